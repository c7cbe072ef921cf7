/*
 * Produces the ad settings the game starts with, layered from built-in defaults, an optional JSON
 * file and the command line. Read drives the steps: ReadText fetches the file, Parse turns it into
 * settings over the defaults, Override lays the options on top, and Check judges the merged
 * result. Parsing refuses wrong types and unknown keys at once, while empty, equal or out-of-range
 * values are judged only after merging. Failures in reading, parsing or checking surface as
 * AdSettingsException, which the program turns into a message and an exit status.
 */
using System.Text.Json;
using GardenHouse.Engine.Files;
using GardenHouse.Platform;
using GardenHouse.Services.Ads;

namespace GardenHouse.Desktop;

/// <summary>
/// The ad settings in the data folder, <c>ads.json</c>: the three ad unit identifiers, whether the stand-in network
/// fills its loads, and how long a load takes. Every key may be left out; what is missing keeps its default. The
/// command line can override each one.
/// </summary>
public static class AdSettingsFile
{
    public const string FileName = "ads.json";

    /// <summary>
    /// These names are matched exactly, case included, by the switch in ParseDocument.
    /// </summary>
    private const string Rewarded = "rewardedAdUnit";
    private const string Banner = "bannerAdUnit";
    private const string Interstitial = "interstitialAdUnit";
    private const string Fill = "fill";
    private const string LoadDelay = "loadDelaySeconds";

    /// <summary>Far above a file of five settings.</summary>
    private const int MaxFileBytes = 64 * InputFile.KiB;

    /// <summary>
    /// Serves only the message about an unknown setting. A new key needs an entry here and a case
    /// in ParseDocument, which does the accepting.
    /// </summary>
    private static readonly string[] Keys = [Rewarded, Banner, Interstitial, Fill, LoadDelay];

    /// <summary>The settings of the folder's file, or the defaults when there is none; then the command line's.</summary>
    public static HouseAdSettings Read(string folder, Options options)
    {
        var path = Path.Combine(folder, FileName);
        var text = ReadText(path);
        var settings = text is null ? HouseAdSettings.Default : Parse(path, text);
        // Check gets the path only if a file was read, so a message never points at a file that is
        // not there.
        return Check(Override(settings, options), text is null ? null : path);
    }

    /// <summary>The file's text; null when there is no file.</summary>
    private static string? ReadText(string path)
    {
        if (!InputFile.TryReadBytes(path, MaxFileBytes, followLinks: true, out var bytes, out var kind, out var problem))
        {
            // Only a missing file counts as "no settings". One that exists but cannot be read
            // stops the start instead of silently giving the defaults.
            return kind == FileKind.Missing ? null : throw new AdSettingsException($"{path}: {problem}");
        }
        return InputFile.TryDecodeText(bytes, out var text, out problem) ? text : throw new AdSettingsException($"{path}: {problem}");
    }

    /// <summary>
    /// Wraps the whole of ParseDocument because JSON strings are decoded only when they are asked
    /// for, long after the document itself parsed without error.
    /// </summary>
    private static HouseAdSettings Parse(string path, string json)
    {
        try
        {
            return ParseDocument(path, json);
        }
        catch (InvalidOperationException e)
        {
            // An escaped half of a surrogate pair ("\ud800") is valid JSON but no text.
            throw new AdSettingsException($"{path}: holds a text that is not valid Unicode ({e.Message})");
        }
    }

    private static HouseAdSettings ParseDocument(string path, string json)
    {
        JsonDocument document;
        try
        {
            // People edit this file by hand, so comments and a comma after the last entry are
            // accepted.
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            // The exception counts lines from 0 and editors from 1: a fault on the third line
            // arrives as 2 and is shown as 3. An unknown line is shown as 1.
            throw new AdSettingsException($"{path}:{(e.LineNumber ?? 0) + 1}: not valid JSON ({e.Message})");
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new AdSettingsException($"{path}: must hold one JSON object, {{\"{Fill}\": true, ...}}");
            }
            var settings = HouseAdSettings.Default;
            var units = settings.Units;
            // A key given twice is visited twice: both values must have the right type, and the
            // later one wins.
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var value = property.Value;
                switch (property.Name)
                {
                    case Rewarded:
                        units = units with { Rewarded = Text(path, property) };
                        break;
                    case Banner:
                        units = units with { Banner = Text(path, property) };
                        break;
                    case Interstitial:
                        units = units with { Interstitial = Text(path, property) };
                        break;
                    // The guard picks out true and false; any other value under this key, null
                    // included, falls to the bare case below, so the guarded case must stay first.
                    case Fill when value.ValueKind is JsonValueKind.True or JsonValueKind.False:
                        settings = settings with { Fill = value.GetBoolean() };
                        break;
                    case Fill:
                        throw new AdSettingsException($"{path}: \"{Fill}\" must be true or false");
                    case LoadDelay when value.ValueKind == JsonValueKind.Number:
                        // Only the type is settled here. A negative number passes, and Check
                        // refuses it unless the command line replaces it.
                        settings = settings with { LoadDelaySeconds = value.GetDouble() };
                        break;
                    case LoadDelay:
                        throw new AdSettingsException($"{path}: \"{LoadDelay}\" must be a number of seconds");
                    default:
                        throw new AdSettingsException($"{path}: unknown setting \"{property.Name}\" (the settings are {string.Join(", ", Keys.Select(k => $"\"{k}\""))})");
                }
            }
            return settings with { Units = units };
        }
    }

    /// <summary>
    /// JSON null is refused like any other non-string, which is why GetString cannot return null
    /// here. An empty string passes and is left to Check.
    /// </summary>
    private static string Text(string path, JsonProperty property) =>
        property.Value.ValueKind == JsonValueKind.String
            ? property.Value.GetString()!
            : throw new AdSettingsException($"{path}: \"{property.Name}\" must be a text, the ad unit identifier");

    /// <summary>
    /// Null means the option was not given, so an explicit "off" or a delay of 0 still overrides
    /// the file.
    /// </summary>
    private static HouseAdSettings Override(HouseAdSettings settings, Options options) => settings with
    {
        Units = new AdUnits(
            options.RewardedAdUnit ?? settings.Units.Rewarded,
            options.BannerAdUnit ?? settings.Units.Banner,
            options.InterstitialAdUnit ?? settings.Units.Interstitial),
        Fill = options.AdFill ?? settings.Fill,
        LoadDelaySeconds = options.AdLoadDelay ?? settings.LoadDelaySeconds,
    };

    /// <summary>
    /// Runs on the merged settings, so a value is held to the same rules whether it came from the
    /// defaults, the file or the command line.
    /// </summary>
    private static HouseAdSettings Check(HouseAdSettings settings, string? path)
    {
        var where = path ?? "the ad settings";
        var units = new[] { settings.Units.Rewarded, settings.Units.Banner, settings.Units.Interstitial };
        if (units.Any(string.IsNullOrWhiteSpace))
        {
            throw new AdSettingsException($"{where}: an ad unit identifier is empty");
        }
        // Compares exactly: "x", "x", "y" leave 2 distinct values out of 3 and are refused, while
        // "x" and "X" count as different.
        if (units.Distinct(StringComparer.Ordinal).Count() != units.Length)
        {
            throw new AdSettingsException($"{where}: the rewarded, banner and interstitial ad units must differ (they are {string.Join(", ", units.Select(u => $"'{u}'"))})");
        }
        // NaN is not less than 0, so the finite test has to catch it, along with the infinities.
        if (!double.IsFinite(settings.LoadDelaySeconds) || settings.LoadDelaySeconds < 0)
        {
            throw new AdSettingsException($"{where}: the load delay must be 0 seconds or more, not {settings.LoadDelaySeconds}");
        }
        return settings;
    }
}
