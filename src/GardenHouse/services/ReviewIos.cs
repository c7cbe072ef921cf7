using GardenHouse.Platform;

namespace GardenHouse.Services;

/// <summary>The review of the other mobile platform, which this game does not ask for there: it does nothing.</summary>
public sealed class ReviewIos : Component
{
}
