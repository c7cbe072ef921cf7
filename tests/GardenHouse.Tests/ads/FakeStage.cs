using System.Numerics;
using GardenHouse.Platform;

namespace GardenHouse.Tests.Ads;

/// <summary>The engine as the ad network sees it, without a scene: a clock moved by hand and the overlays it was given.</summary>
public sealed class FakeStage : IAdStage
{
    public double Time { get; private set; }

    public Vector2 CanvasSize => new(1500, 3000);

    public List<SceneObject> Overlays { get; } = new();

    public event Action? FrameEnded;

    public void AddOverlay(SceneObject overlay) => Overlays.Add(overlay);

    public void RemoveOverlay(SceneObject overlay) => Overlays.Remove(overlay);

    public void Frame(double seconds = 1.0 / 60)
    {
        Time += seconds;
        FrameEnded?.Invoke();
    }

    public void Run(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * 60); frame++)
        {
            Frame();
        }
    }

    /// <summary>The object of that name on screen among the overlays, or null.</summary>
    public SceneObject? Shown(string name) =>
        Overlays.SelectMany(o => o.SelfAndDescendants()).FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);

    public void Click(string name) => (Shown(name) ?? throw new InvalidOperationException($"{name} is not on screen")).Button!.Click();
}
