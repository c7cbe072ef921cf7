/*
 * Climbs from the test binaries' folder to the nearest ancestor holding the assets, once, when the
 * type initializes; a failed search surfaces as a TypeInitializationException.
 */
namespace GardenHouse.Tests.Support;

public static class Paths
{
    /// <summary>The repository's assets folder, found from the test's own folder upwards.</summary>
    public static string Assets { get; } = Find();

    public static string Repository => Path.GetDirectoryName(Assets)!;

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            // Probing for a known scene file keeps an unrelated folder named assets from ending
            // the climb.
            var candidate = Path.Combine(folder.FullName, "assets", "scenes", "House", "scene.yaml");
            if (File.Exists(candidate))
            {
                return Path.Combine(folder.FullName, "assets");
            }
        }
        throw new DirectoryNotFoundException("The assets folder was not found above the test's folder");
    }
}
