namespace GardenHouse.Game;

/// <summary>
/// The restore rows of the title's continue button, in the order it calls them, which is the order of progress.
/// After every load method has copied the saved keys into the flags, each row whose flag is set rebuilds what the
/// flag stands for under the white cover: it shows and hides its objects, sets the flags that have no key of
/// their own, then fades into play (the cover, and the step Con 1.4 s later). A row plays no cue, selects
/// nothing, moves no view and saves nothing. Several items share a slot box, and a later row hides the box or icon
/// an earlier row showed once that item was used up, so the rows must run in this order, after every load method:
/// the scene check refuses a continue button whose call list says otherwise.
/// <para>
/// Columns: the item code (the row is Item.ItemLoad + code, guarded by doesHave + code), the objects shown (a
/// choice "[flag ? shown : otherwise]" reads another item's flag), the objects hidden, the flags set. To add a
/// row: one line here, in its place in the order; a one-line public method in Item.Restore.cs; and the call in
/// its place in the continue button's list (assets/scenes/House/title.yaml).
/// </para>
/// </summary>
public static class RestoreTable
{
    public static IReadOnlyList<RestoreRow> Rows { get; } =
    [
        //  code      shows                                            hides                     sets
        new("ConSta", actsWhen: false),
        new("Zai",    "BlackOne ZaiI ZaiL"),
        new("Kata",   "BlackTwo KataI KataL"),
        new("Cut",    "DekiCE BlackFour CutI CutL"),
        new("Zou",    "BlackThree ZouI [doesHaveKukiKOn ? KukiZouE : ZouL]"),
        new("ZaiOn",  "KitchnKizi KiziOn",                             "BlackOne ZaiI"),
        new("KataOn", "KitchnEmp BlackOne KukiI",                      "BlackTwo KataI",         "doesHaveKuki"),
        new("KukiOn", "BlackOne KukiOwa KukiKI",                       "KukiI",                  "doesHaveKukiK"),
        new("KukiKOn", "[doesHaveZou ? KukiZouE : CKukiOn] HasaOp",    "BlackOne KukiKI"),
        new("Hasa",   "BlackOne HasaI HasaL"),
        new("HasaOn", "BookQ HasaOn BackL",                            "BookQF BlackOne HasaI"),
        new("ZouOn",  "BoardQ ZouOn",                                  "BoardQF BlackThree ZouI"),
        new("Em",     "BlackTwo EmI EmL"),
        new("Ita",    "BlackOne ItaI ItaL"),
        new("EmK",    "BlackTwo EmKI",                                 "EmI"),
        new("ItaK",   "BlackOne ItaKI",                                "BlackTwo ItaI EmKI"),
        new("ItaKOn", "BlackOne WKeyI WKeyL",                          "ItaKI",                  "doesHaveWKey"),
        new("WKeyOn", "ChestOp",                                       "BlackOne WKeyI"),
        new("Hagu",   "BlackOne HaguI HaguL"),
        new("HaguOn", "RightKan",                                      "BlackOne HaguI"),
        new("Oke",    "BlackOne OkeI OkeL"),
        new("Driver", "BlackTwo DriverI DriverL"),
        new("CutTOn", "CutOn",                                         "BlackFour CutI"),
        // The bucket's spot on the bench (OkeKL) and the bucket of water's at the tap (OkeWL) come with the item they
        // belong to, as the use scenes show them, so that a continue leaves the bench and the sink as play did.
        new("OkeOn",  "BlackOne OkeKI OkeL OkeKL",                     "OkeI",                   "doesHaveOkeK"),
        new("OkeKOn", "BlackOne OkeKL OkeWL OkeWI",                    "OkeKI",                  "doesHaveOkeW"),
        new("DriverOn", "BlackThree CasterI CasterL",                  "",                       "doesHaveCaster"),
        new("CasterOn", "CasterOn",                                    "BlackThree CasterI"),
        new("Tumi",   "BlackFour TumiI TumiL"),
        new("OkeWOn", "KagamiQ [doesHaveDriverTOn ? OnsituKan KanyouKan : OnSyaOp] SyataOp KanyouOp", "KagamiQF BlackOne OkeWI"),
        new("DriverTOn", "[doesHaveOkeWOn ? OnsituKan KanyouKan DaiIdo : DaiIdo SyaDaiEmp]", "BlackTwo DriverI"),
        new("Kuzi",   "BlackTwo KuziI KuziL"),
        new("Eno",    "BlackOne EnoI EnoL"),
        new("TumiK",  "TumiQ BlackOne TumiKI",                         "TumiQF BlackFour TumiI EnoI"),
        new("Jyu",    "BlackOne JyuI JyuL",                            "TumiKI"),
        new("KuziK",  "BlackOne KuziKI",                               "BlackTwo KuziI JyuI"),
        new("KuziKOn", "ZukeiQ KuziKEmp SouganOp",                     "ZukeiQF BlackOne KuziKI"),
        new("Obun",   "ObunOp"),
        new("Card",   "BlackOne CardI CardL"),
        new("CardOn", "KugiQ DenCardKan DenOp",                        "KugiQF BlackOne CardI"),
        new("Bolt",   "BlackOne BoltI BoltL"),
        new("BoltOn", "BlackOne HammerI HammerL BackKan",              "BoltI",                  "doesHaveHammer"),
        new("HammerOn", "MDoorOp",                                     "BlackOne HammerI"),
        new("Kodo",   "BlackOne KodoI KodoL MDoorKan"),
        new("KodoOn", "MoniQ MoniOn TakoH RohutoKan",                  "MoniQF BlackOne KodoI"),
        new("GKey",   "BlackOne GKeyI GKeyL"),
        new("GKeyOn", "GenKanK GDoorOp",                               "BlackOne GKeyI"),
        new("Ono",    "BlackOne OnoI OnoL"),
        new("OnoOn",  "DekiK LeftK TreeKiriK GHiko HikoKan",           "BlackOne OnoI"),
    ];

    private static readonly Dictionary<string, RestoreRow> ByMember = Rows.ToDictionary(row => row.Member, StringComparer.Ordinal);

    public static RestoreRow Get(string member) =>
        ByMember.TryGetValue(member, out var row) ? row : throw new KeyNotFoundException($"the restore table has no row {member}");
}
