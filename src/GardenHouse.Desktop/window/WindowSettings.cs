using System.Diagnostics;
using GardenHouse.Platform;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// The window keeps the player's settings: it opens where it was left and at the size it had, full screen when it
/// was, and follows the full-screen setting (the settings panel's switch, F11); its title is in the chosen language.
/// The window's place is kept once it has stood still a moment (not at every step of a drag), and again when the game
/// closes.
/// </summary>
internal sealed class WindowSettings
{
    public const int MinWidth = 250;
    public const int MinHeight = 500;

    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.5);

    private IGameSettings? settings;
    private WindowPlace? seen;
    private long seenAt;

    /// <summary>Puts the newly opened window where the settings say.</summary>
    public static void Restore(IGameSettings settings)
    {
        if (settings.Window is { } saved && WindowPlaceFit.Fit(saved, Monitors(), MinWidth, MinHeight) is { } place)
        {
            Raylib.SetWindowSize(place.Width, place.Height);
            Raylib.SetWindowPosition(place.X, place.Y);
        }
        if (settings.Fullscreen && !IsFullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }
        Raylib.SetWindowTitle(WindowGame.WindowTitle.In(settings.Language));
    }

    /// <summary>The settings of the launch running now: a relaunch reads them anew.</summary>
    public void Follow(IGameSettings now)
    {
        if (ReferenceEquals(now, settings))
        {
            return;
        }
        if (settings is not null)
        {
            settings.Changed -= OnChanged;
        }
        settings = now;
        settings.Changed += OnChanged;
    }

    /// <summary>Once a step of the loop: the window's place is kept once it has settled.</summary>
    public void Step()
    {
        if (settings is null)
        {
            return;
        }
        if (Windowed() is not { } place)
        {
            seen = null;
            return;
        }
        if (place != seen)
        {
            seen = place;
            seenAt = Stopwatch.GetTimestamp();
        }
        else if (place != settings.Window && Stopwatch.GetElapsedTime(seenAt) >= Settle)
        {
            settings.Window = place;
        }
    }

    /// <summary>The game is closing: the window's place now is the one to open at next time.</summary>
    public void Close()
    {
        if (settings is not null && Windowed() is { } place)
        {
            settings.Window = place;
        }
    }

    private void OnChanged(string name)
    {
        if (name == SettingNames.Language && settings is not null)
        {
            Raylib.SetWindowTitle(WindowGame.WindowTitle.In(settings.Language));
        }
        if (name != SettingNames.Fullscreen || settings is null || settings.Fullscreen == IsFullscreen)
        {
            return;
        }
        if (settings.Fullscreen && Windowed() is { } place)
        {
            // Leaving the window for full screen: the window's place is the one to come back to.
            settings.Window = place;
        }
        Raylib.ToggleBorderlessWindowed();
    }

    private static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen();

    // The window's place while it is an ordinary window; null full screen, minimized or maximized.
    private static WindowPlace? Windowed()
    {
        if (IsFullscreen || Raylib.IsWindowMinimized() || Raylib.IsWindowMaximized())
        {
            return null;
        }
        var position = Raylib.GetWindowPosition();
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return width > 0 && height > 0 ? new WindowPlace((int)position.X, (int)position.Y, width, height) : null;
    }

    private static List<WindowPlace> Monitors()
    {
        var monitors = new List<WindowPlace>();
        for (var index = 0; index < Raylib.GetMonitorCount(); index++)
        {
            var position = Raylib.GetMonitorPosition(index);
            monitors.Add(new WindowPlace((int)position.X, (int)position.Y, Raylib.GetMonitorWidth(index), Raylib.GetMonitorHeight(index)));
        }
        return monitors;
    }
}
