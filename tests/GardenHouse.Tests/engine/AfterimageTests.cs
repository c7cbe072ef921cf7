/*
 * Boots a small scene in which Veil covers a clickable Floor, and steps it frame by frame to
 * follow Veil's Afterimage after Hide and Show.
 */
using GardenHouse.Engine;

namespace GardenHouse.Tests.Engine;

public class AfterimageTests
{
    private const string Yaml = """
        objects:
          - name: Floor
            rect: [0, 0, 100, 100]
            button: [Door.PushButtonOpen]
            components:
              - type: Door
            children:
              - name: Knob
                rect: [0, 0, 1, 1]
          - name: Veil
            rect: [0, 0, 100, 100]
            color: "#ffffff"
            blocks: true
            fadeOut: 0.25
        """;

    [Fact]
    public void AHiddenPictureFadesOutFrameByFrameFromTheOpacityItWasDrawnAtWhileClicksPassAtOnce()
    {
        using var fixture = new SceneFixture(Yaml);
        var runtime = fixture.Boot();
        var veil = runtime.Scene.Get("Veil");
        // Veil must be drawn once before it is hidden, because the fade starts from the opacity it
        // was last drawn at.
        runtime.Frame(1.0 / 60);

        veil.Hide();
        runtime.Click(new System.Numerics.Vector2(50, 50));
        var seen = new List<float>();
        for (var frame = 0; frame < 5; frame++)
        {
            runtime.Frame(1.0 / 60);
            seen.Add(veil.Afterimage);
        }

        Assert.Equal(1, runtime.Scene.FindController<Door>()!.opened);
        // At these frames of 1/60 s each one takes 0.25 off the opacity: 1, 0.75, 0.5, 0.25, 0. It
        // then stays at 0. Rounding removes floating-point noise.
        Assert.Equal(new[] { 0.75f, 0.5f, 0.25f, 0f, 0f }, seen.Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void ShownAgainWhileFadingOutItIsDrawnAsItIs()
    {
        using var fixture = new SceneFixture(Yaml);
        var runtime = fixture.Boot();
        var veil = runtime.Scene.Get("Veil");
        runtime.Frame(1.0 / 60);
        veil.Hide();
        runtime.Frame(1.0 / 60);

        veil.Show();
        // One frame of fading has passed by now, so a leftover of the fade would show up as a
        // value above 0.
        runtime.Frame(1.0 / 60);

        Assert.Equal(0, veil.Afterimage);
    }
}
