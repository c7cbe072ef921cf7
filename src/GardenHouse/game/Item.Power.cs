using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The extension cable from behind the white door: plugged into the power strip upstairs, it brings the power
/// to the computer, whose monitor lights up with the box lid's icons, and to the strip, whose lamps show which
/// switches outside must be on. It switches the monitor lock of the box beyond the train on.
/// </summary>
public sealed partial class Item
{
    public SceneObject KodoI = null!;
    public SceneObject KodoL = null!;
    public SceneObject KodoS = null!;
    public SceneObject KodoDis = null!;
    public SceneObject MDoorKan = null!;
    public SceneObject KodoOn = null!;
    public SceneObject TakoH = null!;
    public SceneObject MoniOn = null!;
    public SceneObject RohutoKan = null!;

    /// <summary>The room beyond the train sees the hook emptied too.</summary>
    public void PushButtonKodoGet()
    {
        if (doesHaveKodo)
        {
            return;
        }
        MDoorKan.Show();
        PickUp("Kodo");
    }

    public void PushButtonKodoS() => Select("Kodo");

    public void PushButtonKodoDis() => Inspect("Kodo");

    public void PushButtonKodoDisF() => CloseInspection("Kodo");

    public void PushButtonKodoOn()
    {
        if (!BeginUse("Kodo"))
        {
            return;
        }
        RofuKD.Hide();
        MoniQ.Show();
        MoniQF.Hide();
        MoniOn.Show();
        RohutoKan.Show();
        White.Show();
        KodoOn.Show();
        Consume("Kodo");
        Invoke(nameof(SenKOn), 2f);
        Save(nameof(doesHaveKodoOn));
        PlayOneShot(se30);
    }

    /// <summary>The view goes up to the monitor, lit.</summary>
    private void SenKOn()
    {
        DisplayWall10();
        Invoke(nameof(SenMoOn), 2f);
    }

    /// <summary>And back down to the strip, its lamps lit now.</summary>
    private void SenMoOn()
    {
        DisplayWall11();
        RofuKD.Show();
        White.Hide();
        TakoH.Show();
    }
}
