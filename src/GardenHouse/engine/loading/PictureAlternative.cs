using GardenHouse.Platform;

namespace GardenHouse.Engine.Loading;

/// <summary>A picture the game draws in place of another while a setting is on, as a scene file declares it.</summary>
public sealed record PictureAlternative(string Setting, string Picture, string Alternative, string File, int Line)
{
    /// <summary>The settings that can be switched on and so bring in alternatives: the colour aid.</summary>
    public static readonly IReadOnlyList<string> Settings = new[] { SettingNames.ColourAid };
}
