/*
 * Checks the Fade component frame by frame on a one-object scene, then the white cover of a new
 * game in the full game. Opacity is read from the image's alpha after a counted number of frames,
 * so each expected value follows from the step per frame. The scene starts with the cover hidden,
 * and a test has to show it before the fade advances.
 */
using GardenHouse.Engine;
using GardenHouse.Tests.Engine;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Services;

public class FadeTests
{
    /// <summary>
    /// Builds the scene text. With no speed the fields line is left blank and the component's
    /// default applies; otherwise the eight spaces inside the inserted text align "fields" with
    /// "type".
    /// </summary>
    private static string Cover(string color = "#3f7fd9", string speed = "") => $$"""
        objects:
          - name: Cover
            shown: false
            color: "{{color}}"
            components:
              - type: Fade
        {{(speed.Length > 0 ? $"        fields: {{speed: {speed}}}" : "")}}
        """;

    private static void Frames(GameRuntime runtime, int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            runtime.Frame(1.0 / 60);
        }
    }

    private static int Opacity(GameRuntime runtime) => runtime.Scene.Get("Cover").Image!.Color.A;

    /// <summary>
    /// Each frame draws the current opacity and then adds 0.03, so frame N shows (N - 1) * 0.03.
    /// Frame 11 shows 0.30 * 255 = 76.5, and frame 35 would show 1.02, which is held at 255. The
    /// tolerance of one covers rounding.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 8)]     // 0.03
    [InlineData(11, 77)]   // 0.30
    [InlineData(34, 252)]  // 0.99
    [InlineData(35, 255)]  // 1.02 draws as opaque
    [InlineData(200, 255)]
    public void TheNthFrameDrawsNMinusOneStepsOfOpacityInTheImagesOwnColour(int frames, int opacity)
    {
        using var fixture = new SceneFixture(Cover());
        var runtime = fixture.Boot();
        runtime.Scene.Get("Cover").Show();

        Frames(runtime, frames);

        Assert.InRange(Opacity(runtime), opacity - 1, opacity + 1);
        var colour = runtime.Scene.Get("Cover").Image!.Color;
        Assert.Equal((0x3f, 0x7f, 0xd9), (colour.R, colour.G, colour.B));
    }

    [Fact]
    public void HiddenAfterTenFramesAndShownAgainItGoesOnFromThirtyPercent()
    {
        using var fixture = new SceneFixture(Cover());
        var runtime = fixture.Boot();
        var cover = runtime.Scene.Get("Cover");
        cover.Show();
        Frames(runtime, 10);
        cover.Hide();
        Frames(runtime, 50);

        cover.Show();
        Frames(runtime, 1);

        // The tenth frame drew 0.27 but left the value at 0.30. The 50 hidden frames add nothing
        // and showing does not reset it, so the next frame draws 76.5.
        Assert.InRange(Opacity(runtime), 76, 77);
    }

    [Fact]
    public void AnImageAuthoredHalfTransparentStillFadesUpToFullOpacity()
    {
        using var fixture = new SceneFixture(Cover(color: "#ffffff80"));
        var runtime = fixture.Boot();
        runtime.Scene.Get("Cover").Show();

        Frames(runtime, 35);

        // The authored alpha of 0x80 is neither the ceiling nor a factor of the fade.
        Assert.Equal(255, Opacity(runtime));
    }

    [Fact]
    public void TheScenesSpeedSetsHowManyFramesTheFadeLasts()
    {
        using var fixture = new SceneFixture(Cover(speed: "0.25"));
        var runtime = fixture.Boot();
        runtime.Scene.Get("Cover").Show();

        Frames(runtime, 4);
        // At 0.25 a frame, the fourth frame draws 0.75 * 255 = 191.25 and the fifth reaches full
        // opacity.
        Assert.InRange(Opacity(runtime), 191, 192);
        Frames(runtime, 1);
        Assert.Equal(255, Opacity(runtime));
    }

    [Fact]
    public void TheCoverOfANewGameFadesInBeforeTheTitleGoesAndFadesOutOnceHiddenWhileTheWallTakesClicksAtOnce()
    {
        using var game = new TestGame();
        var cover = game.Scene.Get("WhiteOp");

        game.Do("press Item.PushButtonGStartS", "wait 0.02");
        Assert.True(cover.Image!.Color.A < 16, "the white cover starts clear");
        game.Do("wait 1.3", "expect visible Title");
        // The cover is opaque while the title is still visible, so the change of screen happens
        // behind it.
        Assert.Equal(255, cover.Image!.Color.A);

        game.Do("wait 2.6", "expect hidden Title", "expect visible WhiteOp", "wait 0.1", "expect hidden WhiteOp");
        // After the object is hidden, its picture lingers as an afterimage. The press on the next
        // line must succeed during that time, so the fading picture may not block clicks.
        Assert.InRange(cover.Afterimage, 0.01f, 0.95f);
        game.Do("press Move.PushButtonLeft", "expect wall PushButtonLeft");
        game.Do("wait 0.5");
        Assert.Equal(0, cover.Afterimage);
    }
}
