using GardenHouse.Services.Ads;

namespace GardenHouse.Tests.Ads;

/// <summary>A reward thread that has not been scheduled yet: the test decides when the reward arrives.</summary>
public sealed class HeldRewardDelivery : IRewardDelivery
{
    private readonly List<Action> held = new();

    public int Waiting => held.Count;

    public void Deliver(Action raise) => held.Add(raise);

    public void Release()
    {
        foreach (var raise in held.ToList())
        {
            raise();
        }
        held.Clear();
    }
}
