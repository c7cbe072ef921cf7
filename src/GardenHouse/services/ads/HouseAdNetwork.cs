using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>The game's own stand-in advertising network: it serves the studio's house advertisements.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
}
