using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>The settings panel, opened from the menu like the sound panel and going back to it.</summary>
public sealed partial class Item
{
    public SceneObject SettingsB = null!;

    public void PushButtonSettings() => Switch(show: SettingsB, hide: MenuG, se10);

    public void PushButtonSettingsF() => Switch(show: MenuG, hide: SettingsB, se3);
}
