/*
 * Runs a routine held by a Waiter component through a booted runtime, one explicit frame at a
 * time, and checks which frame and thread it resumes on. The nested Desk writes the scene through
 * SceneFixture, boots it and hands out the runtime. A test usually fetches the waiter, calls Open,
 * steps Frames and completes the waiter's Name and Bell operations between frames. The routine
 * leaves its trace in waiter.Notes, which the assertions compare line by line. Time moves only
 * through Frame, so the frame numbers in the notes are exact.
 */
using GardenHouse.Engine;
using GardenHouse.Platform;

namespace GardenHouse.Tests.Engine;

public class RoutineTests
{
    /// <summary>
    /// The desk begins hidden, so the waiter does not start at boot. That lets a test complete
    /// operations or set the waiter's fields before Open.
    /// </summary>
    private const string Yaml = """
        objects:
          - name: Desk
            shown: false
            components:
              - type: Waiter
        """;

    private sealed class Desk : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so the scene files are on disk by
        /// the time Boot reads them.
        /// </summary>
        private readonly SceneFixture fixture = new(Yaml);

        public Desk()
        {
            Runtime = fixture.Boot();
        }

        public GameRuntime Runtime { get; }

        /// <summary>
        /// Looked up in the current scene on each read. Tests keep the result in a local, so they
        /// can still read that waiter's notes after the scene has been left.
        /// </summary>
        public Waiter Waiter => Runtime.Scene.Get("Desk").GetComponent<Waiter>()!;

        /// <summary>Puts the desk on screen: its waiter starts, and its routine with it, on the next frame.</summary>
        public void Open() => Runtime.Scene.Get("Desk").Show();

        public void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                Runtime.Frame(1.0 / 60);
            }
        }

        public void Dispose() => fixture.Dispose();
    }

    /// <summary>The thread the test runs the frames on.</summary>
    private static string Here => $"on thread {Environment.CurrentManagedThreadId}";

    [Fact]
    public void ARoutineWaitsWithoutBlockingAndResumesOnTheFirstFrameAfterItsOperationCompletesLate()
    {
        using var desk = new Desk();
        var waiter = desk.Waiter;
        desk.Open();

        // Frames count from 0, so these are frames 0 to 29. The name completed afterwards is
        // noticed on frame 30, and the bell completed after frame 59 on frame 60, which makes 61
        // frames in total.
        desk.Frames(30);
        waiter.Name.Complete("Hanako");
        desk.Frames(30);
        waiter.Bell.Complete();
        desk.Frames(1);

        Assert.Equal(new[] { $"asked at frame 0 {Here}", $"told Hanako at frame 30 {Here}", $"rang at frame 60 {Here}", "put away" }, waiter.Notes);
        Assert.Equal(61, waiter.frames);
        Assert.Empty(desk.Runtime.Routines.Running);
    }

    [Fact]
    public void AnOperationAlreadyDoneResumesTheRoutineOnTheNextFrame()
    {
        using var desk = new Desk();
        var waiter = desk.Waiter;
        waiter.Name.Complete("Hanako");
        waiter.Bell.Complete();
        desk.Open();

        // Both operations are done before the start, yet each wait still costs a frame: asked at
        // 0, told at 1, rang at 2.
        desk.Frames(1);
        Assert.Equal(new[] { $"asked at frame 0 {Here}" }, waiter.Notes);
        desk.Frames(2);

        Assert.Equal(new[] { $"asked at frame 0 {Here}", $"told Hanako at frame 1 {Here}", $"rang at frame 2 {Here}", "put away" }, waiter.Notes);
    }

    [Fact]
    public void AnOperationCompletedOnAnotherThreadResumesTheRoutineOnTheFrameLoopsThread()
    {
        using var desk = new Desk();
        var waiter = desk.Waiter;
        desk.Open();
        desk.Frames(1);

        var network = new Thread(() => waiter.Name.Complete("Hanako"));
        network.Start();
        // Joining makes sure the completion has happened before the next frame runs; without it
        // the frame asserted below would depend on timing.
        network.Join();
        // A second completion returns false and leaves the first value in place, as the note about
        // Hanako below confirms.
        Assert.False(waiter.Name.Complete("Taro"));
        desk.Frames(1);

        Assert.Equal($"told Hanako at frame 1 {Here}", waiter.Notes[1]);
    }

    [Fact]
    public void AnOperationThatNeverCompletesKeepsItsRoutineWaitingWhileTheGameGoesOnUntilTheSceneIsLeft()
    {
        using var desk = new Desk();
        var waiter = desk.Waiter;
        desk.Open();

        desk.Frames(600);
        Assert.Equal(new[] { "Waiter.AskAndRing" }, desk.Runtime.Routines.Running);
        Assert.Equal(600, waiter.frames);
        // Reading Result before completion throws instead of blocking the frame loop.
        Assert.Throws<InvalidOperationException>(() => waiter.Name.Result);
        desk.Runtime.LoadScene("House");
        desk.Frames(1);

        Assert.Empty(desk.Runtime.Routines.Running);
        // Leaving the scene ends the routine early: its closing note is written although it was
        // never told a name nor heard the bell.
        Assert.Equal(new[] { $"asked at frame 0 {Here}", "put away" }, waiter.Notes);
    }

    [Fact]
    public void AFaultInARoutineIsNamedAfterIt()
    {
        using var desk = new Desk();
        var waiter = desk.Waiter;
        waiter.faulty = true;
        desk.Open();
        desk.Frames(1);
        waiter.Name.Complete("Hanako");

        // The routine's exception comes out of the Frame call that resumed it, wrapped so that
        // Handler names the routine and Fault keeps the exception itself.
        var failed = Assert.Throws<HandlerFailedException>(() => desk.Frames(1));

        Assert.Equal("Waiter.AskAndRing", failed.Handler);
        Assert.Equal("no one by that name", failed.Fault.Message);
    }
}
