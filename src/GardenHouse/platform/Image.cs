namespace GardenHouse.Platform;

/// <summary>A picture from an authored list, tinted by a colour; without pictures the rectangle is filled with the colour.</summary>
public sealed class Image
{
    public Image(IReadOnlyList<string> pictures, int index, Rgba color)
    {
        Pictures = pictures;
        Index = index;
        Color = color;
    }

    public IReadOnlyList<string> Pictures { get; set; }
    public int Index { get; set; }
    public Rgba Color { get; set; }

    /// <summary>The picture drawn now, or null for a plain colour.</summary>
    public string? Picture => Index >= 0 && Index < Pictures.Count ? Pictures[Index] : null;
}
