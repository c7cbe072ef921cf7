namespace GardenHouse.Services.Ads;

/// <summary>Raises the reward at once, on the main thread, at the moment the countdown ends: headless runs stay exact.</summary>
public sealed class ImmediateRewardDelivery : IRewardDelivery
{
    public void Deliver(Action raise) => raise();
}
