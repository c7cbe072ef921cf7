using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The ending: the mended aeroplane's button switches to the ending tune and plays the celebration in a fixed
/// chain of steps, under the white cover and then in the open, asks the store for a review near its end and
/// offers the way back to the title last. The save is left as it is: a continue comes back to the state after
/// the axe.
/// </summary>
public sealed partial class Item
{
    public SceneObject OpBGM = null!;
    public SceneObject EndBGM = null!;
    public SceneObject EndDa = null!;
    public SceneObject Succes = null!;
    public SceneObject Congra = null!;
    public SceneObject ReviewG = null!;
    public SceneObject BackG = null!;

    public void PushButtonClearT()
    {
        InterstiAd.Hide();
        OpBGM.Hide();
        EndBGM.Show();
        WhiteOp.Show();
        Invoke(nameof(ETobi), 1.4f);
    }

    /// <summary>The ending's picture, laid under the white cover.</summary>
    private void ETobi()
    {
        EndDa.Show();
        Invoke(nameof(ESai), 2.6f);
    }

    private void ESai()
    {
        WhiteOp.Hide();
        Invoke(nameof(ESac), 3f);
    }

    private void ESac()
    {
        Succes.Show();
        Invoke(nameof(ECon), 3f);
    }

    private void ECon()
    {
        Congra.Show();
        Invoke(nameof(EBa), 4f);
    }

    /// <summary>Showing the holder starts the store review request, whose outcome the ending does not wait for.</summary>
    private void EBa()
    {
        ReviewG.Show();
        Invoke(nameof(BaOp), 2f);
    }

    private void BaOp()
    {
        BackG.Show();
    }
}
