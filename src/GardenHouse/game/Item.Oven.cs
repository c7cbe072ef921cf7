using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>The oven: its lamp lock reports the opening here, and the cookie put inside comes out baked.</summary>
public sealed partial class Item
{
    public SceneObject KukiI = null!;
    public SceneObject KukiS = null!;
    public SceneObject KukiDis = null!;
    public SceneObject KukiOn = null!;
    public SceneObject KukiKati = null!;
    public SceneObject KukiOwa = null!;

    /// <summary>The opened oven as a continued game shows it: the lock itself remembers nothing.</summary>
    public SceneObject ObunOp = null!;

    /// <summary>Called by the oven's lock on every solving press; the lock shows the open door itself.</summary>
    public void ObunOn()
    {
        doesHaveObun = true;
        Save(nameof(doesHaveObun));
        Save(nameof(doesHaveConSta));
    }

    public void PushButtonKukiS() => Select("Kuki");

    public void PushButtonKukiDis() => Inspect("Kuki");

    public void PushButtonKukiDisF() => CloseInspection("Kuki");

    /// <summary>The target lies inside the opened oven, so the lock's state needs no test here.</summary>
    public void PushButtonKukiOn()
    {
        if (!BeginUse("Kuki"))
        {
            return;
        }
        ReikonD.Hide();
        White.Show();
        KukiOn.Show();
        Consume("Kuki");
        Invoke(nameof(ObuOn), 1f);
        PlayOneShot(se4);
        Save(nameof(doesHaveKukiOn));
    }

    private void ObuOn()
    {
        KukiKati.Show();
        Invoke(nameof(ObuOwa), 2f);
        PlayOneShot(se5);
    }

    private void ObuOwa()
    {
        Invoke(nameof(KKan), 1.5f);
        PlayOneShot(se6);
    }

    private void KKan()
    {
        ReikonD.Show();
        KukiOwa.Show();
        White.Hide();
        ReceiveItem("KukiK");
    }
}
