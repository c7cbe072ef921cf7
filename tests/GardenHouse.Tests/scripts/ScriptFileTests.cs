/*
 * Checks how ScriptFile.Read expands include lines, using small scripts written to a temporary
 * folder. Included lines replace the include line and keep their own file and number, and an
 * include that cannot be followed throws an error placed at its line.
 */
using GardenHouse.Automation;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Scripts;

public class ScriptFileTests
{
    [Fact]
    public void AnIncludedScriptsLinesTakeThePlaceOfItsIncludeLineEachWithItsOwnFileAndLine()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("later"));
        File.WriteAllLines(folder.File("first.script"), ["# the first", "wait 1"]);
        // The path is relative to the including script's folder, so "../first.script" leads out of
        // "later".
        File.WriteAllLines(folder.File(Path.Combine("later", "second.script")), ["include ../first.script", "wait 2"]);

        var lines = ScriptFile.Read(folder.File(Path.Combine("later", "second.script")));

        Assert.Equal(["# the first", "wait 1", "wait 2"], lines.Select(l => l.Text));
        Assert.Equal(["first.script:2", "second.script:2"], lines.Skip(1).Select(l => $"{Path.GetFileName(l.File)}:{l.Number}"));
    }

    [Theory]
    [InlineData("include a.script", "a.script", "includes itself")]
    [InlineData("include missing.script", "missing.script", "cannot include")]
    public void AnIncludeThatCannotBePlayedIsRefusedAtItsLine(string include, string named, string what)
    {
        using var folder = new TempFolder();
        File.WriteAllLines(folder.File("a.script"), ["wait 1", include]);

        var error = Assert.Throws<ScriptFileException>(() => ScriptFile.Read(folder.File("a.script")));

        Assert.Contains($"a.script:2: ", error.Message);
        // The text is searched after the "a.script:2: " prefix, since in the self-including case
        // the prefix would already contain the expected name.
        Assert.Contains(named, error.Message[(error.Message.IndexOf(": ", StringComparison.Ordinal) + 2)..]);
        Assert.Contains(what, error.Message);
    }
}
