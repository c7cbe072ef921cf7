/*
 * Follows the hint from the menu's button through the prompt and the rewarded advertisement to the
 * hint and answer panels. Item.i decides what the button opens: 1 gives the hint, 0 the prompt. A
 * reward only sets isRewarded, and the next frame turns that into the unlocked hint, so the tests
 * step by single frames around it. Log and Cues both read the game's state, which hands over what
 * was collected since the last reading, so the order of these calls matters.
 */
using GardenHouse.Game;
using GardenHouse.Platform;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Hints;

public class HintPanelTests
{
    /// <summary>
    /// About a sixtieth of a second, enough for one frame to run.
    /// </summary>
    private const string Frame = "wait 0.0167";

    /// <summary>
    /// Takes the lines logged since the state was last read. Cues waiting at that moment are taken
    /// too and lost, and Cues does the same to log lines.
    /// </summary>
    private static string[] Log(TestGame game) => game.State()["log"]!.AsArray().Select(l => l!.GetValue<string>()).ToArray();

    private static string[] Cues(TestGame game) => game.State()["cues"]!.AsArray().Select(c => c!.GetValue<string>()).ToArray();

    /// <summary>A new game with the first rewarded advertisement loaded (or, with the fill off, failed), on the play screen.</summary>
    private static TestGame Playing(bool fill = true)
    {
        var game = new TestGame();
        // Set before the new game starts, so that the outcome of the first load follows it.
        game.Do($"ad fill {(fill ? "on" : "off")}");
        game.StartNewGame();
        // Throws away the start's cues and log lines, the first "loaded" line among them.
        game.State();
        return game;
    }

    /// <summary>
    /// The first number goes into Item.i. With 2, neither locked nor unlocked, the button does
    /// nothing: the menu stays and no sound is played.
    /// </summary>
    public static TheoryData<int, string[], string[], string[]> HintButton => new()
    {
        { 1, ["Hint", "MenuG"], ["HintA"], ["Item.se10"] },
        { 0, ["HintA"], ["Hint", "MenuG"], ["Item.se10"] },
        { 2, ["MenuG"], ["Hint", "HintA"], [] },
    };

    [Theory]
    [MemberData(nameof(HintButton))]
    public void TheMenusHintButtonOpensTheHintWhenUnlockedAndThePromptWhenLocked(int unlock, string[] shown, string[] hidden, string[] cues)
    {
        using var game = Playing();
        game.Do("press Item.PushButtonMenu");
        game.Item.i = unlock;
        // Drops the sound of the menu button, so that the last column of the row is the hint
        // button's alone.
        Cues(game);

        game.Do("press Item.PushButtonHintKaku");

        Assert.All(shown, name => Assert.True(game.Visible(name), $"{name} should be shown"));
        Assert.All(hidden, name => Assert.False(game.Visible(name), $"{name} should be hidden"));
        Assert.Equal(cues, Cues(game));
    }

    [Fact]
    public void WithNoAdvertisementLoadedThePromptGivesTheHintAwayButLeavesItLocked()
    {
        using var game = Playing(fill: false);

        game.Do("press Item.PushButtonMenu", "press Item.PushButtonHintKaku");
        Cues(game);
        game.Do("press Item.UserChoseToWatchAd");

        Assert.True(game.Visible("Hint"));
        Assert.False(game.Visible("HintA"));
        // A new game stands at the first step and its language is Japanese by default, hence row 0
        // and its Japanese text.
        Assert.Equal(StepTable.Rows[0].Hint.Japanese, game.Scene.Get("text").Label!.Text);
        Assert.Empty(Cues(game));
        // The flag is still 0, so after closing the hint the same button leads to the prompt
        // again: the free hint counts once.
        game.Do("expect flag i 0", "press Item.PushButtonHintF", "press Item.PushButtonHintKaku", "expect visible HintA");
    }

    [Fact]
    public void WatchingTheAdvertisementToTheEndUnlocksTheHintInTheFrameAfterTheReward()
    {
        using var game = Playing();
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonHintKaku", "press Item.UserChoseToWatchAd", "expect visible HouseAd.Screen");

        // Stops shortly before the reward, so that the loop below needs only a few frames to find
        // it.
        game.Do("wait 4.9");
        Assert.DoesNotContain(Log(game), line => line.StartsWith("HandleRewardedAdRewarded", StringComparison.Ordinal));
        // Goes frame by frame because the frame of the reward is not fixed. Each reading takes the
        // new lines only, so the loop ends in the very frame the reward is logged.
        while (!Log(game).Contains("HandleRewardedAdRewarded event received for 1 hint"))
        {
            // Ends the test with a message if the reward never comes, where the loop would
            // otherwise run forever.
            Assert.True(game.Runtime.Time < 20, "no reward came");
            game.Do("expect flag i 0", Frame);
        }
        // In the frame of the reward nothing has changed yet; one frame later the flag is 1 and
        // the hint has taken the prompt's place.
        game.Do("expect flag i 0", "expect visible HintA", "expect hidden Hint");

        game.Do(Frame, "expect flag i 1", "expect visible Hint", "expect hidden HintA");
        game.Do("press HouseAd.Close", Frame, "expect hidden HouseAd.Screen");
        game.Do("press Item.PushButtonHintF", "press Item.PushButtonHintKaku", "expect visible Hint", "expect hidden HintA", "expect flag i 1");

        // Every pick-up, use and combination locks the hint again.
        game.Item.i = 0;
        game.Do("press Item.PushButtonHintF", "press Item.PushButtonHintKaku", "expect visible HintA");
    }

    [Fact]
    public void ClosingTheAdvertisementBeforeItsRewardLeavesThePromptAndTheHintLocked()
    {
        using var game = Playing();
        // 3 seconds is too early for the reward, which does not come within the first 4.9.
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonHintKaku", "press Item.UserChoseToWatchAd", "wait 3");

        game.Do("press HouseAd.Skip", "wait 3");

        game.Do("expect hidden HouseAd.Screen", "expect visible HintA", "expect hidden Hint", "expect flag i 0");
    }

    [Fact]
    public void TheAdvertisementsLogTheirEventsAndEveryCloseLoadsTheNextOneWhichLogsLess()
    {
        // Does not use Playing, which would throw away the first "loaded" line expected below.
        using var game = new TestGame();
        game.StartNewGame();
        // 5.1 seconds gets past the reward, and the 2.1 after closing leaves time for the next
        // advertisement to load.
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonHintKaku", "press Item.UserChoseToWatchAd", "wait 5.1", "press HouseAd.Close", "wait 2.1");
        game.Do("press Item.PushButtonHintF", "press Item.PushButtonHintKaku");
        // The reward unlocked the hint, so it is locked again by hand to bring back the prompt and
        // a second advertisement.
        game.Item.i = 0;
        game.Do("press Item.PushButtonHintF", "press Item.PushButtonHintKaku", "press Item.UserChoseToWatchAd", "wait 3", "press HouseAd.Skip", "wait 2.1");

        // The second advertisement logs its closing but no opening, and no reward since it was
        // skipped. The last line is the third one loading.
        Assert.Equal(
            new[]
            {
                "HandleRewardedAdLoaded event received",
                "HandleRewardedAdOpening event received",
                "HandleRewardedAdRewarded event received for 1 hint",
                "HandleRewardedAdClosed event received",
                "HandleRewardedAdLoaded event received",
                "HandleRewardedAdClosed event received",
                "HandleRewardedAdLoaded event received",
            },
            Log(game).Where(line => line.StartsWith("HandleRewarded", StringComparison.Ordinal)));
    }

    [Fact]
    public void AFailureToShowIsLoggedWithItsMessageAndChangesNothing()
    {
        using var game = Playing();
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonHintKaku");

        // Calls the handler directly, so the failure comes at a known moment with a known message.
        game.Item.HandleRewardedAdFailedToShow(this, new AdErrorEventArgs("the advertisement has expired"));

        Assert.Equal(new[] { "HandleRewardedAdFailedToShow event received with message: the advertisement has expired" }, Log(game));
        // The extra frame would let a wrongly recorded reward take effect before the check.
        game.Do(Frame, "expect visible HintA", "expect flag i 0");
    }

    public static TheoryData<bool, bool> Rewards => new()
    {
        { false, false },
        { true, false },
        { false, true },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void ARewardFromAnyThreadIsHandedOverOnceInTheNextFrameEvenWithThePromptClosed(bool fromAnotherThread, bool twice)
    {
        using var game = Playing();
        // The last press closes the prompt, so the reward arrives with neither panel open.
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonHintKaku", "press Item.PushButtonHintAF");

        void Pay() => game.Item.HandleUserEarnedReward(this, new Reward("hint", 1));
        if (fromAnotherThread)
        {
            var thread = new Thread(Pay);
            thread.Start();
            // Waits for the other thread to finish, so the reward is surely recorded before the
            // checks.
            thread.Join();
        }
        else
        {
            Pay();
        }
        if (twice)
        {
            Pay();
        }
        // The reward is held in isRewarded and nothing visible changes until a frame runs,
        // whichever thread it came from.
        game.Do("expect flag i 0", "expect hidden Hint", "expect flag isRewarded true");

        game.Do(Frame, "expect flag i 1", "expect visible Hint", "expect hidden HintA", "expect flag isRewarded false");
        // Closing the hint and running one more frame would open it again if a second reward were
        // still waiting. Two rewards before the same frame count as one.
        game.Do("press Item.PushButtonHintF", Frame, "expect hidden Hint");
    }

    [Fact]
    public void TheAnswerPanelOpensOverTheHintWithItsAnswerAndClosesBackToIt()
    {
        using var game = Playing(fill: false);
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonHintKaku", "press Item.UserChoseToWatchAd");
        // Drops the sounds made so far, so that the two cues at the end belong to opening and
        // closing the answer.
        Cues(game);

        game.Do("press Item.PushButtonAnwserKaku", "expect visible AnwserB", "expect visible Hint");
        Assert.Equal(StepTable.Rows[0].Answer.Japanese, game.Scene.Get("textA").Label!.Text);
        game.Do("press Item.PushButtonAnwserKakuF", "expect hidden AnwserB", "expect visible Hint");
        // Both directions play se3, unlike the menu's panels, where opening plays se10.
        Assert.Equal(new[] { "Item.se3", "Item.se3" }, Cues(game));
    }

    [Fact]
    public void ReturningToTheTitleLocksTheHintRequestsANewAdvertisementAndBringsBackThePanelsOwnWords()
    {
        using var game = Playing();
        var authored = game.Scene.Get("text").Label!.Text;
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonHint", "press Item.PushButtonHintAF");
        // Makes sure that the words really changed, or the comparison at the end would prove
        // nothing.
        Assert.NotEqual(authored, game.Scene.Get("text").Label!.Text);
        game.Item.i = 1;

        // 1.6 seconds is past the reload at 1.5, so what follows looks at the new scene.
        game.Do("press Item.PushButtonHome", "press Item.PushButtonSBack", "wait 1.6");
        game.Do("expect flag i 0", "wait 2");

        // The line of the first load was already taken in Playing, so this one comes from a new
        // request.
        Assert.Contains("HandleRewardedAdLoaded event received", Log(game));
        Assert.Equal(authored, game.Scene.Get("text").Label!.Text);
    }
}
