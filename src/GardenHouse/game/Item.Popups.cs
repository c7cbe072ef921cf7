using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// Two notes that answer a tap on a place before the player holds what it needs: the kitchen tap before the
/// bucket, the chest's wooden padlock before the wooden key. A tap on the note closes it.
/// </summary>
public sealed partial class Item
{
    public SceneObject Suidou = null!;
    public SceneObject WoodKey = null!;

    public void PushButtonSuidou()
    {
        Suidou.Show();
        PlayOneShot(se11);
    }

    public void PushButtonSuidouF() => Suidou.Hide();

    public void PushButtonWoodKey()
    {
        WoodKey.Show();
        PlayOneShot(se12);
    }

    public void PushButtonWoodKeyF() => WoodKey.Hide();
}
