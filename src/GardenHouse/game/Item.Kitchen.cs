using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The kitchen: the ingredients from the fridge go into the bowl and become dough; the mould from the white
/// table's drawer cuts the cookie out of it, and the view comes back to the counter with the cookie in hand.
/// </summary>
public sealed partial class Item
{
    public SceneObject ZaiI = null!;
    public SceneObject ZaiL = null!;
    public SceneObject ZaiS = null!;
    public SceneObject ZaiDis = null!;
    public SceneObject ZaiOn = null!;
    public SceneObject Kizi = null!;
    public SceneObject KiziOn = null!;
    public SceneObject KitchnKizi = null!;

    public SceneObject KataI = null!;
    public SceneObject KataL = null!;
    public SceneObject KataS = null!;
    public SceneObject KataDis = null!;
    public SceneObject KataOn = null!;
    public SceneObject KukiKata = null!;
    public SceneObject KitichnD = null!;
    public SceneObject FDonw = null!;
    public SceneObject KitchnEmp = null!;

    public void PushButtonZaiGet()
    {
        if (PickUp("Zai"))
        {
            // The first thing a new game saves: from here on the title's continue has a game to rebuild.
            Save(nameof(doesHaveConSta));
        }
    }

    public void PushButtonZaiS() => Select("Zai");

    public void PushButtonZaiDis() => Inspect("Zai");

    public void PushButtonZaiDisF() => CloseInspection("Zai");

    public void PushButtonZaiOn()
    {
        if (!BeginUse("Zai"))
        {
            return;
        }
        KitchnKizi.Show();
        KitichnD.Hide();
        White.Show();
        ZaiOn.Show();
        Consume("Zai");
        Invoke(nameof(ZaOn), 2f);
        PlayOneShot(se4);
        Save(nameof(doesHaveZaiOn));
    }

    private void ZaOn()
    {
        BlackA.Show();
        Invoke(nameof(KiOn), BlackoutChange);
    }

    private void KiOn()
    {
        Kizi.Show();
        Invoke(nameof(Bouzi), BlackoutLift);
    }

    private void Bouzi()
    {
        BlackA.Hide();
        Invoke(nameof(KiOp), 1f);
    }

    private void KiOp()
    {
        KitichnD.Show();
        White.Hide();
        KiziOn.Show();
        PlayOneShot(se4);
    }

    public void PushButtonKataGet() => PickUp("Kata");

    public void PushButtonKataS() => Select("Kata");

    public void PushButtonKataDis() => Inspect("Kata");

    public void PushButtonKataDisF() => CloseInspection("Kata");

    public void PushButtonKataOn()
    {
        if (!BeginUse("Kata"))
        {
            return;
        }
        KitchnEmp.Show();
        KitichnD.Hide();
        White.Show();
        KataOn.Show();
        Consume("Kata");
        Invoke(nameof(KaOn), 2f);
        PlayOneShot(se4);
        Save(nameof(doesHaveKataOn));
    }

    private void KaOn()
    {
        KukiKata.Show();
        Invoke(nameof(KukiG), 1.5f);
    }

    private void KukiG()
    {
        DisplayWall();
        FDonw.Show();
        White.Hide();
        ReceiveItem("Kuki");
    }
}
