namespace GardenHouse.Platform;

/// <summary>
/// A text the player reads, in each of the game's languages (<see cref="Languages"/>): Japanese, as the game was
/// written, and English.
/// </summary>
public sealed record LocalText(string Japanese, string English)
{
    /// <summary>A text that reads the same in every language: a number, a name, nothing at all.</summary>
    public static LocalText Same(string text) => new(text, text);

    public static readonly LocalText Empty = Same("");

    /// <summary>The text in <paramref name="language"/>; Japanese for a language the game does not know.</summary>
    public string In(string language) => language == Languages.English ? English : Japanese;

    /// <summary>Both languages' texts, for the font and for the layout checks.</summary>
    public IEnumerable<string> Both => new[] { Japanese, English };
}
