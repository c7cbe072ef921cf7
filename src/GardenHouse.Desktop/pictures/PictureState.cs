namespace GardenHouse.Desktop.Pictures;

/// <summary>What can be drawn of a picture at one size right now.</summary>
public enum PictureState
{
    /// <summary>Nothing yet: it is being made.</summary>
    Missing,

    /// <summary>A texture of another size, drawn scaled while this one is made (after the window is resized).</summary>
    StandIn,

    /// <summary>Its own texture.</summary>
    Ready,

    /// <summary>The file cannot be drawn; it is left out.</summary>
    Broken,
}
