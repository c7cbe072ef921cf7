using System.Text;
using System.Text.Json;
using GardenHouse.Engine.Files;

namespace GardenHouse.Engine.Save;

/// <summary>
/// The save file: a JSON object of key → true, in UTF-8 (a byte-order mark is allowed). Anything that is not a
/// boolean under a known key is ignored; a file that is not UTF-8 JSON text at all is damaged.
/// </summary>
internal static class SaveFileFormat
{
    public static byte[] Serialize(IReadOnlyDictionary<string, bool> values)
    {
        var json = JsonSerializer.Serialize(values, new JsonSerializerOptions { WriteIndented = true });
        return Encoding.UTF8.GetBytes(json + "\n");
    }

    public static bool TryParse(byte[] bytes, IReadOnlySet<string> knownKeys, IDictionary<string, bool> into, out string problem) =>
        JsonObjectFile.TryRead(bytes, root =>
        {
            foreach (var property in root.EnumerateObject())
            {
                if (knownKeys.Contains(property.Name) && property.Value.ValueKind is JsonValueKind.True or JsonValueKind.False)
                {
                    into[property.Name] = property.Value.GetBoolean();
                }
            }
        }, out problem);
}
