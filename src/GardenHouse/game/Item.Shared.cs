using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// Objects several items switch: the navigation's back buttons (a use hides the one of the close-up it plays on
/// and its last step shows the one of the wall it ends on) and the lamp puzzles that a use switches on, each
/// with the inert twin that stands in its place until then.
/// </summary>
public sealed partial class Item
{
    // The navigation names five of these differently (FrontDown, KitchnD, RightDown, BackDown, RofuD); the scene
    // binds them.
    public SceneObject ReikonD = null!;
    public SceneObject KukiD = null!;
    public SceneObject KobiHatoD = null!;
    public SceneObject KouguD = null!;
    public SceneObject ChestTanD = null!;
    public SceneObject RDown = null!;
    public SceneObject SyaDaiD = null!;
    public SceneObject OnsituD = null!;
    public SceneObject DenKeyD = null!;
    public SceneObject DenD = null!;
    public SceneObject MukouD = null!;
    public SceneObject RofuKD = null!;
    public SceneObject GenkanD = null!;
    public SceneObject GDoorD = null!;
    public SceneObject TreeD = null!;
    public SceneObject RohuD = null!;
    public SceneObject IsuD = null!;
    public SceneObject BDown = null!;

    public SceneObject BookQ = null!;
    public SceneObject BookQF = null!;
    public SceneObject BoardQ = null!;
    public SceneObject BoardQF = null!;
    public SceneObject KagamiQ = null!;
    public SceneObject KagamiQF = null!;
    public SceneObject KugiQ = null!;
    public SceneObject KugiQF = null!;
    public SceneObject TumiQ = null!;
    public SceneObject TumiQF = null!;
    public SceneObject MoniQ = null!;
    public SceneObject MoniQF = null!;
    public SceneObject ZukeiQ = null!;
    public SceneObject ZukeiQF = null!;
}
