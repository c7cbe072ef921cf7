using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The card key from the white table's lower drawer: read by the card reader beside the train, it opens the
/// train's double door onto the room beyond, and switches the nail lock of the box on the raised platform on.
/// </summary>
public sealed partial class Item
{
    public SceneObject CardI = null!;
    public SceneObject CardL = null!;
    public SceneObject CardS = null!;
    public SceneObject CardDis = null!;
    public SceneObject CardOn = null!;
    public SceneObject DenOp = null!;
    public SceneObject DenCardKan = null!;

    public void PushButtonCardGet() => PickUp("Card");

    public void PushButtonCardS() => Select("Card");

    public void PushButtonCardDis() => Inspect("Card");

    public void PushButtonCardDisF() => CloseInspection("Card");

    public void PushButtonCardOn()
    {
        if (!BeginUse("Card"))
        {
            return;
        }
        DenKeyD.Hide();
        KugiQ.Show();
        KugiQF.Hide();
        DenCardKan.Show();
        White.Show();
        CardOn.Show();
        Consume("Card");
        Invoke(nameof(CaOn), 2f);
        PlayOneShot(se25);
        Save(nameof(doesHaveCardOn));
    }

    private void CaOn()
    {
        DisplayWall7();
        Invoke(nameof(Resya), 2f);
    }

    private void Resya()
    {
        DenKeyD.Show();
        White.Hide();
        DenOp.Show();
        PlayOneShot(se26);
    }
}
