/*
 * Reads the table of colour cues once and holds it against three things: itself, the fields of the
 * puzzle classes, and the pictures the scene swaps in for the colour aid. Locks, Marks and
 * Pictures are views of that table and are worked out anew at each use. The first tests settle
 * that the marks tell the colours apart and that the colours are those of the locks; the last then
 * opens each alternative picture and compares the marks found in it with the marks its listed
 * colours call for.
 */
using System.Text.Json;
using System.Xml.Linq;
using GardenHouse.Platform;
using GardenHouse.Puzzles;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Puzzles;

/// <summary>
/// The colour aid, from the table the art draws it with (tools/art/common/colour_cues.json): every pair of colours
/// that a lock tells apart differs in its mark, and the house draws each listed picture with those marks in it
/// while the aid is on, the clue's side and the lock's alike.
/// </summary>
public class ColourAidTests
{
    private static readonly JsonElement Cues = JsonDocument.Parse(File.ReadAllText(
        Path.Combine(Paths.Repository, "tools", "art", "common", "colour_cues.json"))).RootElement;

    /// <summary>
    /// Elements in an SVG file belong to this namespace, so a search for the bare name "pattern"
    /// would find none.
    /// </summary>
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// From a colour's name to the name of its mark. A colour that is missing here makes the
    /// lookups in the tests throw.
    /// </summary>
    private static IReadOnlyDictionary<string, string> Marks =>
        Cues.GetProperty("marks").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString()!);

    private static IEnumerable<JsonProperty> Locks => Cues.GetProperty("locks").EnumerateObject();

    private static string[] Strings(JsonElement list) => list.EnumerateArray().Select(e => e.GetString()!).ToArray();

    /// <summary>
    /// Flattens the table to one row for each picture on each side of each lock. Both sides must be
    /// present in every lock, even if empty, as GetProperty throws otherwise.
    /// </summary>
    private static IEnumerable<(string Lock, string Side, string Picture, string[] Colours)> Pictures =>
        Locks.SelectMany(l => new[] { "clue", "lock" }.SelectMany(side => l.Value.GetProperty(side).EnumerateArray()
            .Select(p => (l.Name, side, p.GetProperty("picture").GetString()!, Strings(p.GetProperty("colours"))))));

    [Fact]
    public void EveryPairOfColoursALockTellsApartDiffersInItsMark()
    {
        // The ordinal comparison takes each pair once and no colour with itself: blue with red,
        // but not red with blue.
        var clashes =
            from l in Locks
            let colours = Strings(l.Value.GetProperty("colours"))
            from a in colours
            from b in colours
            where string.CompareOrdinal(a, b) < 0 && Marks[a] == Marks[b]
            select $"{l.Name}: {a} and {b} are both {Marks[a]}";

        Assert.Empty(clashes);
        // This asks more than the query does: no mark may serve two colours anywhere in the table,
        // even if no lock shows them together.
        Assert.Equal(Marks.Count, Marks.Values.Distinct().Count());
        // The locks are listed by name, so one added to the table or dropped from it has to be
        // entered here as well.
        Assert.Equal(new[] { "BookQ", "DenQ", "KagamiQ", "KodoQ", "TumiQ", "ZukeiQ" }, Locks.Select(l => l.Name).Order());
    }

    [Fact]
    public void TheTablesColoursAreTheLocksOwn()
    {
        // Joins the colours in the table's order, so a comparison with this text also checks their
        // order.
        string Of(string lockName) => string.Join(" ", Strings(Locks.Single(l => l.Name == lockName).Value.GetProperty("colours")));
        // the fridge's colour indices name their colours; Siro is white
        var fridge = typeof(DenQ).GetFields().Where(f => f.Name.StartsWith("Color_", StringComparison.Ordinal)).OrderBy(f => (int)f.GetValue(null)!)
            .Select(f => f.Name["Color_".Length..].ToLowerInvariant().Replace("siro", "white"));
        // the white table's lamps show three bands of the colours their names spell: R B G Y W P and Bl for black
        var letters = new Dictionary<string, string> { ["R"] = "red", ["B"] = "blue", ["G"] = "green", ["Y"] = "yellow", ["W"] = "white", ["P"] = "purple", ["Bl"] = "black" };
        // "Bl" stands before the single letters in the pattern, as its B would otherwise be read
        // as blue. A name part such as RBlG gives red, black and green.
        var bands = typeof(ZukeiQ).GetFields().Where(f => f.Name.StartsWith("Color_", StringComparison.Ordinal))
            .SelectMany(f => System.Text.RegularExpressions.Regex.Matches(f.Name["Color_".Length..], "Bl|[RBGYWP]").Select(m => letters[m.Value]));

        // The fridge's colours must stand in the order of their index values, while for the white
        // table only the set of colours counts, so both sides are sorted. For the two locks after
        // them just the number is checked.
        Assert.Equal(string.Join(" ", fridge), Of("DenQ"));
        Assert.Equal(Of("ZukeiQ").Split(' ').Order(), bands.Distinct().Order());
        Assert.Equal(7, Of("KodoQ").Split(' ').Length);
        Assert.Equal(9, Of("KagamiQ").Split(' ').Length);
    }

    [Fact]
    public void EveryColourALockTellsApartIsMarkedOnItsClueOrOnTheLockAndTheTwoMeet()
    {
        var always = Strings(Cues.GetProperty("always").GetProperty("colours"));
        foreach (var l in Locks)
        {
            var colours = Strings(l.Value.GetProperty("colours"));
            var clue = Pictures.Where(p => p.Lock == l.Name && p.Side == "clue").SelectMany(p => p.Colours).ToHashSet();
            var lockSide = Pictures.Where(p => p.Lock == l.Name && p.Side == "lock").SelectMany(p => p.Colours).ToHashSet();
            if (l.Name == "TumiQ")
            {
                // the wardrobe's papers carry their marks always, as the toy's four blocks of their colours do
                lockSide.UnionWith(always);
                clue.UnionWith(always);
            }

            // The sets must be equal, so a colour that is marked but not told apart fails just as
            // one without a mark does. A colour may be marked on one side only.
            Assert.True(clue.Union(lockSide).ToHashSet().SetEquals(colours), $"{l.Name} tells apart {string.Join(", ", colours)}; its pictures mark {string.Join(", ", clue.Union(lockSide))}");
            // At least one colour has to carry its mark on both sides, or a player could not match
            // the clue's marks to the lock's.
            Assert.True(clue.Overlaps(lockSide), $"{l.Name}: no colour is marked both on its clue and on the lock");
        }
    }

    [Fact]
    public void WithTheAidOnTheHouseDrawsEveryListedPictureWithTheMarksOfItsColoursAndNoOthers()
    {
        using var game = new TestGame();
        var alternatives = game.Scene.Alternatives.Of(SettingNames.ColourAid);
        var problems = new List<string>();

        foreach (var (lockName, side, picture, colours) in Pictures)
        {
            // A picture without an alternative is noted and passed over, so one gap does not keep
            // the others from being checked.
            if (!alternatives.TryGetValue(picture, out var drawn))
            {
                problems.Add($"{lockName} {side}: {picture} has no alternative with the aid on");
                continue;
            }
            // The marks are read from the drawn file itself: each pattern whose class begins with
            // "mark-" gives the rest of that class as a mark's name. Other patterns are ignored.
            var marks = XDocument.Load(Path.Combine(Paths.Assets, "pictures", drawn)).Descendants(Svg + "pattern")
                .Select(p => (string?)p.Attribute("class") ?? "").Where(c => c.StartsWith("mark-", StringComparison.Ordinal))
                .Select(c => c["mark-".Length..]).ToHashSet();
            var wanted = colours.Select(c => Marks[c]).ToHashSet();
            if (!marks.SetEquals(wanted))
            {
                problems.Add($"{lockName} {side}: {drawn} shows the marks {string.Join(", ", marks.Order())}, not {string.Join(", ", wanted.Order())}");
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
        // With each listed picture found above, equal counts mean the scene has no alternative
        // that the table does not list. A picture listed twice would be counted twice and upset
        // this.
        Assert.Equal(Pictures.Count(), alternatives.Count);
    }
}
