namespace GardenHouse.Desktop.Pictures;

/// <summary>How soon a picture is wanted; the workers take the most urgent first.</summary>
public enum RasterPriority
{
    /// <summary>On screen now: the frame waits for it.</summary>
    Shown = 0,

    /// <summary>On screen but under an opaque cover (the title, a fade's white): it shows the moment the cover goes.</summary>
    Covered = 1,

    /// <summary>On a wall one click away.</summary>
    Ahead = 2,
}
