/*
 * Holds docs/scene-format.md to what SceneReader really does. One test cuts the table of object
 * keys out of the text and compares it with SceneReader.ObjectKeys; the other writes the doc's
 * YAML examples to a temporary scene folder and reads them. Both find their material by fixed
 * headings, fences and opening words, so rewording those in the doc can break a test although the
 * format is unchanged.
 */
using System.Text.RegularExpressions;
using GardenHouse.Engine.Loading;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Engine;

/// <summary>docs/scene-format.md tells a designer the keys the reader takes, all of them and no others.</summary>
public class SceneFormatDocTests
{
    private static readonly string Doc = File.ReadAllText(Path.Combine(Paths.Repository, "docs", "scene-format.md"));

    [Fact]
    public void TheTableOfAnObjectsKeysListsExactlyTheKeysTheReaderTakes()
    {
        var table = Doc[Doc.IndexOf("Properties of an object", StringComparison.Ordinal)..];
        // The table runs from its header row to the next blank line. The search is for two bare
        // newlines, so the doc needs Unix line ends.
        table = table[..table.IndexOf("\n\n", table.IndexOf("| key |", StringComparison.Ordinal), StringComparison.Ordinal)];

        // Takes rows whose first cell is one word in backticks; the header row has none and drops
        // out.
        var documented = Regex.Matches(table, @"^\| `(\w+)` \|", RegexOptions.Multiline).Select(m => m.Groups[1].Value);

        // Sorting both sides makes the row order free, while a missing, extra or repeated key
        // still fails.
        Assert.Equal(SceneReader.ObjectKeys.Order(), documented.Order());
    }

    [Fact]
    public void TheExampleFilesOfTheDocReadWithoutAProblem()
    {
        // Singleline lets the dot cross line ends, and the lazy match stops at the nearest closing
        // fence, so each block stays separate.
        var blocks = Regex.Matches(Doc, "```yaml\n(.*?)```", RegexOptions.Singleline).Select(m => m.Groups[1].Value).ToList();
        // Exactly one block may open with a scene key, or Single throws; of the objects blocks
        // only the first is tried.
        var root = blocks.Single(b => b.StartsWith("scene:", StringComparison.Ordinal));
        var objects = blocks.First(b => b.StartsWith("objects:", StringComparison.Ordinal));
        using var folder = new TempFolder();
        var scene = Path.Combine(folder.Path, "scenes", "House");
        Directory.CreateDirectory(Path.Combine(scene, "walls", "front"));
        File.WriteAllText(Path.Combine(scene, "scene.yaml"), root);
        // Files are placed by hand where the example root is expected to include them. This one is
        // empty, so the names asserted below come from the kitchn file alone.
        File.WriteAllText(Path.Combine(scene, "title.yaml"), "objects: []\n");
        File.WriteAllText(Path.Combine(scene, "walls", "front", "kitchn.yaml"), objects);

        var read = SceneReader.Read(folder.Path, "House");

        Assert.Equal(new[] { "Wall.Kitchn", "Hotspot.Kitchn.Suido" }, read.Objects.Select(o => o.Name));
        Assert.Equal(0.8f, read.Mixer["BGMVol"]);
    }
}
