using System.Numerics;
using GardenHouse.Automation;
using GardenHouse.Engine;
using GardenHouse.Platform;
using GardenHouse.Tests.Scripts;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Extras;

/// <summary>
/// The game played with the keyboard alone: the stretches' scripts, each click of them turned into the keys a
/// player would press for it (the key that presses that very button, or Tab to it and Enter), with their waits and
/// expectations kept; the key script this writes then plays the game again in the program itself.
/// </summary>
public class KeyboardPlayTests
{
    private static readonly string Folder = Path.Combine(Paths.Repository, "tests", "GardenHouse.Tests", "scripts");

    // What a player's hand does: nothing else may stand in the key script.
    private static readonly string[] Clicks = { "press", "click", "tap", "slider", "show", "hide" };

    [Fact]
    public void TheWholeChainOfScriptsPlaysWithTheKeyboardAlone()
    {
        var script = Path.Combine(Folder, StretchScriptTests.Chain[^1]);
        using var game = new TestGame();
        var keys = new List<string> { $"# {Path.GetFileName(script)} and the scripts it includes, played with the keyboard alone." };

        foreach (var line in ScriptFile.Read(script))
        {
            var text = line.Text.Trim();
            var command = text.Split(' ', 2)[0];
            if (text.Length == 0 || text.StartsWith('#'))
            {
                keys.Add(text);
                continue;
            }
            if (Clicks.Contains(command))
            {
                keys.AddRange(PlayWithKeys(game, Target(game, text, line), line));
                continue;
            }
            var result = game.Try(text);
            Assert.True(result.Ok, $"{line}: '{text}' failed: {result.Error}");
            keys.Add(text);
        }

        Assert.DoesNotContain(keys, k => Clicks.Contains(k.Split(' ', 2)[0]));
        // Kept beside the tests for a person to play or read: docs/automation.md says where.
        var written = Path.Combine(AppContext.BaseDirectory, "keyboard-play.script");
        File.WriteAllLines(written, keys);
        using var folder = new TempFolder();
        var (exit, _, err) = GameProcess.Run($"--headless --script \"{written}\" --save-dir \"{folder.File("save")}\"", timeoutSeconds: 300);
        Assert.True(exit == 0, err);
    }

    // The button a click command of the script reaches now, found as the scripted player finds it.
    private static SceneObject Target(TestGame game, string text, ScriptLine line)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var scene = game.Scene;
        var canvas = new CanvasRect(0, 0, scene.CanvasWidth, scene.CanvasHeight);
        SceneObject? target = words[0] switch
        {
            "press" => HitTester.ReachableButtons(scene).SingleOrDefault(b => b.Button!.Calls.Any(c => c.Text == words[1]) || b.Name == words[1]),
            "click" => HitTester.TopmostAt(scene, Placement.VisibleRect(scene.Get(words[1]), canvas).Center),
            "tap" => HitTester.TopmostAt(scene, new Vector2(float.Parse(words[1]), float.Parse(words[2]))),
            _ => null,
        };
        Assert.True(target?.Button is not null && HitTester.IsReachable(scene, target, canvas), $"{line}: '{text}' reaches no button the keyboard could press");
        return target!;
    }

    /// <summary>Presses <paramref name="target"/> with the keys, and gives the keys pressed.</summary>
    private static List<string> PlayWithKeys(TestGame game, SceneObject target, ScriptLine line)
    {
        var key = SceneObject.Keys.FirstOrDefault(k => game.Runtime.KeyTarget(k) == target);
        var moves = new List<string>();
        if (key is null)
        {
            var reachable = HitTester.Reachable(game.Scene).Count();
            while (game.State()["focus"]?.GetValue<string>() != target.Name)
            {
                Assert.True(moves.Count <= reachable, $"{line}: Tab never reaches {target.Name}");
                moves.Add("key tab");
                game.Do("key tab");
            }
        }
        moves.Add(key is null ? "key enter" : $"key {key}");
        var hit = game.Do(moves[^1])["hit"]?.GetValue<string>();
        Assert.True(hit == target.Name, $"{line}: {moves[^1]} pressed {hit ?? "nothing"}, not {target.Name}");
        return moves;
    }
}
