using System.Text.Json.Nodes;
using GardenHouse.Navigation;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Navigation;

/// <summary>
/// Walks the house by pressing only what is on screen: every hotspot of every wall reached, then back again.
/// On every arrival it checks the panel's position, the navigation buttons a click can reach, and the cue.
/// </summary>
public sealed class WallWalker
{
    private static readonly string[] Arrows = { "FRight", "FLeft", "LRight", "LLeft", "BRight", "BLeft", "RRight", "RLeft" };
    private static readonly HashSet<string> NavigationButtons = WallTable.All.Where(w => w.BackButton is not null).Select(w => w.BackButton!).Concat(Arrows).ToHashSet();

    private readonly TestGame game;

    public WallWalker(TestGame game)
    {
        this.game = game;
    }

    public HashSet<string> Reached { get; } = new();

    public List<string> Problems { get; } = new();

    /// <summary>From the front wall after a new game: the four main walls by their arrows, and everything below them.</summary>
    public void WalkFromFront()
    {
        game.State();
        Arrive(WallTable.Get("Front"));
        Explore(WallTable.Get("Front"));
        // Turning left four times passes every main wall and comes back to the front.
        foreach (var main in new[] { "Left", "Back", "Right", "Front" })
        {
            Press($"Move.PushButton{main}", WallTable.Get(main));
            Explore(WallTable.Get(main));
        }
    }

    private void Explore(Wall wall)
    {
        foreach (var child in WallTable.All.Where(w => w.Parent == wall.Name))
        {
            if (!OnScreen($"Move.{child.Handler}"))
            {
                continue;
            }
            Press($"Move.{child.Handler}", child);
            Explore(child);
            Press($"Move.{wall.Handler}", wall);
        }
    }

    private bool OnScreen(string call) =>
        game.Do("buttons")["buttons"]!.AsArray().Any(b => b!["calls"]!.AsArray().Any(c => c!.GetValue<string>() == call) && !NavigationButtons.Contains(b["name"]!.GetValue<string>()));

    private void Press(string call, Wall to)
    {
        var result = game.Try($"press {call}");
        if (!result.Ok)
        {
            Problems.Add($"{call}: {result.Error}");
            return;
        }
        Arrive(to);
    }

    private void Arrive(Wall wall)
    {
        Reached.Add(wall.Name);
        var state = game.Do("state");
        var panel = state["panel"]!.AsArray().Select(v => v!.GetValue<float>()).ToArray();
        if (panel[0] != wall.X || panel[1] != wall.Y)
        {
            Problems.Add($"{wall.Name}: the panel is at ({panel[0]}, {panel[1]}), not ({wall.X}, {wall.Y})");
        }
        var cues = state["cues"]!.AsArray().Select(c => c!.GetValue<string>()).ToList();
        var expectedCue = wall.Outdoor ? "Move.se1" : "Move.se";
        if (wall.Name != "Front" && !cues.SequenceEqual(new[] { expectedCue }))
        {
            Problems.Add($"{wall.Name}: cues {string.Join(",", cues)}, expected {expectedCue}");
        }
        var clickable = game.Do("buttons")["buttons"]!.AsArray().Select(b => b!["name"]!.GetValue<string>()).Where(NavigationButtons.Contains).OrderBy(n => n).ToList();
        var expected = Expected(wall).OrderBy(n => n).ToList();
        if (!clickable.SequenceEqual(expected))
        {
            Problems.Add($"{wall.Name}: navigation buttons on screen [{string.Join(",", clickable)}], expected [{string.Join(",", expected)}]");
        }
    }

    /// <summary>On a main wall exactly its two arrows; on a close-up exactly its parent's back button.</summary>
    private static IEnumerable<string> Expected(Wall wall) =>
        wall.IsMain ? Arrows.Where(a => a[0] == wall.Name[0]) : new[] { WallTable.Get(wall.Parent!).BackButton! };
}
