/*
 * Checks where text is broken into lines, with a measure that counts each char as one unit, so a
 * width is simply a number of chars. Fixed cases pin exact lines, and one long sentence is tried
 * at many widths against the general rules.
 */
using GardenHouse.Engine.Text;

namespace GardenHouse.Tests.Engine;

public class LineBreakerTests
{
    // Every character one unit wide makes the expected lines easy to read.
    private static IReadOnlyList<string> Break(string text, float width) => LineBreaker.Break(text, width, s => s.Length);

    /// <summary>
    /// In "あいう、えお" at width 3 the comma would start the second line, so う goes down with it: あい,
    /// then う、え, then お.
    /// </summary>
    public static TheoryData<string, float, string[]> Cases => new()
    {
        { "たなのうえをみてみよう", 4, new[] { "たなのう", "えをみて", "みよう" } },
        { "あいう、えお", 3, new[] { "あい", "う、え", "お" } },
        { "あいうえ。", 4, new[] { "あいう", "え。" } },
        { "はい「かぎ」です", 3, new[] { "はい", "「か", "ぎ」で", "す" } },
        { "一行目\n二行目", 10, new[] { "一行目", "二行目" } },
        { "Open the door now", 9, new[] { "Open the", "door now" } },
        // a comma that would start a line takes its whole word down with it, never half of it
        { "red ON, blue ON", 6, new[] { "red", "ON,", "blue", "ON" } },
        { "Answer: (left) up", 9, new[] { "Answer:", "(left) up" } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void JapaneseBreaksBetweenAnyCharactersButKeepsPunctuationOffTheLineStart(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Break(text, width));
    }

    [Fact]
    public void NoLineStartsWithClosingPunctuationOrEndsWithAnOpeningBracket()
    {
        const string text = "冷蔵庫の扉を開けると、中に材料がある。「ボウル」に入れて（混ぜて）みよう！";
        for (var width = 3; width < 12; width++)
        {
            var lines = Break(text, width);
            // The text has no spaces or newlines that a break could swallow, so the lines put
            // together must give it back whole.
            Assert.Equal(text, string.Concat(lines));
            Assert.All(lines.Skip(1), line => Assert.DoesNotContain(line[0], "、。）」！"));
            Assert.All(lines, line => Assert.DoesNotContain(line[^1], "「（"));
        }
    }
}
