/*
 * Lays out each text with the game's LineBreaker and the bundled font and reports those that do
 * not fit their label. Texts pairs label names with the texts they can show, and the main test
 * runs Problem on each pair in both languages, collecting all failures before it asserts. A
 * separate theory checks the boxes themselves: the hint labels against their panels, and the
 * panels against the view.
 */
using GardenHouse.Engine.Text;
using GardenHouse.Game;
using GardenHouse.Platform;
using GardenHouse.Services.Ads;
using GardenHouse.Services.Store;
using GardenHouse.Tests.Support;
using SkiaSharp;

namespace GardenHouse.Tests.Hints;

/// <summary>
/// Every text is set as the window sets it, in Japanese and in English: broken into lines by the game's line breaker
/// with the bundled font's advances (as the window measures them, plus its letter spacing) and drawn 1.35 sizes
/// apart, in the box of the label that shows it.
/// </summary>
public class TextLayoutTests
{
    private const string ClosingPunctuation = "、。，．・：；？！ー）」』】〕〉》)]}!?,.:;";

    /// <summary>
    /// Returns the first problem found, or null when the text fits. It sets the size on the shared
    /// font, so each call must do so before measuring.
    /// </summary>
    private static string? Problem(SKFont font, SceneObject box, string text)
    {
        var label = box.Label!;
        font.Size = label.Size;
        // Letter spacing is 2% of the size for each gap between characters, one fewer than the
        // characters: 5 characters at size 50 add 4 x 1 = 4. Runes are counted so that a surrogate
        // pair is one character, and Max keeps an empty string at 0.
        float Measure(string s) => font.MeasureText(s) + label.Size * 0.02f * Math.Max(0, s.EnumerateRunes().Count() - 1);
        var lines = LineBreaker.Break(text, box.Size.X, Measure);
        // Spaces and line feeds are left out on both sides, since a break may swallow them; any
        // other lost, added or reordered character shows up.
        if (string.Concat(lines).Replace(" ", "") != text.Replace("\n", "").Replace(" ", ""))
        {
            return $"the lines [{string.Join(" / ", lines)}] lose part of the text";
        }
        if (lines.FirstOrDefault(l => Measure(l) > box.Size.X) is { } wide)
        {
            return $"the line '{wide}' is {Measure(wide):0} wide, more than {box.Size.X}";
        }
        // A word cut in two leaves pieces that are not among the words of the text. Japanese is
        // exempt because it may break between characters without spaces.
        var words = text.Split(' ', '\n').ToHashSet();
        if (!JapaneseText.IsIn(text) && lines.SelectMany(l => l.Split(' ')).FirstOrDefault(w => !words.Contains(w)) is { } broken)
        {
            return $"the lines [{string.Join(" / ", lines)}] break a word: '{broken}'";
        }
        // The first line is skipped because no break precedes it, and the length test keeps empty
        // lines from being indexed.
        if (lines.Skip(1).FirstOrDefault(l => l.Length > 0 && ClosingPunctuation.Contains(l[0])) is { } bad)
        {
            return $"the line '{bad}' starts with closing punctuation";
        }
        // Each line takes 1.35 sizes, the last included: 3 lines at size 40 need 162.
        var height = lines.Count * label.Size * 1.35f;
        return height > box.Size.Y ? $"{lines.Count} lines are {height:0} tall, more than {box.Size.Y}" : null;
    }

    /// <summary>Each label with the texts it can show: its own, and those the game writes into it.</summary>
    private static IEnumerable<(string Label, LocalText Text)> Texts(TestGame game) =>
        game.Scene.Objects.Where(o => o.Label is { } label && label.Texts != LocalText.Empty).Select(o => (o.Name, o.Label!.Texts))
            .Concat(StepTable.Rows.Select(step => ("text", step.Hint)))
            .Concat(StepTable.Rows.Select(step => ("textA", step.Answer)))
            .Concat(HouseAdCatalogue.Ads.SelectMany(ad => new[]
            {
                ("HouseAd.Name", ad.Name), ("HouseAd.Line", ad.Line), ("HouseAd.Banner.Name", ad.Name), ("HouseAd.Banner.Line", ad.Line),
            }))
            .Concat(Enumerable.Range(1, HouseAdNetwork.RewardSeconds).Select(seconds => ("HouseAd.Countdown", HouseAdTexts.Countdown(seconds))))
            .Concat(new[] { ("HouseAd.Countdown", HouseAdTexts.RewardEarned), ("HouseReview.Thanks", HouseReviewTexts.Thanks) });

    [Fact]
    public void EveryLabelHintAnswerAndAdvertisementFitsItsBoxInBothLanguages()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("wait 0.1");
        using var typeface = SKTypeface.FromFile(Path.Combine(Paths.Assets, "fonts", "NotoSansCJKjp-Subset.otf"));
        using var font = new SKFont(typeface);

        var texts = Texts(game).ToList();
        // Distinct spares a text that is the same in both languages a second check and a doubled
        // message.
        var problems = texts
            .SelectMany(t => t.Text.Both.Distinct().Select(text => (t.Label, text)))
            .Select(t => (t.Label, t.text, problem: Problem(font, game.Scene.Get(t.Label), t.text)))
            .Where(p => p.problem is not null)
            .Select(p => $"{p.Label} \"{p.text}\": {p.problem}")
            .ToList();

        // Without a lower bound, an empty or shrunken list of texts would pass with no problems
        // found.
        Assert.True(texts.Count > 100, $"only {texts.Count} texts were laid out");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [InlineData("text")]
    [InlineData("textA")]
    [InlineData("HintA.Message")]
    public void TheLabelsLieInsideTheirPanelsAndThePanelsInsideTheWindow(string name)
    {
        using var game = new TestGame();
        var label = game.Scene.Get(name);
        var panel = label.Parent!;

        // LocalPosition is relative to the parent, so the panel's own size is the limit here and
        // its position plays no part.
        Assert.True(label.LocalPosition.X >= 0 && label.LocalPosition.Y >= 0
            && label.LocalPosition.X + label.Size.X <= panel.Size.X && label.LocalPosition.Y + label.Size.Y <= panel.Size.Y, $"{name} reaches out of {panel.Name}");
        var rect = GardenHouse.Engine.Placement.Rect(panel);
        // The bounds are in canvas coordinates and span 1500 by 2500, the size of one wall,
        // starting 240 from the top.
        Assert.True(rect.X >= 0 && rect.Y >= 240 && rect.Right <= 1500 && rect.Bottom <= 2740, $"{panel.Name} at {rect} leaves the view");
    }
}
