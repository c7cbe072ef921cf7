using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The cloth's objects, with the tray at the pigeon's feet where it lies: neither touched (the wall's own
/// picture), cloth taken (<see cref="ZouL"/>), cookies given (<see cref="CKukiOn"/>), both (<see cref="KukiZouE"/>).
/// The first items clear the cloth's selection and inspection, so its objects are in the scene from the start.
/// </summary>
public sealed partial class Item
{
    public SceneObject ZouI = null!;
    public SceneObject ZouL = null!;
    public SceneObject ZouS = null!;
    public SceneObject ZouDis = null!;
    public SceneObject ZouOn = null!;
    public SceneObject KukiZouE = null!;
    public SceneObject CKukiOn = null!;
}
