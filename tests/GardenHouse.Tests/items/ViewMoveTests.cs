/*
 * Calls each non-public DisplayWall method of Item by reflection and checks where the view ends
 * up. Moves is the single table of expectations: the theory runs once per row, and the last test
 * compares its names with the methods found on Item, so that neither can gain or lose a move
 * unnoticed.
 */
using System.Reflection;
using GardenHouse.Game;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Items;

/// <summary>The fourteen walls a use scene of the game controller can end on.</summary>
public class ViewMoveTests
{
    /// <summary>The game controller's view move, where it puts the view panel, and the wall the navigation shows there.</summary>
    public static TheoryData<string, float, float, string> Moves => new()
    {
        { "DisplayWall", -1500, 0, "PushButtonKitchn" },
        { "DisplayWall1", 6000, 0, "PushButtonHato" },
        { "DisplayWall2", -1500, -2500, "PushButtonOnsitu" },
        { "DisplayWall3", 3000, 5000, "PushButtonRofuto" },
        { "DisplayWall4", -7500, -2500, "PushButtonKanyou" },
        { "DisplayWall5", -28500, -2500, "PushButtonTakadai" },
        { "DisplayWall6", 6000, -2500, "PushButtonSougan" },
        { "DisplayWall7", 4500, 2500, "PushButtonDenF" },
        { "DisplayWall8", -1500, 5000, "PushButtonKougu" },
        { "DisplayWall9", 6000, 2500, "PushButtonMukou" },
        { "DisplayWall10", 6000, 5000, "PushButtonBoard" },
        { "DisplayWall11", 7500, 5000, "PushButtonCable" },
        { "DisplayWall12", 9000, 0, "PushButtonGDoor" },
        { "DisplayWall13", 12000, 0, "PushButtonHiko" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void EachViewMoveOfTheGameControllerLandsOnItsWallAndChangesNothingElse(string move, float x, float y, string wall)
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.State();
        // The active objects are listed before the move and compared in scene order afterwards, so
        // an object switched on or off by the move fails the test.
        var shown = game.Scene.Objects.Where(o => o.ActiveSelf).ToList();

        // Type.EmptyTypes selects the overload without parameters. A name that matches no method
        // gives null, and the test fails here.
        typeof(Item).GetMethod(move, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.Invoke(game.Item, null);

        // State is read once and reused, because reading it clears the cues that the last check
        // needs.
        var state = game.State();
        Assert.Equal(new System.Numerics.Vector3(x, y, 0), game.Scene.Get("panelWalls").LocalPosition);
        Assert.Equal(wall, state["wall"]!.GetValue<string>());
        Assert.Equal(shown, game.Scene.Objects.Where(o => o.ActiveSelf));
        Assert.Empty(state["cues"]!.AsArray());
    }

    [Fact]
    public void TheGameControllerHasFourteenViewMoves()
    {
        var moves = typeof(Item).GetMethods(BindingFlags.Instance | BindingFlags.NonPublic).Where(m => m.Name.StartsWith("DisplayWall", StringComparison.Ordinal));

        // Both lists are sorted alike, so their order does not matter, though DisplayWall10 may
        // come before DisplayWall2. An overload would appear twice and fail the comparison.
        Assert.Equal(Moves.Select(row => (string)row[0]).Order(), moves.Select(m => m.Name).Order());
    }
}
