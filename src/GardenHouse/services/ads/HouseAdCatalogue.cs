/*
 * Holds the rotation that HouseAdNetwork.Load steps through, one entry per filled load, shared by
 * banners, interstitials and rewarded advertisements.
 */
namespace GardenHouse.Services.Ads;

/// <summary>The house advertisements the stand-in network serves, in turn: our other games.</summary>
public static class HouseAdCatalogue
{
    /// <summary>
    /// Needs at least one entry: Load takes its index modulo Count, and the overlay and banners
    /// read entry 0 when built. With three entries the fourth fill wraps to entry 0.
    /// </summary>
    public static IReadOnlyList<HouseAd> Ads { get; } =
    [
        new(new("灯台からの脱出", "Lighthouse Escape"),
            new("霧の島の灯台で、消えたあかりの謎をとこう", "Light the lamp again in a lighthouse on a misty isle"),
            "ads/lighthouse.svg", "ads/lighthouse-icon.svg"),
        new(new("森のパン屋さん", "The Forest Bakery"),
            new("くまの店長と、森いちばんのパンを焼こう", "Bake the best bread in the woods with a bear"),
            "ads/bakery.svg", "ads/bakery-icon.svg"),
        new(new("ねこの天文台", "The Cats' Observatory"),
            new("ねこたちと星をつないで、星座のパズルをとこう", "Join up the stars with the cats into constellations"),
            "ads/observatory.svg", "ads/observatory-icon.svg"),
    ];
}
