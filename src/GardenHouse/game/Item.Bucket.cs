using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The bucket: the wood and nails from the big chest are hammered into a bucket at the workbench, the bucket is
/// filled at the kitchen tap, and the bucket of water, hung on the chain beside the greenhouse's shutter, draws
/// the shutter up on the mirror behind it and switches the kitchen's lower drawer on.
/// </summary>
public sealed partial class Item
{
    public SceneObject OkeI = null!;
    public SceneObject OkeL = null!;
    public SceneObject OkeS = null!;
    public SceneObject OkeDis = null!;
    public SceneObject OkeOn = null!;
    public SceneObject OkeKOp = null!;

    public SceneObject OkeKI = null!;
    public SceneObject OkeKL = null!;
    public SceneObject OkeKS = null!;
    public SceneObject OkeKDis = null!;
    public SceneObject OkeKOn = null!;

    public SceneObject OkeWI = null!;
    public SceneObject OkeWL = null!;
    public SceneObject OkeWS = null!;
    public SceneObject OkeWDis = null!;
    public SceneObject OkeWOn = null!;
    public SceneObject KusariD = null!;
    public SceneObject KanyouOp = null!;
    public SceneObject SyataOp = null!;
    public SceneObject OnSyaOp = null!;

    public void PushButtonOkeGet() => PickUp("Oke");

    public void PushButtonOkeS() => Select("Oke");

    public void PushButtonOkeDis() => Inspect("Oke");

    public void PushButtonOkeDisF() => CloseInspection("Oke");

    /// <summary>The wood and nails laid under the hammer on the workbench.</summary>
    public void PushButtonOkeOn()
    {
        if (!BeginUse("Oke"))
        {
            return;
        }
        KouguD.Hide();
        White.Show();
        OkeOn.Show();
        Consume("Oke");
        Invoke(nameof(IKuOn), 2f);
        PlayOneShot(se19);
        Save(nameof(doesHaveOkeOn));
    }

    private void IKuOn()
    {
        OkeKOp.Show();
        Invoke(nameof(OkeKG), 1.3f);
    }

    private void OkeKG()
    {
        White.Hide();
        KouguD.Show();
        ReceiveItem("OkeK");
    }

    public void PushButtonOkeKS() => Select("OkeK");

    public void PushButtonOkeKDis() => Inspect("OkeK");

    public void PushButtonOkeKDisF() => CloseInspection("OkeK");

    /// <summary>The bucket under the kitchen tap.</summary>
    public void PushButtonOkeKOn()
    {
        if (!BeginUse("OkeK"))
        {
            return;
        }
        KitichnD.Hide();
        White.Show();
        OkeKOn.Show();
        Consume("OkeK");
        Invoke(nameof(SuOOn), 2f);
        PlayOneShot(se20);
        Save(nameof(doesHaveOkeKOn));
    }

    private void SuOOn()
    {
        KitichnD.Show();
        White.Hide();
        ReceiveItem("OkeW");
    }

    public void PushButtonOkeWS() => Select("OkeW");

    public void PushButtonOkeWDis() => Inspect("OkeW");

    public void PushButtonOkeWDisF() => CloseInspection("OkeW");

    /// <summary>
    /// The bucket of water on the chain's hook. The greenhouse shows the shutter raised over the low platform, or,
    /// when the platform has already been rolled away, both changes in one picture.
    /// </summary>
    public void PushButtonOkeWOn()
    {
        if (!BeginUse("OkeW"))
        {
            return;
        }
        SyaDaiD.Hide();
        KagamiQ.Show();
        KagamiQF.Hide();
        if (doesHaveDriverTOn)
        {
            OnsituKan.Show();
            KanyouKan.Show();
        }
        else
        {
            OnSyaOp.Show();
        }
        SyataOp.Show();
        White.Show();
        OkeWOn.Show();
        Consume("OkeW");
        Invoke(nameof(WaterOn), 2f);
        PlayOneShot(se4);
        Save(nameof(doesHaveOkeWOn));
    }

    private void WaterOn()
    {
        KusariD.Show();
        Invoke(nameof(KanyF), 1.5f);
        PlayOneShot(se21);
    }

    private void KanyF()
    {
        DisplayWall4();
        Invoke(nameof(KanUe), 1f);
    }

    private void KanUe()
    {
        SyaDaiD.Show();
        White.Hide();
        KanyouOp.Show();
        PlayOneShot(se22);
    }
}
