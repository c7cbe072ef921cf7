using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using GardenHouse.Engine.Files;
using GardenHouse.Platform;

namespace GardenHouse.Engine.Photos;

/// <summary>
/// The photo memo's index, "index.json": the photos, the newest first, each with its id (the name of its picture
/// file, "ID.png"), when it was taken, the wall and what was shown on it, and whether it has a picture. An entry
/// that is not one of these is passed over; a file that is not a JSON object in UTF-8 text is damaged.
/// </summary>
internal static partial class PhotoIndexFormat
{
    /// <summary>More than the objects of any wall.</summary>
    private const int MaxShown = 1000;

    public static byte[] Serialize(IEnumerable<Photo> photos)
    {
        var list = new JsonArray();
        foreach (var photo in photos)
        {
            list.Add(new JsonObject
            {
                ["id"] = photo.Id,
                ["taken"] = photo.TakenUtc.ToString("O", CultureInfo.InvariantCulture),
                ["wall"] = photo.Wall,
                ["shown"] = new JsonArray(photo.Shown.Select(name => (JsonNode)name).ToArray()),
                ["picture"] = photo.HasPicture,
            });
        }
        var json = new JsonObject { ["photos"] = list };
        return Encoding.UTF8.GetBytes(json.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    /// <summary>The photos of the index; false, with what is wrong, when the file is damaged.</summary>
    public static bool TryParse(byte[] bytes, List<Photo> into, out string problem)
    {
        var listed = false;
        var ok = JsonObjectFile.TryRead(bytes, root =>
        {
            if (!root.TryGetProperty("photos", out var photos) || photos.ValueKind != JsonValueKind.Array)
            {
                return;
            }
            listed = true;
            foreach (var entry in photos.EnumerateArray())
            {
                if (Entry(entry) is { } photo && into.All(p => p.Id != photo.Id))
                {
                    into.Add(photo);
                }
            }
        }, out problem);
        if (ok && !listed)
        {
            problem = "it does not hold a list of photos";
        }
        return ok && listed;
    }

    /// <summary>
    /// Whether a name can be a photo's id: the time it was taken and a count, nothing else, so that no index can
    /// name a file outside the photos' folder or one that is not a photo.
    /// </summary>
    public static bool IsId(string? id) => id is not null && IdPattern().IsMatch(id);

    /// <summary>A new id for a photo taken at <paramref name="taken"/>, unlike every id in <paramref name="existing"/>.</summary>
    public static string NewId(DateTime taken, IEnumerable<string> existing)
    {
        var stem = taken.ToString("yyyyMMdd'T'HHmmssfff", CultureInfo.InvariantCulture);
        var used = existing.ToHashSet(StringComparer.Ordinal);
        var id = stem;
        for (var count = 2; used.Contains(id); count++)
        {
            id = $"{stem}-{count}";
        }
        return id;
    }

    private static Photo? Entry(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty("id", out var id) || id.ValueKind != JsonValueKind.String || !IsId(id.GetString())
            || !entry.TryGetProperty("taken", out var taken) || taken.ValueKind != JsonValueKind.String
            || !DateTime.TryParse(taken.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var takenUtc))
        {
            return null;
        }
        var wall = entry.TryGetProperty("wall", out var w) && w.ValueKind == JsonValueKind.String ? w.GetString() : null;
        var shown = entry.TryGetProperty("shown", out var s) && s.ValueKind == JsonValueKind.Array
            ? s.EnumerateArray().Where(n => n.ValueKind == JsonValueKind.String).Select(n => n.GetString()!).Take(MaxShown).ToArray()
            : Array.Empty<string>();
        var picture = entry.TryGetProperty("picture", out var p) && p.ValueKind == JsonValueKind.True;
        return new Photo(id.GetString()!, takenUtc, wall, shown, picture);
    }

    [GeneratedRegex("^[0-9]{8}T[0-9]{9}(-[0-9]{1,4})?\\z", RegexOptions.CultureInvariant)]
    private static partial Regex IdPattern();
}
