/*
 * Compares the walls a WallWalker can reach by pressing what is on screen with those the wall
 * table says should be open. Walls form trees through Parent, and a closed gate removes a wall
 * with everything below it, which Below decides. GateOpens and GateCloses describe the effect of
 * each gate, and Gates gives the order in which a player could open them. The last test calls a
 * navigation handler directly to check its side effects.
 */
using GardenHouse.Navigation;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Navigation;

public class NavigationTests
{
    /// <summary>The after-state objects that open ways closed at the start, and the walls each opens.</summary>
    private static readonly Dictionary<string, string[]> GateOpens = new()
    {
        ["HasaOn"] = new[] { "Rofuto" },
        ["RightKan"] = new[] { "Onsitu" },
        ["DenOp"] = new[] { "Mukou" },
        ["GDoorOp"] = new[] { "Hiko" },
        ["DenQ.Op"] = new[] { "RUp", "RCenter", "RDown" },
        ["SouganOp"] = new[] { "SouganKaku" },
        ["DaiIdo"] = new[] { "DaiUp" },
        ["SyataOp"] = new[] { "Kanyou" },
        ["KanyouOp"] = new[] { "Kyu", "Go", "Migi", "Three", "Six", "One" },
    };

    /// <summary>
    /// Every wall that is shut off at the start. Walls below these need no entry of their own,
    /// because Below climbs through their parents.
    /// </summary>
    private static readonly string[] GatedWalls = GateOpens.Values.SelectMany(w => w).ToArray();

    /// <summary>Walls a gate takes out of reach: the open front door's way out covers the keyhole, whose work is done.</summary>
    private static readonly Dictionary<string, string[]> GateCloses = new()
    {
        ["GDoorOp"] = new[] { "GAna" },
    };

    /// <summary>Each gate, with the gates that must be open before the player can stand in front of it.</summary>
    public static TheoryData<string, string[]> Gates => new()
    {
        { "HasaOn", Array.Empty<string>() },
        { "RightKan", Array.Empty<string>() },
        { "DenOp", Array.Empty<string>() },
        { "GDoorOp", Array.Empty<string>() },
        { "DenQ.Op", Array.Empty<string>() },
        { "SouganOp", Array.Empty<string>() },
        { "DaiIdo", new[] { "RightKan" } },
        { "SyataOp", new[] { "RightKan" } },
        { "KanyouOp", new[] { "RightKan", "SyataOp" } },
    };

    [Fact]
    public void FromTheFrontWallEveryWallWhoseWayIsOpenIsReachedWithExactlyItsNavigationButtons()
    {
        using var game = new TestGame();
        game.StartNewGame();
        var walker = new WallWalker(game);

        walker.WalkFromFront();

        Assert.Empty(walker.Problems);
        // GateCloses plays no part here: with no gate open, GAna is still expected to be reached.
        var expected = WallTable.All.Where(w => !Below(w, GatedWalls)).Select(w => w.Name).ToHashSet();
        Assert.Equal(expected.OrderBy(n => n), walker.Reached.OrderBy(n => n));
    }

    [Theory]
    [MemberData(nameof(Gates))]
    public void ShowingAGateOpensTheWallsBehindIt(string gate, string[] before)
    {
        using var game = new TestGame();
        game.StartNewGame();
        var shown = before.Append(gate).ToList();
        // The gates are shown directly, without the play that opens them, and the earlier ones are
        // included because the walker must be able to get to the last.
        shown.ForEach(name => game.Scene.Get(name).Show());
        var walker = new WallWalker(game);

        walker.WalkFromFront();

        Assert.Empty(walker.Problems);
        var opened = shown.SelectMany(g => GateOpens[g]).ToArray();
        // For GDoorOp, Hiko leaves the closed list and GAna joins it. For DaiIdo, shown with
        // RightKan, both Onsitu and DaiUp leave it, while Kanyou stays closed.
        var stillClosed = GatedWalls.Except(opened).Concat(shown.SelectMany(g => GateCloses.GetValueOrDefault(g, Array.Empty<string>()))).ToArray();
        var expected = WallTable.All.Where(w => !Below(w, stillClosed)).Select(w => w.Name).OrderBy(n => n);
        Assert.Equal(expected, walker.Reached.OrderBy(n => n));
    }

    [Fact]
    public void HandlersChangeOnlyThePanelTheButtonsAndTheCue()
    {
        using var game = new TestGame();
        game.StartNewGame();
        var move = game.Scene.FindController<Move>()!;

        // Calling the same move twice shows that a repeat leaves the view on that wall and sounds
        // its cue again.
        move.PushButtonDanMTan();
        move.PushButtonDanMTan();

        game.Do("expect wall PushButtonDanMTan", "expect visible OnsituD", "expect hidden RightDown", "expect visible FRight");
        Assert.Equal(new[] { "Move.se", "Move.se" }, game.State()["cues"]!.AsArray().Select(c => c!.GetValue<string>()));
    }

    /// <summary>
    /// Climbs from the wall through its parents and returns true at the first name in roots. The
    /// wall itself counts, so a gated wall is below itself; a wall without a parent ends the climb.
    /// </summary>
    private static bool Below(Wall wall, IReadOnlyCollection<string> roots)
    {
        for (Wall? w = wall; w is not null; w = w.Parent is null ? null : WallTable.Get(w.Parent))
        {
            if (roots.Contains(w.Name))
            {
                return true;
            }
        }
        return false;
    }
}
