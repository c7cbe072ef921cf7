using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The cutter on the white table, which can be taken at any time. Its first use sharpens the pencil and leaves it
/// in its slot, still selected; its second use, on the cardboard box in the greenhouse, puts it down there.
/// </summary>
public sealed partial class Item
{
    public SceneObject CutI = null!;
    public SceneObject CutL = null!;
    public SceneObject CutS = null!;
    public SceneObject CutDis = null!;
    public SceneObject CutOn = null!;
    public SceneObject DekiCE = null!;

    public void PushButtonCutGet()
    {
        if (doesHaveCut)
        {
            return;
        }
        // The deck sees the white table too: it loses the cutter there first.
        DekiCE.Show();
        PickUp("Cut");
        Save(nameof(doesHaveConSta));
    }

    public void PushButtonCutS() => Select("Cut");

    public void PushButtonCutDis() => Inspect("Cut");

    public void PushButtonCutDisF() => CloseInspection("Cut");

    /// <summary>With the cutter selected, on the pencil's inspection: the pencil is sharpened, the cutter stays selected.</summary>
    public void PushButtonCutOn()
    {
        if (BeginUse("Cut"))
        {
            SharpenPencil();
        }
    }
}
