namespace GardenHouse.Engine;

/// <summary>
/// The pictures a scene draws in place of others while a setting is on: the colour aid's pictures, the same as the
/// plain ones but with a mark in every colour of a clue or a lamp. Which picture an object shows is the game's and
/// does not change; only what is drawn for it does.
/// </summary>
public sealed class PictureAlternatives
{
    private readonly Dictionary<string, Dictionary<string, string>> bySetting = new(StringComparer.Ordinal);
    private readonly HashSet<string> on = new(StringComparer.Ordinal);

    /// <summary>While <paramref name="setting"/> is on, <paramref name="alternative"/> is drawn for <paramref name="picture"/>.</summary>
    public void Add(string setting, string picture, string alternative)
    {
        if (!bySetting.TryGetValue(setting, out var pictures))
        {
            bySetting[setting] = pictures = new(StringComparer.Ordinal);
        }
        pictures[picture] = alternative;
    }

    /// <summary>The settings now on, of those that have alternatives.</summary>
    public IReadOnlyCollection<string> On => on;

    public void Switch(string setting, bool isOn)
    {
        if (isOn)
        {
            on.Add(setting);
        }
        else
        {
            on.Remove(setting);
        }
    }

    /// <summary>The picture drawn for <paramref name="picture"/>: its alternative under a setting that is on, else itself.</summary>
    public string Drawn(string picture)
    {
        foreach (var setting in on)
        {
            if (bySetting.TryGetValue(setting, out var pictures) && pictures.TryGetValue(picture, out var alternative))
            {
                return alternative;
            }
        }
        return picture;
    }

    /// <summary>The picture each picture is drawn as while <paramref name="setting"/> is on.</summary>
    public IReadOnlyDictionary<string, string> Of(string setting) =>
        bySetting.TryGetValue(setting, out var pictures) ? pictures : new Dictionary<string, string>();
}
