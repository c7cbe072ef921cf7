/*
 * Exercises picking up, selecting, inspecting and using an item, with ingredients and mould as the
 * pair that affect each other. The tests open the containers, walk by invoking Move's handlers and
 * then press buttons. Reading the game's state hands over the cues gathered so far and clears
 * them, so a read whose result is dropped is there to discard earlier sounds.
 */
using GardenHouse.Navigation;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Items;

/// <summary>The handler kinds every item shares, shown on the ingredients and the mould, which are companions.</summary>
public class InventoryTests
{
    /// <summary>
    /// The fridge and drawer are shown directly, which skips the puzzles that open them but lets
    /// the items inside be pressed.
    /// </summary>
    private static TestGame WithFridgeAndDrawerOpen()
    {
        var game = new TestGame();
        game.StartNewGame();
        game.Do("show DenQ.Op", "show DenQ.FrontOp", "show PanQ.Op");
        return game;
    }

    private static void GoTo(TestGame game, string wall)
    {
        // The wall's handler is looked up by name and invoked, so no route of presses is needed.
        // The state read afterwards throws away the walk's sounds.
        typeof(Move).GetMethod(WallTable.Get(wall).Handler)!.Invoke(game.Scene.FindController<Move>(), null);
        game.State();
    }

    private static string[] Cues(TestGame game) => game.State()["cues"]!.AsArray().Select(c => c!.GetValue<string>()).ToArray();

    [Fact]
    public void APickUpPutsTheItemInItsSlotWithItsInspectionOpenLocksTheHintAndHappensOnce()
    {
        using var game = WithFridgeAndDrawerOpen();
        GoTo(game, "Reizouko");
        // A value other than 0 makes the reset by the pick-up visible. It is set to 1 again before
        // the second press, where staying at 1 shows that the handler did nothing.
        game.Item.i = 1;

        game.Do("press Item.PushButtonZaiGet");

        foreach (var shown in new[] { "BlackOne", "ZaiI", "ZaiL", "ZaiDis" })
        {
            Assert.True(game.Visible(shown), shown);
        }
        Assert.False(game.Visible("ZaiS"));
        game.Do("expect flag doesHaveZai true", "expect flag doesHaveZaiS false", "expect flag i 0", "expect saved doesHaveZai", "expect saved doesHaveConSta");
        Assert.Equal(new[] { "Item.se" }, Cues(game));

        game.Do("press Item.PushButtonZaiDisF", "state");
        game.Item.i = 1;
        game.Do("press Item.PushButtonZaiGet");
        Assert.Empty(Cues(game));
        game.Do("expect flag i 1", "expect hidden ZaiDis");
    }

    [Fact]
    public void SelectingAnItemClearsItsCompanionAndSelectingItAgainDoesNothing()
    {
        using var game = WithFridgeAndDrawerOpen();
        GoTo(game, "Reizouko");
        game.Do("press Item.PushButtonZaiGet", "press Item.PushButtonZaiDisF");
        GoTo(game, "PanQ");
        game.Do("press Item.PushButtonKataGet", "press Item.PushButtonKataDisF", "state");

        game.Do("press Item.PushButtonZaiS");
        Assert.Equal(new[] { "Item.se1" }, Cues(game));
        game.Do("press Item.PushButtonKataS", "expect visible KataS", "expect hidden ZaiS", "expect flag doesHaveKataS true", "expect flag doesHaveZaiS false");
        Cues(game);

        // The selected icon lies under its frame, whose tap inspects; the select handler itself is still guarded.
        game.Item.PushButtonKataS();
        // No cue means the handler returned early: the first selection gave Item.se1, and that was
        // read away above.
        Assert.Empty(Cues(game));
        game.Do("expect visible KataS", "expect flag doesHaveZaiS false");
    }

    [Fact]
    public void InspectingAnItemClosesItsCompanionsInspectionAndClosingAlwaysSounds()
    {
        using var game = WithFridgeAndDrawerOpen();
        GoTo(game, "Reizouko");
        game.Do("press Item.PushButtonZaiGet", "press Item.PushButtonZaiDisF");
        GoTo(game, "PanQ");
        // The mould's inspection is left open on purpose, so that inspecting the ingredients has
        // something to close.
        game.Do("press Item.PushButtonKataGet", "press Item.PushButtonZaiS", "state");

        game.Do("press Item.PushButtonZaiDis");

        Assert.Equal(new[] { "Item.se2" }, Cues(game));
        game.Do("expect visible ZaiDis", "expect hidden KataDis", "press Item.PushButtonZaiDisF", "expect hidden ZaiDis");
        // Called directly because the inspection is already closed. The handler still sounds,
        // hence two Item.se3 in the next assertion.
        game.Item.PushButtonZaiDisF();
        Assert.Equal(new[] { "Item.se3", "Item.se3" }, Cues(game));
    }

    [Fact]
    public void AUseTargetIgnoresEveryItemButItsOwn()
    {
        using var game = WithFridgeAndDrawerOpen();
        GoTo(game, "Reizouko");
        game.Do("press Item.PushButtonZaiGet", "press Item.PushButtonZaiDisF");
        GoTo(game, "PanQ");
        game.Do("press Item.PushButtonKataGet", "press Item.PushButtonKataDisF", "press Item.PushButtonKataS");
        GoTo(game, "Bouru");
        // The counter is set to 1 so that a use that went ahead could show as a change.
        game.Item.i = 1;

        game.Do("press Item.PushButtonZaiOn");

        Assert.Empty(Cues(game));
        // An empty scheduler shows that no delayed part of the use was started either.
        Assert.Empty(game.Runtime.Scheduler.Pending);
        game.Do("expect hidden ZaiOn", "expect hidden White", "expect visible ZaiI", "expect flag doesHaveZaiOn false", "expect flag i 1", "expect unsaved doesHaveZaiOn");
    }
}
