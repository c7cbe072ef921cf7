/*
 * Runs the same text through PlainYaml and through YamlDotNet's parser and compares the two
 * streams of events, written out as text. A null from TryParse means that the quick reader leaves
 * the text to YamlDotNet, and then there is nothing to compare. The shipped files show that the
 * scenes do take the quick way; the snippets fix, construct by construct, where it must give up.
 */
using GardenHouse.Engine.Files;
using GardenHouse.Tests.Support;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace GardenHouse.Tests.Engine;

/// <summary>
/// The quick reader of the game's YAML gives exactly YamlDotNet's events, with their places, for every file the
/// game ships and for the constructs near its edges; what it does not know it leaves to YamlDotNet.
/// </summary>
public class PlainYamlTests
{
    /// <summary>
    /// Paths are relative to the assets and sorted ordinally, so the cases have the same names and
    /// order wherever the tests run.
    /// </summary>
    public static TheoryData<string> ShippedFiles()
    {
        var files = new TheoryData<string>();
        foreach (var path in Directory.EnumerateFiles(Paths.Assets, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            files.Add(Path.GetRelativePath(Paths.Assets, path));
        }
        return files;
    }

    [Theory]
    [MemberData(nameof(ShippedFiles))]
    public void Every_scene_file_is_read_quickly_and_as_YamlDotNet_reads_it(string file)
    {
        var text = InputFile.ReadText(Path.Combine(Paths.Assets, file), 4 * InputFile.MiB);
        var quick = PlainYaml.TryParse(text);
        // Only the scenes must be read quickly. Another file may come back null and passes, but if
        // it is read, its events must match too.
        if (file.StartsWith("scenes", StringComparison.Ordinal))
        {
            Assert.NotNull(quick);
        }
        if (quick is not null)
        {
            Assert.Equal(YamlDotNetEvents(text), quick.Select(Describe));
        }
    }

    /// <summary>
    /// The last column says whether TryParse must return events. False covers both YAML that is
    /// valid but not handled, such as single quotes, and text that is broken, such as an unclosed
    /// quote.
    /// </summary>
    public static TheoryData<string, string, bool> Snippets => new()
    {
        { "a nested block", "a:\n  b: 1\n  c:\n    - x\n    - y\nd: 2\n", true },
        { "a list in its key's column", "include:\n- a.yaml\n- b.yaml\nnext: 1\n", true },
        { "lists of mappings", "objects:\n  - name: A\n    rect: [0, -1.5, 2e3, 4]\n  - name: B\n    children:\n      - name: C\n", true },
        { "flow mappings and quotes", "label: {text: \"\\\"a\\\"\\n\\\\b\\tc\", en: \"It's\", size: 64}\n", true },
        { "nested and empty flows", "v: [{a: 1, b: [2, 3]}, []]\nw: {}\n", true },
        { "a flow over several lines", "button: [A.B,\n         C.D, # one\n         E]\nnext: x\n", true },
        { "comments everywhere", "# top\na: 1 # one\n\n  # indented\nb: \"x # not a comment\"\n", true },
        { "a hash inside a word", "c: d#e\n", false },
        { "Japanese text", "label: {text: \"はじめから\\nあそぶ\", en: \"Start\"}\n", true },
        { "a plain value with spaces", "music: a slow tune\n", true },
        { "no newline at the end", "a: 1\nb: [x, y]", true },
        { "a key without a value", "a:\nb: 1\n", false },
        { "an empty file", "", false },
        { "comments alone", "# nothing\n", false },
        { "a multi-line plain scalar", "a: one\n  two\n", false },
        { "a mapping in a value", "a: b: c\n", false },
        { "a colour left plain", "color: #ffffff\n", false },
        { "a value with a colon", "value: mixer:BGMVol\n", false },
        { "single quotes", "a: 'x'\n", false },
        { "an anchor and an alias", "a: &x 1\nb: *x\n", false },
        { "a block scalar", "a: |\n  text\n", false },
        { "tabs", "a:\n\tb: 1\n", false },
        { "Windows line ends", "a: 1\r\nb: 2\r\n", false },
        { "a document marker", "---\na: 1\n", false },
        { "a directive", "%YAML 1.2\n---\na: 1\n", false },
        { "a list of lists", "- - a\n  - b\n", false },
        { "a root list", "- a\n- b\n", true },
        { "a quoted key", "\"a\": 1\n", false },
        { "an unknown escape", "a: \"\\u00e9\"\n", false },
        { "a trailing comma", "a: [x, y,]\n", false },
        { "an unclosed flow", "a: [x, y\nb: 1\n", false },
        { "an unclosed quote", "a: \"x\n", false },
        { "a flow continued too far left", "a:\n  b: [x,\n  y]\n", false },
        { "text after a flow", "a: [x] y\n", false },
        { "text after a quote", "a: \"x\" y\n", false },
        { "a bad indent", "a:\n    b: 1\n  c: 2\n", false },
        { "a duplicate key (refused when the nodes are made)", "a: 1\na: 2\n", true },
        { "a tag", "a: !x 1\n", false },
        { "an explicit key", "? a\n: 1\n", false },
        { "a flow key with a quote", "a: {\"k\": 1}\n", false },
        { "flows nested past the game's limit", "a: " + new string('[', 100_000) + new string(']', 100_000) + "\n", false },
        { "blocks nested past the game's limit", string.Concat(Enumerable.Range(0, 70).Select(level => new string(' ', level * 2) + "k:\n")) + new string(' ', 140) + "k: v\n", false },
        { "a byte-order mark", "\uFEFFa: 1\n", false },
    };

    [Theory]
    [MemberData(nameof(Snippets))]
    public void A_snippet_is_read_as_YamlDotNet_reads_it_or_left_to_it(string what, string text, bool readQuickly)
    {
        var quick = PlainYaml.TryParse(text);
        // This fails in both directions, so teaching the quick reader a new construct means
        // changing that row to true, after which its events are compared below.
        Assert.True(readQuickly == quick is not null, $"{what}: {(readQuickly ? "should be read quickly" : "should be left to YamlDotNet")}");
        List<string>? expected;
        // YamlDotNet reads the snippet even when the quick reader left it alone. Only the two
        // exceptions caught here count as a refusal; another kind fails the test.
        try
        {
            expected = YamlDotNetEvents(text);
        }
        catch (Exception e) when (e is YamlException or InvalidOperationException)
        {
            // YamlDotNet refuses it (now and then with InvalidOperationException instead of its own exception).
            expected = null;
        }
        if (quick is not null)
        {
            // Accepting what YamlDotNet refuses would let a broken file load without its error, so
            // a refusal must go with a null from the quick reader.
            Assert.True(expected is not null, $"{what}: YamlDotNet refuses it, the quick reader must leave it to YamlDotNet");
            Assert.Equal(expected, quick.Select(Describe));
        }
    }

    /// <summary>
    /// Reads at the level of events, before nodes are made. That is why a duplicate key passes here
    /// and can be marked as read quickly.
    /// </summary>
    private static List<string> YamlDotNetEvents(string text)
    {
        var events = new List<string>();
        var parser = new Parser(new StringReader(text));
        while (parser.MoveNext())
        {
            events.Add(Describe(parser.Current!));
        }
        return events;
    }

    /// <summary>
    /// Text lets the lists be compared by value and makes a difference readable. Scalars and the
    /// starts of mappings and sequences are compared with style, tag and place; other events, such
    /// as the ends, by type name alone, so a wrong place on those would go unnoticed.
    /// </summary>
    private static string Describe(ParsingEvent e) => e switch
    {
        Scalar s => $"scalar '{s.Value}' {s.Style} tag '{s.Tag}' {s.IsPlainImplicit}/{s.IsQuotedImplicit} at {Place(e)}",
        MappingStart m => $"mapping {m.Style} tag '{m.Tag}' anchor '{m.Anchor}' {m.IsImplicit} at {Place(e)}",
        SequenceStart q => $"sequence {q.Style} tag '{q.Tag}' anchor '{q.Anchor}' {q.IsImplicit} at {Place(e)}",
        _ => e.GetType().Name,
    };

    /// <summary>
    /// Only the start of an event is compared, not where it ends.
    /// </summary>
    private static string Place(ParsingEvent e) => $"{e.Start.Line}:{e.Start.Column}";
}
