using GardenHouse.Platform;

namespace GardenHouse.Services;

/// <summary>
/// A cover that a button draws over the screen: its one handler shows its own object, where a <see cref="Fade"/>
/// lets it fade in. The return to the title draws it while the scene waits to reload, since the scene cover that
/// the return shows is clear (it also keeps clicks off the walls during use scenes, so it cannot fade itself).
/// </summary>
public sealed class Curtain : Component
{
    public void PushButtonDraw() => gameObject.Show();
}
