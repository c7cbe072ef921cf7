namespace GardenHouse.Game;

/// <summary>The rewarded advertisement behind the hints: requested at start, its reward handed over in the next frame.</summary>
public sealed partial class Item
{
    private void RequestRewardAd()
    {
        // The desktop's ad network is wired in with the hint panels; until then there is nothing to request.
    }

    private void OnRewardHandedOver()
    {
        i = 1;
    }
}
