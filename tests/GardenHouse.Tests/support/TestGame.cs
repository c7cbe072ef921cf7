using System.Text.Json.Nodes;
using GardenHouse.Automation;
using GardenHouse.Engine;
using GardenHouse.Engine.Photos;
using GardenHouse.Engine.Save;
using GardenHouse.Engine.Settings;
using GardenHouse.Game;
using GardenHouse.Navigation;
using GardenHouse.Platform;
using GardenHouse.Services.Ads;
using GardenHouse.Services.Store;

namespace GardenHouse.Tests.Support;

/// <summary>
/// The real house, headless on the virtual clock, driven through the automation as a player would.
/// Each launch reopens the save file from disk, as the next start of the program does.
/// </summary>
public sealed class TestGame : IDisposable
{
    private readonly TempFolder folder = new();

    public TestGame(ISoundBank? sounds = null, GameLog? log = null)
    {
        Log = log ?? new GameLog();
        Audio = new RecordingAudio();
        var bank = sounds ?? new FakeSoundBank();
        Host = new HeadlessHost(() =>
        {
            var store = FileSaveStore.Open(folder.Path, Log, SaveKeys.Known);
            var runtime = new GameRuntime(new GameServices(Paths.Assets, store, Log, bank, Audio, new HouseAdNetwork())
            {
                Reviews = new HouseReviewService(),
                Settings = SettingsFile.Open(folder.Path, Log),
                Photos = PhotoAlbum.Open(folder.Path, Log),
            });
            runtime.Boot();
            return runtime;
        });
        Automation = new Automation.Automation(Host);
    }

    public HeadlessHost Host { get; }
    public Automation.Automation Automation { get; }
    public GameLog Log { get; }
    public RecordingAudio Audio { get; }
    public string SaveFolder => folder.Path;
    public GameRuntime Runtime => Host.Runtime;
    public Scene Scene => Runtime.Scene;
    public Item Item => Scene.FindController<Item>()!;

    /// <summary>Runs commands; fails the test at the first that does not pass.</summary>
    public JsonObject Do(params string[] commands)
    {
        CommandResult? last = null;
        foreach (var command in commands)
        {
            last = Automation.Execute(command);
            Assert.True(last.Ok, $"'{command}' failed: {last.Error}");
        }
        return last?.Body ?? new JsonObject();
    }

    public CommandResult Try(string command) => Automation.Execute(command);

    public JsonObject State() => Do("state");

    public bool Visible(string name) => Scene.Get(name).ActiveInHierarchy;

    /// <summary>From the title, a new game, until play begins.</summary>
    public void StartNewGame() => Do("press Item.PushButtonGStartS", "wait 4");

    /// <summary>Brings a wall into view as its hotspot would, whether or not the way there is open yet (set-up).</summary>
    public void GoTo(string wall)
    {
        typeof(Move).GetMethod(WallTable.Get(wall).Handler)!.Invoke(Scene.FindController<Move>(), null);
        State();
    }

    /// <summary>The clips played since the last look, as Controller.clip.</summary>
    public string[] Cues() => State()["cues"]!.AsArray().Select(c => c!.GetValue<string>()).ToArray();

    public void Dispose() => folder.Dispose();
}
