using Raylib_cs;

namespace GardenHouse.Desktop.Audio;

/// <summary>One clip loaded as a raylib sound, with the aliases that let it overlap itself.</summary>
internal sealed class ClipVoices
{
    // How many plays of one clip may sound at once; beyond that a play cuts one of them short.
    private const int MaxVoices = 6;

    private readonly List<Sound> voices = [];
    private int turn;

    public ClipVoices(Sound source)
    {
        voices.Add(source);
    }

    /// <summary>A voice that is silent, else a new alias while there are few, else the next in turn, stopped.</summary>
    public Sound Free()
    {
        foreach (var voice in voices)
        {
            if (!Raylib.IsSoundPlaying(voice))
            {
                return voice;
            }
        }
        if (voices.Count < MaxVoices)
        {
            var alias = Raylib.LoadSoundAlias(voices[0]);
            voices.Add(alias);
            return alias;
        }
        turn = (turn + 1) % voices.Count;
        Raylib.StopSound(voices[turn]);
        return voices[turn];
    }

    public void Unload()
    {
        for (var n = voices.Count - 1; n > 0; n--)
        {
            Raylib.UnloadSoundAlias(voices[n]);
        }
        Raylib.UnloadSound(voices[0]);
        voices.Clear();
    }
}
