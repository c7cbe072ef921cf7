using GardenHouse.Platform;

namespace GardenHouse.Tests.Engine;

/// <summary>A controller whose button, slider and timed step each throw, for the tests of how a fault is told.</summary>
public sealed class Faulty : Component
{
    public void PushButtonBreak() => throw new InvalidOperationException("the knob came off");

    public void PushButtonLater() => Invoke(nameof(Break), 0.5f);

    public void SetWidth(float width) => throw new NotSupportedException($"no door is {width} wide");

    private void Break() => throw new KeyNotFoundException("the hinge gave way");
}
