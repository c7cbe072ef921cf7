using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The cloth in the tray at the pigeon's feet: it wipes the loft's keyboard clean, which shows the arrows of the
/// kitchen drawer's code and switches that drawer's keypad on. The tray has four pictures: neither touched (the
/// wall's own), cloth taken (<see cref="ZouL"/>), cookies given (<see cref="CKukiOn"/>), both (<see cref="KukiZouE"/>).
/// </summary>
public sealed partial class Item
{
    public SceneObject ZouI = null!;
    public SceneObject ZouL = null!;
    public SceneObject ZouS = null!;
    public SceneObject ZouDis = null!;
    public SceneObject ZouOn = null!;
    public SceneObject KukiZouE = null!;
    public SceneObject CKukiOn = null!;

    public void PushButtonZouGet()
    {
        if (doesHaveZou)
        {
            return;
        }
        i = 0;
        BlackThree.Show();
        ZouI.Show();
        (doesHaveKukiKOn ? KukiZouE : ZouL).Show();
        ZouDis.Show();
        doesHaveZou = true;
        PlayOneShot(se);
        Save(nameof(doesHaveZou));
        if (!doesHaveKukiKOn)
        {
            Save(nameof(doesHaveConSta));
        }
    }

    public void PushButtonZouS() => Select("Zou");

    public void PushButtonZouDis() => Inspect("Zou");

    public void PushButtonZouDisF() => CloseInspection("Zou");

    /// <summary>The keyboard is wiped at once, without a scene: no cover, and the back button stays.</summary>
    public void PushButtonZouOn()
    {
        if (!BeginUse("Zou"))
        {
            return;
        }
        BoardQF.Hide();
        BoardQ.Show();
        ZouOn.Show();
        Consume("Zou");
        PlayOneShot(se34);
        Save(nameof(doesHaveZouOn));
    }
}
