namespace GardenHouse.Game;

/// <summary>
/// One item of the inventory: its code (the stem of its flags, objects and handlers), the slot box it sits in,
/// the items whose selection and inspection it clears, the detail views its inspection closes, its own detail
/// view, and whether its pick-up spot has an emptied picture.
/// </summary>
public sealed record ItemEntry(
    string Code,
    string Slot,
    IReadOnlyList<string> Companions,
    IReadOnlyList<string> InspectionCloses,
    string? DetailView,
    bool HasSpot)
{
    public string Icon => Code + "I";
    public string Spot => Code + "L";
    public string Highlight => Code + "S";
    public string Inspection => Code + "Dis";
    public string Placed => Code + "On";
    public string ProgressFlag => "doesHave" + Code;
    public string SelectedFlag => "doesHave" + Code + "S";
    public string UsedFlag => "doesHave" + Code + "On";
}
