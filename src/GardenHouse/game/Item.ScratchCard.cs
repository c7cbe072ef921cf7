using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The scratch card on the box of the raised platform: the ten-yen coin scratches it, and the old man beside the
/// pigeon, given the scratched card, sets his binoculars on the window ledge, whose view is the clue of the white
/// table's lower drawer, which it switches on.
/// </summary>
public sealed partial class Item
{
    public SceneObject KuziI = null!;
    public SceneObject KuziL = null!;
    public SceneObject KuziS = null!;
    public SceneObject KuziDis = null!;

    public SceneObject KuziKI = null!;
    public SceneObject KuziKS = null!;
    public SceneObject KuziKDis = null!;
    public SceneObject KuziKOn = null!;
    public SceneObject KuziKEmp = null!;
    public SceneObject SouganOp = null!;

    public void PushButtonKuziGet() => PickUp("Kuzi");

    public void PushButtonKuziS() => Select("Kuzi");

    public void PushButtonKuziDis() => Inspect("Kuzi");

    public void PushButtonKuziDisF() => CloseInspection("Kuzi");

    /// <summary>The coin on the scratch card: both leave their slots for the scratched card in the coin's.</summary>
    public void PushButtonJyuOn()
    {
        if (!BeginUse("Jyu"))
        {
            return;
        }
        Combine("BlackTwo", "KuziK", "Kuzi", "Jyu");
    }

    public void PushButtonKuziKS() => Select("KuziK");

    public void PushButtonKuziKDis() => Inspect("KuziK");

    public void PushButtonKuziKDisF() => CloseInspection("KuziK");

    /// <summary>The scratched card in the old man's hands; the view goes to the ledge where he sets his binoculars.</summary>
    public void PushButtonKuziKOn()
    {
        if (!BeginUse("KuziK"))
        {
            return;
        }
        ZukeiQ.Show();
        ZukeiQF.Hide();
        KobiHatoD.Hide();
        White.Show();
        KuziKOn.Show();
        Consume("KuziK");
        Invoke(nameof(ScrOn), 2f);
        PlayOneShot(se4);
        Save(nameof(doesHaveKuziKOn));
    }

    private void ScrOn()
    {
        DisplayWall6();
        Invoke(nameof(SouOp), 2f);
    }

    private void SouOp()
    {
        RDown.Show();
        White.Hide();
        KuziKEmp.Show();
        SouganOp.Show();
    }
}
