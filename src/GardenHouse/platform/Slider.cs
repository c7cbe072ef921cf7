namespace GardenHouse.Platform;

/// <summary>A horizontal control whose value, between its bounds, is handed to a handler whenever it changes.</summary>
public sealed class Slider
{
    private readonly Action<float> onChanged;

    public Slider(float min, float max, float value, string call, Action<float> onChanged)
    {
        Min = min;
        Max = max;
        Value = Math.Clamp(value, min, max);
        Call = call;
        this.onChanged = onChanged;
    }

    public float Min { get; }
    public float Max { get; }
    public float Value { get; private set; }
    public string Call { get; }

    public void SetValue(float value)
    {
        var clamped = Math.Clamp(value, Min, Max);
        if (clamped == Value)
        {
            return;
        }
        Value = clamped;
        HandlerFailedException.Run(Call, () => onChanged(clamped));
    }

    /// <summary>Sets the value from a position along the slider, 0 at its left end, 1 at its right.</summary>
    public void SetFraction(float fraction) => SetValue(Min + Math.Clamp(fraction, 0, 1) * (Max - Min));

    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;
}
