using GardenHouse.Engine;
using GardenHouse.Engine.Loading;
using GardenHouse.Engine.Save;
using GardenHouse.Platform;
using GardenHouse.Services.Ads;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Engine;

/// <summary>A tiny scene of its own on disk: one root file, one picture, and the test controllers below.</summary>
public sealed class SceneFixture : IDisposable
{
    private readonly TempFolder folder = new();

    public SceneFixture(string objectsYaml)
    {
        var scene = Path.Combine(folder.Path, "scenes", "House");
        Directory.CreateDirectory(scene);
        Directory.CreateDirectory(Path.Combine(folder.Path, "pictures"));
        File.WriteAllText(Path.Combine(folder.Path, "pictures", "door.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"/>");
        File.WriteAllText(Path.Combine(scene, "scene.yaml"), "scene: House\nmixer:\n  BGMVol: 0.5\ninclude:\n  - objects.yaml\n");
        File.WriteAllText(Path.Combine(scene, "objects.yaml"), objectsYaml);
    }

    public string Assets => folder.Path;

    public static ComponentTypes Types { get; } = new(new[] { typeof(SceneFixture).Assembly, typeof(ComponentTypes).Assembly });

    public Scene Build(ISoundBank? sounds = null) =>
        SceneBuilder.Build(SceneReader.Read(Assets, "House"), Types, Path.Combine(Assets, "pictures"), sounds ?? new FakeSoundBank(), new AudioMixer(new Dictionary<string, float> { ["BGMVol"] = 0.5f }));

    /// <summary>The engine on this scene, booted, on a memory save store, the stand-in ad network and the review service given.</summary>
    public GameRuntime Boot(GameLog? log = null, IReviewService? reviews = null)
    {
        var services = new GameServices(Assets, new MemorySaveStore(), log ?? new GameLog(), new FakeSoundBank(), new RecordingAudio(), new HouseAdNetwork()) { Types = Types };
        var runtime = new GameRuntime(reviews is null ? services : services with { Reviews = reviews });
        runtime.Boot();
        return runtime;
    }

    public void Dispose() => folder.Dispose();
}

/// <summary>A controller for the scene tests: a door with a knob, a cue and a handler.</summary>
public sealed class Door : Component
{
    public SceneObject Knob = null!;
    public AudioClip se = null!;
    public int opened;

    public void PushButtonOpen() => opened++;

    public void SetWidth(float width) => opened = (int)width;
}

/// <summary>A second controller that needs the door.</summary>
public sealed class Porch : Component
{
    public Door door = null!;
    public string[] pictures = null!;
}

/// <summary>A controller with fields of each kind the scene may set, for the scene tests.</summary>
public sealed class Lantern : Component
{
    public float speed = 0.03f;
    public int wicks = 1;
    public bool lit;
    public string label = "unnamed";
}
