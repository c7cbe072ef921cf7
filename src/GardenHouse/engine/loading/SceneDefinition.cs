/*
 * Carries a scene from SceneReader, which fills it, to SceneBuilder, which reads it; without a
 * usable 'canvas' the size stays 1500 by 3000.
 */
namespace GardenHouse.Engine.Loading;

/// <summary>Everything the scene files say, in declaration (drawing) order.</summary>
public sealed class SceneDefinition
{
    public required string Name { get; init; }
    public float CanvasWidth { get; set; } = 1500;
    public float CanvasHeight { get; set; } = 3000;
    public Dictionary<string, float> Mixer { get; } = new(StringComparer.Ordinal);
    public List<ObjectDefinition> Objects { get; } = new();
    public List<PictureAlternative> Alternatives { get; } = new();
}
