/*
 * Plays the game through TestGame and checks when closing a hint or opening an answer brings up an
 * interstitial. InTheMenu prepares the game, CloseAHint makes one counted request, and
 * CloseTheAdvertisement clears the screen before play goes on. The count is the field c of
 * AdsInterstialM on the InterstiAd object, and the game's log serves as a second witness.
 */
using GardenHouse.Services.Ads;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Ads;

/// <summary>The house's interstitial: every third hint closed asks for one, the answer button shows one at once.</summary>
public class InterstitialTests
{
    /// <summary>
    /// Reading the state also empties the log, so each call returns only the lines since the one
    /// before; keep the result if it is needed twice.
    /// </summary>
    private static string[] Log(TestGame game) => game.State()["log"]!.AsArray().Select(l => l!.GetValue<string>()).ToArray();

    private static AdsInterstialM Counter(TestGame game) => game.Scene.Get("InterstiAd").GetComponent<AdsInterstialM>()!;

    /// <summary>Play under way with the hint unlocked and the menu open; the first interstitial loads 2 s after play begins.</summary>
    private static TestGame InTheMenu(double afterPlayBegins)
    {
        var game = new TestGame();
        game.StartNewGame();
        game.Do($"wait {afterPlayBegins}", "press Item.PushButtonMenu");
        // Sets the flag that watching a rewarded advertisement would set, so the hint opens
        // without one.
        game.Item.i = 1;
        // Drops the lines written so far, among them the first load's, so a test sees only its
        // own.
        Log(game);
        return game;
    }

    /// <summary>Reads the hint and closes it again, which asks the interstitial component for a show; true when one opened.</summary>
    private static bool CloseAHint(TestGame game)
    {
        game.Do("press Item.PushButtonHintKaku", "press Item.PushButtonHintF");
        return game.Visible("HouseAd.Screen");
    }

    private static void CloseTheAdvertisement(TestGame game) => game.Do("wait 0.1", "press HouseAd.Close", "wait 0.1");

    [Fact]
    public void WithOneLoadedAtEveryRequestTheThirdAndTheSixthShow()
    {
        using var game = InTheMenu(afterPlayBegins: 2.1);
        var shown = new List<int>();

        for (var request = 1; request <= 6; request++)
        {
            if (CloseAHint(game))
            {
                shown.Add(request);
                CloseTheAdvertisement(game);
                // Time for the replacement to load; without it the sixth request would find
                // nothing to show.
                game.Do("wait 2.1");
            }
        }

        Assert.Equal(new[] { 3, 6 }, shown);
        Assert.Equal(2, Log(game).Count(line => line == "OK"));
        // The count goes 1, 2 and, with the third show, back to 0, then the same again.
        Assert.Equal(0, Counter(game).c);
    }

    [Fact]
    public void WithNoneLoadedAtTheThirdRequestTheNextThatFindsOneShowsIt()
    {
        // Only a tenth of a second into play, so the first interstitial is still loading through
        // all four requests.
        using var game = InTheMenu(afterPlayBegins: 0.1);

        Assert.False(CloseAHint(game));
        Assert.False(CloseAHint(game));
        Assert.False(CloseAHint(game));
        Assert.False(CloseAHint(game));
        // The count has gone 1, 2, 2, 2: a due request that finds nothing loaded leaves it at 2,
        // so the next request is due as well.
        Assert.Equal(2, Counter(game).c);
        Assert.DoesNotContain("OK", Log(game));

        game.Do("wait 2.1");
        Assert.True(CloseAHint(game));
        Assert.Equal(0, Counter(game).c);
        Assert.Contains("OK", Log(game));
    }

    [Fact]
    public void TheAnswerButtonShowsALoadedOneWhateverTheCountAndLeavesTheCountAlone()
    {
        using var game = InTheMenu(afterPlayBegins: 2.1);
        CloseAHint(game);

        game.Do("press Item.PushButtonHintKaku", "press Item.PushButtonAnwserKaku");

        Assert.True(game.Visible("HouseAd.Screen"));
        Assert.True(game.Visible("AnwserB"));
        // The one hint closed above made the count 1, and the show from the answer button neither
        // raised nor reset it.
        Assert.Equal(1, Counter(game).c);
    }

    [Fact]
    public void EveryCloseDestroysTheInterstitialAndLoadsAFreshOneWhichIsNotReadyAtOnce()
    {
        using var game = InTheMenu(afterPlayBegins: 2.1);
        game.Do("press Item.PushButtonHintKaku", "press Item.PushButtonAnwserKaku");
        CloseTheAdvertisement(game);

        // Barely a tenth of a second has passed since the close, so the new interstitial is still
        // loading and the answer opens without one.
        game.Do("press Item.PushButtonAnwserKakuF", "press Item.PushButtonAnwserKaku");
        Assert.False(game.Visible("HouseAd.Screen"));
        game.Do("press Item.PushButtonAnwserKakuF", "wait 2.1", "press Item.PushButtonAnwserKaku");
        Assert.True(game.Visible("HouseAd.Screen"));

        // The loaded line stands last because it belongs to the replacement; the first load's line
        // was dropped in InTheMenu.
        Assert.Equal(
            new[] { "HandleAdOpened event received", "HandleAdClosed event received", "HandleAdLoaded event received" },
            Log(game).Where(line => line.StartsWith("HandleAd", StringComparison.Ordinal)));
    }

    [Fact]
    public void AFailedLoadIsNotLoggedAndNotTriedAgain()
    {
        using var game = new TestGame();
        game.Do("ad fill off");
        game.StartNewGame();
        // Fill returns only after the load has failed, and ten seconds would be ample for another
        // attempt. Flag i is not set in this game, so the hint is reached by choosing to watch an
        // advertisement.
        game.Do("wait 2.1", "ad fill on", "wait 10", "press Item.PushButtonMenu", "press Item.PushButtonHintKaku", "press Item.UserChoseToWatchAd");

        game.Do("press Item.PushButtonAnwserKaku");

        Assert.False(game.Visible("HouseAd.Screen"));
        Assert.DoesNotContain(Log(game), line => line.StartsWith("HandleAd", StringComparison.Ordinal));
    }

    /// <summary>
    /// Covers a missing subcommand, a missing value, a wrong value, a word too many and an unknown
    /// subcommand; each must give the same usage text.
    /// </summary>
    public static TheoryData<string> BadAdCommands => new() { "ad", "ad fill", "ad fill maybe", "ad fill on now", "ad load on" };

    [Theory]
    [MemberData(nameof(BadAdCommands))]
    public void TheAdCommandOnlyTakesFillOnOrOff(string command)
    {
        using var game = new TestGame();

        var result = game.Try(command);

        Assert.False(result.Ok);
        Assert.Contains("ad fill on|off", result.Error);
    }
}
