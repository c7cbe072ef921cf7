/*
 * Runs real game processes side by side or one after another on the same save folder. StartRepl
 * leaves a game running with its streams open, and Ask exchanges one command for one JSON answer,
 * so a test knows how far that game has come before it starts, ends or inspects anything else.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using GardenHouse.Desktop;
using GardenHouse.Engine.Save;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Desktop;

/// <summary>One game per save folder: a second one on the same folder is turned away before it touches anything.</summary>
public class SaveFolderTests
{
    [Fact]
    public void ASecondGameOnTheSameFolderIsRefusedAndTheFirstPlaysOnUntouched()
    {
        using var folder = new TempFolder();
        var save = folder.File("save");
        File.WriteAllText(folder.File("second.txt"), "press Item.PushButtonGStartS\nwait 4\n");
        using var first = StartRepl(save);
        Assert.True(Ask(first, "press Item.PushButtonGStartS")["ok"]!.GetValue<bool>());
        // The answer to the press has already been read, so the save file exists and the running
        // game is idle while it is copied.
        var before = File.ReadAllBytes(Path.Combine(save, FileSaveStore.FileName));

        var second = GameProcess.Run($"--headless --save-dir \"{save}\" --script \"{folder.File("second.txt")}\"");
        // The same script on another folder must succeed, which pins the refusal on the folder and
        // not on the script or on two games running at once.
        var elsewhere = GameProcess.Run($"--headless --save-dir \"{folder.File("other")}\" --script \"{folder.File("second.txt")}\"");

        Assert.Equal(ExitStatus.SaveFolderInUse, second.Exit);
        Assert.Equal($"garden-house: another game is already running on the save folder '{save}'; close it first, or give another folder with --save-dir DIR", second.Err.Trim());
        Assert.True(elsewhere.Exit == 0, elsewhere.Err);
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(save, FileSaveStore.FileName)));
        // The first game must still answer and carry on after the refusal, not merely have its
        // file intact.
        Assert.True(Ask(first, "wait 4")["ok"]!.GetValue<bool>());
        Assert.Contains("doesHaveSaisyo", Ask(first, "state")["saved"]!.AsArray().Select(key => key!.GetValue<string>()));
    }

    [Fact]
    public void TheFolderIsFreeAgainOnceTheFirstGameEndsHoweverItEnds()
    {
        using var folder = new TempFolder();
        var save = folder.File("save");
        File.WriteAllText(folder.File("next.txt"), "expect saved doesHaveSaisyo\n");
        using (var quitting = StartRepl(save))
        {
            Ask(quitting, "press Item.PushButtonGStartS");
            Ask(quitting, "quit");
            quitting.WaitForExit();
        }
        using (var killed = StartRepl(save))
        {
            // Waiting for an answer makes sure the game is up and holds the folder; killed
            // earlier, it might never have taken it.
            Ask(killed, "state");
            killed.Kill();
            killed.WaitForExit();
        }

        // The script expects progress saved by the first game, so success shows both that the
        // folder is free and that the kill left the save readable.
        var next = GameProcess.Run($"--headless --save-dir \"{save}\" --script \"{folder.File("next.txt")}\"");

        Assert.True(next.Exit == 0, next.Err);
    }

    private static Process StartRepl(string save)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{GameProcess.Program}\" --headless --repl --save-dir \"{save}\"")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }

    /// <summary>
    /// Commands and answers must alternate strictly, one line each, or later answers would be
    /// matched to the wrong command. ReadLine gives null when the game has ended, and the exception
    /// then carries its error output.
    /// </summary>
    private static JsonObject Ask(Process game, string command)
    {
        game.StandardInput.WriteLine(command);
        game.StandardInput.Flush();
        var answer = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"the game ended before answering '{command}': {game.StandardError.ReadToEnd()}");
        return JsonNode.Parse(answer)!.AsObject();
    }
}
