namespace GardenHouse.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record Options
{
    public bool Headless { get; init; }
    public string? Script { get; init; }
    public bool Repl { get; init; }
    public string? SaveDirectory { get; init; }
    public string? AssetsDirectory { get; init; }
    public bool Verbose { get; init; }
    public string? ExportSounds { get; init; }
    public string? ScreenshotWalls { get; init; }
    public bool BenchSounds { get; init; }
    public bool Bench { get; init; }

    /// <summary>One part of --bench, run by it in a process of its own: start, walk or walk-full.</summary>
    public string? BenchPart { get; init; }
    public bool Help { get; init; }

    /// <summary>The cache folder of the picture helper that the game starts: draws pictures for it, and nothing else.</summary>
    public string? PictureHelper { get; init; }

    // The ad settings that override the data folder's ads.json.
    public bool? AdFill { get; init; }
    public double? AdLoadDelay { get; init; }
    public string? RewardedAdUnit { get; init; }
    public string? BannerAdUnit { get; init; }
    public string? InterstitialAdUnit { get; init; }

    /// <summary>Whether the stand-in store lets the ending ask for a review.</summary>
    public bool Review { get; init; } = true;
}
