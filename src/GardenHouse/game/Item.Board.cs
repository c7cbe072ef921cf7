using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The board from the safe, with a key drawn half-way on it. The sharpened pencil, tapped on the drawing's detail
/// view, finishes it; the electric jigsaw on the workbench cuts the finished board into the wooden key.
/// </summary>
public sealed partial class Item
{
    public SceneObject ItaI = null!;
    public SceneObject ItaL = null!;
    public SceneObject ItaS = null!;
    public SceneObject ItaDis = null!;
    public SceneObject ItaKaku = null!;

    public SceneObject ItaKI = null!;
    public SceneObject ItaKS = null!;
    public SceneObject ItaKDis = null!;
    public SceneObject ItaKOn = null!;
    public SceneObject WKeyOp = null!;
    public SceneObject ItaKKaku = null!;

    public void PushButtonItaGet() => PickUp("Ita");

    public void PushButtonItaS() => Select("Ita");

    public void PushButtonItaDis() => Inspect("Ita");

    public void PushButtonItaDisF() => CloseInspection("Ita");

    public void PushButtonItaKaku() => ItaKaku.Show();

    /// <summary>With the sharpened pencil selected, on the drawing: the board and the pencil become the finished board.</summary>
    public void PushButtonEmKOn()
    {
        if (!BeginUse("EmK"))
        {
            return;
        }
        BlackTwo.Hide();
        BlackOne.Show();
        EmKI.Hide();
        EmKS.Hide();
        EmKDis.Hide();
        doesHaveEmKS = false;
        ItaI.Hide();
        ItaS.Hide();
        ItaDis.Hide();
        doesHaveItaS = false;
        ItaKI.Show();
        ItaKDis.Show();
        doesHaveItaK = true;
        PlayOneShot(se);
        Save(nameof(doesHaveItaK));
    }

    public void PushButtonItaKS() => Select("ItaK");

    public void PushButtonItaKDis() => Inspect("ItaK");

    public void PushButtonItaKDisF() => CloseInspection("ItaK");

    public void PushButtonItaKKaku() => ItaKKaku.Show();

    /// <summary>The finished board on the jigsaw: the saw runs 3 s before the key shows, the longest wait of any scene.</summary>
    public void PushButtonItaKOn()
    {
        if (!BeginUse("ItaK"))
        {
            return;
        }
        ItaKOn.Show();
        KouguD.Hide();
        White.Show();
        Consume("ItaK");
        Invoke(nameof(IKOn), 3f);
        PlayOneShot(se9);
        Save(nameof(doesHaveItaKOn));
    }

    private void IKOn()
    {
        WKeyOp.Show();
        Invoke(nameof(WKeyG), 1.5f);
    }

    private void WKeyG()
    {
        KouguD.Show();
        White.Hide();
        ReceiveItem("WKey");
    }
}
