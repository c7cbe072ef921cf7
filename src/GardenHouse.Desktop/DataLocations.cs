namespace GardenHouse.Desktop;

/// <summary>Where the game keeps its files: the save file and the log in the per-user data folder, pictures it can draw again in the cache folder, the assets beside the program.</summary>
public static class DataLocations
{
    public const string FolderName = "garden-house";
    public const string LogFileName = "garden-house.log";

    /// <summary>$XDG_DATA_HOME/garden-house, else ~/.local/share/garden-house.</summary>
    public static string DefaultSaveDirectory()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, FolderName);
    }

    /// <summary>$XDG_CACHE_HOME/garden-house, else ~/.cache/garden-house: files the game can make again, such as rasterized pictures.</summary>
    public static string DefaultCacheDirectory()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(root, FolderName);
    }

    /// <summary>The assets folder: beside the program, or in a folder above it (a checkout being built and run).</summary>
    public static string? FindAssets()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets");
            if (File.Exists(Path.Combine(candidate, "scenes", "House", "scene.yaml")))
            {
                return candidate;
            }
        }
        return null;
    }
}
