namespace GardenHouse.Game;

/// <summary>
/// The thirty items of the house, in the order of progress: slot, companions (selecting or inspecting an item
/// clears exactly these, in this order), the detail views its inspection closes, its own detail view, and
/// whether it has an emptied pick-up spot. The handlers read this table; each one adds only what is its own.
/// </summary>
public static class ItemCatalogue
{
    private const string One = "BlackOne";
    private const string Two = "BlackTwo";
    private const string Three = "BlackThree";
    private const string Four = "BlackFour";

    private static readonly string[] None = Array.Empty<string>();
    private static readonly string[] BoardDetails = { "ItaKaku", "ItaKKaku" };
    private static readonly string[] ToyDetail = { "TumiKaku" };
    private static readonly string[] GreenhouseTools = { "Cut", "Driver", "Caster", "Tumi", "Kuzi" };

    public static readonly IReadOnlyList<ItemEntry> All = new ItemEntry[]
    {
        new("Zai", One, new[] { "Kata", "Cut", "Zou" }, None, null, true),
        new("Kata", Two, new[] { "Zai", "Cut", "Zou" }, None, null, true),
        new("Kuki", One, new[] { "Cut", "Zou" }, None, null, false),
        new("KukiK", One, new[] { "Cut", "Zou" }, None, null, false),
        new("Hasa", One, new[] { "Zou", "Cut" }, None, null, true),
        new("Cut", Four, new[] { "Kata", "Zai", "Zou", "Kuki", "KukiK", "Hasa", "Ita", "Em", "ItaK", "EmK", "WKey", "Hagu", "Driver", "Oke", "OkeK", "Caster", "OkeW", "Eno", "Kuzi" }, BoardDetails, null, true),
        new("Zou", Three, new[] { "Kata", "Zai", "Cut", "Kuki", "KukiK", "Hasa", "Ita" }, BoardDetails, null, true),
        new("Ita", One, new[] { "Zou", "Cut", "Em", "EmK" }, None, "ItaKaku", true),
        new("Em", Two, new[] { "Cut", "Ita" }, BoardDetails, null, true),
        new("EmK", Two, new[] { "Ita", "Cut" }, None, null, false),
        new("ItaK", One, new[] { "Cut" }, None, "ItaKKaku", false),
        new("WKey", One, new[] { "Cut" }, None, null, true),
        new("Hagu", One, new[] { "Cut" }, None, null, true),
        new("Oke", One, GreenhouseTools, ToyDetail, null, true),
        new("OkeK", One, GreenhouseTools, ToyDetail, null, true),
        new("OkeW", One, GreenhouseTools, ToyDetail, null, true),
        new("Driver", Two, new[] { "Cut", "Oke", "OkeK", "Caster", "Tumi", "OkeW", "Eno", "TumiK", "Jyu" }, ToyDetail, null, true),
        new("Caster", Three, new[] { "Cut", "Oke", "OkeK", "Tumi", "Driver", "OkeW", "Eno", "TumiK", "Jyu" }, ToyDetail, null, true),
        new("Tumi", Four, new[] { "Driver", "Oke", "Caster", "OkeK", "OkeW", "Eno", "Kuzi" }, None, "TumiKaku", true),
        new("Kuzi", Two, new[] { "Cut", "Oke", "OkeK", "Tumi", "OkeW", "Eno", "TumiK", "Jyu" }, ToyDetail, null, true),
        new("Eno", One, GreenhouseTools, ToyDetail, null, true),
        new("TumiK", One, new[] { "Cut", "Driver", "Caster", "Kuzi" }, None, null, false),
        new("Jyu", One, new[] { "Driver", "Caster", "Kuzi" }, None, null, true),
        new("KuziK", One, None, None, null, false),
        new("Card", One, None, None, null, true),
        new("Bolt", One, None, None, null, true),
        new("Hammer", One, None, None, null, true),
        new("Kodo", One, None, None, null, true),
        new("GKey", One, None, None, null, true),
        new("Ono", One, None, None, null, true),
    };

    /// <summary>The six slot boxes of the inventory bar; only the first four ever hold an item.</summary>
    public static readonly IReadOnlyList<string> Slots = new[] { One, Two, Three, Four, "BlackFive", "BlackSix" };

    private static readonly Dictionary<string, ItemEntry> ByCode = All.ToDictionary(e => e.Code, StringComparer.Ordinal);

    public static ItemEntry Get(string code) =>
        ByCode.TryGetValue(code, out var entry) ? entry : throw new KeyNotFoundException($"the item catalogue has no item '{code}'");
}
