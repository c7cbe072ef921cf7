using System.Text.Json;

namespace GardenHouse.Engine.Files;

/// <summary>
/// Reads the small JSON files the game keeps for the player (the save, the settings, the photo memo's index): UTF-8
/// text holding one JSON object, which <c>read</c> takes what it knows from. Anything else is damaged, and the
/// problem says what is wrong.
/// </summary>
public static class JsonObjectFile
{
    public static bool TryRead(byte[] bytes, Action<JsonElement> read, out string problem)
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
            read(document.RootElement);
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
            problem = $"a text in it is not valid Unicode: {e.Message}";
            return false;
        }
    }
}
