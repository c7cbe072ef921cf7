using System.Reflection;
using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// One row of <see cref="RestoreTable"/>: the restore method ItemLoad + code, acting when the flag doesHave + code
/// is true (false for the one row that stands for no saved progress), with the objects it shows and hides and the
/// flags it sets besides its own. Lists are names separated by spaces; among the objects shown, a choice
/// "[flag ? these : those]" shows these when the flag of another item is true, those when it is false.
/// </summary>
public sealed class RestoreRow
{
    private static readonly HashSet<string> Objects = Fields(typeof(SceneObject));
    private static readonly HashSet<string> Flags = Fields(typeof(bool));

    private readonly IReadOnlyList<Shown> shows;

    public RestoreRow(string code, string shows = "", string hides = "", string sets = "", bool actsWhen = true)
    {
        Code = code;
        ActsWhen = actsWhen;
        this.shows = ParseShows(shows);
        Hides = Names(hides, Objects, "object");
        Sets = Names(sets, Flags, "flag");
        Names(Flag, Flags, "flag");
    }

    public string Code { get; }

    /// <summary>The public method of <see cref="Item"/> that the continue button calls for this row.</summary>
    public string Member => "ItemLoad" + Code;

    /// <summary>The flag the row is guarded by; an acting row sets it (true already).</summary>
    public string Flag => "doesHave" + Code;

    /// <summary>The value of <see cref="Flag"/> that makes the row act.</summary>
    public bool ActsWhen { get; }

    public IReadOnlyList<string> Hides { get; }

    /// <summary>The flags that have no key of their own and stand with this row's.</summary>
    public IReadOnlyList<string> Sets { get; }

    /// <summary>The objects the row shows, its choices made on the flags as they are.</summary>
    public IEnumerable<string> Shows(Func<string, bool> flag) =>
        shows.SelectMany(part => part.Choice is { } choice ? (flag(choice) ? part.Then : part.Otherwise) : part.Then);

    private sealed record Shown(string? Choice, IReadOnlyList<string> Then, IReadOnlyList<string> Otherwise);

    private IReadOnlyList<Shown> ParseShows(string text)
    {
        var parts = new List<Shown>();
        var rest = text.Trim();
        while (rest.Length > 0)
        {
            if (rest[0] == '[')
            {
                var end = rest.IndexOf(']');
                var question = rest.IndexOf('?');
                var colon = rest.IndexOf(':');
                if (end < 0 || question < 0 || colon < question || end < colon)
                {
                    throw Wrong($"a choice is written [flag ? shown : otherwise], not '{rest}'");
                }
                var choice = rest[1..question].Trim();
                Names(choice, Flags, "flag");
                parts.Add(new Shown(choice, Names(rest[(question + 1)..colon], Objects, "object"), Names(rest[(colon + 1)..end], Objects, "object")));
                rest = rest[(end + 1)..].TrimStart();
            }
            else
            {
                var end = rest.IndexOf('[') is var open and >= 0 ? open : rest.Length;
                parts.Add(new Shown(null, Names(rest[..end], Objects, "object"), Array.Empty<string>()));
                rest = rest[end..];
            }
        }
        return parts;
    }

    private IReadOnlyList<string> Names(string text, HashSet<string> known, string kind)
    {
        var names = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (names.FirstOrDefault(name => !known.Contains(name)) is { } unknown)
        {
            throw Wrong($"Item has no {kind} {unknown}");
        }
        return names;
    }

    private InvalidOperationException Wrong(string what) => new($"restore row {Code}: {what}");

    private static HashSet<string> Fields(Type type) => typeof(Item)
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(f => f.FieldType == type)
        .Select(f => f.Name)
        .ToHashSet(StringComparer.Ordinal);
}
