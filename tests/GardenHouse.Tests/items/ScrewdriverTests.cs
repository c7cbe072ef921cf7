/*
 * Plays the screwdriver's two uses through TestGame, mixing direct handler calls with press and
 * tap commands, which succeed only on what can be reached on screen. WithTheScrewdriver comes
 * first, and TakeTheCasters builds on its game for the tests that start after the first use. Timed
 * scenes are checked by waiting until just before and just after a step. Reading the cues also
 * clears them, so a cue check covers what has sounded since the last read.
 */
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Items;

/// <summary>The screwdriver's two uses: the casters off the loft's chair, then onto the low platform, which rolls away.</summary>
public class ScrewdriverTests
{
    /// <summary>A new game with the screwdriver in hand (the drawer under the mixer, which holds it, is the keypads').</summary>
    internal static TestGame WithTheScrewdriver()
    {
        var game = new TestGame();
        game.StartNewGame();
        game.Item.PushButtonDriverGet();
        game.Do("press Item.PushButtonDriverDisF");
        return game;
    }

    /// <summary>The casters taken off the chair, by the handlers, their inspection closed.</summary>
    internal static void TakeTheCasters(TestGame game)
    {
        game.Item.PushButtonDriverS();
        game.Item.PushButtonDriverOn();
        // The wait has to outlast the scene, in which the casters come to hand between 2.98 and
        // 3.02 seconds; before that there is no inspection for the press to close.
        game.Do("wait 3.1", "press Item.PushButtonCasterDisF");
    }

    [Fact]
    public void TheFirstUseTakesTheCastersOffUnderTheBlackoutAndLeavesTheScrewdriverSelected()
    {
        using var game = WithTheScrewdriver();
        game.GoTo("Caster");
        game.Do("press Item.PushButtonDriverS");
        game.Cues();

        game.Do("press Item.PushButtonDriverOn");

        Assert.Equal(new[] { "Item.se23" }, game.Cues());
        game.Do("expect hidden IsuD", "expect visible CasterL", "expect visible BlackA", "expect visible White");
        game.Do("expect visible DriverS", "expect visible DriverI", "expect flag doesHaveDriverS true", "expect flag doesHaveDriverOn true", "expect saved doesHaveDriverOn");
        // The waits add up: the view is still on the casters' close-up at 1.08 seconds and on the
        // loft at 1.12, with the blackout still covering the change.
        game.Do("wait 1.08", "expect wall PushButtonCaster", "wait 0.04", "expect wall PushButtonRofuto", "expect visible BlackA");
        // These bring the total to 2.98 and then 3.02 seconds, either side of the step that lifts
        // the blackout and hands over the casters.
        game.Do("wait 1.86", "expect hidden CasterI", "wait 0.04");
        game.Do("expect visible RofuD", "expect hidden White", "expect hidden BlackA", "expect visible BlackThree", "expect visible CasterI", "expect visible CasterDis");
        game.Do("expect flag doesHaveCaster true", "expect hidden CasterS", "expect unsaved doesHaveCaster");
        Assert.Equal(new[] { "Item.se" }, game.Cues());
        game.Do("expect visible CasterL.Rofuto");
    }

    /// <summary>
    /// The first use consumes nothing and its guard would pass again: the casters' absence takes the target's clicks,
    /// in play and after a continue, so that the casters cannot be taken twice.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnceTheCastersAreOffTheChairsTargetCannotBeReached(bool continued)
    {
        using var game = WithTheScrewdriver();
        TakeTheCasters(game);
        if (continued)
        {
            // The screwdriver is selected again after the continue, so that both rows reach the
            // chair with doesHaveDriverS true and a refusal cannot be put down to a missing
            // selection.
            game.Do("relaunch", "click Title.Continue", "wait 4", "press Item.PushButtonDriverS");
        }
        game.GoTo("Caster");

        // Try reports a refused press as a result to be checked. The tap then shows what takes the
        // click at that point: the guard, which calls no handler.
        var press = game.Try("press Item.PushButtonDriverOn");
        var tap = game.Do("tap 750 2070");

        Assert.False(press.Ok);
        Assert.Equal("CasterL.Guard", tap["hit"]!.GetValue<string>());
        Assert.Empty(tap["calls"]!.AsArray());
        game.Do("expect visible CasterL", "expect flag doesHaveDriverS true");
        game.GoTo("Chair");
        game.Do("expect visible CasterL.Chair");
    }

    [Fact]
    public void TheCastersGoOnTheStickersAtOnceAndTheSecondUseRollsThePlatformUnderTheRaisedOne()
    {
        using var game = WithTheScrewdriver();
        TakeTheCasters(game);
        game.GoTo("DaiNezi");
        // The screwdriver is still selected from its first use, so what keeps this target out of
        // reach is that the casters are not on the platform yet.
        Assert.False(game.Try("press Item.PushButtonDriverTOn").Ok);

        // Selecting the casters deselects the screwdriver, which is why it is selected again
        // before its second use. The closing state command clears the cues so far.
        game.Do("press Item.PushButtonCasterS", "expect flag doesHaveDriverS false", "expect hidden DriverS", "state");
        game.Do("press Item.PushButtonCasterOn");

        Assert.Equal(new[] { "Item.se4" }, game.Cues());
        game.Do("expect visible CasterOn", "expect hidden BlackThree", "expect hidden CasterI", "expect hidden White", "expect saved doesHaveCasterOn");

        game.Do("press Item.PushButtonDriverS", "state", "press Item.PushButtonDriverTOn");

        Assert.Equal(new[] { "Item.se23" }, game.Cues());
        game.Do("expect hidden SyaDaiD", "expect visible OnDaiOp", "expect visible SyaDaiEmp", "expect hidden OnsituKan", "expect visible White", "expect visible DriverOn");
        game.Do("expect hidden BlackTwo", "expect hidden DriverI", "expect flag doesHaveDriverTOn true", "expect flag doesHaveDriverS false", "expect saved doesHaveDriverTOn");
        // From here the waits bracket three steps, at about 2, 4 and 6 seconds: totals of 1.98 and
        // 2.02, 3.98 and 4.02, then 5.98 and 6.02.
        game.Do("wait 1.98", "expect hidden DaiKan", "wait 0.04", "expect visible DaiKan");
        game.Do("wait 1.96", "expect wall PushButtonDaiNezi", "wait 0.04", "expect wall PushButtonTakadai");
        game.Do("wait 1.96", "expect hidden DaiIdo", "wait 0.04", "expect visible DaiIdo", "expect visible OnsituD", "expect hidden White");
        Assert.Empty(game.Cues());
        game.Do("press Move.PushButtonDaiUp", "expect wall PushButtonDaiUp");
    }
}
