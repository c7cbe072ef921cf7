namespace GardenHouse.Platform;

/// <summary>A clip bound to a controller's clip field; playing it is reported as "Controller.field".</summary>
public sealed class AudioClip
{
    public AudioClip(string controller, string field, string clipName, Pcm? samples)
    {
        Controller = controller;
        Field = field;
        ClipName = clipName;
        Samples = samples;
    }

    public string Controller { get; }
    public string Field { get; }
    public string ClipName { get; }
    public Pcm? Samples { get; }

    public string Cue => $"{Controller}.{Field}";

    public override string ToString() => $"{Cue} ({ClipName})";
}
