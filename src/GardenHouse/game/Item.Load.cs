/*
 * Carries saved progress from the save store back into the flags that the rest of the game tests.
 * Each load method hands LoadKey one flag by reference and that flag's own name as key, the same
 * nameof string the play code passes to Save. Loading only sets flags and shows nothing; the
 * restore methods then read these flags to rebuild the scene, so they must run after the loads.
 * PushButtonSaku works the other way and empties the store.
 */
namespace GardenHouse.Game;

/// <summary>The load methods of the continue button: each copies its key from the save store into its flag, when the key exists.</summary>
public sealed partial class Item
{
    /// <summary>
    /// The key is written beside the first ingredient pick-up and again when the oven opens.
    /// ItemLoadConSta tests this flag to decide whether a continue that no other row restores must
    /// still fade into play.
    /// </summary>
    public void LoadConSta() => LoadKey(ref doesHaveConSta, nameof(doesHaveConSta));

    /// <summary>
    /// PushButtonSaku spares this key, so the flag can still load as true after the saved game has
    /// been deleted.
    /// </summary>
    public void LoadSaisyo() => LoadKey(ref doesHaveSaisyo, nameof(doesHaveSaisyo));

    public void LoadZai() => LoadKey(ref doesHaveZai, nameof(doesHaveZai));

    public void LoadZaiOn() => LoadKey(ref doesHaveZaiOn, nameof(doesHaveZaiOn));

    public void LoadKata() => LoadKey(ref doesHaveKata, nameof(doesHaveKata));

    /// <summary>
    /// PushButtonKataOn saves this key at once, before its 2 s and 1.5 s waits hand over the
    /// cookie. ReceiveItem saves nothing, so a game left during the scene still continues from the
    /// mould's use.
    /// </summary>
    public void LoadKataOn() => LoadKey(ref doesHaveKataOn, nameof(doesHaveKataOn));

    public void LoadKukiOn() => LoadKey(ref doesHaveKukiOn, nameof(doesHaveKukiOn));

    public void LoadKukiKOn() => LoadKey(ref doesHaveKukiKOn, nameof(doesHaveKukiKOn));

    public void LoadHasa() => LoadKey(ref doesHaveHasa, nameof(doesHaveHasa));

    public void LoadHasaOn() => LoadKey(ref doesHaveHasaOn, nameof(doesHaveHasaOn));

    public void LoadIta() => LoadKey(ref doesHaveIta, nameof(doesHaveIta));

    public void LoadZou() => LoadKey(ref doesHaveZou, nameof(doesHaveZou));

    public void LoadCut() => LoadKey(ref doesHaveCut, nameof(doesHaveCut));

    public void LoadZouOn() => LoadKey(ref doesHaveZouOn, nameof(doesHaveZouOn));

    public void LoadEm() => LoadKey(ref doesHaveEm, nameof(doesHaveEm));

    public void LoadEmK() => LoadKey(ref doesHaveEmK, nameof(doesHaveEmK));

    public void LoadItaK() => LoadKey(ref doesHaveItaK, nameof(doesHaveItaK));

    public void LoadItaKOn() => LoadKey(ref doesHaveItaKOn, nameof(doesHaveItaKOn));

    public void LoadWKeyOn() => LoadKey(ref doesHaveWKeyOn, nameof(doesHaveWKeyOn));

    public void LoadHagu() => LoadKey(ref doesHaveHagu, nameof(doesHaveHagu));

    public void LoadHaguOn() => LoadKey(ref doesHaveHaguOn, nameof(doesHaveHaguOn));

    public void LoadOke() => LoadKey(ref doesHaveOke, nameof(doesHaveOke));

    public void LoadDriver() => LoadKey(ref doesHaveDriver, nameof(doesHaveDriver));

    public void LoadCutTOn() => LoadKey(ref doesHaveCutTOn, nameof(doesHaveCutTOn));

    public void LoadTumi() => LoadKey(ref doesHaveTumi, nameof(doesHaveTumi));

    public void LoadOkeOn() => LoadKey(ref doesHaveOkeOn, nameof(doesHaveOkeOn));

    public void LoadOkeKOn() => LoadKey(ref doesHaveOkeKOn, nameof(doesHaveOkeKOn));

    public void LoadDriverOn() => LoadKey(ref doesHaveDriverOn, nameof(doesHaveDriverOn));

    public void LoadCasterOn() => LoadKey(ref doesHaveCasterOn, nameof(doesHaveCasterOn));

    public void LoadOkeWOn() => LoadKey(ref doesHaveOkeWOn, nameof(doesHaveOkeWOn));

    public void LoadEno() => LoadKey(ref doesHaveEno, nameof(doesHaveEno));

    public void LoadDriverTOn() => LoadKey(ref doesHaveDriverTOn, nameof(doesHaveDriverTOn));

    public void LoadKuzi() => LoadKey(ref doesHaveKuzi, nameof(doesHaveKuzi));

    public void LoadTumiK() => LoadKey(ref doesHaveTumiK, nameof(doesHaveTumiK));

    public void LoadJyu() => LoadKey(ref doesHaveJyu, nameof(doesHaveJyu));

    public void LoadKuziK() => LoadKey(ref doesHaveKuziK, nameof(doesHaveKuziK));

    public void LoadKuziKOn() => LoadKey(ref doesHaveKuziKOn, nameof(doesHaveKuziKOn));

    /// <summary>
    /// ObunOn saves this key together with doesHaveConSta, so opening the oven counts as a started
    /// game even before any pick-up.
    /// </summary>
    public void LoadObun() => LoadKey(ref doesHaveObun, nameof(doesHaveObun));

    public void LoadCard() => LoadKey(ref doesHaveCard, nameof(doesHaveCard));

    public void LoadCardOn() => LoadKey(ref doesHaveCardOn, nameof(doesHaveCardOn));

    public void LoadBolt() => LoadKey(ref doesHaveBolt, nameof(doesHaveBolt));

    public void LoadBoltOn() => LoadKey(ref doesHaveBoltOn, nameof(doesHaveBoltOn));

    public void LoadHammerOn() => LoadKey(ref doesHaveHammerOn, nameof(doesHaveHammerOn));

    public void LoadKodo() => LoadKey(ref doesHaveKodo, nameof(doesHaveKodo));

    public void LoadKodoOn() => LoadKey(ref doesHaveKodoOn, nameof(doesHaveKodoOn));

    public void LoadGKey() => LoadKey(ref doesHaveGKey, nameof(doesHaveGKey));

    public void LoadGKeyOn() => LoadKey(ref doesHaveGKeyOn, nameof(doesHaveGKeyOn));

    public void LoadOno() => LoadKey(ref doesHaveOno, nameof(doesHaveOno));

    public void LoadOnoOn() => LoadKey(ref doesHaveOnoOn, nameof(doesHaveOnoOn));

    /// <summary>Deletes the saved game: every key but "doesHaveSaisyo", in the order of the key table. Flags in memory stay.</summary>
    public void PushButtonSaku()
    {
        // A key missing from SaveKeys.All outlives the deletion, and its load method would bring
        // that progress back on the next continue. A new saved flag therefore needs an entry there
        // as well as a load method here.
        foreach (var key in SaveKeys.All.Where(k => k != SaveKeys.Saisyo))
        {
            Engine.SaveStore.DeleteKey(key);
        }
    }

    /// <summary>
    /// The flag comes by reference so that the assignment reaches the field itself. With no
    /// "doesHaveKata" in the store, doesHaveKata keeps the value it had: a missing key does not
    /// reset it to false.
    /// </summary>
    private void LoadKey(ref bool flag, string key)
    {
        if (Engine.SaveStore.KeyExists(key))
        {
            flag = Engine.SaveStore.LoadBool(key);
        }
    }
}
