namespace GardenHouse.Services.Ads;

/// <summary>The house advertisements the stand-in network serves, in turn: our other games.</summary>
public static class HouseAdCatalogue
{
    public static IReadOnlyList<HouseAd> Ads { get; } =
    [
        new("灯台からの脱出", "霧の島の灯台で、消えたあかりの謎をとこう", "ads/lighthouse.svg", "ads/lighthouse-icon.svg"),
        new("森のパン屋さん", "くまの店長と、森いちばんのパンを焼こう", "ads/bakery.svg", "ads/bakery-icon.svg"),
        new("ねこの天文台", "ねこたちと星をつないで、星座のパズルをとこう", "ads/observatory.svg", "ads/observatory-icon.svg"),
    ];
}
