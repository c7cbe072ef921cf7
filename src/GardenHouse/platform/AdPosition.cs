namespace GardenHouse.Platform;

/// <summary>The edge of the screen a banner lies along.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}
