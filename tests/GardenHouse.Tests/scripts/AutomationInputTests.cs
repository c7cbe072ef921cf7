/*
 * Checks that automation input which cannot be carried out is answered with an error and leaves
 * the game untouched, and that answers stay parseable JSON. Single commands go through
 * TestGame.Try, a whole input stream goes through Repl.Run with one JSON answer per line, and line
 * splitting and result writing are tested directly. The cases share one rule: only a line feed
 * ends a line, so a carriage return inside one is an illegal character and not a second command.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using GardenHouse.Automation;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Scripts;

public class AutomationInputTests
{
    /// <summary>
    /// Pairs a command with a fragment of its expected error. The wait rows fail for two reasons:
    /// 1e12, 86401 and -1 are finite but out of range, while 1e400 overflows a double and is
    /// refused as not finite, like NaN. Columns count from 1: "press Item.PushButtonGStartS" is 28
    /// characters long, so the carriage return after it stands at column 29.
    /// </summary>
    public static TheoryData<string, string> RefusedCommands => new()
    {
        { "wait 1e12", "wait takes a number of seconds from 0 to 86400 (a day)" },
        { "wait 86401", "wait takes a number of seconds from 0 to 86400 (a day)" },
        { "wait -1", "wait takes a number of seconds from 0 to 86400 (a day)" },
        { "wait Infinity", "not a finite number: Infinity" },
        { "wait 1e400", "not a finite number: 1e400" },
        { "wait NaN", "not a finite number: NaN" },
        { "tap NaN 100", "not a finite number: NaN" },
        { "tap 100 -Infinity", "not a finite number: -Infinity" },
        { "slider SoundB.Slider NaN", "not a finite number: NaN" },
        { "press Item.PushButtonGStartS\rpress Item.PushButtonGStartS", "control character U+000D at column 29" },
        { "press Item.PushButton\u0000GStartS", "control character U+0000 at column 22" },
    };

    [Theory]
    [MemberData(nameof(RefusedCommands))]
    public void ACommandOutsideWhatTheGameCanDoIsRefusedWithAnAnswerInJsonAndChangesNothing(string command, string message)
    {
        using var game = new TestGame();
        // Plays into the sound menu, so that the slider row is tried with that menu opened. The
        // closing "state" reads the setup's cues before the snapshot is taken.
        game.Do("press Item.PushButtonGStartS", "wait 4", "press Item.PushButtonMenu", "press Item.PushButtonSound", "state");
        var before = game.State().ToJsonString();

        var result = game.Try(command);

        Assert.False(result.Ok);
        Assert.Contains(message, result.Error);
        var answer = JsonDocument.Parse(result.ToJson()).RootElement;
        Assert.False(answer.GetProperty("ok").GetBoolean());
        // Comparing the whole state as text catches a command that reports an error but has
        // already acted.
        Assert.Equal(before, game.State().ToJsonString());
    }

    [Fact]
    public void APressOnAButtonThatFollowsAnObjectOffScreenSaysSo()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.GoTo("Suido");

        var result = game.Try("press Item.PushButtonOkeKOn");

        Assert.False(result.Ok);
        Assert.Contains("Hotspot.Suido.OkeKOn (shown with OkeKI, which is not on screen)", result.Error);
    }

    [Fact]
    public void ACarriageReturnEndsNoLineOfTheRepl()
    {
        using var game = new TestGame();
        var output = new StringWriter();

        // Four lines go in: two presses joined by a bare carriage return, a query, 70,000
        // characters against a limit of 65,536, and a quit with no line end after it.
        Repl.Run(game.Automation, new StringReader("press Item.PushButtonGStartS\rpress Item.PushButtonGStartS\r\nvisible WhiteOp\r\n" + new string('x', 70_000) + "\nquit"), output);

        var answers = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(4, answers.Count);
        Assert.Contains("U+000D", answers[0]!["error"]!.GetValue<string>());
        // WhiteOp still being hidden shows that neither half of the joined line was run as a
        // press.
        Assert.False(answers[1]!["visible"]!.GetValue<bool>());
        Assert.Contains("longer than 65536 characters", answers[2]!["error"]!.GetValue<string>());
        Assert.True(answers[3]!["quit"]!.GetValue<bool>());
    }

    /// <summary>
    /// A carriage return just before a line feed is dropped with it, and a final line feed adds no
    /// empty line. A blank line in the middle is kept, so positions in the result still match line
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData("wait 1\r\nwait 2\r\n", new[] { "wait 1", "wait 2" })]
    [InlineData("wait 1\rwait 2\n", new[] { "wait 1\rwait 2" })]
    [InlineData("wait 1\n\nwait 2", new[] { "wait 1", "", "wait 2" })]
    public void AScriptIsSplitIntoLinesAtLineFeedsOnly(string text, string[] lines)
    {
        Assert.Equal(lines, CommandLineReader.Split(text));
    }

    [Fact]
    public void AnAnswerThatJsonCannotHoldIsStillValidJson()
    {
        // NaN has no JSON form, so a result built as a success has to turn into a failure when it
        // is written.
        var result = CommandResult.Success(new JsonObject { ["value"] = float.NaN });

        var answer = JsonDocument.Parse(result.ToJson()).RootElement;

        Assert.False(answer.GetProperty("ok").GetBoolean());
        Assert.Contains("cannot be written as JSON", answer.GetProperty("error").GetString());
    }
}
