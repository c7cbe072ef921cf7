using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>The banner along the top of the screen: the band the canvas keeps free above the walls.</summary>
public sealed class AdMobBannerU : BannerAdComponent
{
    protected override AdPosition Position => AdPosition.Top;
}
