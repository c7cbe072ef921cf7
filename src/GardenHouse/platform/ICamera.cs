namespace GardenHouse.Platform;

/// <summary>Takes pictures of what the window shows.</summary>
public interface ICamera
{
    /// <summary>A PNG of what is drawn of <paramref name="area"/> and everything on it now, or null where nothing is drawn.</summary>
    byte[]? Photograph(SceneObject area);
}
