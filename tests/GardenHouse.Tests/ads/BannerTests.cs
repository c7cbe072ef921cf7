/*
 * Plays the game through TestGame's commands and checks when the banner appears, where it lies,
 * and that a single holder, component and strip survive a return to the title. Each test starts a
 * new game and, where it needs a banner, waits 2.1 seconds for the load.
 */
using GardenHouse.Engine;
using GardenHouse.Services.Ads;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Ads;

/// <summary>The house's banner: the top strip, from the moment play begins, one for the whole run.</summary>
public class BannerTests
{
    private static CanvasRect Canvas => new(0, 0, 1500, 3000);

    [Fact]
    public void TheBannerComesWithPlayAndLiesInTheTopBandOverNoButtonOfTheHouse()
    {
        using var game = new TestGame();
        // Longer than a load takes, so finding no object shows that the title screen does not
        // start one.
        game.Do("wait 3");
        Assert.Null(game.Scene.Find("HouseAd.Banner"));

        game.StartNewGame();
        game.Do("wait 2.1", "expect visible HouseAd.Banner");

        var banner = Placement.Rect(game.Scene.Get("HouseAd.Banner"));
        Assert.Equal(new CanvasRect(0, 0, 1500, 240), banner);
        // Leaves out the network's own objects by their name prefix, then collects the names of
        // buttons whose visible part meets the strip, so a failure lists the offenders.
        var covered = game.Scene.Objects
            .Where(o => o.Button is not null && !o.Name.StartsWith("HouseAd.", StringComparison.Ordinal))
            .Where(o => !Placement.VisibleRect(o, Canvas).Intersect(banner).IsEmpty)
            .Select(o => o.Name);
        Assert.Empty(covered);
    }

    [Fact]
    public void ReturningToTheTitleAndStartingAgainKeepsTheOneBanner()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("wait 2.1");
        var holder = game.Scene.Get("AdBanner");
        var component = holder.GetComponent<AdMobBannerU>()!;

        game.Do("press Item.PushButtonMenu", "press Item.PushButtonHome", "press Item.PushButtonSBack", "wait 1.6");
        game.Do("expect visible Title", "expect visible HouseAd.Banner");
        game.Do("press Item.PushButtonGStartS", "press Item.PushButtonGStart", "wait 4.1");

        Assert.Same(holder, game.Scene.Get("AdBanner"));
        Assert.Same(component, game.Scene.Get("AdBanner").GetComponent<AdMobBannerU>());
        // A strip brings one object whose name ends in .Icon, so counting those counts strips: a
        // second banner would make two.
        Assert.Single(game.Scene.Objects, o => o.Name.StartsWith("HouseAd.Banner", StringComparison.Ordinal) && o.Name.EndsWith(".Icon", StringComparison.Ordinal));
        game.Do("expect visible HouseAd.Banner");
    }

    [Fact]
    public void HideAndShowTakeTheBannerOffAndBackAndSaySo()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("wait 2.1");
        // Called to empty the log, so that the last check sees only the lines written by Hide and
        // Show.
        game.State();
        var banner = game.Scene.Get("AdBanner").GetComponent<AdMobBannerU>()!;

        banner.Hide();
        game.Do("expect hidden HouseAd.Banner");
        banner.Show();
        game.Do("expect visible HouseAd.Banner");

        Assert.Equal(new[] { "Hide", "Show" }, game.State()["log"]!.AsArray().Select(l => l!.GetValue<string>()));
    }

    [Fact]
    public void WhenNoBannerFillsTheBandStaysEmpty()
    {
        using var game = new TestGame();
        game.Do("ad fill off");
        game.StartNewGame();

        game.Do("wait 5", "expect hidden HouseAd.Banner");
    }
}
