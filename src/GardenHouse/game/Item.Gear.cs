using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The gear from the wooden chest: set on the empty axle of the mount under the window, it turns the mechanism
/// of the greenhouse's glass door, the door rolls open and the view walks into the greenhouse.
/// </summary>
public sealed partial class Item
{
    public SceneObject HaguI = null!;
    public SceneObject HaguL = null!;
    public SceneObject HaguS = null!;
    public SceneObject HaguDis = null!;
    public SceneObject HaguOn = null!;
    public SceneObject HaguR = null!;
    public SceneObject HaguRT = null!;
    public SceneObject OnDoor = null!;
    public SceneObject OnDoorOp = null!;
    public SceneObject RightKan = null!;

    public void PushButtonHaguGet() => PickUp("Hagu");

    public void PushButtonHaguS() => Select("Hagu");

    public void PushButtonHaguDis() => Inspect("Hagu");

    public void PushButtonHaguDisF() => CloseInspection("Hagu");

    public void PushButtonHaguOn()
    {
        if (!BeginUse("Hagu"))
        {
            return;
        }
        RDown.Hide();
        RightKan.Show();
        White.Show();
        HaguOn.Show();
        Consume("Hagu");
        Invoke(nameof(RumaOn), 2f);
        PlayOneShot(se16);
        Save(nameof(doesHaveHaguOn));
    }

    private void RumaOn()
    {
        HaguR.Show();
        Invoke(nameof(RumaR), 1.5f);
        PlayOneShot(se17);
    }

    private void RumaR()
    {
        HaguRT.Show();
        Invoke(nameof(SituD), 2f);
    }

    private void SituD()
    {
        OnDoor.Show();
        Invoke(nameof(SituOp), 1.5f);
    }

    private void SituOp()
    {
        OnDoorOp.Show();
        Invoke(nameof(SituIdo), 1.5f);
        PlayOneShot(se18);
    }

    /// <summary>The scene ends inside the greenhouse, whose back button is the one the use hid.</summary>
    private void SituIdo()
    {
        RDown.Show();
        DisplayWall2();
        White.Hide();
    }
}
