using GardenHouse.Engine;
using GardenHouse.Engine.Loading;
using GardenHouse.Platform;

namespace GardenHouse.Tests.Support;

/// <summary>A copy of the house's scene files in a folder of their own, with the real pictures, for tests that change one file.</summary>
public sealed class HouseCopy : IDisposable
{
    private readonly TempFolder folder = new();

    public HouseCopy()
    {
        var from = Path.Combine(Paths.Assets, "scenes", "House");
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(Scene, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        Directory.CreateSymbolicLink(Path.Combine(folder.Path, "pictures"), Path.Combine(Paths.Assets, "pictures"));
    }

    public string Assets => folder.Path;

    /// <summary>The scene's folder: scene.yaml and the files it includes.</summary>
    public string Scene => Path.Combine(folder.Path, "scenes", "House");

    /// <summary>Replaces the one place where <paramref name="authored"/> stands in the scene file.</summary>
    public void Change(string file, string authored, string changed)
    {
        var path = Path.Combine(Scene, file);
        var text = File.ReadAllText(path);
        var at = text.IndexOf(authored, StringComparison.Ordinal);
        Assert.True(at >= 0 && text.IndexOf(authored, at + 1, StringComparison.Ordinal) < 0, $"'{authored}' stands once in {file}");
        File.WriteAllText(path, text[..at] + changed + text[(at + authored.Length)..]);
    }

    public Scene Build() =>
        SceneBuilder.Build(SceneReader.Read(Assets, "House"), ComponentTypes.Default, Path.Combine(Assets, "pictures"), new FakeSoundBank(), new AudioMixer(new Dictionary<string, float> { ["BGMVol"] = 0.5f }));

    public void Dispose() => folder.Dispose();
}
