namespace GardenHouse.Engine.Text;

/// <summary>Whether a text is written in Japanese: it has kana, kanji or the full-width forms Japanese is set in.</summary>
public static class JapaneseText
{
    public static bool IsIn(string text) => text.Any(IsJapanese);

    private static bool IsJapanese(char c) =>
        c is >= '\u3000' and <= '\u30ff'     // Japanese punctuation, hiragana, katakana
            or >= '\u4e00' and <= '\u9fff'   // kanji
            or >= '\uff00' and <= '\uffef';  // full-width forms
}
