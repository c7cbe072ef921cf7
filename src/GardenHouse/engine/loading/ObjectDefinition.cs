using GardenHouse.Platform;

namespace GardenHouse.Engine.Loading;

/// <summary>A scene object as a scene file declares it.</summary>
public sealed class ObjectDefinition
{
    public required string Name { get; init; }
    public required string File { get; init; }
    public required int Line { get; init; }
    public string? ParentName { get; set; }
    public float[]? Rect { get; set; }
    public bool Shown { get; set; } = true;
    public List<string> Pictures { get; } = new();
    public int PictureIndex { get; set; }
    public Rgba? Color { get; set; }
    public Label? Label { get; set; }
    public List<string>? ButtonCalls { get; set; }
    public SliderDefinition? Slider { get; set; }
    public float FadeOut { get; set; }
    public bool Blocks { get; set; }
    public bool Clip { get; set; }
    public bool Keep { get; set; }
    public string? Music { get; set; }
    public string? ShownWith { get; set; }

    /// <summary>Another object whose picture this one draws, as it is at each moment, while that one is on screen.</summary>
    public string? SameAs { get; set; }

    /// <summary>Objects of nearer walls that this object, or its wall's own picture, shows as its wall sees them.</summary>
    public List<string> Depicts { get; } = new();
    public string? Key { get; set; }
    public List<ComponentDefinition> Components { get; } = new();
}
