namespace GardenHouse.Platform;

/// <summary>A request for an advertisement. The game always asks for the network's default: no targeting, no extras.</summary>
public sealed class AdRequest
{
}
