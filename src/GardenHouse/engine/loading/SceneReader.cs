/*
 * Turns a scene's YAML into one flat SceneDefinition. Read makes a reader and runs ReadScene,
 * which walks the root file's keys in order and hands lists on to ReadObjects and
 * ReadAlternatives; included files are parsed in the background but read in turn. The small value
 * readers at the end record a problem and return null, an empty list or a fallback, so reading
 * goes on and Read throws once at the end. Only form is judged here: whether names, pictures,
 * types and handlers exist is left to SceneBuilder.
 */
using System.Globalization;
using GardenHouse.Engine.Files;
using GardenHouse.Engine.Text;
using GardenHouse.Platform;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace GardenHouse.Engine.Loading;

/// <summary>
/// Reads a scene's YAML files: the root file scene.yaml and the files its include list names, in that order.
/// Problems of form are collected, not thrown one by one, so a designer sees them all.
/// </summary>
public sealed class SceneReader
{
    /// <summary>The keys an object of a scene file may have.</summary>
    public static readonly IReadOnlySet<string> ObjectKeys = new HashSet<string>(StringComparer.Ordinal)
    {
        "name", "parent", "rect", "shown", "picture", "pictures", "index", "color", "label", "button",
        "slider", "fadeOut", "blocks", "clip", "keep", "music", "shownWith", "sameAs", "depicts", "key", "components",
        "children",
    };

    /// <summary>Far above the largest scene file (a few kilobytes): a file larger than this is a mistake.</summary>
    public const int MaxFileBytes = 4 * InputFile.MiB;

    private readonly List<SceneError> errors = new();
    /// <summary>
    /// Parses already under way, by path. ParseAhead puts them in and Load takes each out when it
    /// needs it.
    /// </summary>
    private readonly Dictionary<string, Task<YamlStream>> parsing = new(StringComparer.Ordinal);
    private readonly string assetsRoot;

    private SceneReader(string assetsRoot)
    {
        this.assetsRoot = assetsRoot;
    }

    /// <summary>Reads assets/scenes/NAME/scene.yaml and its includes; throws <see cref="SceneException"/> listing every problem.</summary>
    public static SceneDefinition Read(string assetsRoot, string sceneName)
    {
        var reader = new SceneReader(assetsRoot);
        var definition = reader.ReadScene(sceneName);
        if (reader.errors.Count > 0)
        {
            throw new SceneException(reader.errors);
        }
        return definition;
    }

    /// <summary>
    /// When the root file cannot be loaded, the nearly empty definition returned is not used: Load
    /// has recorded an error, so Read throws.
    /// </summary>
    private SceneDefinition ReadScene(string sceneName)
    {
        var directory = Path.Combine(assetsRoot, "scenes", sceneName);
        var definition = new SceneDefinition { Name = sceneName };
        var rootFile = Path.Combine(directory, "scene.yaml");
        var root = Load(rootFile);
        if (root is null)
        {
            return definition;
        }
        var file = Display(rootFile);
        // Keys are taken in the order of the file, so objects written above 'include' come before
        // the included ones in the list, and those below come after.
        foreach (var (key, value) in root.Children)
        {
            switch (Text(key))
            {
                case "scene":
                    if (Text(value) != sceneName)
                    {
                        Error(file, value, null, $"names the scene '{Text(value)}', but it is the file of scene '{sceneName}'");
                    }
                    break;
                case "canvas":
                    // Two numbers from 1 to 20000; after a problem the default size stays.
                    var size = Numbers(file, value, null, "canvas", 2, 1, MaxCanvas);
                    if (size is not null)
                    {
                        definition.CanvasWidth = size[0];
                        definition.CanvasHeight = size[1];
                    }
                    break;
                case "mixer":
                    foreach (var (parameter, level) in Mapping(file, value, null, "mixer"))
                    {
                        // Every exposed parameter is a group's linear gain.
                        if (Number(file, level, null, $"mixer parameter {Text(parameter)}", 0, 1) is { } number)
                        {
                            definition.Mixer[Text(parameter)] = number;
                        }
                    }
                    break;
                case "objects":
                    ReadObjects(file, value, null, definition.Objects);
                    break;
                case "alternatives":
                    ReadAlternatives(file, value, definition.Alternatives);
                    break;
                case "include":
                    // The list is made at once, so the files of the whole include list are known
                    // before parsing starts and each pattern stays paired with its own files for
                    // the messages.
                    var includes = Sequence(file, value, null, "include").Select(pattern => (Pattern: pattern, Files: Matches(directory, Text(pattern)))).ToList();
                    ParseAhead(includes.SelectMany(include => include.Files));
                    foreach (var (pattern, files) in includes)
                    {
                        if (files.Count == 0)
                        {
                            Error(file, pattern, null, Text(pattern).Contains('*') ? $"include '{Text(pattern)}' matches no file" : $"include '{Text(pattern)}': no such file");
                        }
                        // Read one at a time and in order, because objects are appended to the
                        // shared list and that order is the drawing order.
                        foreach (var included in files)
                        {
                            ReadObjectFile(included, definition);
                        }
                    }
                    break;
                default:
                    Error(file, key, null, $"unknown key '{Text(key)}' (expected scene, canvas, mixer, include, objects, alternatives)");
                    break;
            }
        }
        return definition;
    }

    // The files an include names, in order: those its * pattern matches, or the one file it names if it is there.
    private static IReadOnlyList<string> Matches(string directory, string text)
    {
        if (text.Contains('*'))
        {
            // Searches subfolders too. Paths are compared relative to the scene's folder and with
            // '/', so a pattern means the same on each platform, and the ordinal sort keeps the
            // order free of file system and language. A pattern as wide as '*.yaml' also matches
            // scene.yaml itself.
            return System.IO.Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories)
                .Select(p => Path.GetRelativePath(directory, p).Replace(Path.DirectorySeparatorChar, '/'))
                .Where(relative => Glob(text, relative))
                .OrderBy(relative => relative, StringComparer.Ordinal)
                .Select(relative => Path.Combine(directory, relative))
                .ToList();
        }
        var path = Path.Combine(directory, text);
        // An empty list rather than an error: ReadScene reports the missing file at the line of
        // the include.
        return Path.Exists(path) ? new[] { path } : Array.Empty<string>();
    }

    // Whether the whole of a relative path matches a pattern in which * stands for any run of characters but '/'.
    private static bool Glob(ReadOnlySpan<char> pattern, ReadOnlySpan<char> path)
    {
        var star = pattern.IndexOf('*');
        // With no star left, the rest must match exactly, letter case included.
        if (star < 0)
        {
            return pattern.SequenceEqual(path);
        }
        if (!path.StartsWith(pattern[..star]))
        {
            return false;
        }
        var rest = pattern[(star + 1)..];
        for (var from = star; from <= path.Length; from++)
        {
            if (Glob(rest, path[from..]))
            {
                return true;
            }
            if (from < path.Length && path[from] == '/')
            {
                return false;
            }
        }
        return false;
    }

    // The included files are parsed side by side on the thread pool; they are still read one after the other, in
    // order, so that every problem is told in the order of the files, as if they had been parsed that way too.
    private void ParseAhead(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            // A file matched by two patterns is parsed ahead once; its second reading finds no
            // task and Load parses it again.
            if (!parsing.ContainsKey(path))
            {
                // The task touches no state of the reader, whose error list is not made for
                // several threads. A failure stays in the task until Load asks for the result.
                parsing[path] = Task.Run(() => YamlFile.Load(path, MaxFileBytes));
            }
        }
    }

    /// <summary>
    /// Included files may hold only objects and alternatives: 'include' is an unknown key here, so
    /// includes do not nest. A file that fails to load is left out and the next one is still read.
    /// </summary>
    private void ReadObjectFile(string path, SceneDefinition into)
    {
        var root = Load(path);
        if (root is null)
        {
            return;
        }
        var file = Display(path);
        foreach (var (key, value) in root.Children)
        {
            switch (Text(key))
            {
                case "objects":
                    ReadObjects(file, value, null, into.Objects);
                    break;
                case "alternatives":
                    ReadAlternatives(file, value, into.Alternatives);
                    break;
                default:
                    Error(file, key, null, $"unknown key '{Text(key)}' (a scene file holds a list 'objects' and may hold 'alternatives')");
                    break;
            }
        }
    }

    /// <summary>
    /// alternatives: {SETTING: {PICTURE: ALTERNATIVE, ...}, ...}: while the setting is on, the game draws the
    /// alternative wherever the scene draws the picture.
    /// </summary>
    private void ReadAlternatives(string file, YamlNode node, List<PictureAlternative> into)
    {
        foreach (var (settingNode, pictures) in Mapping(file, node, null, "alternatives"))
        {
            var setting = Text(settingNode);
            // An unknown setting drops its whole block, since its pictures could never be switched
            // on.
            if (!PictureAlternative.Settings.Contains(setting))
            {
                Error(file, settingNode, null, $"alternatives: '{setting}' is not a setting that can be switched on (settings: {string.Join(", ", PictureAlternative.Settings)})");
                continue;
            }
            foreach (var (picture, alternative) in Mapping(file, pictures, null, $"alternatives of {setting}"))
            {
                // The line kept is that of the picture's key, so that SceneBuilder can point at
                // the single entry when it checks the files.
                into.Add(new PictureAlternative(setting, Text(picture), Text(alternative), file, Line(picture)));
            }
        }
    }

    /// <summary>
    /// Parent is null for a file's own list and the enclosing object's name for 'children';
    /// problems with an entry are placed at that parent, because the entry has no name yet.
    /// </summary>
    private void ReadObjects(string file, YamlNode node, string? parent, List<ObjectDefinition> into)
    {
        foreach (var entry in Sequence(file, node, parent, "objects"))
        {
            if (entry is not YamlMappingNode mapping)
            {
                Error(file, entry, parent, "an object must be a mapping with at least a 'name'");
                continue;
            }
            ReadObject(file, mapping, parent, into);
        }
    }

    private void ReadObject(string file, YamlMappingNode mapping, string? nestedParent, List<ObjectDefinition> into)
    {
        var nameNode = Child(mapping, "name");
        // Without a name nothing could refer to the object, so it is dropped together with its
        // children, whose own problems then stay untold.
        if (nameNode is null || Text(nameNode).Length == 0)
        {
            Error(file, mapping, nestedParent, "an object has no name");
            return;
        }
        var name = Text(nameNode);
        var definition = new ObjectDefinition { Name = name, File = file, Line = Line(mapping), ParentName = nestedParent };
        // Added before its children are read, so a parent stands ahead of them in the flat list.
        // SceneBuilder relies on this when a child takes its parent's size and when it skips what
        // lies below a survivor.
        into.Add(definition);
        // Kept until the object's own keys are done, so that problems in the children are told
        // after the object's own.
        YamlNode? children = null;
        foreach (var (keyNode, value) in mapping.Children)
        {
            var key = Text(keyNode);
            switch (key)
            {
                case "name":
                    break;
                case "parent":
                    if (nestedParent is not null)
                    {
                        Error(file, keyNode, name, "a nested object takes its parent from the nesting; remove 'parent'");
                    }
                    definition.ParentName = Text(value);
                    break;
                case "rect":
                    definition.Rect = Rect(file, value, name);
                    break;
                case "shown":
                    // Null means that Bool has already recorded the problem; the default is put in
                    // only so that reading can go on. The other keys with a fallback work the same
                    // way.
                    definition.Shown = Bool(file, value, name, "shown") ?? true;
                    break;
                case "picture":
                    // 'picture' and 'pictures' fill the same list in the order written: a, then
                    // [b, c], gives a, b, c, and index 2 is c.
                    definition.Pictures.Add(Text(value));
                    break;
                case "pictures":
                    definition.Pictures.AddRange(Sequence(file, value, name, "pictures").Select(Text));
                    break;
                case "index":
                    // Only the form is checked here; whether the index fits the number of pictures
                    // is tested by SceneBuilder, once the list is complete.
                    definition.PictureIndex = Whole(file, value, name, "index") ?? 0;
                    break;
                case "color":
                    definition.Color = Color(file, value, name, "color");
                    break;
                case "label":
                    definition.Label = ReadLabel(file, value, name);
                    break;
                case "button":
                    // An empty list stays an empty list and not null, and SceneBuilder makes a
                    // button without calls from it.
                    definition.ButtonCalls = Sequence(file, value, name, "button").Select(Text).ToList();
                    break;
                case "slider":
                    definition.Slider = ReadSlider(file, value, name);
                    break;
                case "fadeOut":
                    // Null was already reported by Number. 0.25 and 1 are taken as they are; 0, -1
                    // and 1.5 reach the last arm, which reports them and gives 0.
                    definition.FadeOut = Number(file, value, name, "fadeOut") switch
                    {
                        null => 0,
                        > 0 and <= 1 and var fadeOut => fadeOut,
                        _ => Fail(file, value, name, "fadeOut is the opacity a picture loses a frame: above 0 and at most 1", 0f),
                    };
                    break;
                case "blocks":
                    definition.Blocks = Bool(file, value, name, "blocks") ?? false;
                    break;
                case "clip":
                    definition.Clip = Bool(file, value, name, "clip") ?? false;
                    break;
                case "keep":
                    definition.Keep = Bool(file, value, name, "keep") ?? false;
                    break;
                case "music":
                    definition.Music = Text(value);
                    break;
                case "shownWith":
                    definition.ShownWith = Text(value);
                    break;
                case "sameAs":
                    definition.SameAs = Text(value);
                    break;
                case "depicts":
                    definition.Depicts.AddRange(Sequence(file, value, name, "depicts").Select(Text));
                    break;
                case "key":
                    // An unknown key is reported and left null, so the object counts as having no
                    // key.
                    definition.Key = SceneObject.Keys.Contains(Text(value))
                        ? Text(value)
                        : Fail<string?>(file, value, name, $"key must be one of {string.Join(", ", SceneObject.Keys)}, not '{Text(value)}'", null);
                    break;
                case "components":
                    foreach (var component in Sequence(file, value, name, "components"))
                    {
                        // A faulty component is left out, and the others of the list are still
                        // read.
                        if (ReadComponent(file, component, name) is { } read)
                        {
                            definition.Components.Add(read);
                        }
                    }
                    break;
                case "children":
                    children = value;
                    break;
                default:
                    Error(file, keyNode, name, $"unknown key '{key}' (expected one of {string.Join(", ", ObjectKeys)})");
                    break;
            }
        }
        if (children is not null)
        {
            // Children go into the same flat list, with this object's name as their parent;
            // nesting may go on to further depth through ReadObject.
            ReadObjects(file, children, name, into);
        }
    }

    /// <summary>
    /// Starts from a new Label and replaces only what the scene gives, so a missing or faulty size,
    /// color or align keeps the label's own default.
    /// </summary>
    private Label? ReadLabel(string file, YamlNode node, string name)
    {
        var label = new Label();
        string? japanese = null, english = null;
        foreach (var (keyNode, value) in Mapping(file, node, name, "label"))
        {
            switch (Text(keyNode))
            {
                case "text":
                    japanese = Text(value);
                    break;
                case "en":
                    // An empty 'en' is an error and not a way to say that there is no English; it
                    // then counts as missing in the check below the loop.
                    english = Text(value).Length > 0 ? Text(value) : Fail<string?>(file, value, name, "label en is empty: give the label's English", null);
                    break;
                case "size":
                    label.Size = Number(file, value, name, "label size", 1, MaxLabelSize) ?? label.Size;
                    break;
                case "color":
                    label.Color = Color(file, value, name, "label color") ?? label.Color;
                    break;
                case "align":
                    label.Align = Enum<TextAlign>(file, value, name, "label align") ?? label.Align;
                    break;
                case "valign":
                    // Only these lower-case words are accepted, whereas align, which goes through
                    // Enum, ignores letter case.
                    label.VerticalAlign = Text(value) switch
                    {
                        "top" => TextVerticalAlign.Top,
                        "middle" => TextVerticalAlign.Middle,
                        "bottom" => TextVerticalAlign.Bottom,
                        _ => Fail(file, value, name, "label valign must be top, middle or bottom", label.VerticalAlign),
                    };
                    break;
                default:
                    Error(file, keyNode, name, $"unknown label key '{Text(keyNode)}' (expected text, en, size, color, align, valign)");
                    break;
            }
        }
        japanese ??= "";
        // Checked after the loop, because 'en' may stand before or after 'text'.
        if (english is null && JapaneseText.IsIn(japanese))
        {
            Error(file, node, name, $"label text \"{japanese}\" is Japanese, but the label has no English: give it en");
        }
        // A text that is not Japanese needs no 'en': it then serves for both languages.
        label.Texts = new LocalText(japanese, english ?? japanese);
        return label;
    }

    /// <summary>
    /// Returns null unless the four keys are there and usable, so SceneBuilder never sees half a
    /// slider.
    /// </summary>
    private SliderDefinition? ReadSlider(string file, YamlNode node, string name)
    {
        float? min = null, max = null;
        string? value = null, call = null;
        foreach (var (keyNode, item) in Mapping(file, node, name, "slider"))
        {
            switch (Text(keyNode))
            {
                case "min":
                    min = Number(file, item, name, "slider min");
                    break;
                case "max":
                    max = Number(file, item, name, "slider max");
                    break;
                case "value":
                    // Kept as text, because it may be a number or 'mixer:' with a parameter;
                    // SceneBuilder.StartValue tells them apart.
                    value = Text(item);
                    break;
                case "call":
                    call = Text(item);
                    break;
                default:
                    Error(file, keyNode, name, $"unknown slider key '{Text(keyNode)}' (expected min, max, value, call)");
                    break;
            }
        }
        // A min or max that is not a number is null here as well, so it brings this message
        // besides its own.
        if (min is null || max is null || value is null || call is null)
        {
            Error(file, node, name, "a slider needs min, max, value and call");
            return null;
        }
        // Equal ends are refused too, since they would leave the slider no range.
        if (min >= max)
        {
            Error(file, node, name, $"slider min {min} must be less than its max {max}");
            return null;
        }
        return new SliderDefinition(min.Value, max.Value, value, call);
    }

    /// <summary>
    /// Collects fields and clips as plain text with their lines. Whether the type exists and has
    /// such fields is found out by SceneBuilder, which holds the component types.
    /// </summary>
    private ComponentDefinition? ReadComponent(string file, YamlNode node, string name)
    {
        if (node is not YamlMappingNode mapping || Child(mapping, "type") is not { } typeNode)
        {
            Error(file, node, name, "a component needs a 'type'");
            return null;
        }
        var component = new ComponentDefinition { Type = Text(typeNode), Line = Line(node) };
        foreach (var (keyNode, value) in mapping.Children)
        {
            switch (Text(keyNode))
            {
                case "type":
                    break;
                case "fields":
                    foreach (var (field, binding) in Mapping(file, value, name, "fields"))
                    {
                        // Fields and clips share this table of lines, so SceneBuilder can place a
                        // problem by field name alone.
                        component.Lines[Text(field)] = Line(field);
                        // The way it is written counts: 'speed: 2' is marked as a single value,
                        // but 'speed: [2]' is a list of one, which FieldValue.Set refuses for a
                        // number.
                        if (binding is YamlSequenceNode list)
                        {
                            component.Fields[Text(field)] = list.Children.Select(Text).ToList();
                        }
                        else
                        {
                            component.Fields[Text(field)] = new[] { Text(binding) };
                            component.SingleValued.Add(Text(field));
                        }
                    }
                    break;
                case "clips":
                    foreach (var (field, clip) in Mapping(file, value, name, "clips"))
                    {
                        component.Lines[Text(field)] = Line(field);
                        component.Clips[Text(field)] = Text(clip);
                    }
                    break;
                default:
                    Error(file, keyNode, name, $"unknown component key '{Text(keyNode)}' (expected type, fields, clips)");
                    break;
            }
        }
        return component;
    }

    /// <summary>
    /// Returns the file's top mapping, or null after recording why there is none, so callers just
    /// leave the file out.
    /// </summary>
    private YamlMappingNode? Load(string path)
    {
        var file = Display(path);
        try
        {
            // Takes the parse begun by ParseAhead, waiting if it is still running, or parses now,
            // as for the root file. GetAwaiter().GetResult() throws the task's own exception, not
            // an AggregateException around it, so the catch clauses below serve both ways.
            var stream = parsing.Remove(path, out var ahead) ? ahead.GetAwaiter().GetResult() : YamlFile.Load(path, MaxFileBytes);
            if (stream.Documents.Count == 0)
            {
                Error(file, 0, null, "the file is empty");
                return null;
            }
            // Only the first YAML document of the file is looked at.
            if (stream.Documents[0].RootNode is YamlMappingNode mapping)
            {
                return mapping;
            }
            Error(file, Line(stream.Documents[0].RootNode), null, "the file must hold a mapping");
            return null;
        }
        catch (YamlException e)
        {
            // The inner message is preferred where there is one, since the outer one merely wraps
            // it.
            Error(file, (int)e.Start.Line, null, $"not valid YAML: {e.InnerException?.Message ?? e.Message}");
        }
        catch (InputFileException e)
        {
            Error(file, 0, null, e.Problem);
        }
        return null;
    }

    /// <summary>
    /// The path as problems show it, beginning with the assets folder's own name:
    /// 'assets/scenes/hall/scene.yaml' for a root called 'assets'. The assets root must have a
    /// folder above it.
    /// </summary>
    private string Display(string path) => Path.GetRelativePath(Path.GetDirectoryName(Path.GetFullPath(assetsRoot))!, path);

    /// <summary>
    /// Works because scalar nodes compare by content, so a freshly made node finds the key written
    /// in the file; null when the key is absent.
    /// </summary>
    private static YamlNode? Child(YamlMappingNode mapping, string key) =>
        mapping.Children.TryGetValue(new YamlScalarNode(key), out var value) ? value : null;

    /// <summary>
    /// A list or mapping where a plain value belongs gives an empty text, which the value readers
    /// then report as ''. Quotes are gone by now, so "true" in quotes reads the same as true.
    /// </summary>
    private static string Text(YamlNode node) => node is YamlScalarNode scalar ? scalar.Value ?? "" : "";

    private static int Line(YamlNode node) => (int)node.Start.Line;

    /// <summary>
    /// A single value is not taken as a list of one: 'button: Lock.Open' is reported, '[Lock.Open]'
    /// is right. The check runs at the call and not while the result is walked, so the problem is
    /// recorded once.
    /// </summary>
    private IEnumerable<YamlNode> Sequence(string file, YamlNode node, string? name, string what)
    {
        if (node is YamlSequenceNode sequence)
        {
            return sequence.Children;
        }
        Error(file, node, name, $"'{what}' must be a list");
        return Array.Empty<YamlNode>();
    }

    private IEnumerable<KeyValuePair<YamlNode, YamlNode>> Mapping(string file, YamlNode node, string? name, string what)
    {
        if (node is YamlMappingNode mapping)
        {
            return mapping.Children;
        }
        Error(file, node, name, $"'{what}' must be a mapping");
        return Array.Empty<KeyValuePair<YamlNode, YamlNode>>();
    }

    /// <summary>
    /// 'NaN' and 'Infinity' parse as floats and are turned away by IsFinite. The invariant culture
    /// makes '0.5' read alike on each machine, and '0,5' is refused.
    /// </summary>
    private float? Number(string file, YamlNode node, string? name, string what)
    {
        if (float.TryParse(Text(node), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value))
        {
            return value;
        }
        Error(file, node, name, $"{what} must be a number, not '{Text(node)}'");
        return null;
    }

    private float? Number(string file, YamlNode node, string? name, string what, float min, float max)
    {
        var value = Number(file, node, name, what);
        // Null passes through without a second message, since the other Number has reported it.
        // Both limits themselves are allowed.
        if (value is null || (value >= min && value <= max))
        {
            return value;
        }
        Error(file, node, name, $"{what} must lie between {min.ToString(CultureInfo.InvariantCulture)} and {max.ToString(CultureInfo.InvariantCulture)}, not {Text(node)}");
        return null;
    }

    private int? Whole(string file, YamlNode node, string? name, string what)
    {
        var value = Number(file, node, name, what, 0, MaxCanvas);
        // '2' and '2.0' both give 2, while 2.5 is refused. The range is 0 to 20000, where a float
        // holds whole numbers exactly, so the cast loses nothing.
        if (value is null || value == MathF.Floor(value.Value))
        {
            return (int?)value;
        }
        Error(file, node, name, $"{what} must be a whole number, not {Text(node)}");
        return null;
    }

    /// <summary>
    /// Reads exactly count numbers or gives null. Without limits of its own a caller gets
    /// -1,000,000 to 1,000,000. A value that is no list is told twice, by Sequence and by the
    /// count.
    /// </summary>
    private float[]? Numbers(string file, YamlNode node, string? name, string what, int count, float min = -MaxPlace, float max = MaxPlace)
    {
        var items = Sequence(file, node, name, what).ToList();
        if (items.Count != count)
        {
            Error(file, node, name, $"{what} must be a list of {count} numbers");
            return null;
        }
        // ToList reads the items once and to the end: each bad number is reported, and the two
        // passes below do not record the problems again.
        var numbers = items.Select(item => Number(file, item, name, what, min, max)).ToList();
        return numbers.All(n => n.HasValue) ? numbers.Select(n => n!.Value).ToArray() : null;
    }

    /// <summary>[x, y, w, h]: a place within reach of the view panel, and a size that is not negative.</summary>
    private float[]? Rect(string file, YamlNode node, string name)
    {
        var rect = Numbers(file, node, name, "rect", 4);
        // A width or height of 0 is allowed, while x and y may be negative.
        if (rect is not null && (rect[2] < 0 || rect[3] < 0))
        {
            Error(file, node, name, $"rect width and height must be 0 or more, not {rect[2].ToString(CultureInfo.InvariantCulture)} and {rect[3].ToString(CultureInfo.InvariantCulture)}");
            return null;
        }
        return rect;
    }

    /// <summary>
    /// Only lower-case true and false count; 'yes' and 'True' are reported, although some YAML
    /// readers take them.
    /// </summary>
    private bool? Bool(string file, YamlNode node, string name, string what)
    {
        switch (Text(node))
        {
            case "true":
                return true;
            case "false":
                return false;
            default:
                Error(file, node, name, $"{what} must be true or false, not '{Text(node)}'");
                return null;
        }
    }

    /// <summary>
    /// The quotes named in the message matter: after a space, an unquoted # begins a YAML comment,
    /// and the color would be lost.
    /// </summary>
    private Rgba? Color(string file, YamlNode node, string name, string what)
    {
        var color = Rgba.Parse(Text(node));
        if (color is null)
        {
            Error(file, node, name, $"{what} must be \"#RRGGBB\" or \"#RRGGBBAA\", not '{Text(node)}'");
        }
        return color;
    }

    // The sane ranges of the scene's numbers, in canvas units: the view panel that holds all 76 walls is 30000 wide.
    private const float MaxCanvas = 20000;
    /// <summary>
    /// Limit in both directions for lists read without their own range, such as a rect, where it
    /// bounds the size as well as the place.
    /// </summary>
    private const float MaxPlace = 1_000_000;
    private const float MaxLabelSize = 1000;

    /// <summary>
    /// Matches the text to the names of T without regard to letter case; the message lists them in
    /// lower case, as scene files write them.
    /// </summary>
    private T? Enum<T>(string file, YamlNode node, string name, string what) where T : struct, Enum
    {
        if (System.Enum.TryParse<T>(Text(node), ignoreCase: true, out var value))
        {
            return value;
        }
        Error(file, node, name, $"{what} must be one of {string.Join(", ", System.Enum.GetNames<T>().Select(n => n.ToLowerInvariant()))}");
        return null;
    }

    /// <summary>
    /// Records a problem and yields the fallback in one expression, so that a switch arm or a
    /// conditional can report without becoming a block.
    /// </summary>
    private T Fail<T>(string file, YamlNode node, string name, string message, T fallback)
    {
        Error(file, node, name, message);
        return fallback;
    }

    private void Error(string file, YamlNode node, string? name, string message) => Error(file, Line(node), name, message);

    /// <summary>
    /// Each problem of the reader ends up here; name is null when it belongs to no object, and
    /// SceneError then leaves the object out of its text.
    /// </summary>
    private void Error(string file, int line, string? name, string message) => errors.Add(new SceneError(file, line, name, message));
}
