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

    public static bool TryParse(byte[] bytes, IReadOnlySet<string> knownKeys, IDictionary<string, bool> into, out string problem)
    {
        if (!InputFile.TryDecodeText(bytes, out var text, out problem))
        {
            return false;
        }
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "it does not hold a JSON object";
                return false;
            }
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (!knownKeys.Contains(property.Name))
                {
                    continue;
                }
                if (property.Value.ValueKind is JsonValueKind.True or JsonValueKind.False)
                {
                    into[property.Name] = property.Value.GetBoolean();
                }
            }
            problem = "";
            return true;
        }
        catch (JsonException e)
        {
            problem = $"not valid JSON: {e.Message}";
            return false;
        }
        catch (InvalidOperationException e)
        {
            // An escaped half of a surrogate pair ("\ud800") is valid JSON but no text.
            problem = $"a key is not valid Unicode text: {e.Message}";
            return false;
        }
    }
}
