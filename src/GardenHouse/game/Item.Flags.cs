/*
 * Holds the controller's progress as plain booleans that other code reaches by name as well as
 * directly. Flag and SetFlag build on a by-name lookup that throws for an undeclared name, and
 * FlagRule tests hint and answer rows against the public ones. Renaming a field therefore means
 * changing the item codes and table rows that spell it.
 */
namespace GardenHouse.Game;

// The start step resets every flag through reflection; the selected flags are otherwise touched only by
// the inventory handlers, so the compiler may see some of them as never read.
#pragma warning disable CS0169, CS0414, CS0649
public sealed partial class Item
{
    // Title and puzzle flags.
    public bool doesHaveSaisyo;
    public bool doesHaveConSta;
    public bool doesHaveObun;

    // Item flags: obtained (doesHaveX), selected (doesHaveXS, private) and used (doesHaveXOn).
    public bool doesHaveZai;
    /// <summary>
    /// Being private keeps this out of FlagRule's lookup, so a table row naming it throws
    /// ArgumentException; BoolField still finds it because it searches non-public fields too.
    /// </summary>
    private bool doesHaveZaiS;
    public bool doesHaveZaiOn;
    public bool doesHaveKata;
    private bool doesHaveKataS;
    public bool doesHaveKataOn;
    public bool doesHaveKuki;
    private bool doesHaveKukiS;
    public bool doesHaveKukiOn;
    public bool doesHaveKukiK;
    private bool doesHaveKukiKS;
    /// <summary>
    /// Read when the cloth is taken: true shows KukiZouE, false shows ZouL and also saves
    /// doesHaveConSta.
    /// </summary>
    public bool doesHaveKukiKOn;
    public bool doesHaveHasa;
    private bool doesHaveHasaS;
    public bool doesHaveHasaOn;
    public bool doesHaveCut;
    private bool doesHaveCutS;
    public bool doesHaveCutOn;
    public bool doesHaveCutTOn;
    public bool doesHaveZou;
    private bool doesHaveZouS;
    public bool doesHaveZouOn;
    public bool doesHaveIta;
    private bool doesHaveItaS;
    public bool doesHaveEm;
    private bool doesHaveEmS;
    public bool doesHaveEmK;
    private bool doesHaveEmKS;
    /// <summary>
    /// Set directly by PushButtonEmKOn, which clears doesHaveItaS and doesHaveEmKS in the same
    /// step.
    /// </summary>
    public bool doesHaveItaK;
    private bool doesHaveItaKS;
    /// <summary>
    /// Saved as the saw starts; WKey is received 4.5 s later (3 + 1.5).
    /// </summary>
    public bool doesHaveItaKOn;
    public bool doesHaveWKey;
    private bool doesHaveWKeyS;
    public bool doesHaveWKeyOn;
    public bool doesHaveHagu;
    private bool doesHaveHaguS;
    public bool doesHaveHaguOn;
    public bool doesHaveOke;
    private bool doesHaveOkeS;
    public bool doesHaveOkeOn;
    public bool doesHaveDriver;
    private bool doesHaveDriverS;
    public bool doesHaveDriverOn;
    /// <summary>
    /// Decides the greenhouse picture in PushButtonOkeWOn: true shows OnsituKan and KanyouKan,
    /// false shows OnSyaOp.
    /// </summary>
    public bool doesHaveDriverTOn;
    public bool doesHaveTumi;
    private bool doesHaveTumiS;
    public bool doesHaveOkeK;
    private bool doesHaveOkeKS;
    public bool doesHaveOkeKOn;
    public bool doesHaveCaster;
    private bool doesHaveCasterS;
    public bool doesHaveCasterOn;
    public bool doesHaveOkeW;
    private bool doesHaveOkeWS;
    public bool doesHaveOkeWOn;
    public bool doesHaveEno;
    private bool doesHaveEnoS;
    public bool doesHaveKuzi;
    private bool doesHaveKuziS;
    public bool doesHaveTumiK;
    private bool doesHaveTumiKS;
    public bool doesHaveJyu;
    private bool doesHaveJyuS;
    public bool doesHaveKuziK;
    private bool doesHaveKuziKS;
    public bool doesHaveKuziKOn;
    public bool doesHaveCard;
    private bool doesHaveCardS;
    public bool doesHaveCardOn;
    public bool doesHaveBolt;
    private bool doesHaveBoltS;
    public bool doesHaveBoltOn;
    public bool doesHaveHammer;
    private bool doesHaveHammerS;
    public bool doesHaveHammerOn;
    public bool doesHaveKodo;
    private bool doesHaveKodoS;
    public bool doesHaveKodoOn;
    public bool doesHaveGKey;
    private bool doesHaveGKeyS;
    public bool doesHaveGKeyOn;
    public bool doesHaveOno;
    private bool doesHaveOnoS;
    /// <summary>
    /// Saved when the axe is used, before the delayed steps from TKi to NaoOwa run.
    /// </summary>
    public bool doesHaveOnoOn;
}
#pragma warning restore CS0169, CS0414, CS0649
