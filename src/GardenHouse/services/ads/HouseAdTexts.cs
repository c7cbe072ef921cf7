using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>The words of the house advertisements' overlay and banner, beside the advertisements' own.</summary>
public static class HouseAdTexts
{
    public static readonly LocalText Mark = new("広告", "Ad");
    public static readonly LocalText Skip = new("スキップ", "Skip");
    public static readonly LocalText RewardEarned = new("ごほうびを受け取りました", "Reward received");
    public static readonly LocalText Maker = new("この家と同じ作り手の、もうひとつのゲーム", "Another game from the makers of this house");

    public static LocalText Countdown(int seconds) =>
        new($"あと{seconds}秒でごほうび", seconds == 1 ? "Your reward in 1 second" : $"Your reward in {seconds} seconds");

    /// <summary>Every text the overlay and the banners can show, for the font.</summary>
    public static IEnumerable<LocalText> All =>
        new[] { Mark, Skip, RewardEarned, Maker }
            .Concat(Enumerable.Range(1, HouseAdNetwork.RewardSeconds).Select(Countdown))
            .Concat(HouseAdCatalogue.Ads.SelectMany(ad => new[] { ad.Name, ad.Line }));
}
