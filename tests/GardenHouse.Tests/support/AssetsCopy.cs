namespace GardenHouse.Tests.Support;

/// <summary>
/// The game's assets in a folder of their own, for a test that spoils one file: the folders named are copied,
/// the others are links to the repository's own.
/// </summary>
public sealed class AssetsCopy : IDisposable
{
    private static readonly string[] Folders = { "scenes", "pictures", "sounds", "fonts" };

    private readonly TempFolder folder = new();

    public AssetsCopy(params string[] copied)
    {
        Directory.CreateDirectory(Path);
        foreach (var name in Folders)
        {
            var source = System.IO.Path.Combine(Paths.Assets, name);
            var target = System.IO.Path.Combine(Path, name);
            if (copied.Contains(name))
            {
                Copy(source, target);
            }
            else
            {
                Directory.CreateSymbolicLink(target, source);
            }
        }
    }

    public string Path => System.IO.Path.Combine(folder.Path, "assets");

    public string File(string relative) => System.IO.Path.Combine(Path, relative);

    public void Dispose() => folder.Dispose();

    private static void Copy(string source, string target)
    {
        Directory.CreateDirectory(target);
        foreach (var file in Directory.EnumerateFiles(source))
        {
            System.IO.File.Copy(file, System.IO.Path.Combine(target, System.IO.Path.GetFileName(file)));
        }
        foreach (var sub in Directory.EnumerateDirectories(source))
        {
            Copy(sub, System.IO.Path.Combine(target, System.IO.Path.GetFileName(sub)));
        }
    }
}
