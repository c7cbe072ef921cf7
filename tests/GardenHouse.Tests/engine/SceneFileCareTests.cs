/*
 * Feeds damaged or extreme scene files to the loader and checks that it refuses them with a
 * message naming the file or object and the fault. Numeric cases start from a valid YAML text,
 * Knob or Root, and swap one value by string replacement. File cases delete a file that
 * SceneFixture wrote and plant something else at the same path. Faults in the objects or pictures
 * are provoked through fixture.Build, while those in the root file or in reading go straight to
 * SceneReader.Read. One last case checks that an unusual but valid file still loads.
 */
using System.Text;
using GardenHouse.Engine.Loading;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Engine;

/// <summary>Scene files that are not what they should be, and numbers out of their sane range: refused, with the file and what is wrong.</summary>
public class SceneFileCareTests
{
    /// <summary>
    /// Valid as it stands. The cases below replace exact fragments of it, so a changed fragment
    /// here would leave a case's scene unbroken, and its test would fail because nothing is thrown.
    /// </summary>
    private const string Knob = """
        objects:
          - name: Knob
            rect: [10, 20, 30, 40]
            picture: door.svg
            label: {text: "open", size: 64}
          - name: Volume
            rect: [0, 0, 100, 10]
            slider: {min: 0, max: 1, value: 0.5, call: Door.SetWidth}
          - name: Hall
            components:
              - type: Door
                fields: {Knob: Knob}
        """;

    /// <summary>
    /// Takes the place of the fixture's own root file, which has no canvas line, so that canvas
    /// values can be broken too.
    /// </summary>
    private const string Root = "scene: House\ncanvas: [1500, 3000]\nmixer:\n  BGMVol: 0.5\ninclude:\n  - objects.yaml\n";

    /// <summary>
    /// Each row holds a case name, the whole objects file and the expected part of the message.
    /// 1e400 is too large for a double, so it is refused as not a number, whereas 1e9 is a number
    /// and fails on the range. Inserted lines carry four spaces because the raw string's own
    /// indentation is stripped, which puts an object's keys at that depth. The message for the
    /// negative index stops before the upper limit, so that limit is not checked here.
    /// </summary>
    public static TheoryData<string, string, string> ValuesOutOfRange => new()
    {
        { "an endless rect", Knob.Replace("[10, 20, 30, 40]", "[1e400, 20, 30, 40]"), "rect must be a number, not '1e400'" },
        { "a rect that is not a number", Knob.Replace("[10, 20, 30, 40]", "[.nan, 20, 30, 40]"), "rect must be a number, not '.nan'" },
        { "a rect of negative width", Knob.Replace("[10, 20, 30, 40]", "[10, 20, -30, 40]"), "rect width and height must be 0 or more" },
        { "a rect far off every wall", Knob.Replace("[10, 20, 30, 40]", "[1e9, 20, 30, 40]"), "rect must lie between -1000000 and 1000000, not 1e9" },
        { "a label of negative size", Knob.Replace("size: 64", "size: -1"), "label size must lie between 1 and 1000, not -1" },
        { "a label of endless size", Knob.Replace("size: 64", "size: Infinity"), "label size must be a number, not 'Infinity'" },
        { "a picture index between two pictures", Knob.Replace("picture: door.svg", "pictures: [door.svg, door.svg]\n    index: 0.5"), "index must be a whole number, not 0.5" },
        { "a negative picture index", Knob.Replace("picture: door.svg", "pictures: [door.svg]\n    index: -1"), "index must lie between 0 and" },
        { "a slider whose ends are swapped", Knob.Replace("min: 0, max: 1", "min: 1, max: 0"), "slider min 1 must be less than its max 0" },
        { "a slider starting past its end", Knob.Replace("value: 0.5", "value: 5"), "slider value 5 lies outside its min 0 and max 1" },
        { "a slider starting nowhere", Knob.Replace("value: 0.5", "value: NaN"), "slider value must be a number or mixer:PARAMETER, not 'NaN'" },
    };

    /// <summary>
    /// The first argument only labels the case in the test results, hence the discard name.
    /// </summary>
    [Theory]
    [MemberData(nameof(ValuesOutOfRange))]
    public void ANumberOutOfItsSaneRangeIsRefused(string _, string objects, string message)
    {
        using var fixture = new SceneFixture(objects);

        var error = Assert.Throws<SceneException>(() => fixture.Build());

        Assert.Contains("objects.yaml", error.Message);
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// The canvas range applies to each side, so a single endless side is enough to be refused.
    /// Mixer values must lie between 0 and 1, and the message names the parameter.
    /// </summary>
    public static TheoryData<string, string, string> RootValuesOutOfRange => new()
    {
        { "a canvas of no size", Root.Replace("[1500, 3000]", "[0, 0]"), "canvas must lie between 1 and 20000, not 0" },
        { "an endless canvas", Root.Replace("[1500, 3000]", "[1e400, 3000]"), "canvas must be a number, not '1e400'" },
        { "music a billion times too loud", Root.Replace("BGMVol: 0.5", "BGMVol: 1e9"), "mixer parameter BGMVol must lie between 0 and 1, not 1e9" },
        { "music below silence", Root.Replace("BGMVol: 0.5", "BGMVol: -0.5"), "mixer parameter BGMVol must lie between 0 and 1, not -0.5" },
    };

    [Theory]
    [MemberData(nameof(RootValuesOutOfRange))]
    public void ASceneNumberOfTheRootFileOutOfItsRangeIsRefused(string _, string root, string message)
    {
        using var fixture = new SceneFixture(Knob);
        // Overwrites the root file only. The objects file stays valid, so the error can come only
        // from the value under test.
        File.WriteAllText(ScenePath(fixture, "scene.yaml"), root);

        var error = Assert.Throws<SceneException>(() => SceneReader.Read(fixture.Assets, "House"));

        Assert.Contains("scene.yaml", error.Message);
        Assert.Contains(message, error.Message);
    }

    public static TheoryData<string, string, Action<string>, string> FilesThatCannotBeRead => new()
    {
        { "a scene file that is a folder", "objects.yaml", path => Directory.CreateDirectory(path), "objects.yaml: is a folder, not a file" },
        { "the root file that is a folder", "scene.yaml", path => Directory.CreateDirectory(path), "scene.yaml: is a folder, not a file" },
        { "a scene file that is a pipe", "objects.yaml", NotRegularFiles.MakePipe, "objects.yaml: is not a regular file" },
        { "a scene file linked to a device that never ends", "objects.yaml", NotRegularFiles.LinkToEndlessDevice, "objects.yaml: is not a regular file" },
        { "a scene file far too large", "objects.yaml", path => File.WriteAllText(path, "objects:\n" + new string('#', 5 * 1024 * 1024)), "objects.yaml: is too large" },
        { "a byte that is not UTF-8", "objects.yaml", path => File.WriteAllBytes(path, [.. "objects:\n  - name: Kn"u8, 0xC3, 0x28, .. "ob\n"u8]), "objects.yaml: is not UTF-8 text (line 2" },
        { "an escaped lone surrogate", "objects.yaml", path => File.WriteAllText(path, "objects:\n  - name: \"\\ud800\"\n"), "objects.yaml:2: not valid YAML" },
        { "nesting 100,000 levels deep", "objects.yaml", path => File.WriteAllText(path, "objects: " + new string('[', 100_000) + new string(']', 100_000) + "\n"), "nested more than 64 levels deep" },
        { "an alias that stands for a whole list", "objects.yaml", path => File.WriteAllText(path, "a: &a [x, x]\nobjects: *a\n"), "the alias *a is not allowed" },
    };

    [Theory]
    [MemberData(nameof(FilesThatCannotBeRead))]
    public async Task ASceneFileThatCannotBeReadIsNamedWithWhatIsWrong(string _, string file, Action<string> plant, string message)
    {
        using var fixture = new SceneFixture(Knob);
        var path = ScenePath(fixture, file);
        // The path must be free first: a folder cannot be created where a file stands.
        File.Delete(path);
        plant(path);

        // Reading a pipe without a writer, or an endless device, could hang. Running the read as a
        // task with a limit of 10 seconds turns a hang into a TimeoutException, which is not a
        // SceneException and so fails the test.
        var error = await Assert.ThrowsAsync<SceneException>(() => Task.Run(() => SceneReader.Read(fixture.Assets, "House")).WaitAsync(TimeSpan.FromSeconds(10)));

        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// The oversized picture is 17 MiB of zero bytes and not a drawing at all; the size is what the
    /// message must report.
    /// </summary>
    public static TheoryData<string, Action<string>, string> PicturesThatCannotBeDrawn => new()
    {
        { "a folder", path => Directory.CreateDirectory(path), "picture 'door.svg' is a folder, not a file" },
        { "a pipe", NotRegularFiles.MakePipe, "picture 'door.svg' is not a regular file" },
        { "a link to a device that never ends", NotRegularFiles.LinkToEndlessDevice, "picture 'door.svg' is not a regular file" },
        { "a file far too large", path => File.WriteAllBytes(path, new byte[17 * 1024 * 1024]), "picture 'door.svg' is too large" },
    };

    [Theory]
    [MemberData(nameof(PicturesThatCannotBeDrawn))]
    public void APictureThatIsNotARegularFileIsRefusedByTheSceneCheck(string _, Action<string> plant, string message)
    {
        using var fixture = new SceneFixture(Knob);
        // The scene files stay untouched and still name door.svg, so the message is expected to
        // point at the object that uses the picture, not only at the path.
        var path = Path.Combine(fixture.Assets, "pictures", "door.svg");
        File.Delete(path);
        plant(path);

        var error = Assert.Throws<SceneException>(() => fixture.Build());

        Assert.Contains("object 'Knob'", error.Message);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void ASceneFileWithAByteOrderMarkAndWindowsLineEndsLoads()
    {
        using var fixture = new SceneFixture(Knob);
        var path = ScenePath(fixture, "objects.yaml");
        // The three leading bytes are the UTF-8 byte order mark, added by hand because GetBytes
        // does not write one. ReplaceLineEndings gives Windows line ends whatever line ends the
        // source file was checked out with.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(Knob.ReplaceLineEndings("\r\n"))]);

        var scene = fixture.Build();

        // The label comes after the first line, so reading its size shows that neither the mark
        // nor the carriage returns upset the parsing.
        Assert.Equal(64, scene.Get("Knob").Label!.Size);
    }

    /// <summary>
    /// Must match the layout that SceneFixture writes, or the planted file would land where the
    /// reader does not look.
    /// </summary>
    private static string ScenePath(SceneFixture fixture, string file) => Path.Combine(fixture.Assets, "scenes", "House", file);
}
