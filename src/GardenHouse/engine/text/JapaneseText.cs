namespace GardenHouse.Engine.Text;

/// <summary>Whether a text is written in Japanese: it has kana or kanji (a full-width bracket or arrow alone is not).</summary>
public static class JapaneseText
{
    public static bool IsIn(string text) => text.Any(IsKanaOrKanji);

    private static bool IsKanaOrKanji(char c) =>
        c is >= '\u3040' and <= '\u30ff'     // hiragana, katakana
            or >= '\u3400' and <= '\u4dbf'   // rarer kanji
            or >= '\u4e00' and <= '\u9fff'   // kanji
            or >= '\uff66' and <= '\uff9f';  // half-width katakana
}
