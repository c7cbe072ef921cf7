/*
 * Checks the runtime's frame loop, timed steps, clicks, visibility and pausing against one small
 * scene. Each test boots its own runtime from the same YAML, drives it with Frame, Click, Show and
 * Hide, then reads the counters on a Counter component or the shared Counter.Events list. Because
 * that list is static, Boot empties it first and the class belongs to a collection that does not
 * run in parallel with others. Click positions are chosen from the rects in the YAML, so moving a
 * rect can change what a test hits.
 */
using System.Numerics;
using GardenHouse.Engine;

namespace GardenHouse.Tests.Engine;

[Collection(nameof(Counter))]
public class RuntimeTests
{
    /// <summary>
    /// Rects are x, y, width, height. Shown spans 0 to 100, Cover 0 to 50 and Echo 60 to 90 on both
    /// axes, so (10, 10) can reach Cover, (70, 70) and (80, 80) can reach Echo, and Shown lies
    /// beneath them all. Cover and Echo take clicks only while on screen.
    /// </summary>
    private const string Yaml = """
        objects:
          - name: Shown
            rect: [0, 0, 100, 100]
            button: [Counter.PushButtonLater]
            components:
              - type: Counter
          - name: Box
            shown: false
            children:
              - name: Inner
                components:
                  - type: HiddenCounter
          - name: Cover
            rect: [0, 0, 50, 50]
            shown: false
            blocks: true
          - name: Banner
            rect: [0, 0, 0, 0]
            keep: true
          - name: Echo
            rect: [60, 60, 30, 30]
            shownWith: Box
            blocks: true
        """;

    private static GameRuntime Boot(SceneFixture fixture)
    {
        // Must come before the boot, since components already on screen may log their start
        // without waiting for a frame.
        Counter.Events.Clear();
        return fixture.Boot();
    }

    /// <summary>
    /// Also finds the HiddenCounter on Inner, which is asked for as a Counter.
    /// </summary>
    private static Counter CounterOn(GameRuntime runtime, string name) => runtime.Scene.Get(name).GetComponent<Counter>()!;

    [Fact]
    public void AComponentStartsOnceWhenItsObjectIsFirstOnScreenAndStepsOnlyWhileItIs()
    {
        using var fixture = new SceneFixture(Yaml);
        var runtime = Boot(fixture);
        var inner = CounterOn(runtime, "Inner");

        // Inner is not hidden itself; its parent Box is, and that alone keeps it from starting.
        runtime.Frame(0.1);
        Assert.Equal((0, 0), (inner.starts, inner.updates));

        runtime.Scene.Get("Box").Show();
        runtime.Frame(0.1);
        runtime.Scene.Get("Box").Hide();
        runtime.Frame(0.1);
        runtime.Scene.Get("Box").Show();
        runtime.Frame(0.1);

        // Four frames ran, but Box was shown in only the second and fourth: two updates, and no
        // second start on the second showing.
        Assert.Equal((1, 2), (inner.starts, inner.updates));
        Assert.Equal(new[] { "start Shown", "start Inner" }, Counter.Events);
    }

    [Fact]
    public void ATimedStepRunsOnceAtItsTimeAndAReloadDropsItButKeepsTheObjectsMarkedToSurvive()
    {
        using var fixture = new SceneFixture(Yaml);
        var runtime = Boot(fixture);
        var banner = runtime.Scene.Get("Banner");

        // Echo also covers this point but is off screen while Box is hidden, so both clicks reach
        // the button on Shown and each schedules a step of its own.
        runtime.Click(new Vector2(80, 80));
        runtime.Click(new Vector2(80, 80));
        for (var frame = 0; frame < 120; frame++)
        {
            runtime.Frame(1.0 / 60);
        }
        Assert.Equal(2, CounterOn(runtime, "Shown").steps);

        // Schedules a third step that the load must drop. The 120 frames below are as long as the
        // wait that let the first two steps run, so a surviving step would show.
        runtime.Click(new Vector2(80, 80));
        runtime.LoadScene("House");
        runtime.Frame(1.0 / 60);
        for (var frame = 0; frame < 120; frame++)
        {
            runtime.Frame(1.0 / 60);
        }

        Assert.Equal(0, CounterOn(runtime, "Shown").steps);
        Assert.Empty(runtime.Scheduler.Pending);
        Assert.Same(banner, runtime.Scene.Get("Banner"));
        // The event list outlives the reload, so it still holds the two steps from before and
        // would reveal a third.
        Assert.Equal(2, Counter.Events.Count(e => e.StartsWith("step")));
    }

    [Fact]
    public void AShownCoverTakesTheClicksOfEverythingBeneathIt()
    {
        using var fixture = new SceneFixture(Yaml);
        var runtime = Boot(fixture);

        runtime.Scene.Get("Cover").Show();

        Assert.Equal("Cover", runtime.Click(new Vector2(10, 10))?.Name);
        Assert.Equal("Shown", runtime.Click(new Vector2(80, 80))?.Name);
        // Only the click at (80, 80) scheduled a step; the one on Cover did not pass through to
        // the button beneath.
        Assert.Single(runtime.Scheduler.Pending);
    }

    [Fact]
    public void AnObjectShownWithAnotherIsOnScreenAndClickableOnlyWhileThatOneIs()
    {
        using var fixture = new SceneFixture(Yaml);
        var runtime = Boot(fixture);
        var echo = runtime.Scene.Get("Echo");

        Assert.False(echo.ActiveInHierarchy);
        Assert.Equal("Shown", runtime.Click(new Vector2(70, 70))?.Name);

        runtime.Scene.Get("Box").Show();

        Assert.True(echo.ActiveInHierarchy);
        Assert.Equal("Echo", runtime.Click(new Vector2(70, 70))?.Name);
    }

    [Fact]
    public void PauseAndResumeReachEveryStartedComponentOnce()
    {
        using var fixture = new SceneFixture(Yaml);
        var runtime = Boot(fixture);

        runtime.SetPaused(true);
        runtime.SetPaused(true);
        runtime.SetPaused(false);

        // No frame has run, yet Shown has already started. The repeated pause adds no event, and
        // the counter under the hidden Box, never started, hears nothing.
        Assert.Equal(new[] { "start Shown", "paused", "resumed" }, Counter.Events);
    }
}

/// <summary>
/// Joins the classes that use the static event list under one name and keeps them from running
/// alongside other collections, where another runtime could write to the list in the middle of a
/// test.
/// </summary>
[CollectionDefinition(nameof(Counter), DisableParallelization = true)]
public class CounterCollection
{
}
