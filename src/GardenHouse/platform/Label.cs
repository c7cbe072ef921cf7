namespace GardenHouse.Platform;

public enum TextAlign { Left, Center, Right }

public enum TextVerticalAlign { Top, Middle, Bottom }

/// <summary>A text drawn in the object's rectangle; long lines are broken to fit its width.</summary>
public sealed class Label
{
    public string Text { get; set; } = "";
    public float Size { get; set; } = 64;
    public Rgba Color { get; set; } = new(0x3b, 0x2a, 0x22, 0xff);
    public TextAlign Align { get; set; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; set; } = TextVerticalAlign.Middle;
}
