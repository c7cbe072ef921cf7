using System.Xml.Linq;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Puzzles;

/// <summary>
/// The wardrobe's clue read off the pictures as a player reads it: the papers above its four lamps, left to right,
/// each a colour with a mark printed on it; on the painted toy, the one block of that colour and that mark; the digit
/// on that block, the same figure a lamp shows. Entered on the lamps, those digits open the wardrobe.
/// </summary>
public class WardrobeClueTests
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    [Fact]
    public void EachPaperPicksOneBlockByColourAndMarkAndTheirDigitsOpenTheWardrobe()
    {
        var papers = Marked(Picture("walls/right/tumikiq.svg")).OrderBy(p => p.X).ToList();
        var blocks = Blocks(Picture("items/tumik/tumik-view.svg"));
        var lampDigits = Enumerable.Range(0, 10).ToDictionary(d => Glyph(Strokes(Picture($"puzzles/tumiq/digit-{d}.svg").Root!)), d => d);

        Assert.Equal(4, papers.Count);
        Assert.All(papers, p => Assert.NotEqual("", p.Mark));
        var digits = papers.Select(paper =>
        {
            var alike = blocks.Where(b => b.Colour == paper.Colour && b.Mark == paper.Mark).ToList();
            Assert.True(alike.Count == 1, $"the paper {paper.Colour} with {paper.Mark} matches {alike.Count} blocks");
            Assert.True(blocks.Count(b => b.Colour == paper.Colour) == 1, $"more than one block is {paper.Colour}");
            return lampDigits[alike[0].Glyph];
        }).ToList();

        using var game = new TestGame();
        game.StartNewGame();
        game.Do("hide TumiQF", "show TumiQ");
        game.GoTo("TumikiQ");
        for (var lamp = 1; lamp <= 4; lamp++)
        {
            for (var press = 0; press < digits[lamp - 1]; press++)
            {
                game.Do($"press TumiQ.PushButtonLamp{lamp}");
            }
            Assert.Equal($"digit-{digits[lamp - 1]}", Path.GetFileNameWithoutExtension(game.Scene.Get($"TumiQ.Lamp{lamp}").Image!.Picture));
        }
        game.Do("wait 2.1", "expect visible TumiQ.Op");
    }

    private sealed record Paper(string Colour, string Mark, double X);

    private sealed record Block(string Colour, string Mark, string Glyph);

    private static XDocument Picture(string path) => XDocument.Load(Path.Combine(Paths.Assets, "pictures", path));

    /// <summary>What a mark is to the eye: its shapes, by kind and number (three bands, nine dots, two zigzags, eight checks).</summary>
    private static string Kind(XElement? marks) =>
        marks is null ? "" : string.Join(" ", marks.Elements().GroupBy(e => e.Name.LocalName).Select(g => $"{g.Count()} {g.Key}"));

    /// <summary>The mark printed over a coloured shape is the group laid right after it, in the outline's ink.</summary>
    private static XElement? MarksAfter(XElement shape) =>
        shape.ElementsAfterSelf().FirstOrDefault() is { } next && next.Name == Svg + "g" && next.Attribute("fill-opacity") is not null ? next : null;

    private static IEnumerable<Paper> Marked(XDocument picture) =>
        picture.Descendants(Svg + "rect")
            .Where(r => MarksAfter(r) is not null)
            .Select(r => new Paper((string)r.Attribute("fill")!, Kind(MarksAfter(r)), (double)r.Attribute("x")!));

    /// <summary>Each block's face (a square of its colour), the mark on it, and the digit printed over it.</summary>
    private static List<Block> Blocks(XDocument picture)
    {
        var blocks = new List<Block>();
        foreach (var glyph in picture.Descendants(Svg + "g").Where(g => g.Elements(Svg + "path").Any() && g.Elements(Svg + "path").All(IsStroke)))
        {
            var face = glyph.ElementsBeforeSelf(Svg + "rect").Last(r => (string?)r.Attribute("width") == (string?)r.Attribute("height"));
            blocks.Add(new Block((string)face.Attribute("fill")!, Kind(MarksAfter(face)), Glyph(glyph.Elements(Svg + "path"))));
        }
        Assert.Equal(8, blocks.Count);
        return blocks;
    }

    /// <summary>The figures' strokes, black lines without fill: the lamps and the toy draw their digits from one stroke table.</summary>
    private static bool IsStroke(XElement path) => (string?)path.Attribute("stroke") == "#2b2b2b" && (string?)path.Attribute("fill") == "none";

    private static IEnumerable<XElement> Strokes(XElement picture) => picture.Descendants(Svg + "path").Where(IsStroke);

    private static string Glyph(IEnumerable<XElement> strokes) => string.Join("|", strokes.Select(p => (string)p.Attribute("d")!));
}
