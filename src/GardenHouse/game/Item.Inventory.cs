using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The inventory: the six slot boxes, the blackout of the use scenes, and the handler kinds every item shares
/// (pick-up, select, inspect, close, use), driven by the item catalogue. The files of the
/// stretches of play call these and add only what their own items do.
/// </summary>
public sealed partial class Item
{
    // The whole-view blackout of the use scenes: shown, then the scene changes beneath it 1.1 s later, then it
    // lifts 1.9 s after that.
    private const float BlackoutChange = 1.1f;
    private const float BlackoutLift = 1.9f;

    public SceneObject BlackA = null!;

    public SceneObject BlackOne = null!;
    public SceneObject BlackTwo = null!;
    public SceneObject BlackThree = null!;
    public SceneObject BlackFour = null!;
    public SceneObject BlackFive = null!;
    public SceneObject BlackSix = null!;

    /// <summary>Picks the item up from its spot: it goes into its slot with its inspection open. False when it was already taken.</summary>
    private bool PickUp(string code)
    {
        var item = ItemCatalogue.Get(code);
        if (Flag(item.ProgressFlag))
        {
            return false;
        }
        i = 0;
        Part(item.Slot).Show();
        Part(item.Icon).Show();
        Part(item.Spot).Show();
        Part(item.Inspection).Show();
        SetFlag(item.ProgressFlag, true);
        PlayOneShot(se);
        Save(item.ProgressFlag);
        return true;
    }

    /// <summary>A step of a use scene hands the player the item it made; it saves nothing, the use already did.</summary>
    private void ReceiveItem(string code)
    {
        var item = ItemCatalogue.Get(code);
        Part(item.Slot).Show();
        Part(item.Icon).Show();
        if (item.HasSpot)
        {
            Part(item.Spot).Show();
        }
        Part(item.Inspection).Show();
        SetFlag(item.ProgressFlag, true);
        PlayOneShot(se);
    }

    private void Select(string code)
    {
        var item = ItemCatalogue.Get(code);
        if (!Flag(item.ProgressFlag) || Flag(item.SelectedFlag))
        {
            return;
        }
        Part(item.Highlight).Show();
        SetFlag(item.SelectedFlag, true);
        foreach (var companion in Companions(item))
        {
            Part(companion.Highlight).Hide();
            SetFlag(companion.SelectedFlag, false);
        }
        PlayOneShot(se1);
    }

    private void Inspect(string code)
    {
        var item = ItemCatalogue.Get(code);
        Part(item.Inspection).Show();
        foreach (var companion in Companions(item))
        {
            Part(companion.Inspection).Hide();
        }
        foreach (var detail in item.InspectionCloses)
        {
            Part(detail).Hide();
        }
        PlayOneShot(se2);
    }

    /// <summary>The items whose selection and inspection selecting or inspecting this one clears, held or not.</summary>
    private static IEnumerable<ItemEntry> Companions(ItemEntry item) => item.Companions.Select(ItemCatalogue.Get);

    private void CloseInspection(string code)
    {
        var item = ItemCatalogue.Get(code);
        Part(item.Inspection).Hide();
        if (item.DetailView is { } detail)
        {
            Part(detail).Hide();
        }
        PlayOneShot(se3);
    }

    /// <summary>The guard of every use: only the one item the target is for, selected. Passing it locks the hint again.</summary>
    private bool BeginUse(string code)
    {
        if (!Flag(ItemCatalogue.Get(code).SelectedFlag))
        {
            return false;
        }
        i = 0;
        return true;
    }

    /// <summary>The item leaves the inventory on its target: slot, icon, highlight and inspection go; it counts as used.</summary>
    private void Consume(string code, string? usedFlag = null)
    {
        var item = ItemCatalogue.Get(code);
        Part(item.Slot).Hide();
        Part(item.Icon).Hide();
        Part(item.Highlight).Hide();
        Part(item.Inspection).Hide();
        SetFlag(item.SelectedFlag, false);
        SetFlag(usedFlag ?? item.UsedFlag, true);
    }

    /// <summary>
    /// A combination: the slot box that empties goes, the product's slot box shows, the items used up leave their
    /// icons, highlights and inspections, and the product comes with its inspection open and its key saved.
    /// </summary>
    private void Combine(string emptiedSlot, string product, params string[] usedUp)
    {
        var made = ItemCatalogue.Get(product);
        Part(emptiedSlot).Hide();
        Part(made.Slot).Show();
        foreach (var item in usedUp.Select(ItemCatalogue.Get))
        {
            Part(item.Icon).Hide();
            Part(item.Highlight).Hide();
            Part(item.Inspection).Hide();
            SetFlag(item.SelectedFlag, false);
        }
        Part(made.Icon).Show();
        Part(made.Inspection).Show();
        SetFlag(made.ProgressFlag, true);
        PlayOneShot(se);
        Save(made.ProgressFlag);
    }

    private void Save(string key) => Engine.SaveStore.Save(key, true);
}
