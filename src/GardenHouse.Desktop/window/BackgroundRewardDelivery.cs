using GardenHouse.Services.Ads;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// In the window the reward arrives as a phone's advertising SDK sends it: on a thread of its own, a moment after
/// the advertisement has ended, while the game's frame loop runs on.
/// </summary>
public sealed class BackgroundRewardDelivery : IRewardDelivery
{
    public void Deliver(Action raise)
    {
        var thread = new Thread(() =>
        {
            Thread.Sleep(5);
            raise();
        })
        {
            IsBackground = true,
            Name = "house ad network",
        };
        thread.Start();
    }
}
