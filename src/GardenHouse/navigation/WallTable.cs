/*
 * Holds the walls as a tree laid out on a grid, and finds them by name or by panel position. Each
 * main wall has a null parent and a row of its own, at Y 0, 2500, 5000 or -2500; its descendants
 * stay in that row, at multiples of 1500 along X. Get and Find share an index built once from All,
 * while At scans All itself. At compares floats exactly, which works because these whole numbers
 * are exact in a float, but it gives null while the panel is anywhere between two walls.
 */
using System.Numerics;

namespace GardenHouse.Navigation;

/// <summary>
/// The 76 walls: where each lies on the view panel, the wall it is entered from, the back button it owns
/// (shown on its close-ups), and whether its cue is the outdoor one. Rows are in the order of the wall tree.
/// This is the one place that says where a wall lies: the navigation, the game controller's view moves and the
/// lid's move read it, and the scene's walls are checked against it when the scene loads.
/// </summary>
public static class WallTable
{
    /// <summary>Every wall is one cell of the view panel, the size of the view.</summary>
    public static readonly Vector2 WallSize = new(1500, 2500);

    /// <summary>
    /// Names, display operations and positions must each stay unique, because lookups by the last
    /// two take the first match. A wall named as another's Parent needs a back button, since
    /// Move.Arrive uses it without a null check, and that button must be a public SceneObject field
    /// of Move. Button names don't follow from wall names: TreeD belongs to Deki, not to Tree, and
    /// KukiD to Hato. X is where the panel goes, so -1500 for Kitchn brings the cell at +1500 on
    /// the panel into view. Neighbouring cells needn't be related: MDoor, at 10500, lies beside
    /// MoniQ, a close-up of MBox.
    /// </summary>
    public static readonly IReadOnlyList<Wall> All = new Wall[]
    {
        new("Front", null, "DisplayWall1", 0, 0, "FrontDown", false),
        new("Kitchn", "Front", "DisplayWall", -1500, 0, "KitchnD", false),
        new("Suido", "Kitchn", "DisplayWall2", -3000, 0, null, false),
        new("Bouru", "Kitchn", "DisplayWall3", -4500, 0, null, false),
        new("BoardQ", "Kitchn", "DisplayWall4", -6000, 0, null, false),
        new("KagamiQ", "Kitchn", "DisplayWall5", -7500, 0, null, false),
        new("Genkan", "Front", "DisplayWall25", 1500, 0, "GenkanD", false),
        new("KobiHato", "Genkan", "DisplayWall26", 3000, 0, "KobiHatoD", false),
        new("Scratch", "KobiHato", "DisplayWall27", 4500, 0, null, false),
        new("Hato", "KobiHato", "DisplayWall28", 6000, 0, "KukiD", false),
        new("HatoKuki", "Hato", "DisplayWall29", 7500, 0, null, false),
        new("GDoor", "Genkan", "DisplayWall69", 9000, 0, "GDoorD", false),
        new("Hiko", "GDoor", "DisplayWall70", 12000, 0, "HikoD", true),
        new("KodoQ", "Hiko", "DisplayWall71", 13500, 0, null, true),
        new("GAna", "GDoor", "DisplayWall72", 10500, 0, null, false),
        new("ReiKonro", "Front", "DisplayWall60", -9000, 0, "ReikonD", false),
        new("Obun", "ReiKonro", "DisplayWall61", -10500, 0, null, false),
        new("Konro", "ReiKonro", "DisplayWall62", -12000, 0, null, false),
        new("Reizouko", "ReiKonro", "DisplayWall63", -13500, 0, "ReizouD", false),
        new("RUp", "Reizouko", "DisplayWall64", -15000, 0, null, false),
        new("RCenter", "Reizouko", "DisplayWall65", -16500, 0, null, false),
        new("RDown", "Reizouko", "DisplayWall66", -18000, 0, null, false),
        new("Left", null, "DisplayWall6", 0, 2500, "LeftDown", false),
        new("Deki", "Left", "DisplayWall7", -1500, 2500, "TreeD", true),
        new("WhiteT", "Deki", "DisplayWall13", -3000, 2500, "WhiteTD", true),
        new("PanQ", "WhiteT", "DisplayWall16", -7500, 2500, null, true),
        new("ZukeiQ", "WhiteT", "DisplayWall17", -9000, 2500, null, true),
        new("Tree", "Deki", "DisplayWall14", -4500, 2500, null, true),
        new("Kobito", "Deki", "DisplayWall15", -6000, 2500, null, true),
        new("DenKey", "Left", "DisplayWall10", 1500, 2500, "DenKeyD", false),
        new("CardKF", "DenKey", "DisplayWall11", 3000, 2500, null, false),
        new("DenF", "DenKey", "DisplayWall12", 4500, 2500, "DenD", false),
        new("Mukou", "DenF", "DisplayWall57", 6000, 2500, "MukouD", false),
        new("MDoor", "Mukou", "DisplayWall58", 10500, 2500, null, false),
        new("MBox", "Mukou", "DisplayWall59", 7500, 2500, "MBoxD", false),
        new("MoniQ", "MBox", "DisplayWall74", 9000, 2500, null, false),
        new("Back", null, "DisplayWall8", 0, 5000, "BackDown", false),
        new("LeafDoor", "Back", "DisplayWall9", 1500, 5000, "RofuD", false),
        new("Rofuto", "LeafDoor", "DisplayWall30", 3000, 5000, "RofuKD", false),
        new("Book", "Rofuto", "DisplayWall31", 4500, 5000, null, false),
        new("Board", "Rofuto", "DisplayWall32", 6000, 5000, null, false),
        new("Cable", "Rofuto", "DisplayWall33", 7500, 5000, "ConsenD", false),
        new("Consent", "Cable", "DisplayWall75", 12000, 5000, null, false),
        new("Chair", "Rofuto", "DisplayWall34", 9000, 5000, "IsuD", false),
        new("Caster", "Chair", "DisplayWall67", 10500, 5000, null, false),
        new("Kougu", "Back", "DisplayWall18", -1500, 5000, "KouguD", false),
        new("Kinko", "Kougu", "DisplayWall19", -3000, 5000, null, false),
        new("Itonoko", "Kougu", "DisplayWall20", -4500, 5000, null, false),
        new("Hammer", "Kougu", "DisplayWall21", -6000, 5000, null, false),
        new("Right", null, "DisplayWall22", 0, -2500, "RightDown", false),
        new("ChestTan", "Right", "DisplayWall23", 1500, -2500, "ChestTanD", false),
        new("TumikiQ", "ChestTan", "DisplayWall35", 3000, -2500, null, false),
        new("Chest", "ChestTan", "DisplayWall36", 4500, -2500, null, false),
        new("Sougan", "Right", "DisplayWall24", 6000, -2500, "SouganD", true),
        new("SouganKaku", "Sougan", "DisplayWall73", 9000, -2500, null, true),
        new("Haguru", "Right", "DisplayWall37", 7500, -2500, null, false),
        new("Onsitu", "Right", "DisplayWall38", -1500, -2500, "OnsituD", false),
        new("SyaDai", "Onsitu", "DisplayWall39", -3000, -2500, "SyaDaiD", false),
        new("DaiNezi", "SyaDai", "DisplayWall42", -4500, -2500, null, false),
        new("Kusari", "SyaDai", "DisplayWall43", -6000, -2500, null, false),
        new("Kanyou", "SyaDai", "DisplayWall44", -7500, -2500, "KanyouD", false),
        new("Kyu", "Kanyou", "DisplayWall45", -9000, -2500, null, false),
        new("Go", "Kanyou", "DisplayWall46", -10500, -2500, null, false),
        new("Migi", "Kanyou", "DisplayWall47", -12000, -2500, null, false),
        new("Three", "Kanyou", "DisplayWall48", -13500, -2500, null, false),
        new("Six", "Kanyou", "DisplayWall49", -15000, -2500, null, false),
        new("One", "Kanyou", "DisplayWall50", -16500, -2500, null, false),
        new("DanMTan", "Onsitu", "DisplayWall40", -18000, -2500, "DanMTanD", false),
        new("CardBoard", "DanMTan", "DisplayWall51", -19500, -2500, null, false),
        new("KukiQ", "DanMTan", "DisplayWall52", -21000, -2500, null, false),
        new("Mikisa", "DanMTan", "DisplayWall53", -22500, -2500, "MikisaD", false),
        new("OraKwi", "Mikisa", "DisplayWall54", -24000, -2500, null, false),
        new("ItiToA", "Mikisa", "DisplayWall55", -25500, -2500, null, false),
        new("ReiQ", "Mikisa", "DisplayWall56", -27000, -2500, null, false),
        new("Takadai", "Onsitu", "DisplayWall41", -28500, -2500, "TakaD", false),
        new("DaiUp", "Takadai", "DisplayWall68", -30000, -2500, null, false),
    };

    /// <summary>
    /// Must stay below All: static fields are initialised in textual order, so placed above it this
    /// would read a null list and the class would fail to initialise. A duplicate name makes
    /// ToDictionary throw, with the same result, so a bad row shows up at the first use of the
    /// table. Ordinal comparison makes names case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Wall> ByName = All.ToDictionary(w => w.Name, StringComparer.Ordinal);

    /// <summary>
    /// For names that must exist, such as a wall's Parent: an unknown one throws
    /// KeyNotFoundException here instead of passing a null on to the caller. A main wall's Parent
    /// is null and would throw too, so check IsMain before climbing the tree, as Move.Arrive does.
    /// </summary>
    public static Wall Get(string name) => ByName[name];

    /// <summary>
    /// For names that may not be walls: an unknown one gives null, which the caller has to handle.
    /// A null name still throws, as it does in Get, because the dictionary accepts no null key.
    /// </summary>
    public static Wall? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>The wall whose position the panel is at, or null.</summary>
    public static Wall? At(float x, float y) => All.FirstOrDefault(w => w.X == x && w.Y == y);
}
