/*
 * Checks how scene YAML becomes live objects: fields bound by name, buttons wired, sizes
 * inherited, values set, and broken scenes refused. Each test gives a YAML text to SceneFixture,
 * calls Build and inspects either the scene or the SceneException. Most broken scenes are made
 * from GoodDoor or Lanterns by replacing a fragment or appending an object. Expected messages
 * contain line numbers, so adding or removing a line in those texts shifts the numbers in the
 * assertions. The controllers Door, Porch and Lantern are declared next to SceneFixture.
 */
using GardenHouse.Engine.Loading;
using GardenHouse.Platform;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Engine;

public class SceneLoadingTests
{
    private const string GoodDoor = """
        objects:
          - name: Hall
            components:
              - type: Door
            children:
              - name: Knob
                rect: [10, 20, 30, 40]
                picture: door.svg
                button: [Door.PushButtonOpen]
        """;

    [Fact]
    public void AWellFormedSceneBindsFieldsByNameAndWiresTheButtons()
    {
        using var fixture = new SceneFixture(GoodDoor);

        var scene = fixture.Build();

        var door = scene.FindController<Door>()!;
        // The YAML gives Door no fields entry: its Knob field is filled with the object of the
        // same name.
        Assert.Same(scene.Get("Knob"), door.Knob);
        // A sound field with no clip in the scene still gets a clip object, whose cue is the
        // controller and field name.
        Assert.Equal("Door.se", door.se.Cue);
        scene.Get("Knob").Button!.Click();
        Assert.Equal(1, door.opened);
    }

    /// <summary>
    /// Opened has no rect and takes 300 by 500 from Wall; Inside must then get that derived size,
    /// not an empty one.
    /// </summary>
    [Fact]
    public void AnObjectWithoutARectFillsItsParentEvenWhenTheParentTookItsSizeFromItsOwnParent()
    {
        using var fixture = new SceneFixture("""
            objects:
              - name: Wall
                rect: [0, 0, 300, 500]
                children:
                  - name: Opened
                    children:
                      - name: Inside
            """);

        var scene = fixture.Build();

        Assert.Equal(new System.Numerics.Vector2(300, 500), scene.Get("Inside").Size);
    }

    private const string Lanterns = """
        objects:
          - name: Porch
            components:
              - type: Lantern
                fields:
                  speed: 0.05
                  wicks: 3
                  lit: true
                  label: 庭の灯り
          - name: Hall
            components:
              - type: Lantern
        """;

    [Fact]
    public void NumberTrueOrFalseAndTextFieldsTakeTheValuesTheSceneGivesAndKeepTheirOwnOtherwise()
    {
        using var fixture = new SceneFixture(Lanterns);

        var scene = fixture.Build();

        var set = scene.Get("Porch").GetComponent<Lantern>()!;
        var kept = scene.Get("Hall").GetComponent<Lantern>()!;
        Assert.Equal((0.05f, 3, true, "庭の灯り"), (set.speed, set.wicks, set.lit, set.label));
        // These are the initial values in the Lantern class, so changing a default there changes
        // this line too.
        Assert.Equal((0.03f, 1, false, "unnamed"), (kept.speed, kept.wicks, kept.lit, kept.label));
    }

    /// <summary>
    /// Box depends on Echo, which is its own child and so depends on Box again: a circle through
    /// the parent link. Left and Right form one through shownWith alone. Far points at Hall and
    /// closes none.
    /// </summary>
    private const string Echoes = """
        objects:
          - name: Box
            shownWith: Echo
            children:
              - name: Echo
          - name: Left
            shownWith: Right
          - name: Right
            shownWith: Left
          - name: Far
            shownWith: Hall
        """;

    [Fact]
    public void ObjectsShownWithEachOtherInACircleAreRefusedWithTheCircleNamed()
    {
        using var fixture = new SceneFixture(GoodDoor + "\n" + Echoes["objects:\n".Length..]);

        var error = Assert.Throws<SceneException>(() => fixture.Build());

        // Two circles give two errors: a circle is reported once, at the object where it is first
        // met, and not again for Right.
        Assert.Equal(2, error.Errors.Count);
        Assert.Contains("objects.yaml:10: object 'Box': shownWith 'Echo' closes a circle: Box → Echo → Box", error.Message);
        Assert.Contains("objects.yaml:14: object 'Left': shownWith 'Right' closes a circle: Left → Right → Left", error.Message);
    }

    public static TheoryData<string, string[]> BrokenScenes => new()
    {
        {
            Lanterns.Replace("speed: 0.05", "speed: fast"),
            new[] { "objects.yaml:6: object 'Porch': Lantern.speed: must be a number, not 'fast'" }
        },
        {
            Lanterns.Replace("wicks: 3", "wicks: 2.5"),
            new[] { "objects.yaml:7: object 'Porch': Lantern.wicks: must be a whole number, not '2.5'" }
        },
        {
            Lanterns.Replace("lit: true", "lit: yes"),
            new[] { "objects.yaml:8: object 'Porch': Lantern.lit: must be true or false, not 'yes'" }
        },
        {
            Lanterns.Replace("speed: 0.05", "speed: [0.05, 0.1]"),
            new[] { "objects.yaml:6: object 'Porch': Lantern.speed: must be a number, not a list" }
        },
        {
            Lanterns.Replace("speed: 0.05", "sped: 0.05"),
            new[] { "objects.yaml:6: object 'Porch': Lantern has no field 'sped' that the scene can bind or set" }
        },
        {
            GoodDoor.Replace("picture: door.svg", "picture: door.svg\n        fadeOut: 2"),
            new[] { "objects.yaml:9", "object 'Knob'", "fadeOut is the opacity a picture loses a frame: above 0 and at most 1" }
        },
        {
            GoodDoor + "\n  - name: Cover\n    components:\n      - type: Fade\n",
            new[] { "object 'Cover'", "a Fade needs a picture or a colour on its own object to fade in" }
        },
        {
            GoodDoor + "\n  - name: Echo\n    shownWith: Hall\n    components:\n      - type: Lantern\n",
            new[] { "object 'Echo'", "shownWith 'Hall': an object shown with another carries no components, but it carries Lantern" }
        },
        {
            "objects:\n  - name: Hall\n    components:\n      - type: Door\n",
            new[] { "objects.yaml", "object 'Hall'", "Door.Knob", "not bound" }
        },
        {
            GoodDoor.Replace("Door.PushButtonOpen", "Door.PushButtonShut"),
            new[] { "objects.yaml:", "object 'Knob'", "Door.PushButtonShut", "no public handler PushButtonShut" }
        },
        {
            GoodDoor.Replace("Door.PushButtonOpen", "Gate.PushButtonOpen"),
            new[] { "object 'Knob'", "Gate.PushButtonOpen", "no controller Gate" }
        },
        {
            GoodDoor.Replace("door.svg", "walls/missing.svg"),
            new[] { "object 'Knob'", "picture 'walls/missing.svg' does not exist" }
        },
        {
            GoodDoor.Replace("door.svg", "../../etc/passwd"),
            new[] { "object 'Knob'", "lies outside assets/pictures" }
        },
        {
            GoodDoor.Replace("type: Door", "type: Gate"),
            new[] { "object 'Hall'", "component type 'Gate' does not exist" }
        },
        {
            GoodDoor + "\n  - name: Knob\n",
            new[] { "object 'Knob'", "used twice" }
        },
        {
            GoodDoor + "\n  - name: Porch\n    parent: Garden\n",
            new[] { "object 'Porch'", "parent 'Garden' does not exist" }
        },
        {
            GoodDoor.Replace("rect: [10, 20, 30, 40]", "rect: [10, 20]"),
            new[] { "objects.yaml:7", "object 'Knob'", "rect must be a list of 4 numbers" }
        },
        {
            GoodDoor.Replace("picture:", "pictur:"),
            new[] { "objects.yaml:8", "unknown key 'pictur'" }
        },
        {
            "objects:\n  - name: Hall\n    rect: [0, 0\n",
            new[] { "objects.yaml:", "not valid YAML" }
        },
        {
            // A flow list continued on a line indented too little: YamlDotNet's parser fails on it with an
            // exception of its own kind rather than a YamlException.
            "objects:\n  - name: Hall\n    rect: [0, 0,\n  0, 0]\n",
            new[] { "objects.yaml:", "not valid YAML" }
        },
        {
            GoodDoor + "\n  - name: Porch\n    components:\n      - type: Porch\n",
            new[] { "object 'Porch'", "Porch.pictures", "list of pictures must be given" }
        },
        {
            GoodDoor + "\n  - name: Porch\n    components:\n      - type: Porch\n        fields: {pictures: [door.svg, gone.svg]}\n",
            new[] { "object 'Porch'", "field pictures: picture 'gone.svg' does not exist" }
        },
        {
            GoodDoor + "\n  - name: Porch\n    components:\n      - type: Porch\n        fields: {pictures: [door.svg], handle: Knob}\n",
            new[] { "object 'Porch'", "Porch has no field 'handle' that the scene can bind or set" }
        },
        {
            GoodDoor + "\n  - name: Echo\n    sameAs: Lamp\n",
            new[] { "object 'Echo'", "sameAs 'Lamp' names no other object" }
        },
        {
            GoodDoor + "\n  - name: Echo\n    sameAs: Knob\n    picture: door.svg\n",
            new[] { "object 'Echo'", "sameAs 'Knob' draws that object's picture: it takes no picture or color of its own" }
        },
        {
            GoodDoor + "\n  - name: Echo\n    sameAs: Hall\n",
            new[] { "object 'Echo'", "sameAs 'Hall': that object has no picture to draw" }
        },
        {
            GoodDoor + "\n  - name: Echo\n    depicts: [Knob, Lamp]\n",
            new[] { "object 'Echo'", "depicts 'Lamp', which names no other object" }
        },
        {
            GoodDoor + "\n  - name: Slider\n    slider: {min: 0, max: 1, value: 0.5, call: Door.PushButtonOpen}\n",
            new[] { "object 'Slider'", "no public handler PushButtonOpen taking one float argument" }
        },
    };

    [Theory]
    [MemberData(nameof(BrokenScenes))]
    public void ABrokenSceneIsRefusedWithAMessageThatSaysWhereAndWhat(string yaml, string[] expected)
    {
        using var fixture = new SceneFixture(yaml);

        var error = Assert.Throws<SceneException>(() => fixture.Build());

        // Fragments are checked one by one against the whole message, so their order is free and
        // further errors do not fail the case.
        foreach (var fragment in expected)
        {
            Assert.Contains(fragment, error.Message);
        }
    }

    [Fact]
    public void AnObjectDrawnTheSameAsAnotherDrawsWhatThatOneDrawsNowAndOnlyWhileItIsOnScreen()
    {
        using var fixture = new SceneFixture(GoodDoor + "\n  - name: Echo\n    rect: [100, 100, 15, 20]\n    sameAs: Knob\n");
        var scene = fixture.Build();
        var (knob, echo) = (scene.Get("Knob"), scene.Get("Echo"));

        // Changed after the build, so Echo passes only if it follows Knob's present picture and
        // not the one from the file. Index 1 selects the second entry.
        knob.Image!.Pictures = new[] { "door.svg", "door-open.svg" };
        knob.Image.Index = 1;
        Assert.Equal("door-open.svg", echo.Image?.Picture);

        // Echo stands outside Hall. Hiding Hall takes Knob off screen, and Echo has to go with it.
        scene.Get("Hall").Hide();
        Assert.False(echo.ActiveInHierarchy);
    }

    [Fact]
    public void AClipThatTheSoundBankLacksIsRefused()
    {
        // The added key is indented by eight spaces to sit beside type. The scene asks for creak
        // while the bank knows only knock, so Find returns null.
        using var fixture = new SceneFixture(GoodDoor.Replace("- type: Door", "- type: Door\n        clips: {se: creak}"));

        var error = Assert.Throws<SceneException>(() => fixture.Build(new NamedSoundBank("knock")));

        Assert.Contains("Door.se: clip 'creak' does not exist", error.Message);
    }

    [Fact]
    public void EveryProblemIsReportedAtOnce()
    {
        // Breaks two unrelated things, the button's handler and the picture, to show that checking
        // goes on after the first error and gathers both in one exception.
        using var fixture = new SceneFixture(GoodDoor.Replace("Door.PushButtonOpen", "Door.Nope").Replace("door.svg", "none.svg"));

        var error = Assert.Throws<SceneException>(() => fixture.Build());

        Assert.Equal(2, error.Errors.Count);
    }

    /// <summary>
    /// A sound bank with a single clip, so that a test can decide exactly which names exist.
    /// </summary>
    private sealed class NamedSoundBank : ISoundBank
    {
        private readonly string name;

        public NamedSoundBank(string name) => this.name = name;

        public IReadOnlyCollection<string> ClipNames => new[] { name };
        public IReadOnlyCollection<string> TuneNames => Array.Empty<string>();

        /// <summary>
        /// Null is the answer for an unknown clip; the known one gets a single-sample sound, enough
        /// to count as existing.
        /// </summary>
        public Pcm? Find(string clip) => clip == name ? new Pcm(new short[1], 44100, false) : null;

        /// <summary>
        /// Offers no clip for any field, so a clip name can come only from the scene itself.
        /// </summary>
        public string? ClipFor(string controller, string field) => null;
    }
}
