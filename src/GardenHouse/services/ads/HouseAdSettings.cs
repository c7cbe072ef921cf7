using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>
/// How the stand-in network behaves: the ad units it serves (the game asks for these), whether its loads find an
/// advertisement, and how long a load takes.
/// </summary>
public sealed record HouseAdSettings
{
    public static HouseAdSettings Default { get; } = new();

    public AdUnits Units { get; init; } = new(
        Rewarded: "garden-house/hint-rewarded",
        Banner: "garden-house/top-banner",
        Interstitial: "garden-house/interstitial");

    public bool Fill { get; init; } = true;

    public double LoadDelaySeconds { get; init; } = 2;
}
