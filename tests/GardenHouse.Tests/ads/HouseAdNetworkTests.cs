/*
 * Tests HouseAdNetwork without the engine, on a FakeStage whose clock moves only when a test calls
 * Frame or Run. Connected joins the two with a load delay of two seconds, and Record turns a
 * rewarded advertisement's events into a list of texts whose order can be compared. The usual path
 * is to create an advertisement, subscribe, load, run 2.1 seconds and show; a further frame is run
 * before late events are checked.
 */
using GardenHouse.Platform;
using GardenHouse.Services.Ads;

namespace GardenHouse.Tests.Ads;

public class HouseAdNetworkTests
{
    /// <summary>
    /// The delay is set here rather than taken from the defaults, because the tests run to just
    /// before and just after two seconds.
    /// </summary>
    private static readonly HouseAdSettings Settings = HouseAdSettings.Default with { LoadDelaySeconds = 2 };

    /// <summary>
    /// Without an argument the reward is delivered immediately; a test that needs to hold it back
    /// passes its own delivery.
    /// </summary>
    private static (HouseAdNetwork Network, FakeStage Stage) Connected(IRewardDelivery? rewards = null)
    {
        var network = new HouseAdNetwork(Settings, rewards ?? new ImmediateRewardDelivery());
        var stage = new FakeStage();
        network.Connect(stage);
        return (network, stage);
    }

    /// <summary>
    /// Must be called before LoadAd or Show, since an event raised earlier is not in the list. A
    /// failed load is not recorded.
    /// </summary>
    private static List<string> Record(IRewardedAd ad)
    {
        var events = new List<string>();
        ad.OnAdLoaded += (_, _) => events.Add("loaded");
        ad.OnAdOpening += (_, _) => events.Add("opening");
        ad.OnAdFailedToShow += (_, e) => events.Add($"failed to show: {e.Message}");
        ad.OnUserEarnedReward += (_, r) => events.Add($"reward {r.Amount} {r.Type}");
        ad.OnAdClosed += (_, _) => events.Add("closed");
        return events;
    }

    /// <summary>
    /// Columns are the fill when the load is requested, the fill when it ends, the unit and the
    /// outcome. The second and third rows show that only the later fill counts: off then on loads,
    /// on then off fails.
    /// </summary>
    public static TheoryData<bool, bool, string, string> Loads => new()
    {
        { true, true, "", "loaded" },
        { false, true, "", "loaded" },
        { true, false, "", "failed: no advertisement is available to fill the request" },
        { true, true, "someone-elses-unit", "failed: 'someone-elses-unit' is not one of this game's interstitial ad units" },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void ALoadFinishesAfterTheDelayAndFillsOrFailsAsTheFillIsThen(bool fillAtRequest, bool fillAtEnd, string unit, string outcome)
    {
        var (network, stage) = Connected();
        network.Fill = fillAtRequest;
        // A row that names no unit uses the network's own interstitial unit; the last row names a
        // foreign one, which fails although fill is on.
        var ad = network.CreateInterstitialAd(unit.Length > 0 ? unit : network.Units.Interstitial);
        var events = new List<string>();
        ad.OnAdLoaded += (_, _) => events.Add("loaded");
        ad.OnAdFailedToLoad += (_, e) => events.Add($"failed: {e.Message}");

        ad.LoadAd(new AdRequest());
        network.Fill = fillAtEnd;
        // 1.9 seconds are 114 frames, short of the 120 that make two seconds; the 12 frames of the
        // next run pass that mark.
        stage.Run(1.9);
        Assert.Empty(events);
        stage.Run(0.2);

        Assert.Equal(new[] { outcome }, events);
        Assert.Equal(outcome == "loaded", ad.IsLoaded());
    }

    [Fact]
    public void ARewardedAdvertisementCountsDownPaysAndOnlyThenOffersItsCloseButton()
    {
        var (network, stage) = Connected();
        var ad = network.CreateRewardedAd(network.Units.Rewarded);
        var events = Record(ad);
        ad.LoadAd(new AdRequest());
        stage.Run(2.1);

        ad.Show();
        Assert.NotNull(stage.Shown("HouseAd.Screen"));
        Assert.Null(stage.Shown("HouseAd.Close"));
        Assert.Equal("あと5秒でごほうび", stage.Shown("HouseAd.Countdown")!.Label!.Text);
        // The countdown rounds up: with a tenth of a second left it still says 1, and the reward
        // has not been paid.
        stage.Run(4.9);
        Assert.Equal(new[] { "loaded", "opening" }, events);
        Assert.Equal("あと1秒でごほうび", stage.Shown("HouseAd.Countdown")!.Label!.Text);
        stage.Run(0.1);

        Assert.Equal(new[] { "loaded", "opening", "reward 1 hint" }, events);
        Assert.NotNull(stage.Shown("HouseAd.Close"));
        Assert.Null(stage.Shown("HouseAd.Skip"));
        stage.Click("HouseAd.Close");
        // The screen goes with the click itself, before another frame; the closed event is looked
        // for only after one.
        Assert.Null(stage.Shown("HouseAd.Screen"));
        stage.Frame();
        Assert.Equal(new[] { "loaded", "opening", "reward 1 hint", "closed" }, events);
        // Showing uses the load up, so the same advertisement would have to be loaded again.
        Assert.False(ad.IsLoaded());
    }

    [Fact]
    public void WhenTheRewardTravelsOnAnotherThreadTheCloseButtonWaitsForIt()
    {
        var rewards = new HeldRewardDelivery();
        var (network, stage) = Connected(rewards);
        var ad = network.CreateRewardedAd(network.Units.Rewarded);
        var events = Record(ad);
        ad.LoadAd(new AdRequest());
        stage.Run(2.1);
        ad.Show();

        // Six seconds outlast the countdown of five. One waiting delivery shows that the reward is
        // handed over once, not again in each frame after the end.
        stage.Run(6);
        Assert.Equal(1, rewards.Waiting);
        Assert.DoesNotContain("reward 1 hint", events);
        Assert.Null(stage.Shown("HouseAd.Close"));

        var thread = new Thread(rewards.Release);
        thread.Start();
        // Joining makes the release finish before the list is read, so the two threads never touch
        // it at the same time.
        thread.Join();
        Assert.Contains("reward 1 hint", events);
        Assert.Null(stage.Shown("HouseAd.Close"));
        // The reward arrived on the other thread, but the button appears only when the stage ends
        // a frame, so changes to the screen stay with the frame loop.
        stage.Frame();
        Assert.NotNull(stage.Shown("HouseAd.Close"));
    }

    [Fact]
    public void SkippingBeforeTheEndClosesWithoutAReward()
    {
        var (network, stage) = Connected();
        var ad = network.CreateRewardedAd(network.Units.Rewarded);
        var events = Record(ad);
        ad.LoadAd(new AdRequest());
        stage.Run(2.1);
        ad.Show();
        stage.Run(3);

        stage.Click("HouseAd.Skip");
        // Three seconds before the skip and five after it exceed the countdown, so one left
        // running would have paid by now.
        stage.Run(5);

        Assert.Equal(new[] { "loaded", "opening", "closed" }, events);
        Assert.Null(stage.Shown("HouseAd.Screen"));
    }

    [Fact]
    public void AnAdvertisementThatCannotShowSaysWhy()
    {
        var (network, stage) = Connected();
        var first = network.CreateInterstitialAd(network.Units.Interstitial);
        var early = network.CreateRewardedAd(network.Units.Rewarded);
        var late = network.CreateRewardedAd(network.Units.Rewarded);
        var earlyEvents = Record(early);
        var lateEvents = Record(late);
        first.LoadAd(new AdRequest());
        late.LoadAd(new AdRequest());

        // Shown before it was ever loaded, while the other two are still loading, so the refusal
        // must give the missing load as its reason.
        early.Show();
        stage.Run(2.1);
        first.Show();
        late.Show();
        stage.Frame();

        Assert.Equal(new[] { "failed to show: the advertisement has not loaded" }, earlyEvents);
        Assert.Equal(new[] { "loaded", "failed to show: another advertisement is on screen" }, lateEvents);
        // Being refused does not use the load up: the advertisement can still be shown once the
        // screen is free.
        Assert.True(late.IsLoaded());
    }

    [Fact]
    public void AnInterstitialOffersItsCloseButtonAtOnceAndADestroyedOneFallsSilent()
    {
        var (network, stage) = Connected();
        var shown = network.CreateInterstitialAd(network.Units.Interstitial);
        var destroyed = network.CreateInterstitialAd(network.Units.Interstitial);
        var events = new List<string>();
        shown.OnAdOpening += (_, _) => events.Add("opening");
        shown.OnAdClosed += (_, _) => events.Add("closed");
        destroyed.OnAdLoaded += (_, _) => events.Add("the destroyed one loaded");
        shown.LoadAd(new AdRequest());
        destroyed.LoadAd(new AdRequest());
        // Destroyed while its load is pending, so the end of the delay must neither raise the
        // event nor mark it as loaded.
        destroyed.Destroy();
        stage.Run(2.1);

        shown.Show();
        Assert.NotNull(stage.Shown("HouseAd.Close"));
        Assert.Null(stage.Shown("HouseAd.Skip"));
        // The label is there for an interstitial too, but it stays blank because there is nothing
        // to count down to.
        Assert.Equal("", stage.Shown("HouseAd.Countdown")!.Label!.Text);
        stage.Frame();
        stage.Click("HouseAd.Close");
        stage.Frame();

        Assert.Equal(new[] { "opening", "closed" }, events);
        Assert.False(destroyed.IsLoaded());
    }

    [Fact]
    public void TheHouseAdvertisementsComeInTurn()
    {
        var (network, stage) = Connected();
        var names = new List<string>();
        // One turn more than the catalogue holds, to see the order wrap: with three advertisements
        // the turns would be first, second, third, first.
        for (var turn = 0; turn < HouseAdCatalogue.Ads.Count + 1; turn++)
        {
            var ad = network.CreateInterstitialAd(network.Units.Interstitial);
            ad.LoadAd(new AdRequest());
            stage.Run(2.1);
            ad.Show();
            names.Add(stage.Shown("HouseAd.Name")!.Label!.Text);
            // Each must be closed before the next turn, or the next Show would be refused because
            // another is on screen.
            stage.Click("HouseAd.Close");
        }

        Assert.Equal(HouseAdCatalogue.Ads.Select(ad => ad.Name.Japanese).Append(HouseAdCatalogue.Ads[0].Name.Japanese), names);
    }

    public static TheoryData<AdPosition, float> Edges => new()
    {
        { AdPosition.Top, 0 },
        { AdPosition.Bottom, 3000 - 240 },
    };

    [Theory]
    [MemberData(nameof(Edges))]
    public void ABannerIsAFullWidthStripAlongItsEdgeOnceLoadedAndWhileShown(AdPosition position, float top)
    {
        var (network, stage) = Connected();
        var banner = network.CreateBannerView(network.Units.Banner, AdSize.FullWidth, position);

        // Asking to show before the load puts nothing on screen yet; the strip appears when the
        // load finishes, without a second call.
        banner.Show();
        banner.LoadAd(new AdRequest());
        Assert.Null(stage.Shown("HouseAd.Banner"));
        stage.Run(2.1);
        var strip = stage.Shown("HouseAd.Banner")!;
        Assert.Equal((0f, top, 1500f, 240f), (strip.LocalPosition.X, strip.LocalPosition.Y, strip.Size.X, strip.Size.Y));
        banner.Hide();
        Assert.Null(stage.Shown("HouseAd.Banner"));
    }

    [Fact]
    public void AnAdvertisementOnScreenStaysAboveABannerThatArrivesLater()
    {
        var (network, stage) = Connected();
        var ad = network.CreateInterstitialAd(network.Units.Interstitial);
        ad.LoadAd(new AdRequest());
        stage.Run(2.1);
        ad.Show();

        // FakeStage appends each overlay it is given and the end of its list counts as the top, so
        // the network must keep the open screen last when a banner view is created.
        network.CreateBannerView(network.Units.Banner, AdSize.FullWidth, AdPosition.Top);

        Assert.Equal("HouseAd.Screen", stage.Overlays[^1].Name);
    }
}
