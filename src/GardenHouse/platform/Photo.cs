namespace GardenHouse.Platform;

/// <summary>
/// One photo of the memo: when it was taken, the wall it shows (the handler that shows the wall, as the wall table
/// names it) with the objects shown on it then, and whether there is a picture to draw (none where nothing is drawn,
/// as in a headless game).
/// </summary>
public sealed record Photo(string Id, DateTime TakenUtc, string? Wall, IReadOnlyList<string> Shown, bool HasPicture);
