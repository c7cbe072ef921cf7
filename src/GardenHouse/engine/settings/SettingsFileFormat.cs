using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using GardenHouse.Engine.Files;
using GardenHouse.Platform;

namespace GardenHouse.Engine.Settings;

/// <summary>
/// The settings file: one JSON object in UTF-8 (a byte-order mark is allowed). A setting that is missing, of the
/// wrong kind or out of range keeps its default, and names the file does not know are passed over; a file that is
/// not a JSON object in UTF-8 text is damaged.
/// </summary>
internal static class SettingsFileFormat
{
    // Far beyond any desktop, and small enough that no sum of them overflows.
    private const int MaxCoordinate = 1_000_000;

    public static byte[] Serialize(SettingsValues values)
    {
        var json = new JsonObject
        {
            [SettingNames.Fullscreen] = values.Fullscreen,
            [SettingNames.ColourAid] = values.ColourAid,
            [SettingNames.Language] = values.Language,
        };
        if (values.Window is { } window)
        {
            json[SettingNames.Window] = new JsonObject { ["x"] = window.X, ["y"] = window.Y, ["width"] = window.Width, ["height"] = window.Height };
        }
        if (values.MusicVolume is { } volume)
        {
            json[SettingNames.MusicVolume] = Math.Round(volume, 4);
        }
        return Encoding.UTF8.GetBytes(json.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    public static bool TryParse(byte[] bytes, out SettingsValues values, out string problem)
    {
        var defaults = SettingsValues.Defaults;
        var read = defaults;
        var ok = JsonObjectFile.TryRead(bytes, root => read = new SettingsValues(
            Bool(root, SettingNames.Fullscreen) ?? defaults.Fullscreen,
            Window(root),
            Bool(root, SettingNames.ColourAid) ?? defaults.ColourAid,
            Text(root, SettingNames.Language) is { } language && Languages.All.Contains(language) ? language : defaults.Language,
            Volume(root)), out problem);
        values = ok ? read : defaults;
        return ok;
    }

    private static bool? Bool(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : null;

    private static string? Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static float? Volume(JsonElement root) =>
        root.TryGetProperty(SettingNames.MusicVolume, out var value) && value.ValueKind == JsonValueKind.Number
            && value.TryGetDouble(out var volume) && volume >= 0 && volume <= 1
            ? (float)volume
            : null;

    private static WindowPlace? Window(JsonElement root)
    {
        if (!root.TryGetProperty(SettingNames.Window, out var window) || window.ValueKind != JsonValueKind.Object)
        {
            return null;
        }
        int? Number(string name, int min) =>
            window.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
                && number >= min && number <= MaxCoordinate
                ? number
                : null;
        return (Number("x", -MaxCoordinate), Number("y", -MaxCoordinate), Number("width", 1), Number("height", 1)) is ({ } x, { } y, { } width, { } height)
            ? new WindowPlace(x, y, width, height)
            : null;
    }
}
