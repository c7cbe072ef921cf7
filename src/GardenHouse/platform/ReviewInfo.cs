namespace GardenHouse.Platform;

/// <summary>The handle a successful request stage gives, good for one launch of the store's dialog; opaque to the game.</summary>
public sealed class ReviewInfo
{
}
