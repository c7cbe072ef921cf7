using System.Numerics;
using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>Finds what a click at a canvas point reaches: the topmost shown object there that has a button or blocks clicks.</summary>
public static class HitTester
{
    public static SceneObject? TopmostAt(Scene scene, Vector2 point)
    {
        var canvas = new CanvasRect(0, 0, scene.CanvasWidth, scene.CanvasHeight);
        var objects = scene.Objects;
        for (var index = objects.Count - 1; index >= 0; index--)
        {
            var candidate = objects[index];
            if ((candidate.Button is null && candidate.Slider is null && !candidate.BlocksClicks) || !candidate.ActiveInHierarchy)
            {
                continue;
            }
            if (Placement.VisibleRect(candidate, canvas).Contains(point))
            {
                return candidate;
            }
        }
        return null;
    }

    /// <summary>The buttons a click can reach now: shown, on the canvas, and the topmost target at their own centre.</summary>
    public static IEnumerable<SceneObject> ReachableButtons(Scene scene) => Reachable(scene).Where(o => o.Button is not null);

    /// <summary>The buttons and sliders a click can reach now, in drawing order: what the keyboard can focus and Space outlines.</summary>
    public static IEnumerable<SceneObject> Reachable(Scene scene)
    {
        var canvas = new CanvasRect(0, 0, scene.CanvasWidth, scene.CanvasHeight);
        foreach (var candidate in scene.Objects)
        {
            if ((candidate.Button is null && candidate.Slider is null) || !candidate.ActiveInHierarchy)
            {
                continue;
            }
            if (IsReachable(scene, candidate, canvas))
            {
                yield return candidate;
            }
        }
    }

    /// <summary>Whether a click at the centre of the object's visible part would reach it.</summary>
    public static bool IsReachable(Scene scene, SceneObject candidate, CanvasRect canvas)
    {
        if (!candidate.ActiveInHierarchy)
        {
            return false;
        }
        var visible = Placement.VisibleRect(candidate, canvas);
        return !visible.IsEmpty && TopmostAt(scene, visible.Center) == candidate;
    }
}
