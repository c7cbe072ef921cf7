using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The axe from the switch box outside fells the tree beside the white table; a new propeller is shaped from
/// its trunk, and under a blackout the aeroplane in the front garden is mended with it. The game's longest use
/// scene, and its last: the mended aeroplane carries the button to the ending.
/// </summary>
public sealed partial class Item
{
    public SceneObject OnoI = null!;
    public SceneObject OnoL = null!;
    public SceneObject OnoS = null!;
    public SceneObject OnoDis = null!;
    public SceneObject OnoOn = null!;
    public SceneObject TreeKiri = null!;
    public SceneObject SDen = null!;
    public SceneObject SDenOn = null!;
    public SceneObject TreeKiriK = null!;
    public SceneObject DekiK = null!;
    public SceneObject LeftK = null!;
    public SceneObject OziOn = null!;
    public SceneObject HikoKan = null!;
    public SceneObject GHiko = null!;

    public void PushButtonOnoGet() => PickUp("Ono");

    public void PushButtonOnoS() => Select("Ono");

    public void PushButtonOnoDis() => Inspect("Ono");

    public void PushButtonOnoDisF() => CloseInspection("Ono");

    /// <summary>The farther walls' after-states (the deck, the window, the aeroplane through the door) come at once, under the cover.</summary>
    public void PushButtonOnoOn()
    {
        if (!BeginUse("Ono"))
        {
            return;
        }
        TreeD.Hide();
        DekiK.Show();
        LeftK.Show();
        GHiko.Show();
        OziOn.Show();
        OnoOn.Show();
        White.Show();
        Consume("Ono");
        Invoke(nameof(TKi), 2f);
        PlayOneShot(se31);
        Save(nameof(doesHaveOnoOn));
    }

    /// <summary>The tree falls.</summary>
    private void TKi()
    {
        TreeKiri.Show();
        Invoke(nameof(Sora), 2f);
        PlayOneShot(se32);
    }

    /// <summary>A plank is split from the trunk and shaped on the stump.</summary>
    private void Sora()
    {
        SDen.Show();
        Invoke(nameof(SoraOn), 2f);
    }

    /// <summary>The propeller is done.</summary>
    private void SoraOn()
    {
        SDenOn.Show();
        Invoke(nameof(SHi), 2f);
        PlayOneShot(se4);
    }

    /// <summary>The tree is left as it stays, and the view goes out to the aeroplane before the blackout.</summary>
    private void SHi()
    {
        TreeKiriK.Show();
        DisplayWall13();
        Invoke(nameof(SHBl), 2f);
        PlayOneShot(se4);
    }

    private void SHBl()
    {
        BlackA.Show();
        Invoke(nameof(NaoK), BlackoutChange);
    }

    private void NaoK()
    {
        HikoKan.Show();
        Invoke(nameof(NaoOwa), BlackoutLift);
        PlayOneShot(se33);
    }

    private void NaoOwa()
    {
        GDoorD.Show();
        BlackA.Hide();
        White.Hide();
    }
}
