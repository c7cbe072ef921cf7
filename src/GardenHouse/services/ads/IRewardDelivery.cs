namespace GardenHouse.Services.Ads;

/// <summary>How the network hands a reward to the game: from a thread of its own in the window, at once headless.</summary>
public interface IRewardDelivery
{
    /// <summary>Runs <paramref name="raise"/>, which raises the reward event, on the delivery's thread.</summary>
    void Deliver(Action raise);
}
