using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The wooden key cut on the jigsaw: it opens the wooden padlock of the chest beside the wardrobe, and the chest
/// holds the gear.
/// </summary>
public sealed partial class Item
{
    public SceneObject WKeyI = null!;
    public SceneObject WKeyL = null!;
    public SceneObject WKeyS = null!;
    public SceneObject WKeyDis = null!;
    public SceneObject WKeyOn = null!;
    public SceneObject WKeyR = null!;
    public SceneObject ChestUp = null!;
    public SceneObject ChestOp = null!;

    public void PushButtonWKeyS() => Select("WKey");

    public void PushButtonWKeyDis() => Inspect("WKey");

    public void PushButtonWKeyDisF() => CloseInspection("WKey");

    public void PushButtonWKeyOn()
    {
        if (!BeginUse("WKey"))
        {
            return;
        }
        ChestTanD.Hide();
        White.Show();
        WKeyOn.Show();
        Consume("WKey");
        Invoke(nameof(WKRo), 2f);
        PlayOneShot(se13);
        Save(nameof(doesHaveWKeyOn));
    }

    private void WKRo()
    {
        WKeyR.Show();
        Invoke(nameof(CMae), 2f);
        PlayOneShot(se14);
    }

    private void CMae()
    {
        ChestUp.Show();
        Invoke(nameof(COp), 2f);
    }

    private void COp()
    {
        ChestTanD.Show();
        White.Hide();
        ChestOp.Show();
        PlayOneShot(se15);
    }
}
