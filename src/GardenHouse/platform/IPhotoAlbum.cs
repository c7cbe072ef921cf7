namespace GardenHouse.Platform;

/// <summary>The photo memo's photos, kept beside the save file: a dozen at most, the newest first.</summary>
public interface IPhotoAlbum
{
    /// <summary>The most photos kept: a new one beyond them takes the place of the oldest.</summary>
    const int Capacity = 12;

    /// <summary>The photos, the newest first.</summary>
    IReadOnlyList<Photo> Photos { get; }

    /// <summary>Keeps a photo of <paramref name="wall"/> with <paramref name="shown"/> on it, and its picture, a PNG (null: none).</summary>
    Photo Add(string? wall, IReadOnlyList<string> shown, byte[]? picture);

    void Delete(Photo photo);

    /// <summary>Deletes every photo: a new game over the old one starts with an empty memo.</summary>
    void DeleteAll();

    /// <summary>The photo's picture as a PNG, or null when it has none or it can no longer be read.</summary>
    byte[]? Picture(Photo photo);
}
