namespace GardenHouse.Game;

/// <summary>
/// The restore methods of the continue button, one per row of <see cref="RestoreTable"/>, which says what each
/// rebuilds; the button calls them after every load method, in the table's order.
/// </summary>
public sealed partial class Item
{
    /// <summary>
    /// A continue with no progress saved still fades into play. So does one from a store that no other row
    /// restores from (hand-edited, or left by another version: "doesHaveConSta" and nothing else), which would
    /// otherwise leave the title on screen for ever; after any store the game writes, another row acts instead.
    /// </summary>
    public void ItemLoadConSta()
    {
        if (doesHaveConSta && !RestoreTable.Rows.Any(row => row.Member != nameof(ItemLoadConSta) && Flag(row.Flag) == row.ActsWhen))
        {
            FadeIntoPlay();
            return;
        }
        Restore(nameof(ItemLoadConSta));
    }

    public void ItemLoadZai() => Restore(nameof(ItemLoadZai));

    public void ItemLoadKata() => Restore(nameof(ItemLoadKata));

    public void ItemLoadCut() => Restore(nameof(ItemLoadCut));

    public void ItemLoadZou() => Restore(nameof(ItemLoadZou));

    public void ItemLoadZaiOn() => Restore(nameof(ItemLoadZaiOn));

    public void ItemLoadKataOn() => Restore(nameof(ItemLoadKataOn));

    public void ItemLoadKukiOn() => Restore(nameof(ItemLoadKukiOn));

    public void ItemLoadKukiKOn() => Restore(nameof(ItemLoadKukiKOn));

    public void ItemLoadHasa() => Restore(nameof(ItemLoadHasa));

    public void ItemLoadHasaOn() => Restore(nameof(ItemLoadHasaOn));

    /// <summary>The kitchen drawer's keypad comes back live, as the wiped keyboard left it.</summary>
    public void ItemLoadZouOn() => Restore(nameof(ItemLoadZouOn));

    public void ItemLoadEm() => Restore(nameof(ItemLoadEm));

    public void ItemLoadIta() => Restore(nameof(ItemLoadIta));

    public void ItemLoadEmK() => Restore(nameof(ItemLoadEmK));

    public void ItemLoadItaK() => Restore(nameof(ItemLoadItaK));

    /// <summary>The wooden key the jigsaw cut has no key of its own: the board's use stands for it.</summary>
    public void ItemLoadItaKOn() => Restore(nameof(ItemLoadItaKOn));

    public void ItemLoadWKeyOn() => Restore(nameof(ItemLoadWKeyOn));

    public void ItemLoadHagu() => Restore(nameof(ItemLoadHagu));

    public void ItemLoadHaguOn() => Restore(nameof(ItemLoadHaguOn));
    public void ItemLoadOke() => Restore(nameof(ItemLoadOke));

    public void ItemLoadDriver() => Restore(nameof(ItemLoadDriver));

    public void ItemLoadCutTOn() => Restore(nameof(ItemLoadCutTOn));

    /// <summary>The bucket has no key of its own: the wood's use stands for it.</summary>
    public void ItemLoadOkeOn() => Restore(nameof(ItemLoadOkeOn));

    /// <summary>The bucket of water has no key of its own: the bucket's use stands for it.</summary>
    public void ItemLoadOkeKOn() => Restore(nameof(ItemLoadOkeKOn));

    /// <summary>The casters have no key of their own: the screwdriver's first use stands for them.</summary>
    public void ItemLoadDriverOn() => Restore(nameof(ItemLoadDriverOn));

    public void ItemLoadCasterOn() => Restore(nameof(ItemLoadCasterOn));

    public void ItemLoadTumi() => Restore(nameof(ItemLoadTumi));

    /// <summary>The greenhouse as the shutter left it, with the platform's move if that came first.</summary>
    public void ItemLoadOkeWOn() => Restore(nameof(ItemLoadOkeWOn));

    /// <summary>The greenhouse as the platform's move left it, with the shutter if that came first.</summary>
    public void ItemLoadDriverTOn() => Restore(nameof(ItemLoadDriverTOn));

    public void ItemLoadKuzi() => Restore(nameof(ItemLoadKuzi));

    public void ItemLoadEno() => Restore(nameof(ItemLoadEno));

    public void ItemLoadTumiK() => Restore(nameof(ItemLoadTumiK));

    public void ItemLoadJyu() => Restore(nameof(ItemLoadJyu));

    public void ItemLoadKuziK() => Restore(nameof(ItemLoadKuziK));

    public void ItemLoadKuziKOn() => Restore(nameof(ItemLoadKuziKOn));

    /// <summary>The oven's lock starts closed again in a new scene; the opened oven is shown in its place.</summary>
    public void ItemLoadObun() => Restore(nameof(ItemLoadObun));

    public void ItemLoadCard() => Restore(nameof(ItemLoadCard));

    /// <summary>The nail lock starts unset again; the train stands open and the reader shows the card in it.</summary>
    public void ItemLoadCardOn() => Restore(nameof(ItemLoadCardOn));

    public void ItemLoadBolt() => Restore(nameof(ItemLoadBolt));

    /// <summary>The hammer has no key of its own: the bolt cutter's use stands for it.</summary>
    public void ItemLoadBoltOn() => Restore(nameof(ItemLoadBoltOn));

    public void ItemLoadHammerOn() => Restore(nameof(ItemLoadHammerOn));

    public void ItemLoadKodo() => Restore(nameof(ItemLoadKodo));

    /// <summary>The strip's lamps come back with the cable that lit them; the monitor lock starts unset again.</summary>
    public void ItemLoadKodoOn() => Restore(nameof(ItemLoadKodoOn));

    public void ItemLoadGKey() => Restore(nameof(ItemLoadGKey));

    public void ItemLoadGKeyOn() => Restore(nameof(ItemLoadGKeyOn));

    public void ItemLoadOno() => Restore(nameof(ItemLoadOno));

    /// <summary>The game's last row: the tree as it stays, and the mended aeroplane with the ending's button.</summary>
    public void ItemLoadOnoOn() => Restore(nameof(ItemLoadOnoOn));

    private void Restore(string member)
    {
        var row = RestoreTable.Get(member);
        if (Flag(row.Flag) != row.ActsWhen)
        {
            return;
        }
        foreach (var shown in row.Shows(Flag))
        {
            Part(shown).Show();
        }
        foreach (var hidden in row.Hides)
        {
            Part(hidden).Hide();
        }
        if (row.ActsWhen)
        {
            SetFlag(row.Flag, true);
        }
        foreach (var flag in row.Sets)
        {
            SetFlag(flag, true);
        }
        FadeIntoPlay();
    }

    private void FadeIntoPlay()
    {
        WhiteOp.Show();
        Invoke(nameof(Con), 1.4f);
    }
}
