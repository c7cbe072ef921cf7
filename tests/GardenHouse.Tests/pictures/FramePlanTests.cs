/*
 * Builds small scenes of one to four nodes and checks what FramePlan decides about them: which
 * items are hidden, which pictures are asked for and in what order, and when the signature
 * changes. Nothing is rasterized. The nested Shelf stands in for the store of finished pictures,
 * and a test writes into it to say that a picture is made and whether it is opaque. Because a plan
 * reads the shelf while it builds, a change to the shelf or to a node shows only after the next
 * Build.
 */
using System.Numerics;
using GardenHouse.Desktop.Pictures;
using GardenHouse.Desktop.Window;
using GardenHouse.Engine;
using GardenHouse.Platform;

namespace GardenHouse.Tests.Pictures;

public class FramePlanTests
{
    /// <summary>
    /// The window's 150 by 300 and the canvas's 1500 by 3000 have the same proportions, at a tenth
    /// of the size. SceneOf must keep to that same canvas.
    /// </summary>
    private static readonly CanvasView View = CanvasView.Fit(150, 300, 1500, 3000);

    /// <summary>
    /// The flag says whether the wall under the cover should be hidden. The texts are also compared
    /// in the test's body, so rewording one here without the other silently sends it to the default
    /// cover.
    /// </summary>
    public static TheoryData<string, bool> Covers => new()
    {
        { "an opaque picture over the whole canvas", true },
        { "an opaque picture over part of the wall", false },
        { "an opaque picture tinted see-through", false },
        { "a picture with see-through pixels", false },
        { "a picture not made yet", false },
        { "an opaque colour over the whole canvas", true },
        { "a see-through colour over the whole canvas", false },
    };

    /// <summary>
    /// The plan is built twice: once to learn the key under which the cover's picture is wanted,
    /// and once more after the shelf has been told about that picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(Covers))]
    public void WhatLiesWhollyUnderAnOpaqueObjectIsNeitherDrawnNorWaitedFor(string cover, bool hidesTheWall)
    {
        var shelf = new Shelf();
        var wall = Node("wall", 0, 240, 1500, 2500, "walls/wall.svg");
        // Three cases share the default arm and differ only in what the shelf says later. The
        // partial cover is 1000 high where the wall needs 2500, and the tinted one has an alpha of
        // 200, so neither may hide the wall even though its picture is opaque.
        var top = cover switch
        {
            "an opaque picture over part of the wall" => Node("cover", 0, 0, 1500, 1000, "ui/cover.svg"),
            "an opaque colour over the whole canvas" => Node("cover", 0, 0, 1500, 3000, null),
            "a see-through colour over the whole canvas" => Node("cover", 0, 0, 1500, 3000, null, new Rgba(255, 255, 255, 128)),
            "an opaque picture tinted see-through" => Node("cover", 0, 0, 1500, 3000, "ui/cover.svg", new Rgba(255, 255, 255, 200)),
            _ => Node("cover", 0, 0, 1500, 3000, "ui/cover.svg"),
        };
        var plan = new FramePlan();
        plan.Build(SceneOf(wall, top), View, shelf);
        var coverKey = plan.Items.Single(i => i.Node == top).Picture;
        // A plain colour has no key and skips this step, so its cover is judged by the colour
        // alone.
        if (coverKey is { } key && cover != "a picture not made yet")
        {
            // The stored value is the opacity: false means made, but with pixels that let the wall
            // through.
            shelf.Made[key] = cover != "a picture with see-through pixels";
        }

        plan.Build(SceneOf(wall, top), View, shelf);

        Assert.Equal(hidesTheWall, plan.Items.Single(i => i.Node == wall).Hidden);
        Assert.False(plan.Items.Single(i => i.Node == top).Hidden);
    }

    /// <summary>
    /// Nothing is made yet, so it is unknown whether the title is opaque. With skipPossiblyCovered
    /// the wall is left out for now, as drawing it could prove wasted, and the rest is asked for
    /// from the top down.
    /// </summary>
    [Fact]
    public void TheFirstFrameAsksForTheTitleAndWhatLiesAboveItBeforeAnythingUnderIt()
    {
        var wall = Node("wall", 0, 240, 1500, 2500, "walls/wall.svg");
        var title = Node("title", 0, 0, 1500, 3000, "ui/title.svg");
        var button = Node("button", 300, 1950, 900, 220, "ui/button.svg");
        var plan = new FramePlan();
        var wanted = new List<PictureKey>();

        plan.Build(SceneOf(wall, title, button), View, new Shelf());
        plan.PicturesToMake(new Shelf(), skipPossiblyCovered: true, wanted);

        // Sequence equality checks the order too: the button, which lies highest, comes before the
        // title.
        Assert.Equal(new[] { "ui/button.svg", "ui/title.svg" }, wanted.Select(k => k.Picture));
    }

    /// <summary>
    /// The door spans 400 to 1000 across and 2000 to 2100 down, which lies within the button as
    /// well as the title, so it is held back like the wall. The button covers only 900 by 220 of
    /// the title, so the title is still asked for.
    /// </summary>
    [Fact]
    public void APictureThatMayHideAPartOfTheWallDoesNotHoldBackTheTitleBesideIt()
    {
        var wall = Node("wall", 0, 240, 1500, 2500, "walls/wall.svg");
        var door = Node("door", 400, 2000, 600, 100, "walls/door.svg");
        var title = Node("title", 0, 0, 1500, 3000, "ui/title.svg");
        var button = Node("button", 300, 1950, 900, 220, "ui/button.svg");
        var plan = new FramePlan();
        var wanted = new List<PictureKey>();

        plan.Build(SceneOf(wall, door, title, button), View, new Shelf());
        plan.PicturesToMake(new Shelf(), skipPossiblyCovered: true, wanted);

        Assert.Equal(new[] { "ui/button.svg", "ui/title.svg" }, wanted.Select(k => k.Picture));
    }

    /// <summary>
    /// One plan is rebuilt four times with at most one change in between, and each signature is
    /// compared with the one just before it.
    /// </summary>
    [Fact]
    public void TheSignatureChangesWithWhatIsDrawnAndOnlyWithThat()
    {
        var shelf = new Shelf();
        var wall = Node("wall", 0, 240, 1500, 2500, "walls/wall.svg");
        var label = new SceneObject("label", shown: true) { Size = new Vector2(500, 100), Label = new Label { Text = "はじめから" } };
        var scene = SceneOf(wall, label);
        var plan = new FramePlan();
        plan.Build(scene, View, shelf);
        var first = plan.Signature;

        plan.Build(scene, View, shelf);
        var unchanged = plan.Signature;
        label.Label.Text = "つづきから";
        plan.Build(scene, View, shelf);
        var newText = plan.Signature;
        // The wall was added first, so it is the first item and has a picture key; the label has
        // no image.
        shelf.Made[plan.Items[0].Picture!.Value] = true;
        plan.Build(scene, View, shelf);
        var pictureMade = plan.Signature;

        Assert.Equal(first, unchanged);
        Assert.NotEqual(unchanged, newText);
        Assert.NotEqual(newText, pictureMade);
    }

    /// <summary>
    /// Without a picture the image gets an empty list and is drawn as a plain colour. The tint
    /// defaults to opaque white, so a see-through node has to be asked for.
    /// </summary>
    private static SceneObject Node(string name, float x, float y, float width, float height, string? picture, Rgba? tint = null) =>
        new(name, shown: true)
        {
            LocalPosition = new Vector3(x, y, 0),
            Size = new Vector2(width, height),
            Image = new Image(picture is null ? Array.Empty<string>() : new[] { picture }, 0, tint ?? Rgba.White),
        };

    /// <summary>
    /// The nodes are given from the bottom up: a later argument becomes a later child and lies over
    /// the earlier ones.
    /// </summary>
    private static Scene SceneOf(params SceneObject[] objects)
    {
        var root = new SceneObject("(scene root)", shown: true) { Size = new Vector2(1500, 3000) };
        foreach (var node in objects)
        {
            root.AddChild(node);
        }
        return new Scene("Test", root, 1500, 3000);
    }

    /// <summary>Pictures made so far, each opaque or not; the rest are being made.</summary>
    private sealed class Shelf : IPictureShelf
    {
        public Dictionary<PictureKey, bool> Made { get; } = new();

        public PictureState StateOf(PictureKey key) => Made.ContainsKey(key) ? PictureState.Ready : PictureState.Missing;

        /// <summary>
        /// A picture not in the dictionary gives false, so one that is still missing never counts
        /// as opaque.
        /// </summary>
        public bool IsOpaque(PictureKey key) => Made.GetValueOrDefault(key);
    }
}
