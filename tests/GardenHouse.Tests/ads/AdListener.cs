using GardenHouse.Platform;

namespace GardenHouse.Tests.Ads;

/// <summary>A controller for the advertisement tests: it only notes what the scene's events called it for.</summary>
public sealed class AdListener : Component
{
    public static readonly List<string> Heard = new();

    public void Opened() => Heard.Add("opened");

    public void Closed() => Heard.Add("closed");
}
