using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>The banner along the bottom of the screen. This house keeps no room there (the inventory bar is), so its scene uses the top banner.</summary>
public sealed class AdMobBannerB : BannerAdComponent
{
    protected override AdPosition Position => AdPosition.Bottom;
}
