namespace GardenHouse.Platform;

/// <summary>
/// The audio mixer with its exposed parameters. "BGMVol" is the music group's linear gain,
/// 0 (silent) to 1 (full); it scales the tunes and nothing else.
/// </summary>
public sealed class AudioMixer
{
    public const string MusicVolume = "BGMVol";

    private readonly Dictionary<string, float> parameters;

    public AudioMixer(IReadOnlyDictionary<string, float> exposed)
    {
        parameters = new Dictionary<string, float>(exposed);
    }

    public event Action<string, float>? ParameterChanged;

    public IReadOnlyCollection<string> ExposedParameters => parameters.Keys;

    /// <summary>Sets an exposed parameter; false (and nothing changes) for a name that is not exposed.</summary>
    public bool SetFloat(string name, float value)
    {
        if (!parameters.ContainsKey(name))
        {
            return false;
        }
        parameters[name] = value;
        ParameterChanged?.Invoke(name, value);
        return true;
    }

    public bool TryGetFloat(string name, out float value) => parameters.TryGetValue(name, out value);
}
