/*
 * Boots a GameRuntime on a few lines of scene text and checks how the advertisement components
 * answer to pausing, hiding and loading. Boot builds the runtime with the house network and Run
 * steps it at 60 frames a second; 2.1 seconds are enough for a load to finish. Scene events end up
 * in AdListener.Heard, a static list that Boot empties, so tests using it must not overlap.
 */
using System.Numerics;
using GardenHouse.Engine;
using GardenHouse.Engine.Save;
using GardenHouse.Services.Ads;
using GardenHouse.Tests.Engine;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Ads;

/// <summary>The advertisement components in a scene of their own, on the engine with the house network.</summary>
[Collection(nameof(AdListener))]
public class AdComponentTests
{
    /// <summary>
    /// The component's two event fields name child objects, and the buttons of those objects name
    /// the AdListener methods, so an event is heard through the button of the object it names.
    /// </summary>
    private const string Yaml = """
        objects:
          - name: Holder
            rect: [0, 0, 0, 0]
            components:
              - type: AdsInterstial
                fields: {OnOpeningAd: Holder.Opening, OnClosedAd: Holder.Closed}
              - type: AdListener
            children:
              - name: Holder.Opening
                button: [AdListener.Opened]
              - name: Holder.Closed
                button: [AdListener.Closed]
        """;

    private static (GameRuntime Runtime, GameLog Log) Boot(SceneFixture fixture)
    {
        // The list is static and outlives a runtime; without this a test would also see what an
        // earlier one heard.
        AdListener.Heard.Clear();
        var log = new GameLog();
        var runtime = new GameRuntime(new GameServices(fixture.Assets, new MemorySaveStore(), log, new FakeSoundBank(), new RecordingAudio(), new HouseAdNetwork()) { Types = SceneFixture.Types });
        runtime.Boot();
        return (runtime, log);
    }

    private static void Run(GameRuntime runtime, double seconds)
    {
        // Rounding gives a whole number of frames: 2.1 seconds make 126, and 0.1 makes 6.
        for (var frame = 0; frame < Math.Round(seconds * 60); frame++)
        {
            runtime.Frame(1.0 / 60);
        }
    }

    private static bool AdOnScreen(GameRuntime runtime) => runtime.Scene.Get("HouseAd.Screen").ActiveInHierarchy;

    [Fact]
    public void ComingBackFromTheBackgroundShowsALoadedInterstitialAndTheSceneEventsHearItOpenAndClose()
    {
        using var fixture = new SceneFixture(Yaml);
        var (runtime, log) = Boot(fixture);
        Run(runtime, 2.1);

        // Pausing alone must show nothing; the return is what opens the loaded interstitial.
        runtime.SetPaused(true);
        Assert.False(AdOnScreen(runtime));
        runtime.SetPaused(false);
        Assert.True(AdOnScreen(runtime));
        Run(runtime, 0.1);
        runtime.Click(Placement.Rect(runtime.Scene.Get("HouseAd.Close")).Center);
        Run(runtime, 0.1);

        Assert.Equal(new[] { "opened", "closed" }, AdListener.Heard);
        Assert.Equal(new[] { "HandleAdLoaded event received", "HandleAdOpened event received", "HandleAdClosed event received" }, log.TakeUnread());
    }

    [Fact]
    public void WhileItsObjectIsHiddenTheComponentShowsNothingOnComingBack()
    {
        using var fixture = new SceneFixture(Yaml);
        var (runtime, _) = Boot(fixture);
        Run(runtime, 2.1);
        runtime.Scene.Get("Holder").Hide();

        runtime.SetPaused(true);
        runtime.SetPaused(false);

        Assert.False(AdOnScreen(runtime));
    }

    [Fact]
    public void ComingBackBeforeTheFirstInterstitialHasLoadedShowsNothingAndIsNotRemembered()
    {
        using var fixture = new SceneFixture(Yaml);
        var (runtime, _) = Boot(fixture);

        runtime.SetPaused(true);
        runtime.SetPaused(false);
        // The load finishes only during these frames, after the return, so a remembered request
        // would open the screen here.
        Run(runtime, 2.1);

        Assert.False(AdOnScreen(runtime));
    }

    /// <summary>
    /// The expected top edge in canvas units: 0 for the upper strip, and 3000 - 240 = 2760 for the
    /// lower one, whose bottom then meets the canvas's.
    /// </summary>
    public static TheoryData<string, float> Banners => new()
    {
        { nameof(AdMobBannerU), 0 },
        { nameof(AdMobBannerB), 3000 - 240 },
    };

    [Theory]
    [MemberData(nameof(Banners))]
    public void TheTwoBannersDifferOnlyInTheEdgeTheyLieAlong(string type, float top)
    {
        using var fixture = new SceneFixture($"""
            objects:
              - name: AdBanner
                rect: [0, 0, 0, 0]
                components:
                  - type: {type}
            """);
        var (runtime, _) = Boot(fixture);
        Run(runtime, 2.1);

        var strip = runtime.Scene.Get("HouseAd.Banner");
        var component = (BannerAdComponent)runtime.Scene.Get("AdBanner").Components.Single();
        Assert.True(strip.ActiveInHierarchy);
        Assert.Equal(new Vector2(0, top), Placement.CanvasPosition(strip));
        Assert.Equal(runtime.Ads.Units.Banner, component.Android_Banner);
        Assert.True(runtime.Scene.Get("AdBanner").KeepAcrossReload);
    }
}

/// <summary>
/// The test class joins this collection by the same name; with parallel running disabled, no other
/// collection runs beside it while it uses the static list.
/// </summary>
[CollectionDefinition(nameof(AdListener), DisableParallelization = true)]
public class AdListenerCollection
{
}
