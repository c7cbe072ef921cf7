using System.Buffers;
using System.Text.Json;
using GardenHouse.Engine.Files;

namespace GardenHouse.Engine.Save;

/// <summary>
/// The save file: a JSON object of key → true, in UTF-8 (a byte-order mark is allowed). Anything that is not a
/// boolean under a known key is ignored; a file that is not UTF-8 JSON text at all is damaged.
/// </summary>
internal static class SaveFileFormat
{
    // Written key by key rather than through the serializer, whose first use in a process costs tens of
    // milliseconds of reflection: the bytes are the same, two spaces of indent and one line a key.
    public static byte[] Serialize(IReadOnlyDictionary<string, bool> values)
    {
        var buffer = new ArrayBufferWriter<byte>(64 + values.Count * 48);
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WriteBoolean(key, value);
            }
            writer.WriteEndObject();
        }
        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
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
