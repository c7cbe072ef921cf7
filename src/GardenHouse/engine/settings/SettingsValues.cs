using GardenHouse.Platform;

namespace GardenHouse.Engine.Settings;

/// <summary>The settings as the file holds them.</summary>
internal sealed record SettingsValues(bool Fullscreen, WindowPlace? Window, bool ColourAid, string Language, float? MusicVolume)
{
    public static readonly SettingsValues Defaults = new(false, null, false, Languages.Japanese, null);
}
