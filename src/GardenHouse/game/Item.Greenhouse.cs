using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The greenhouse once both the shutter has gone up (the bucket of water) and the low platform has been rolled
/// under the raised one (the screwdriver's second use), on the greenhouse's wall and on the shutter's pier. Either
/// use may come first: the one that comes second shows these, above what the first one showed.
/// </summary>
public sealed partial class Item
{
    public SceneObject OnsituKan = null!;
    public SceneObject KanyouKan = null!;
}
