using System.Numerics;

namespace GardenHouse.Navigation;

/// <summary>
/// One wall of the house. <paramref name="X"/>, <paramref name="Y"/>: the view panel's position that shows it.
/// <paramref name="BackButton"/>: the back button it owns, shown while one of its close-ups is on screen.
/// <paramref name="Outdoor"/>: its cue is the one for walls outdoors and through the binoculars.
/// </summary>
public sealed record Wall(string Name, string? Parent, string DisplayOperation, float X, float Y, string? BackButton, bool Outdoor)
{
    public string Handler => "PushButton" + Name;

    /// <summary>The view panel's local position that shows the wall.</summary>
    public Vector3 Position => new(X, Y, 0);

    public bool IsMain => Parent is null;
}
