namespace GardenHouse.Platform;

/// <summary>The languages the game's texts come in: Japanese first, as every text is written.</summary>
public static class Languages
{
    public const string Japanese = "ja";
    public const string English = "en";

    public static readonly IReadOnlyList<string> All = new[] { Japanese, English };
}
