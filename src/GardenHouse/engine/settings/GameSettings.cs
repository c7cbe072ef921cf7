using GardenHouse.Platform;

namespace GardenHouse.Engine.Settings;

/// <summary>The settings in memory: each change is told to the listeners and handed to <see cref="Saved"/>, which the settings file writes.</summary>
public sealed class GameSettings : IGameSettings
{
    private bool fullscreen;
    private WindowPlace? window;
    private bool colourAid;
    private string language = Languages.Japanese;
    private float? musicVolume;

    public event Action<string>? Changed;

    /// <summary>Raised after every change, before the listeners hear of it: the file keeps the new settings.</summary>
    internal event Action? Saved;

    public bool Fullscreen
    {
        get => fullscreen;
        set => Set(ref fullscreen, value, SettingNames.Fullscreen);
    }

    public WindowPlace? Window
    {
        get => window;
        set
        {
            if (value is { Width: <= 0 } or { Height: <= 0 })
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "a window has a width and a height");
            }
            Set(ref window, value, SettingNames.Window);
        }
    }

    public bool ColourAid
    {
        get => colourAid;
        set => Set(ref colourAid, value, SettingNames.ColourAid);
    }

    public string Language
    {
        get => language;
        set
        {
            if (!Languages.All.Contains(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, $"the game's languages are {string.Join(", ", Languages.All)}");
            }
            Set(ref language, value, SettingNames.Language);
        }
    }

    public float? MusicVolume
    {
        get => musicVolume;
        set
        {
            if (value is { } volume && !(volume >= 0 && volume <= 1))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "the music volume lies between 0 and 1");
            }
            Set(ref musicVolume, value, SettingNames.MusicVolume);
        }
    }

    /// <summary>Takes the settings read from the file, telling nobody: they are what the game starts with.</summary>
    internal void Load(SettingsValues values)
    {
        fullscreen = values.Fullscreen;
        window = values.Window;
        colourAid = values.ColourAid;
        language = values.Language;
        musicVolume = values.MusicVolume;
    }

    internal SettingsValues Values => new(fullscreen, window, colourAid, language, musicVolume);

    private void Set<T>(ref T field, T value, string name)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        Saved?.Invoke();
        Changed?.Invoke(name);
    }
}
