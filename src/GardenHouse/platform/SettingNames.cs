namespace GardenHouse.Platform;

/// <summary>The names of the settings: in the settings file and in <see cref="IGameSettings.Changed"/>.</summary>
public static class SettingNames
{
    public const string Fullscreen = "fullscreen";
    public const string Window = "window";
    public const string ColourAid = "colourAid";
    public const string Language = "language";
    public const string MusicVolume = "musicVolume";
}
