using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The toy: the paints come out of the kitchen's lower drawer, the cutter's second use opens the cardboard box and
/// its toy blocks come out of it; the paints on the blocks give the painted toy, whose colours are the wardrobe's
/// clue, and switch the wardrobe's lock on. Taking the ten-yen coin out of the wardrobe puts the toy away.
/// </summary>
public sealed partial class Item
{
    public SceneObject TumiI = null!;
    public SceneObject TumiL = null!;
    public SceneObject TumiS = null!;
    public SceneObject TumiDis = null!;
    public SceneObject TumiKaku = null!;

    public SceneObject EnoI = null!;
    public SceneObject EnoL = null!;
    public SceneObject EnoS = null!;
    public SceneObject EnoDis = null!;

    public SceneObject TumiKI = null!;
    public SceneObject TumiKS = null!;
    public SceneObject TumiKDis = null!;

    public SceneObject JyuI = null!;
    public SceneObject JyuL = null!;
    public SceneObject JyuS = null!;
    public SceneObject JyuDis = null!;

    /// <summary>The cutter's second use, on the cardboard box: it slits the tape and is put down there.</summary>
    public void PushButtonCutTOn()
    {
        if (!BeginUse("Cut"))
        {
            return;
        }
        CutOn.Show();
        Consume("Cut", nameof(doesHaveCutTOn));
        PlayOneShot(se24);
        Save(nameof(doesHaveCutTOn));
    }

    public void PushButtonTumiGet() => PickUp("Tumi");

    public void PushButtonTumiS() => Select("Tumi");

    public void PushButtonTumiDis() => Inspect("Tumi");

    public void PushButtonTumiDisF() => CloseInspection("Tumi");

    /// <summary>The card that came with the blocks, opened from the toy's inspection.</summary>
    public void PUshButtonTumiKaku() => TumiKaku.Show();

    public void PushButtonEnoGet() => PickUp("Eno");

    public void PushButtonEnoS() => Select("Eno");

    public void PushButtonEnoDis() => Inspect("Eno");

    public void PushButtonEnoDisF() => CloseInspection("Eno");

    /// <summary>
    /// The paints on the toy: the toy and the paints leave their slots for the painted toy in the paints' slot, and
    /// the wardrobe's lock takes over from its inert twin. The toy's card is left as it was.
    /// </summary>
    public void PushButtonEnoOn()
    {
        if (!BeginUse("Eno"))
        {
            return;
        }
        TumiQ.Show();
        TumiQF.Hide();
        Combine("BlackFour", "TumiK", "Tumi", "Eno");
    }

    public void PushButtonTumiKS() => Select("TumiK");

    public void PushButtonTumiKDis() => Inspect("TumiK");

    public void PushButtonTumiKDisF() => CloseInspection("TumiK");

    /// <summary>The coin from the opened wardrobe, into the painted toy's slot: the toy is put away, its part done.</summary>
    public void PushButtonJyuGet()
    {
        if (doesHaveJyu)
        {
            return;
        }
        i = 0;
        BlackOne.Show();
        JyuI.Show();
        JyuL.Show();
        JyuDis.Show();
        doesHaveJyu = true;
        TumiKI.Hide();
        TumiKS.Hide();
        TumiKDis.Hide();
        doesHaveTumiKS = false;
        PlayOneShot(se);
        Save(nameof(doesHaveJyu));
    }

    public void PushButtonJyuS() => Select("Jyu");

    public void PushButtonJyuDis() => Inspect("Jyu");

    public void PushButtonJyuDisF() => CloseInspection("Jyu");
}
