namespace GardenHouse.Platform;

/// <summary>
/// The player's settings, kept between launches: they belong to the player and the machine, not to a play-through,
/// so a new game keeps them. Every change is told through <see cref="Changed"/>, with the setting's name from
/// <see cref="SettingNames"/>.
/// </summary>
public interface IGameSettings
{
    /// <summary>Borderless full screen (false: a window). Off at first.</summary>
    bool Fullscreen { get; set; }

    /// <summary>The window's size and place on the desktop when it last was a window; null until it has been one.</summary>
    WindowPlace? Window { get; set; }

    /// <summary>A second cue, besides the colour, on every colour that a clue or a lock relies on. Off at first.</summary>
    bool ColourAid { get; set; }

    /// <summary>The language of the texts: one of <see cref="Languages.All"/>, Japanese at first.</summary>
    string Language { get; set; }

    /// <summary>The music group's volume, 0 to 1, as the player last set it; null until it has been set.</summary>
    float? MusicVolume { get; set; }

    /// <summary>Raised after a setting changed, with its name (<see cref="SettingNames"/>).</summary>
    event Action<string>? Changed;
}
