using GardenHouse.Engine.Loading;
using GardenHouse.Navigation;
using GardenHouse.Platform;
using GardenHouse.Puzzles;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.House;

/// <summary>
/// A close-up is a nearer view of part of the wall whose hotspot leads into it (the wall tree of the navigation),
/// so whatever changes there shows from that wall too: the far views agree with the close-ups (docs/scene-format.md).
/// </summary>
public class FarViewTests
{
    [Fact]
    public void EveryChangeOnACloseUpShowsOnTheWallItIsEnteredFromOrThatWallSaysWhyItNeedNot()
    {
        using var game = new TestGame();
        var definition = SceneReader.Read(Paths.Assets, "House");
        var depictedBy = definition.Objects
            .SelectMany(o => o.Depicts.Select(name => (Name: name, By: o.Name)))
            .ToLookup(d => d.Name, d => d.By);
        var problems = new List<string>();

        foreach (var closeUp in WallTable.All.Where(w => w.Parent is not null))
        {
            var near = game.Scene.Get($"Wall.{closeUp.Name}");
            var far = game.Scene.Get($"Wall.{closeUp.Parent}");
            var onFar = far.SelfAndDescendants().ToList();
            var onFarNames = onFar.Select(o => o.Name).ToHashSet();
            foreach (var change in Changes(near))
            {
                var followed = onFar.Any(o => o.ShownWith == change);
                var depicted = depictedBy[change.Name].Any(onFarNames.Contains);
                if (!followed && !depicted)
                {
                    problems.Add($"{closeUp.Parent} does not show {change.Name} of {closeUp.Name}");
                }
            }
        }

        Assert.True(problems.Count == 0,
            "each needs, on the farther wall, an object shown with it (or sameAs it, for a lamp), or one that depicts it:\n"
            + string.Join("\n", problems));
    }

    /// <summary>
    /// What the game changes on a wall: its after-states (hidden at first, with a picture of their own) and its
    /// locks' lamps. A lock's keys that take over from its twin's are not changes: the twin looks the same.
    /// </summary>
    private static IEnumerable<SceneObject> Changes(SceneObject wall)
    {
        var lamps = wall.SelfAndDescendants()
            .SelectMany(o => o.Components.OfType<LampPanel>())
            .SelectMany(panel => panel.buttonLamp);
        var afterStates = wall.SelfAndDescendants()
            .Where(o => !o.ActiveSelf && o.ShownWith is null && o.Button is null && o.Image?.Picture is not null);
        return afterStates.Concat(lamps).Distinct();
    }
}
