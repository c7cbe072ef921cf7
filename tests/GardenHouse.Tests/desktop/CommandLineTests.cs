/*
 * Runs the game as a process and checks what its command line promises to callers: exit status,
 * standard output and error output. Mistaken options give status 2 with the usage text, a script
 * gives 0 or 1, and the REPL answers commands with JSON.
 */
using System.Text.RegularExpressions;
using System.Text.Json;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Desktop;

public class CommandLineTests
{
    /// <summary>
    /// Pairs the arguments as typed with a piece of the explanation they must get. Some are wrong
    /// alone, others only through what is missing or stands beside them.
    /// </summary>
    public static TheoryData<string, string> Mistakes => new()
    {
        { "--frobnicate", "unknown option '--frobnicate'" },
        { "--headless", "--headless needs --script FILE or --repl" },
        { "--headless --script", "--script needs a value" },
        { "--repl", "--repl runs headless" },
        { "--headless --repl --script x.txt", "cannot be used together" },
        { "--headless --repl --save-dir \"\"", "--save-dir needs a value, not an empty one" },
        { "--review maybe", "--review takes on or off, not 'maybe'" },
        { "--picture-helper /tmp --headless --repl", "--picture-helper is started by the game itself, with --assets only" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void AMistakeOnTheCommandLineIsExplainedWithoutAStackTrace(string arguments, string message)
    {
        var (exit, _, err) = GameProcess.Run(arguments);

        Assert.Equal(2, exit);
        Assert.Contains(message, err);
        Assert.Contains("Usage:", err);
        Assert.DoesNotContain("   at ", err);
    }

    [Fact]
    public void AScriptPassesWithExitZeroAndOneLineThatSaysSoAndFailsAtItsLineWithExitOne()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("good.txt"), "# a new game\npress Item.PushButtonGStartS\nwait 4\nexpect wall PushButtonFront\nexpect saved doesHaveSaisyo\n");
        File.WriteAllText(folder.File("bad.txt"), "press Item.PushButtonGStartS\nwait 4\nexpect visible Title\n");

        // Each run has its own save folder, so the second does not start from what the first has
        // saved.
        var good = GameProcess.Run($"--headless --save-dir \"{folder.File("a")}\" --script \"{folder.File("good.txt")}\"");
        var bad = GameProcess.Run($"--headless --save-dir \"{folder.File("b")}\" --script \"{folder.File("bad.txt")}\"");

        Assert.Equal((0, ""), (good.Exit, good.Err));
        // The file has five lines, but the comment line is not counted as a command. The time
        // varies, so only its form is matched.
        Assert.Matches($@"^{Regex.Escape(folder.File("good.txt"))}: 4 commands passed in \d+\.\d s$", good.Out.Trim());
        Assert.Equal(1, bad.Exit);
        Assert.Equal("", bad.Out);
        // The failure names the script's path and the line of the failed command, here the third.
        Assert.Equal($"{folder.File("bad.txt")}:3: Title is hidden, expected visible", bad.Err.Trim());
    }

    [Fact]
    public void TheReplAnswersEveryCommandWithOneLineOfJson()
    {
        using var folder = new TempFolder();

        var (exit, output, _) = GameProcess.Run($"--headless --repl --save-dir \"{folder.Path}\"", "press Item.PushButtonGStartS\nwait 1.4\nvisible Title\npress Move.PushButtonNowhere\nstate\nquit\n");

        Assert.Equal(0, exit);
        var answers = output.Trim().Split('\n').Select(line => JsonDocument.Parse(line).RootElement).ToList();
        // Six commands give six answers, quit included, so the indexes below follow the order of
        // the commands.
        Assert.Equal(6, answers.Count);
        Assert.Equal("Title.NewGame", answers[0].GetProperty("hit").GetString());
        Assert.False(answers[2].GetProperty("visible").GetBoolean());
        // A command that fails is answered with ok false and an error, and the session goes on:
        // state is still answered and the exit status is 0.
        Assert.False(answers[3].GetProperty("ok").GetBoolean());
        Assert.Contains("no button calls Move.PushButtonNowhere", answers[3].GetProperty("error").GetString());
        // After only 1.4 seconds the step begun by the first press is still pending, so a longer
        // wait could empty this list.
        Assert.Equal("Item.TuSta", answers[4].GetProperty("pending")[0].GetProperty("step").GetString());
        Assert.Contains("doesHaveSaisyo", answers[4].GetProperty("saved").EnumerateArray().Select(e => e.GetString()));
    }
}
