namespace GardenHouse.Engine.Loading;

/// <summary>A slider as declared: its start value is a number, or "mixer:PARAM" to start from the mixer's current value.</summary>
public sealed record SliderDefinition(float Min, float Max, string Value, string Call);
