using GardenHouse.Automation;
using GardenHouse.Engine;
using GardenHouse.Engine.Save;
using GardenHouse.Puzzles;
using GardenHouse.Services.Ads;
using GardenHouse.Tests.Engine;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Puzzles;

/// <summary>
/// A scene of one wall with two lamp locks on it, each a live lock (cover, front, opened state) and its inert twin:
/// the safe's six four-picture lamps and the lid's fifteen two-picture lamps. Every picture is the same file; the
/// lamps' picture indices tell what they show.
/// </summary>
public sealed class LampFixture : IDisposable
{
    private readonly SceneFixture scene;

    public LampFixture()
    {
        scene = new SceneFixture(Yaml());
        Log = new GameLog();
        Host = new HeadlessHost(() =>
        {
            var runtime = new GameRuntime(new GameServices(scene.Assets, new MemorySaveStore(), Log, new FakeSoundBank(), new RecordingAudio(), new HouseAdNetwork()) { Types = SceneFixture.Types });
            runtime.Boot();
            return runtime;
        });
    }

    public HeadlessHost Host { get; }
    public GameLog Log { get; }
    public GameRuntime Runtime => Host.Runtime;
    public BookQ Safe => Runtime.Scene.Get("BookQ").GetComponent<BookQ>()!;
    public BookQF SafeTwin => Runtime.Scene.Get("BookQF").GetComponent<BookQF>()!;
    public MoniQ Lid => Runtime.Scene.Get("MoniQ").GetComponent<MoniQ>()!;

    public bool Visible(string name) => Runtime.Scene.Get(name).ActiveInHierarchy;

    public int Picture(string lamp) => Runtime.Scene.Get(lamp).Image!.Index;

    public IReadOnlyList<string> Cues() => Runtime.TakeCues();

    public void Wait(double seconds) => Host.Advance(seconds);

    /// <summary>Presses the lamps so that each lamp, counted from its colour now, comes to the wanted colour.</summary>
    public static void PressTo(IReadOnlyList<int> from, IReadOnlyList<int> to, int colours, Action<int> press)
    {
        var start = from.ToArray();
        for (var lamp = 0; lamp < to.Count; lamp++)
        {
            for (var k = 0; k < ((to[lamp] - start[lamp]) % colours + colours) % colours; k++)
            {
                press(lamp + 1);
            }
        }
    }

    public static void Press(object panel, int lamp) =>
        panel.GetType().GetMethod($"PushButtonLamp{lamp}")!.Invoke(panel, null);

    public void Dispose() => scene.Dispose();

    /// <summary>The fixture's scene file, for tests that change it.</summary>
    public static string Yaml()
    {
        var yaml = new System.Text.StringBuilder("objects:\n  - name: Wall\n    rect: [0, 0, 1500, 2500]\n    children:\n");
        void Lock(string name, int lamps, int pictures, bool live)
        {
            var lampNames = string.Join(", ", Enumerable.Range(1, lamps).Select(k => $"{name}.Lamp{k}"));
            var pictureList = string.Join(", ", Enumerable.Repeat("door.svg", pictures));
            yaml.Append($"      - name: {name}\n        shown: {(live ? "false" : "true")}\n")
                .Append($"        components:\n          - type: {name}\n            fields:\n")
                .Append($"              buttonLamp: [{lampNames}]\n              buttonPicture: [{pictureList}]\n")
                .Append("        children:\n");
            for (var k = 1; k <= lamps; k++)
            {
                yaml.Append($"          - name: {name}.Lamp{k}\n            rect: [{k * 60}, 100, 50, 50]\n            picture: door.svg\n            button: [{name}.PushButtonLamp{k}]\n");
            }
        }
        Lock("BookQF", 6, 4, false);
        Lock("BookQ", 6, 4, true);
        Lock("MoniQF", 15, 2, false);
        Lock("MoniQ", 15, 2, true);
        foreach (var part in new[] { "BookQ.White", "BookQ.FrontOp", "BookQ.Op", "MoniQ.White", "MoniQ.Op", "MukouD", "MBoxD" })
        {
            yaml.Append($"      - name: {part}\n        shown: {(part == "MBoxD" ? "true" : "false")}\n");
        }
        yaml.Append("  - name: panelWalls\n    rect: [0, 0, 1500, 2500]\n");
        return yaml.ToString();
    }
}
