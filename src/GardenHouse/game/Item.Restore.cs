namespace GardenHouse.Game;

/// <summary>
/// The restore methods of the continue button, called after every load method in the order of progress:
/// each rebuilds what its flag stands for under the white cover and starts the fade into play.
/// </summary>
public sealed partial class Item
{
    /// <summary>A continue with no progress saved still fades into play.</summary>
    public void ItemLoadConSta()
    {
        if (doesHaveConSta)
        {
            return;
        }
        FadeIntoPlay();
    }

    public void ItemLoadZai()
    {
        if (!doesHaveZai)
        {
            return;
        }
        BlackOne.Show();
        ZaiI.Show();
        ZaiL.Show();
        doesHaveZai = true;
        FadeIntoPlay();
    }

    public void ItemLoadKata()
    {
        if (!doesHaveKata)
        {
            return;
        }
        BlackTwo.Show();
        KataI.Show();
        KataL.Show();
        doesHaveKata = true;
        FadeIntoPlay();
    }

    /// <summary>The cloth's tray shows the cookies beside the emptied spot once the cookies were given.</summary>
    public void ItemLoadZou()
    {
        if (!doesHaveZou)
        {
            return;
        }
        BlackThree.Show();
        ZouI.Show();
        (doesHaveKukiKOn ? KukiZouE : ZouL).Show();
        doesHaveZou = true;
        FadeIntoPlay();
    }

    public void ItemLoadZaiOn()
    {
        if (!doesHaveZaiOn)
        {
            return;
        }
        KitchnKizi.Show();
        KiziOn.Show();
        BlackOne.Hide();
        ZaiI.Hide();
        doesHaveZaiOn = true;
        FadeIntoPlay();
    }

    /// <summary>The cookie has no key of its own: the mould's use stands for it.</summary>
    public void ItemLoadKataOn()
    {
        if (!doesHaveKataOn)
        {
            return;
        }
        KitchnEmp.Show();
        BlackOne.Show();
        KukiI.Show();
        BlackTwo.Hide();
        KataI.Hide();
        doesHaveKataOn = true;
        doesHaveKuki = true;
        FadeIntoPlay();
    }

    /// <summary>The baked cookie has no key of its own: the cookie's use stands for it.</summary>
    public void ItemLoadKukiOn()
    {
        if (!doesHaveKukiOn)
        {
            return;
        }
        BlackOne.Show();
        KukiOwa.Show();
        KukiKI.Show();
        KukiI.Hide();
        doesHaveKukiOn = true;
        doesHaveKukiK = true;
        FadeIntoPlay();
    }

    public void ItemLoadKukiKOn()
    {
        if (!doesHaveKukiKOn)
        {
            return;
        }
        (doesHaveZou ? KukiZouE : CKukiOn).Show();
        HasaOp.Show();
        BlackOne.Hide();
        KukiKI.Hide();
        doesHaveKukiKOn = true;
        FadeIntoPlay();
    }

    public void ItemLoadHasa()
    {
        if (!doesHaveHasa)
        {
            return;
        }
        BlackOne.Show();
        HasaI.Show();
        HasaL.Show();
        doesHaveHasa = true;
        FadeIntoPlay();
    }

    public void ItemLoadHasaOn()
    {
        if (!doesHaveHasaOn)
        {
            return;
        }
        BookQ.Show();
        HasaOn.Show();
        BackL.Show();
        BookQF.Hide();
        BlackOne.Hide();
        HasaI.Hide();
        doesHaveHasaOn = true;
        FadeIntoPlay();
    }

    /// <summary>The oven's lock starts closed again in a new scene; the opened oven is shown in its place.</summary>
    public void ItemLoadObun()
    {
        if (!doesHaveObun)
        {
            return;
        }
        ObunOp.Show();
        doesHaveObun = true;
        FadeIntoPlay();
    }

    /// <summary>
    /// The continue's last call. A store that no member restores from (hand-edited, or left by another version:
    /// "doesHaveConSta" and nothing else) would leave the title on screen for ever; it fades into play instead.
    /// After any store the game writes, a member has already shown the cover and this does nothing.
    /// </summary>
    public void ItemLoadNone()
    {
        if (WhiteOp.ActiveSelf)
        {
            return;
        }
        FadeIntoPlay();
    }

    private void FadeIntoPlay()
    {
        WhiteOp.Show();
        Invoke(nameof(Con), 1.4f);
    }
}
