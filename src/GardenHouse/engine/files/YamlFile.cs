using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace GardenHouse.Engine.Files;

/// <summary>
/// Reads one of the game's YAML files (the scene, the sound recipes) with the care of <see cref="InputFile"/>,
/// and refuses what the game's files never need and a bad file could abuse: nesting deeper than
/// <see cref="MaxDepth"/> (the reader would run out of stack) and aliases (one line could stand for millions).
/// </summary>
public static class YamlFile
{
    public const int MaxDepth = 64;

    /// <exception cref="InputFileException">The file is missing, not a regular file, too large or not UTF-8 text.</exception>
    /// <exception cref="YamlException">The text is not YAML the game reads; its start says where.</exception>
    public static YamlStream Load(string path, int maxBytes)
    {
        var text = InputFile.ReadText(path, maxBytes);
        var stream = new YamlStream();
        // The game's own files are read by the quick reader; anything it does not know, by YamlDotNet, as ever.
        var events = PlainYaml.TryParse(text);
        stream.Load(new GuardedParser(events is null ? new Parser(new StringReader(text)) : new PlainYaml.EventList(events)));
        return stream;
    }

    private sealed class GuardedParser : IParser
    {
        private readonly IParser inner;
        private int depth;

        public GuardedParser(IParser inner)
        {
            this.inner = inner;
        }

        public ParsingEvent? Current => inner.Current;

        public bool MoveNext()
        {
            if (!ReadNext())
            {
                return false;
            }
            switch (inner.Current)
            {
                case AnchorAlias alias:
                    throw new YamlException(alias.Start, alias.End, $"the alias *{alias.Value} is not allowed in the game's files: write the value out");
                case SequenceStart or MappingStart when ++depth > MaxDepth:
                    throw new YamlException(inner.Current.Start, inner.Current.End, $"nested more than {MaxDepth} levels deep");
                case SequenceEnd or MappingEnd:
                    depth--;
                    break;
            }
            return true;
        }

        // YamlDotNet's parser fails on a few broken texts (a flow list continued on a line indented too little)
        // with an InvalidOperationException rather than a YamlException: that is a broken file like any other,
        // told with the place where reading stopped, not a fault of the game.
        private bool ReadNext()
        {
            try
            {
                return inner.MoveNext();
            }
            catch (InvalidOperationException)
            {
                var place = inner.Current?.End ?? Mark.Empty;
                throw new YamlException(place, place, "the text cannot be read past this point (is a line indented too little?)");
            }
        }
    }
}
