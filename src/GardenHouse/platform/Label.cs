namespace GardenHouse.Platform;

public enum TextAlign { Left, Center, Right }

public enum TextVerticalAlign { Top, Middle, Bottom }

/// <summary>
/// A text drawn in the object's rectangle; long lines are broken to fit its width. It holds the text in every
/// language and shows the one the engine set (<see cref="Language"/>), so a change of language reads every label
/// again at once, a hint written into one included.
/// </summary>
public sealed class Label
{
    public LocalText Texts { get; set; } = LocalText.Empty;

    /// <summary>The language shown, one of <see cref="Languages.All"/>: set by the engine for every label on the stage.</summary>
    public string Language { get; set; } = Languages.Japanese;

    /// <summary>The text shown now. Setting it gives the label one text for every language.</summary>
    public string Text
    {
        get => Texts.In(Language);
        set => Texts = LocalText.Same(value);
    }

    public float Size { get; set; } = 64;
    public Rgba Color { get; set; } = new(0x3b, 0x2a, 0x22, 0xff);
    public TextAlign Align { get; set; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; set; } = TextVerticalAlign.Middle;
}
