namespace GardenHouse.Services.Ads;

/// <summary>The words of the house advertisements' overlay and banner, beside the advertisements' own.</summary>
public static class HouseAdTexts
{
    public const string Mark = "広告";
    public const string Skip = "スキップ";
    public const string RewardEarned = "ごほうびを受け取りました";
    public const string Maker = "この家と同じ作り手の、もうひとつのゲーム";

    public static string Countdown(int seconds) => $"あと{seconds}秒でごほうび";

    /// <summary>Every text the overlay and the banners can show, for the font.</summary>
    public static IEnumerable<string> All =>
        new[] { Mark, Skip, RewardEarned, Maker }
            .Concat(Enumerable.Range(1, HouseAdNetwork.RewardSeconds).Select(Countdown))
            .Concat(HouseAdCatalogue.Ads.SelectMany(ad => new[] { ad.Name, ad.Line }));
}
