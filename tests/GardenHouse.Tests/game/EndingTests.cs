/*
 * Plays the ending from the mended aeroplane and checks its timetable, its music, what it covers
 * and the way back to the title. The tests share AtTheMendedAeroplane, which sets the scene up to
 * the point where Item.PushButtonClearT can be pressed. From there they step the game's clock with
 * "wait" and look just before and just after the moment a change is due.
 */
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Game;

public class EndingTests
{
    /// <summary>A new game with the aeroplane mended beside the open front door, and the view out there by it.</summary>
    private static TestGame AtTheMendedAeroplane()
    {
        // Not disposed here: the caller owns the game and takes it with a using declaration.
        var game = new TestGame();
        game.StartNewGame();
        // Showing the two objects directly skips the puzzles that lead here. The moves then go
        // through the real buttons.
        game.Do("show GDoorOp", "show HikoKan",
            "press Move.PushButtonGenkan", "press Move.PushButtonGDoor", "press Move.PushButtonHiko");
        return game;
    }

    /// <summary>Each ending object, the second it appears at after the press, and whether it appears or goes then.</summary>
    public static TheoryData<string, double, bool> Chain => new()
    {
        { "EndDa", 1.4, true },
        { "WhiteOp", 4.0, false },
        { "Succes", 7.0, true },
        { "Congra", 10.0, true },
        { "ReviewG", 14.0, true },
        { "BackG", 16.0, true },
    };

    [Theory]
    [MemberData(nameof(Chain))]
    public void EachObjectOfTheEndingComesAtItsTimeAfterThePress(string name, double at, bool appears)
    {
        using var game = AtTheMendedAeroplane();
        // Looks 0.02 seconds before the change, and then 0.02 after it. EndDa is due at 1.4, so it
        // must be hidden at 1.38 and visible at 1.42; for WhiteOp, which goes, it is the other way
        // round.
        game.Do("press Item.PushButtonClearT", $"wait {at - 0.02}");
        Assert.Equal(!appears, game.Visible(name));

        game.Do("wait 0.04");

        Assert.Equal(appears, game.Visible(name));
    }

    [Fact]
    public void TheEndingSwitchesToItsTuneTakesTheInterstitialsHolderAwayKeepsTheBannerPlaysNoCueAndLeavesTheSaveAlone()
    {
        using var game = AtTheMendedAeroplane();
        var saved = game.State()["saved"]!.ToJsonString();

        game.Do("press Item.PushButtonClearT");
        game.Do("wait 0.1");
        Assert.Contains("EndBGM", game.Runtime.PlayingMusic);
        Assert.DoesNotContain("OpBGM", game.Runtime.PlayingMusic);
        // Together with the 0.1 above this makes 17.1 seconds, past the last change of the ending
        // at 16.
        game.Do("wait 17");

        var state = game.State();
        Assert.False(game.Visible("InterstiAd"));
        Assert.True(game.Visible("AdBanner"));
        // The state was last read before the press, so an empty list covers the whole ending.
        Assert.Empty(state["cues"]!.AsArray());
        Assert.Equal(saved, state["saved"]!.ToJsonString());
    }

    [Fact]
    public void TheEndingTakesEveryClickSoNeitherTheMenuNorTheAeroplaneCanBePressedThroughIt()
    {
        using var game = AtTheMendedAeroplane();
        // EndDa appears 1.4 seconds after the press, so at 5 seconds it is in place and must take
        // the clicks.
        game.Do("press Item.PushButtonClearT", "wait 5");

        Assert.Contains("covered by EndDa", game.Try("press Item.PushButtonMenu").Error);
        Assert.Contains("covered by EndDa", game.Try("press Item.PushButtonClearT").Error);
    }

    [Theory]
    [InlineData("BackG")]
    [InlineData("HomeB.Yes")]
    public void TheWayBackToTheTitleDrawsTheCurtainOverTheFrozenScreenAndTheTitleComesAfterOneAndAHalfSeconds(string button)
    {
        using var game = AtTheMendedAeroplane();
        game.Do("review off");
        // BackG appears 16 seconds into the ending, hence the wait of 16.1. The other button is
        // reached through the menu, without any ending.
        game.Do(button == "BackG"
            ? new[] { "press Item.PushButtonClearT", "wait 16.1" }
            : new[] { "press Item.PushButtonMenu", "press Item.PushButtonHome" });

        game.Do($"click {button}", "expect visible White", "expect visible ReturnCurtain", "wait 0.5");
        var curtain = game.Scene.Get("ReturnCurtain").Image!.Color.A;
        // 0.5 and 0.98 make 1.48 seconds, with the title still hidden; 0.04 more passes the 1.5 at
        // which it must be there.
        game.Do("wait 0.98", "expect hidden Title", "wait 0.04");

        // Half a second in, the curtain must be more than half opaque but not yet full, which
        // shows that it is drawn gradually.
        Assert.InRange(curtain, 128, 254);
        Assert.True(game.Visible("Title"));
        Assert.False(game.Visible("ReturnCurtain"));
        Assert.False(game.Item.doesHaveConSta);
    }
}
