/*
 * Gathers the texts of the scene's labels and of the game's tables, and checks their characters
 * against the bundled font and its character list. GameTexts yields lazily, so its TestGame stays
 * alive until the test has read the last text.
 */
using GardenHouse.Tests.Support;
using SkiaSharp;

namespace GardenHouse.Tests.Desktop;

public class FontCoverageTests
{
    /// <summary>Every text the game can put on screen, in both languages: the labels of the scene and the game's own text tables.</summary>
    private static IEnumerable<string> GameTexts()
    {
        using var game = new TestGame();
        foreach (var labelled in game.Scene.Objects.Where(o => o.Label is not null))
        {
            foreach (var text in labelled.Label!.Texts.Both)
            {
                yield return text;
            }
        }
        foreach (var text in GardenHouse.Game.GameTexts.All.SelectMany(t => t.Both))
        {
            yield return text;
        }
    }

    [Fact]
    public void TheBundledFontDrawsEveryCharacterOfEveryText()
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(Paths.Assets, "fonts", "NotoSansCJKjp-Subset.otf"));
        using var font = new SKFont(typeface);
        // Runes rather than chars, so a character outside the basic plane counts as one and not as
        // two surrogates.
        var loaded = File.ReadAllText(Path.Combine(Paths.Assets, "fonts", "charset.txt")).EnumerateRunes().Select(r => r.Value).ToHashSet();

        // A character must be in the list and have a glyph other than 0, the missing-glyph slot.
        // Control characters such as line breaks are skipped; capping at 0xffff keeps U+1000A from
        // being cut down to U+000A and skipped as one.
        var missing = GameTexts()
            .SelectMany(text => text.EnumerateRunes())
            .Where(rune => !char.IsControl((char)Math.Min(rune.Value, 0xffff)))
            .Where(rune => !loaded.Contains(rune.Value) || font.GetGlyph(rune.Value) == 0)
            .Select(rune => rune.ToString())
            .Distinct()
            .ToList();

        Assert.True(missing.Count == 0, $"The font lacks {string.Join(" ", missing)}: run tools/font/make-font-subset.sh");
    }
}
