namespace GardenHouse.Platform;

/// <summary>The ad unit identifiers of this build, one per kind of advertisement; the three are different.</summary>
public sealed record AdUnits(string Rewarded, string Banner, string Interstitial);
