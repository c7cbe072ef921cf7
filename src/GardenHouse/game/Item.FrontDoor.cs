using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The front-door key from the box beyond the train: turned in the keyhole, it opens the front door onto the
/// garden, where the broken aeroplane lies and the switch box stands.
/// </summary>
public sealed partial class Item
{
    public SceneObject GKeyI = null!;
    public SceneObject GKeyL = null!;
    public SceneObject GKeyS = null!;
    public SceneObject GKeyDis = null!;
    public SceneObject GKeyOn = null!;
    public SceneObject GKeyR = null!;
    public SceneObject GDoorOp = null!;
    public SceneObject GenKanK = null!;

    public void PushButtonGKeyGet() => PickUp("GKey");

    public void PushButtonGKeyS() => Select("GKey");

    public void PushButtonGKeyDis() => Inspect("GKey");

    public void PushButtonGKeyDisF() => CloseInspection("GKey");

    /// <summary>The key goes in and turns with the wooden key's sounds; the hall sees the door open at once.</summary>
    public void PushButtonGKeyOn()
    {
        if (!BeginUse("GKey"))
        {
            return;
        }
        GenKanK.Show();
        GDoorD.Hide();
        GKeyOn.Show();
        White.Show();
        Consume("GKey");
        Invoke(nameof(GKOn), 2f);
        PlayOneShot(se13);
        Save(nameof(doesHaveGKeyOn));
    }

    private void GKOn()
    {
        GKeyR.Show();
        Invoke(nameof(SDo), 2f);
        PlayOneShot(se14);
    }

    private void SDo()
    {
        DisplayWall12();
        Invoke(nameof(SDoOp), 2f);
    }

    private void SDoOp()
    {
        GenkanD.Show();
        White.Hide();
        GDoorOp.Show();
        PlayOneShot(se29);
    }
}
