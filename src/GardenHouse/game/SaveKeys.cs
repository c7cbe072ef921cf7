namespace GardenHouse.Game;

/// <summary>The 49 keys of the save store, in the order of the load methods; every key is the name of a flag of <see cref="Item"/>.</summary>
public static class SaveKeys
{
    public static readonly IReadOnlyList<string> All = new[]
    {
        "doesHaveConSta",
        "doesHaveSaisyo",
        "doesHaveZai",
        "doesHaveZaiOn",
        "doesHaveKata",
        "doesHaveKataOn",
        "doesHaveKukiOn",
        "doesHaveKukiKOn",
        "doesHaveHasa",
        "doesHaveHasaOn",
        "doesHaveIta",
        "doesHaveZou",
        "doesHaveCut",
        "doesHaveZouOn",
        "doesHaveEm",
        "doesHaveEmK",
        "doesHaveItaK",
        "doesHaveItaKOn",
        "doesHaveWKeyOn",
        "doesHaveHagu",
        "doesHaveHaguOn",
        "doesHaveOke",
        "doesHaveDriver",
        "doesHaveCutTOn",
        "doesHaveTumi",
        "doesHaveOkeOn",
        "doesHaveOkeKOn",
        "doesHaveDriverOn",
        "doesHaveCasterOn",
        "doesHaveOkeWOn",
        "doesHaveEno",
        "doesHaveDriverTOn",
        "doesHaveKuzi",
        "doesHaveTumiK",
        "doesHaveJyu",
        "doesHaveKuziK",
        "doesHaveKuziKOn",
        "doesHaveObun",
        "doesHaveCard",
        "doesHaveCardOn",
        "doesHaveBolt",
        "doesHaveBoltOn",
        "doesHaveHammerOn",
        "doesHaveKodo",
        "doesHaveKodoOn",
        "doesHaveGKey",
        "doesHaveGKeyOn",
        "doesHaveOno",
        "doesHaveOnoOn",
    };

    /// <summary>The key that a new game over an old one keeps: the title goes on asking before a new game.</summary>
    public const string Saisyo = "doesHaveSaisyo";

    public static readonly IReadOnlySet<string> Known = new HashSet<string>(All, StringComparer.Ordinal);
}
