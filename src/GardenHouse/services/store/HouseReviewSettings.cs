namespace GardenHouse.Services.Store;

/// <summary>
/// How the stand-in store behaves: whether its request stage lets the game ask (off: it fails, as the store does
/// for a player who said never, and no dialog appears), and how long the request takes.
/// </summary>
public sealed record HouseReviewSettings
{
    public static HouseReviewSettings Default { get; } = new();

    public bool Asks { get; init; } = true;

    public double RequestSeconds { get; init; } = 1;
}
