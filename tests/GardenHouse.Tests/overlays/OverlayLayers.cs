using GardenHouse.Engine;
using GardenHouse.Platform;

namespace GardenHouse.Tests.Overlays;

/// <summary>
/// What lies above what on screen: every top-level object of the scene is a layer, drawn in the order of the
/// scene's children (the ad network's stage objects last). A layer's marks are the texts and the drawn buttons
/// a player reads or presses; its opaque parts are the pictures and solid colours that hide what lies beneath.
/// The walls' own contents (under the view) are the room, not a layer's marks: panels dim them by design.
/// </summary>
public static class OverlayLayers
{
    /// <summary>Why the layers now on screen fail each other: a mark that shows beside a mark of a layer above it, or one half hidden.</summary>
    public static IReadOnlyList<string> ProblemsOnScreen(Scene scene)
    {
        var canvas = new CanvasRect(0, 0, scene.CanvasWidth, scene.CanvasHeight);
        var layers = scene.Root.Children.Where(o => o.ActiveInHierarchy).ToList();
        var problems = new List<string>();
        for (var lower = 0; lower < layers.Count; lower++)
        {
            // A dialog or a screen that fills the window: what opens over it hides its marks wholly or leaves them whole.
            var isScreen = Placement.Rect(layers[lower]) == canvas;
            foreach (var mark in Marks(layers[lower], shownOnly: true))
            {
                var rect = Placement.Rect(mark);
                for (var upper = lower + 1; upper < layers.Count; upper++)
                {
                    var opaque = OpaqueParts(layers[upper]).ToList();
                    if (opaque.Any(part => Contains(Placement.Rect(part), rect)))
                    {
                        break;
                    }
                    if (isScreen && opaque.FirstOrDefault(part => Overlap(Placement.Rect(part), rect)) is { } cut)
                    {
                        problems.Add($"{mark.Name} ({layers[lower].Name}) is half hidden by {cut.Name} ({layers[upper].Name})");
                        break;
                    }
                    foreach (var other in Marks(layers[upper], shownOnly: true).Where(o => Overlap(Placement.Rect(o), rect)))
                    {
                        problems.Add($"{mark.Name} ({layers[lower].Name}) shows under {other.Name} ({layers[upper].Name})");
                    }
                }
            }
        }
        return problems;
    }

    /// <summary>The texts and drawn buttons of a layer: shown now, or all it holds.</summary>
    public static IEnumerable<SceneObject> Marks(SceneObject layer, bool shownOnly)
    {
        if (layer.Name == "View")
        {
            yield break;
        }
        foreach (var node in layer.SelfAndDescendants())
        {
            var drawnButton = (node.Button is not null || node.Slider is not null) && (node.Image?.Picture is not null || node.Label is not null || node.Slider is not null);
            var text = node.Label is { Text.Length: > 0 };
            if ((drawnButton || text) && (!shownOnly || node.ActiveInHierarchy) && !Placement.Rect(node).IsEmpty)
            {
                yield return node;
            }
        }
    }

    /// <summary>The parts of a layer on screen that hide what lies under them: pictures, and colours without transparency.</summary>
    private static IEnumerable<SceneObject> OpaqueParts(SceneObject layer) =>
        layer.SelfAndDescendants().Where(n => n.ActiveInHierarchy && n.Image is { } image && (image.Picture is not null || image.Color.A == 255));

    public static bool Overlap(CanvasRect a, CanvasRect b) => !a.Intersect(b).IsEmpty;

    private static bool Contains(CanvasRect outer, CanvasRect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;
}
