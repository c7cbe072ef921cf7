using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The pencil from the kitchen's upper drawer, sharpened with the cutter from either side: the cutter selected and
/// the pencil's inspection tapped, or the pencil selected and the cutter's. The sharpened pencil then finishes the
/// drawing on the board (Item.Board.cs).
/// </summary>
public sealed partial class Item
{
    public SceneObject EmI = null!;
    public SceneObject EmL = null!;
    public SceneObject EmS = null!;
    public SceneObject EmDis = null!;

    public SceneObject EmKI = null!;
    public SceneObject EmKS = null!;
    public SceneObject EmKDis = null!;

    public void PushButtonEmGet() => PickUp("Em");

    public void PushButtonEmS() => Select("Em");

    public void PushButtonEmDis() => Inspect("Em");

    public void PushButtonEmDisF() => CloseInspection("Em");

    /// <summary>With the pencil selected, on the cutter's inspection: the sharpened pencil comes unselected, the cutter untouched.</summary>
    public void PushButtonEmOn()
    {
        if (BeginUse("Em"))
        {
            SharpenPencil();
        }
    }

    public void PushButtonEmKS() => Select("EmK");

    public void PushButtonEmKDis() => Inspect("EmK");

    public void PushButtonEmKDisF() => CloseInspection("EmK");

    /// <summary>The pencil becomes the sharpened pencil in the same slot, its inspection open.</summary>
    private void SharpenPencil()
    {
        BlackTwo.Show();
        EmI.Hide();
        EmS.Hide();
        EmDis.Hide();
        doesHaveEmS = false;
        EmKI.Show();
        EmKDis.Show();
        doesHaveEmK = true;
        PlayOneShot(se);
        Save(nameof(doesHaveEmK));
    }
}
