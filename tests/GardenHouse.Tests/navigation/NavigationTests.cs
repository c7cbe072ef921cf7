using GardenHouse.Navigation;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Navigation;

public class NavigationTests
{
    /// <summary>The walls that open later, each behind the after-state object that opens its way, and the gates above it.</summary>
    public static TheoryData<string, string, string[]> Gates => new()
    {
        { "HasaOn", "Rofuto", Array.Empty<string>() },
        { "RightKan", "Onsitu", Array.Empty<string>() },
        { "DenOp", "Mukou", Array.Empty<string>() },
        { "GDoorOp", "Hiko", Array.Empty<string>() },
        { "DenQ.Op", "Reizouko", Array.Empty<string>() },
        { "SouganOp", "SouganKaku", Array.Empty<string>() },
        { "DaiIdo", "DaiUp", new[] { "RightKan" } },
        { "SyataOp", "Kanyou", new[] { "RightKan" } },
    };

    private static readonly string[] GatedWalls = { "Rofuto", "Onsitu", "Mukou", "Hiko", "RUp", "RCenter", "RDown", "SouganKaku", "DaiUp", "Kanyou" };

    [Fact]
    public void FromTheFrontWallEveryWallWhoseWayIsOpenIsReachedWithExactlyItsNavigationButtons()
    {
        using var game = new TestGame();
        game.StartNewGame();
        var walker = new WallWalker(game);

        walker.WalkFromFront();

        Assert.Empty(walker.Problems);
        var expected = WallTable.All.Where(w => !Below(w, GatedWalls)).Select(w => w.Name).ToHashSet();
        Assert.Equal(expected.OrderBy(n => n), walker.Reached.OrderBy(n => n));
    }

    [Theory]
    [MemberData(nameof(Gates))]
    public void ShowingAGateOpensTheWallsBehindIt(string gate, string opens, string[] alsoOpen)
    {
        using var game = new TestGame();
        game.StartNewGame();
        foreach (var name in alsoOpen.Append(gate))
        {
            game.Scene.Get(name).Show();
        }
        var walker = new WallWalker(game);

        walker.WalkFromFront();

        Assert.Empty(walker.Problems);
        var behind = opens == "Reizouko" ? new[] { "RUp", "RCenter", "RDown" } : new[] { opens };
        Assert.All(WallTable.All.Where(w => Below(w, behind)), w => Assert.Contains(w.Name, walker.Reached));
    }

    [Fact]
    public void HandlersChangeOnlyThePanelTheButtonsAndTheCue()
    {
        using var game = new TestGame();
        game.StartNewGame();
        var move = game.Scene.FindController<Move>()!;

        move.PushButtonDanMTan();
        move.PushButtonDanMTan();

        game.Do("expect wall PushButtonDanMTan", "expect visible OnsituD", "expect hidden RightDown", "expect visible FRight");
        Assert.Equal(new[] { "Move.se", "Move.se" }, game.State()["cues"]!.AsArray().Select(c => c!.GetValue<string>()));
    }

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
