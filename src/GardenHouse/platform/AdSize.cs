namespace GardenHouse.Platform;

/// <summary>The size of a banner.</summary>
public enum AdSize
{
    /// <summary>As wide as the screen; the network chooses the height.</summary>
    FullWidth,
}
