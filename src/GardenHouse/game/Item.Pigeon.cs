using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The white pigeon: given the baked cookies it flies off and leaves the pruning shears on its tray; the shears
/// cut the branches off the loft door, which switches the safe's book lock on.
/// </summary>
public sealed partial class Item
{
    public SceneObject KukiKI = null!;
    public SceneObject KukiKS = null!;
    public SceneObject KukiKDis = null!;
    public SceneObject KukiKOn = null!;
    public SceneObject HatoFly = null!;
    public SceneObject HatoFlyT = null!;
    public SceneObject HasaOp = null!;

    public SceneObject HasaI = null!;
    public SceneObject HasaL = null!;
    public SceneObject HasaS = null!;
    public SceneObject HasaDis = null!;
    public SceneObject HasaOn = null!;
    public SceneObject BackL = null!;

    public void PushButtonKukiKS() => Select("KukiK");

    public void PushButtonKukiKDis() => Inspect("KukiK");

    public void PushButtonKukiKDisF() => CloseInspection("KukiK");

    public void PushButtonKukiKOn()
    {
        if (!BeginUse("KukiK"))
        {
            return;
        }
        KukiD.Hide();
        // The tray has one picture for each of cookie and cloth: the cookies laid beside the cloth, or alone.
        (doesHaveZou ? KukiZouE : CKukiOn).Show();
        White.Show();
        KukiKOn.Show();
        Consume("KukiK");
        Invoke(nameof(SanOn), 2f);
        PlayOneShot(se4);
        Save(nameof(doesHaveKukiKOn));
    }

    private void SanOn()
    {
        HatoFly.Show();
        Invoke(nameof(HFThw), 2f);
        PlayOneShot(se4);
    }

    private void HFThw()
    {
        HatoFlyT.Show();
        Invoke(nameof(HatoBl), 2f);
        PlayOneShot(se7);
    }

    private void HatoBl()
    {
        BlackA.Show();
        Invoke(nameof(HaP), BlackoutChange);
    }

    private void HaP()
    {
        DisplayWall1();
        HasaOp.Show();
        Invoke(nameof(HaG), BlackoutLift);
    }

    private void HaG()
    {
        KobiHatoD.Show();
        White.Hide();
        BlackA.Hide();
    }

    public void PushButtonHasaGet() => PickUp("Hasa");

    public void PushButtonHasaS() => Select("Hasa");

    public void PushButtonHasaDis() => Inspect("Hasa");

    public void PushButtonHasaDisF() => CloseInspection("Hasa");

    /// <summary>The shears' scene hides no back button: the blackout alone covers the cutting.</summary>
    public void PushButtonHasaOn()
    {
        if (!BeginUse("Hasa"))
        {
            return;
        }
        BookQF.Hide();
        BookQ.Show();
        BackL.Show();
        White.Show();
        BlackA.Show();
        Consume("Hasa");
        Invoke(nameof(EdaOn), BlackoutChange);
        PlayOneShot(se8);
        Save(nameof(doesHaveHasaOn));
    }

    private void EdaOn()
    {
        HasaOn.Show();
        Invoke(nameof(EdaEmp), BlackoutLift);
    }

    private void EdaEmp()
    {
        White.Hide();
        BlackA.Hide();
    }
}
