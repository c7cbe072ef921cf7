using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Engine;

/// <summary>
/// A frame of the game in which nothing happens allocates nothing: the window runs one sixty times a second. Each
/// place is left a few seconds first, for the house ads loading meanwhile.
/// </summary>
public class FrameAllocationTests
{
    public static TheoryData<string, string[]> Rests => new()
    {
        { "the title", ["wait 5"] },
        { "a wall of the house", ["press Item.PushButtonGStartS", "wait 9"] },
        { "a close-up", ["press Item.PushButtonGStartS", "wait 4", "press Move.PushButtonKitchn", "wait 5"] },
        { "the menu open over a wall", ["press Item.PushButtonGStartS", "wait 4", "press Item.PushButtonMenu", "wait 5"] },
    };

    [Theory]
    [MemberData(nameof(Rests))]
    public void AFrameInWhichNothingHappensAllocatesNothing(string _, string[] toReach)
    {
        using var game = new TestGame();
        game.Do(toReach);
        game.Runtime.Frame(1.0 / 60);

        // The least of three runs of two seconds: a fault allocates in every frame, while the runtime may, once,
        // allocate on this thread for its own ends (a method made anew in the background, under a loaded machine).
        var least = Enumerable.Range(0, 3).Min(_ => AllocatedOver(game, frames: 120));

        Assert.Equal(0, least);
    }

    private static long AllocatedOver(TestGame game, int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            game.Runtime.Frame(1.0 / 60);
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
