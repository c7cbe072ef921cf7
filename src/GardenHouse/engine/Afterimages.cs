using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>
/// The pictures that fade out after their objects are hidden (<see cref="SceneObject.FadeOut"/>). Once a frame,
/// at its end, each such object that is on screen remembers the opacity it is drawn at; from the frame it is
/// hidden on, its afterimage is drawn at that opacity less its fade-out for every frame since, until nothing is
/// left. The object is hidden for everything else all the while: the scene's show and hide times stay exact.
/// </summary>
internal sealed class Afterimages
{
    private readonly List<SceneObject> fading;
    private readonly Dictionary<SceneObject, float> lastDrawn = new();

    public Afterimages(Scene scene)
    {
        fading = scene.Objects.Where(o => o.FadeOut > 0).ToList();
    }

    public void Step()
    {
        foreach (var node in fading)
        {
            if (node.ActiveInHierarchy)
            {
                node.Afterimage = 0;
                lastDrawn[node] = (node.Image?.Color.A ?? 255) / 255f;
            }
            else if (lastDrawn.Remove(node, out var opacity))
            {
                node.Afterimage = Math.Max(0, opacity - node.FadeOut);
            }
            else
            {
                node.Afterimage = Math.Max(0, node.Afterimage - node.FadeOut);
            }
        }
    }
}
