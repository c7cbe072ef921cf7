namespace GardenHouse.Desktop.Pictures;

/// <summary>One picture at one pixel size: pictures are rasterized at the size they are drawn, so each size is a picture of its own.</summary>
public readonly record struct PictureKey(string Picture, int Width, int Height)
{
    /// <summary>What its pixels take, four bytes each, in memory and on the graphics card.</summary>
    public long Bytes => (long)Width * Height * 4;

    public override string ToString() => $"{Picture} at {Width}x{Height}";
}
