using GardenHouse.Engine.Files;

namespace GardenHouse.Desktop.Pictures;

/// <summary>A finished job: the pixels and whether they hide what lies under them, or why the picture cannot be drawn.</summary>
public sealed record RasterResult(PictureKey Key, RasterPixels? Pixels, bool Opaque, InputFileException? Failure);
