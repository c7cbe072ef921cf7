/*
 * Builds the CueTable in two passes over one file: first the fields each controller declares, then
 * the clip bound to each field. The second pass leans on the first, since a binding is accepted
 * only for a declared controller and field and for a name in clipNames. The caller must therefore
 * have the clip names ready beforehand. The first fault throws, so no partly filled table is
 * returned.
 */
using YamlDotNet.RepresentationModel;

namespace GardenHouse.Audio;

/// <summary>Reads cues.yaml and checks each binding against the field catalogue and the clips there are.</summary>
internal static class CueTableReader
{
    public static CueTable Read(string path, IReadOnlySet<string> clipNames)
    {
        var file = RecipeFile.Open(path);
        file.AllowOnly("fields", "cues");
        var fields = new Dictionary<string, IReadOnlyList<string>>();
        foreach (var (controller, node) in new RecipeMap(file.Required("fields"), $"{path}, fields").Entries)
        {
            var list = node as YamlSequenceNode
                ?? throw file.Fault(node, $"the fields of {controller} must be a list such as [se, se1, se2]");
            fields[controller] = list.Children.Select(field => RecipeMap.Scalar(field) ?? "").ToList();
        }

        var clips = new Dictionary<(string, string), string>();
        foreach (var (controller, node) in new RecipeMap(file.Required("cues"), $"{path}, cues").Entries)
        {
            var bindings = new RecipeMap(node, $"{path}, cues of {controller}");
            if (!fields.TryGetValue(controller, out var declared))
            {
                throw bindings.Fault($"no controller {controller} in the field catalogue (known: {string.Join(", ", fields.Keys)})");
            }
            // Only bindings that are written get checked. A declared field without one is no
            // fault, and CueTable.ClipFor answers null for it.
            foreach (var (field, value) in bindings.Entries)
            {
                if (!declared.Contains(field))
                {
                    throw bindings.Fault(value, $"{controller} has no clip field '{field}' (it has {string.Join(", ", declared)})");
                }
                var clip = RecipeMap.Scalar(value) ?? "";
                if (!clipNames.Contains(clip))
                {
                    throw bindings.Fault(value, $"{controller}.{field} plays '{clip}', which is not a clip of clips.yaml");
                }
                // The pair is the key, so two controllers may each bind a field of the same name.
                clips[(controller, field)] = clip;
            }
        }
        return new CueTable(fields, clips);
    }
}
