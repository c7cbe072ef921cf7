using GardenHouse.Platform;

namespace GardenHouse.Tests.Engine;

/// <summary>A controller that counts what the engine does to it, for the lifecycle tests.</summary>
public class Counter : Component
{
    public static readonly List<string> Events = new();

    public int starts;
    public int updates;
    public int steps;

    protected override void Start()
    {
        starts++;
        Events.Add($"start {gameObject.Name}");
    }

    protected override void Update() => updates++;

    protected override void OnApplicationPause(bool paused) => Events.Add(paused ? "paused" : "resumed");

    public void PushButtonLater() => Invoke(nameof(Step), 1.5f);

    public void PushButtonReload() => Engine.LoadScene("House");

    private void Step()
    {
        steps++;
        Events.Add($"step at {Engine.Time:0.###}");
    }
}

/// <summary>The same counter under another controller name, so that calls to Counter stay unambiguous.</summary>
public sealed class HiddenCounter : Counter
{
}
