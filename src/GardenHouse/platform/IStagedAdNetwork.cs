namespace GardenHouse.Platform;

/// <summary>An advertising network that draws its advertisements in the game's own window rather than a window of its own.</summary>
public interface IStagedAdNetwork : IAdNetwork
{
    /// <summary>Called by the engine once, before the first scene starts.</summary>
    void Connect(IAdStage stage);
}
