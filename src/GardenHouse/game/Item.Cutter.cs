using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The cutter's objects. Every item of the first stretch clears the cutter's selection and inspection, so they
/// are in the scene from the start; the cutter's own handlers come with the stretch that uses it.
/// </summary>
public sealed partial class Item
{
    public SceneObject CutI = null!;
    public SceneObject CutL = null!;
    public SceneObject CutS = null!;
    public SceneObject CutDis = null!;
    public SceneObject CutOn = null!;
    public SceneObject DekiCE = null!;
}
