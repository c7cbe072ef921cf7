using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The bolt cutter from the box on the raised platform cuts the hammer free of its chain on the workbench, and
/// the hammer pulls the nails out of the white door beyond the train, which swings open on the extension cable.
/// </summary>
public sealed partial class Item
{
    public SceneObject BoltI = null!;
    public SceneObject BoltL = null!;
    public SceneObject BoltS = null!;
    public SceneObject BoltDis = null!;
    public SceneObject BoltOn = null!;
    public SceneObject BackKan = null!;

    public SceneObject HammerI = null!;
    public SceneObject HammerL = null!;
    public SceneObject HammerS = null!;
    public SceneObject HammerDis = null!;
    public SceneObject HammerOn = null!;
    public SceneObject MDoorOp = null!;

    public void PushButtonBoltGet() => PickUp("Bolt");

    public void PushButtonBoltS() => Select("Bolt");

    public void PushButtonBoltDis() => Inspect("Bolt");

    public void PushButtonBoltDisF() => CloseInspection("Bolt");

    public void PushButtonBoltOn()
    {
        if (!BeginUse("Bolt"))
        {
            return;
        }
        KouguD.Hide();
        BackKan.Show();
        White.Show();
        BoltOn.Show();
        Consume("Bolt");
        Invoke(nameof(BoOn), 2f);
        PlayOneShot(se27);
        Save(nameof(doesHaveBoltOn));
    }

    /// <summary>The view steps back to the workbench with the hammer in hand; its key is the bolt cutter's use.</summary>
    private void BoOn()
    {
        DisplayWall8();
        BDown.Show();
        White.Hide();
        ReceiveItem("Hammer");
    }

    public void PushButtonHammerS() => Select("Hammer");

    public void PushButtonHammerDis() => Inspect("Hammer");

    public void PushButtonHammerDisF() => CloseInspection("Hammer");

    /// <summary>The nails come out under a blackout; it lifts on the room beyond the train, the door still shut.</summary>
    public void PushButtonHammerOn()
    {
        if (!BeginUse("Hammer"))
        {
            return;
        }
        MukouD.Hide();
        BlackA.Show();
        White.Show();
        HammerOn.Show();
        Consume("Hammer");
        Invoke(nameof(HamOn), BlackoutChange);
        PlayOneShot(se28);
        Save(nameof(doesHaveHammerOn));
    }

    private void HamOn()
    {
        DisplayWall9();
        Invoke(nameof(WhDo), BlackoutLift);
    }

    private void WhDo()
    {
        BlackA.Hide();
        Invoke(nameof(SiroDo), 1.5f);
    }

    private void SiroDo()
    {
        DenD.Show();
        White.Hide();
        MDoorOp.Show();
        PlayOneShot(se29);
    }
}
