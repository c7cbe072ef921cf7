/*
 * Builds small scenes from YAML to check how English labels and colour-aid alternatives are read,
 * and how the settings change what is shown. Most tests start from the Door text, changed by
 * Replace to bring in one mistake or variation, and Fixture supplies the marked picture it refers
 * to. Bad scenes must fail in Build with a SceneException; good ones are booted, and the language
 * or colour aid is switched while they run.
 */
using GardenHouse.Desktop.Pictures;
using GardenHouse.Desktop.Window;
using GardenHouse.Engine.Loading;
using GardenHouse.Platform;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Engine;

/// <summary>The scene's English labels and the colour aid's pictures: read with care, and shown as the player chose.</summary>
public class ChoicesSceneTests
{
    private const string Door = """
        objects:
          - name: Hall
            components:
              - type: Door
            children:
              - name: Knob
                rect: [10, 20, 30, 40]
                picture: door.svg
                button: [Door.PushButtonOpen]
                label: {text: "ドアをあける", en: "Open the door", size: 20}
        alternatives:
          colourAid:
            door.svg: door-marked.svg
        """;

    private static SceneFixture Fixture(string yaml)
    {
        var fixture = new SceneFixture(yaml);
        // The marked picture is a plain copy, since these tests look only at file names and never
        // at pixels. Names such as gone.svg are left without a file on purpose.
        File.Copy(Path.Combine(fixture.Assets, "pictures", "door.svg"), Path.Combine(fixture.Assets, "pictures", "door-marked.svg"));
        return fixture;
    }

    /// <summary>
    /// A Replace that finds nothing returns the text unchanged, and the valid scene would then fail
    /// the test by not throwing. The last row lists both pictures in the object, so that the chain
    /// from door.svg to door-marked.svg and on is what gets refused, not a picture the scene never
    /// draws.
    /// </summary>
    public static TheoryData<string, string[]> BrokenScenes => new()
    {
        { Door.Replace(", en: \"Open the door\"", ""), ["objects.yaml:10", "object 'Knob'", "label text \"ドアをあける\" is Japanese, but the label has no English: give it en"] },
        { Door.Replace("en: \"Open the door\"", "en: \"\""), ["objects.yaml:10", "object 'Knob'", "label en is empty"] },
        { Door.Replace("en: \"Open the door\"", "english: \"Open the door\""), ["object 'Knob'", "unknown label key 'english' (expected text, en, size"] },
        { Door.Replace("colourAid:", "largePrint:"), ["objects.yaml:12", "alternatives: 'largePrint' is not a setting that can be switched on (settings: colourAid)"] },
        { Door.Replace("door-marked.svg", "gone.svg"), ["objects.yaml:13", "alternatives: colourAid: picture 'gone.svg' does not exist"] },
        { Door.Replace("door.svg: door-marked.svg", "window.svg: door-marked.svg"), ["objects.yaml:13", "alternatives: colourAid: picture 'window.svg' does not exist"] },
        { Door.Replace("door.svg: door-marked.svg", "door-marked.svg: door.svg"), ["objects.yaml:13", "colourAid: the scene draws no picture 'door-marked.svg' (no object shows it and no field lists it)"] },
        {
            Door.Replace("picture: door.svg", "pictures: [door.svg, door-marked.svg]") + "\n    door-marked.svg: door.svg\n",
            ["objects.yaml:", "colourAid: the alternative 'door-marked.svg' has an alternative of its own"]
        },
    };

    [Theory]
    [MemberData(nameof(BrokenScenes))]
    public void ABadLabelOrAlternativeIsRefusedWithItsFileLineAndWhatIsWrong(string yaml, string[] expected)
    {
        using var fixture = Fixture(yaml);

        var error = Assert.Throws<SceneException>(() => fixture.Build());

        // Fragments are looked up one by one, so the wording between them may change without
        // breaking the test.
        foreach (var fragment in expected)
        {
            Assert.Contains(fragment, error.Message);
        }
    }

    [Fact]
    public void APictureListedOnlyInALocksFieldMayHaveAnAlternative()
    {
        // No object here shows door.svg; the list in Porch's fields is its only mention, and that
        // must be enough for the alternative to be accepted.
        using var fixture = Fixture("""
            objects:
              - name: Hall
                components:
                  - type: Door
                children:
                  - name: Knob
              - name: Porch
                components:
                  - type: Porch
                    fields: {pictures: [door.svg]}
            alternatives:
              colourAid:
                door.svg: door-marked.svg
            """);

        var scene = fixture.Build();

        Assert.Equal(new Dictionary<string, string> { ["door.svg"] = "door-marked.svg" }, scene.Alternatives.Of("colourAid"));
    }

    [Fact]
    public void APictureGivenTwoAlternativesInTwoFilesIsRefusedAtTheSecond()
    {
        using var fixture = Fixture(Door);
        File.AppendAllText(Path.Combine(fixture.Assets, "scenes", "House", "scene.yaml"), "alternatives:\n  colourAid:\n    door.svg: door-marked.svg\n");

        var error = Assert.Throws<SceneException>(() => fixture.Build());

        Assert.Single(error.Errors);
        Assert.Contains("scene.yaml:8: alternatives: picture 'door.svg' already has an alternative under colourAid (at ", error.Message);
        // The message must also point back to the place of the first alternative, in the other
        // file.
        Assert.EndsWith("objects.yaml:13)", error.Errors[0].Message);
    }

    [Fact]
    public void ALabelWithoutJapaneseNeedsNoEnglishAndReadsTheSameInBoth()
    {
        using var fixture = Fixture(Door.Replace("text: \"ドアをあける\", en: \"Open the door\"", "text: \"OK\""));
        var runtime = fixture.Boot();

        runtime.Settings.Language = Languages.English;

        Assert.Equal("OK", runtime.Scene.Get("Knob").Label!.Text);
    }

    [Fact]
    public void TheLanguageReadsEveryLabelAgainAndOutlivesAReloadOfTheScene()
    {
        using var fixture = Fixture(Door);
        var runtime = fixture.Boot();
        var knob = runtime.Scene.Get("Knob");
        Assert.Equal("ドアをあける", knob.Label!.Text);

        // The label of the object already in the scene has to change, without loading anything.
        runtime.Settings.Language = Languages.English;
        var english = knob.Label.Text;
        runtime.LoadScene("House");
        runtime.Frame(0.02);

        Assert.Equal("Open the door", english);
        // A different object shows that the scene was really built again, so its English text
        // comes from the setting and not from the label changed earlier.
        Assert.NotSame(knob, runtime.Scene.Get("Knob"));
        Assert.Equal("Open the door", runtime.Scene.Get("Knob").Label!.Text);
        // An unknown language is refused when it is set, before a label could be asked for it.
        Assert.Throws<ArgumentOutOfRangeException>(() => runtime.Settings.Language = "fr");
    }

    [Fact]
    public void TheColourAidDrawsTheMarkedPictureAndLeavesTheObjectsOwnPictureAndClicksAlone()
    {
        using var fixture = Fixture(Door);
        var runtime = fixture.Boot();
        var knob = runtime.Scene.Get("Knob");
        var plan = new FramePlan();
        // Builds the plan afresh on each call, so it reflects the setting at that moment. Single
        // also fails if the knob is drawn twice or not at all.
        string Drawn()
        {
            // Canvas and window have the same size, so the view needs no scaling.
            plan.Build(runtime.Scene, CanvasView.Fit(1500, 3000, 1500, 3000), new NoPictures());
            return plan.Items.Single(i => i.Node == knob).Picture!.Value.Picture;
        }
        var off = Drawn();

        runtime.Settings.ColourAid = true;
        var on = Drawn();
        // The middle of the knob's rect: 10 + 30 / 2 = 25 and 20 + 40 / 2 = 40.
        var clicked = runtime.Click(new System.Numerics.Vector2(25, 40));
        runtime.Settings.ColourAid = false;

        // The last Drawn() runs only here, after the setting has been switched off again, and
        // shows that the original picture returns.
        Assert.Equal(("door.svg", "door-marked.svg", "door.svg"), (off, on, Drawn()));
        // The alternative is chosen while the plan is built; the object itself keeps the name it
        // was given.
        Assert.Equal("door.svg", knob.Image!.Picture);
        Assert.Same(knob, clicked);
    }

    /// <summary>
    /// Reports each picture as missing and not opaque, so a plan can be built without rasterizing
    /// files; the items still carry the picture names the test reads.
    /// </summary>
    private sealed class NoPictures : IPictureShelf
    {
        public PictureState StateOf(PictureKey key) => PictureState.Missing;

        public bool IsOpaque(PictureKey key) => false;
    }
}
