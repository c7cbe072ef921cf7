namespace GardenHouse.Desktop.Pictures;

/// <summary>What a frame's plan needs to know of the pictures it would draw.</summary>
public interface IPictureShelf
{
    PictureState StateOf(PictureKey key);

    /// <summary>Whether the picture at that size is made and every pixel of it is opaque.</summary>
    bool IsOpaque(PictureKey key);
}
