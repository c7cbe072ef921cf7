/*
 * Follows the cutter through its second use, then the toy, the paints and the coin that come after
 * it. The set-up is layered: WithTheToyAndThePaints continues the game from WithTheCutterSelected,
 * and the coin test plays the painting on top of that. Most steps are press commands, so the
 * player must stand at the right wall and the target must be reachable; direct handler calls test
 * a handler's own guard or go past a covering view. Cues are read before a tested step to clear
 * those of the set-up.
 */
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Items;

/// <summary>The cutter's second use on the cardboard box, the toy out of it, the paints on the toy, the coin.</summary>
public class ToyTests
{
    /// <summary>A new game with the cutter from the white table in hand, selected.</summary>
    private static TestGame WithTheCutterSelected()
    {
        var game = new TestGame();
        game.StartNewGame();
        game.GoTo("WhiteT");
        game.Do("press Item.PushButtonCutGet", "press Item.PushButtonCutDisF", "press Item.PushButtonCutS");
        return game;
    }

    /// <summary>The box cut open and the toy taken, the paints from the opened drawer in hand; the toy's inspection open.</summary>
    private static TestGame WithTheToyAndThePaints()
    {
        var game = WithTheCutterSelected();
        game.GoTo("CardBoard");
        game.Do("press Item.PushButtonCutTOn", "press Item.PushButtonTumiGet", "press Item.PushButtonTumiDisF");
        // Puts the drawer into its open state by switching scene objects, without playing the
        // steps that lead there, so that the paints can be pressed.
        game.Do("show KagamiQ", "hide KagamiQF", "show KagamiQ.Op");
        game.GoTo("KagamiQ");
        game.Do("press Item.PushButtonEnoGet", "press Item.PushButtonEnoDisF", "press Item.PushButtonTumiS", "press Item.PushButtonTumiDis");
        game.Cues();
        return game;
    }

    [Fact]
    public void TheCuttersSecondUseOpensTheBoxAtOnceAndTakesTheCutterOut()
    {
        using var game = WithTheCutterSelected();
        game.GoTo("CardBoard");
        // The toy cannot be reached while the box is closed; the same press succeeds at the end of
        // the test, after the cut.
        Assert.False(game.Try("press Item.PushButtonTumiGet").Ok);
        // Starting from 1 gives the later check for 0 something to prove, since a value already at
        // 0 would pass even if the handler left it alone.
        game.Item.i = 1;
        game.Cues();

        game.Do("press Item.PushButtonCutTOn");

        Assert.Equal(new[] { "Item.se24" }, game.Cues());
        game.Do("expect visible CutOn", "expect hidden BlackFour", "expect hidden CutI", "expect hidden CutS", "expect hidden White");
        game.Do("expect flag doesHaveCutTOn true", "expect flag doesHaveCutS false", "expect flag i 0", "expect saved doesHaveCutTOn");
        // With nothing pending, the checks above describe the final result and not the start of a
        // timed scene.
        Assert.Empty(game.Runtime.Scheduler.Pending);
        // The target still takes a press, but with the cutter gone it must do nothing. The pencil
        // handler, called directly, must not sharpen either.
        game.Do("press Item.PushButtonCutTOn");
        game.Item.PushButtonCutOn();
        Assert.Empty(game.Cues());
        game.Do("expect flag doesHaveEmK false");

        // BlackFour, hidden when the cutter left it, comes back holding the toy's icon.
        game.Do("press Item.PushButtonTumiGet", "expect visible BlackFour", "expect visible TumiI", "expect visible TumiL", "expect visible TumiDis");
        game.Do("expect saved doesHaveTumi");
    }

    [Fact]
    public void TheToysInspectionOpensTheCardThatCameWithItAndClosingTheToyClosesBoth()
    {
        using var game = WithTheToyAndThePaints();

        // The handler is spelled PUshButtonTumiKaku, with a capital U, and commands have to use
        // that spelling.
        game.Do("press Item.PUshButtonTumiKaku", "expect visible TumiKaku");
        Assert.Empty(game.Cues());
        game.Do("press Item.PushButtonTumiDisF", "expect hidden TumiDis", "expect hidden TumiKaku");
        Assert.Equal(new[] { "Item.se3" }, game.Cues());
        // The toy and its card are opened again so that the other way of closing them is tested:
        // inspecting the paints takes the place of both.
        game.Do("press Item.PushButtonTumiDis", "press Item.PUshButtonTumiKaku", "press Item.PushButtonEnoS", "press Item.PushButtonEnoDis");
        game.Do("expect visible EnoDis", "expect hidden TumiDis", "expect hidden TumiKaku");
    }

    /// <summary>
    /// The paints must work the same with the toy's card closed or open. The rows differ in the end
    /// only in the card's own switch, which keeps the value it had.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePaintsOnTheToyGiveThePaintedToyInThePaintsSlotAndSwitchTheWardrobesLockOn(bool fromTheCard)
    {
        using var game = WithTheToyAndThePaints();
        if (fromTheCard)
        {
            game.Do("press Item.PUshButtonTumiKaku");
        }
        game.Do("press Item.PushButtonEnoS");
        game.Item.i = 1;
        game.Cues();

        game.Do("press Item.PushButtonEnoOn");

        Assert.Equal(new[] { "Item.se" }, game.Cues());
        game.Do("expect visible TumiQ", "expect hidden TumiQF", "expect hidden BlackFour", "expect visible BlackOne");
        game.Do("expect hidden TumiI", "expect hidden TumiS", "expect hidden TumiDis", "expect hidden EnoI", "expect hidden EnoS");
        game.Do("expect visible TumiKI", "expect visible TumiKDis", "expect flag doesHaveTumiK true", "expect flag i 0", "expect saved doesHaveTumiK");
        game.Do("expect flag doesHaveTumiS false", "expect flag doesHaveEnoS false");
        // the card is left as it was, out of sight inside the closed inspection
        Assert.Equal(fromTheCard, game.Scene.Get("TumiKaku").ActiveSelf);
        game.Do("expect hidden TumiKaku");
    }

    [Fact]
    public void TakingTheCoinPutsThePaintedToyAwayHighlightAndInspectionWithIt()
    {
        using var game = WithTheToyAndThePaints();
        game.Do("press Item.PushButtonEnoS", "press Item.PushButtonEnoOn", "press Item.PushButtonTumiKDisF", "press Item.PushButtonTumiKS");
        // Opens TumiQ directly in the scene, so that the coin's wall can be visited without
        // playing the lock.
        game.Do("show TumiQ.Op");
        game.GoTo("TumikiQ");
        game.Do("press Item.PushButtonTumiKDis");
        game.Cues();

        // The open inspection takes the view's clicks, so this is the handler alone.
        game.Item.PushButtonJyuGet();

        Assert.Equal(new[] { "Item.se" }, game.Cues());
        game.Do("expect hidden TumiKI", "expect hidden TumiKS", "expect hidden TumiKDis", "expect flag doesHaveTumiKS false");
        game.Do("expect visible BlackOne", "expect visible JyuI", "expect visible JyuL", "expect visible JyuDis");
        // Only the selection flag is cleared. doesHaveTumiK stays true after the painted toy has
        // gone, so it records that the toy was obtained, not that it is in hand.
        game.Do("expect flag doesHaveTumiK true", "expect saved doesHaveJyu");
    }
}
