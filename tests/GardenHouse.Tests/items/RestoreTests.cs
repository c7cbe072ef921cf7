/*
 * Saves chosen keys, relaunches, continues and checks the scene that results. The tables give the
 * keys and the expected objects in a compact notation that one theory reads. Further tests check
 * that restoring neither sounds nor saves, and that a RestoreRow rejects unknown names and picks
 * the right side of a choice. No item is played through here, so whatever appears must come from
 * the restore handlers.
 */
using GardenHouse.Game;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Items;

/// <summary>A continued game rebuilds the first stretch from the saved keys alone.</summary>
public class RestoreTests
{
    /// <summary>The keys saved, then what the continued game shows (+), hides (-) and which flags it sets (=).</summary>
    public static TheoryData<string, string> Saves => new()
    {
        { "Zai", "+BlackOne +ZaiI +ZaiL -BlackTwo" },
        { "Zai ZaiOn Kata KataOn", "+BlackOne +KukiI -ZaiI -KataI -BlackTwo +KitchnKizi +KiziOn +KitchnEmp =doesHaveKuki" },
        { "Zai ZaiOn Kata KataOn KukiOn Obun", "+BlackOne +KukiKI -KukiI +ObunOp +KukiOwa -DoorQ.Op =doesHaveKuki =doesHaveKukiK" },
        { "Zai ZaiOn Kata KataOn KukiOn KukiKOn", "-BlackOne -KukiKI +CKukiOn -KukiZouE +HasaOp" },
        { "Zai ZaiOn Kata KataOn KukiOn KukiKOn Zou", "+BlackThree +ZouI +KukiZouE -ZouL +HasaOp" },
        { "Zai Zou", "+BlackThree +ZouI +ZouL -KukiZouE -CKukiOn" },
        { "Zai ZaiOn Kata KataOn KukiOn KukiKOn Hasa HasaOn", "-BlackOne -HasaI +HasaL +HasaOn +BackL +BookQ -BookQF" },
        { "Zai ZaiOn Kata KataOn KukiOn KukiKOn Hasa", "+BlackOne +HasaI +HasaL -HasaOn +BookQF -BookQ" },
    };

    /// <summary>The greenhouse's stretches, from the wood and nails to the scratched card, in the same notation.</summary>
    public static TheoryData<string, string> GreenhouseSaves => new()
    {
        { "Oke", "+BlackOne +OkeI +OkeL -OkeKL" },
        { "Oke OkeOn", "+BlackOne +OkeKI +OkeL +OkeKL -OkeI -OkeOn -OkeKOp =doesHaveOkeK" },
        { "Oke OkeOn OkeKOn", "+BlackOne +OkeWI +OkeKL +OkeWL -OkeKI -OkeKOn =doesHaveOkeK =doesHaveOkeW" },
        { "Oke OkeOn OkeKOn OkeWOn", "-BlackOne -OkeWI +KagamiQ -KagamiQF +OnSyaOp -OnsituKan -KanyouKan +SyataOp +KanyouOp" },
        { "Driver DriverOn", "+BlackTwo +DriverI +DriverL +BlackThree +CasterI +CasterL =doesHaveCaster" },
        { "Driver DriverOn CasterOn DriverTOn", "-BlackTwo -DriverI -BlackThree -CasterI +CasterOn +DaiIdo +SyaDaiEmp -OnsituKan -KanyouKan -DaiKan" },
        { "CutTOn Tumi", "+CutOn +BlackFour +TumiI +TumiL -CutI" },
        { "Tumi Eno TumiK", "+TumiQ -TumiQF -BlackFour -TumiI -EnoI +BlackOne +TumiKI +EnoL +TumiL" },
        { "Tumi Eno TumiK Jyu", "+BlackOne +JyuI +JyuL -TumiKI +TumiQ" },
        { "Jyu Kuzi KuziK", "+BlackOne +KuziKI -BlackTwo -KuziI -JyuI +KuziL +JyuL" },
        { "Jyu Kuzi KuziK KuziKOn", "-BlackOne -KuziKI +ZukeiQ -ZukeiQF +KuziKEmp +SouganOp -KuziKOn" },
    };

    /// <summary>
    /// Takes a row such as "Zai" with "+ZaiI -BlackTwo": doesHaveConSta and doesHaveZai are saved,
    /// the game is continued, ZaiI must be active and BlackTwo inactive. A new row needs only the
    /// short key names, since the prefix and ConSta are added here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Saves))]
    [MemberData(nameof(GreenhouseSaves))]
    public void ContinueRebuildsWhatTheSavedKeysStandFor(string keys, string expected)
    {
        using var game = new TestGame();
        foreach (var key in keys.Split(' ').Prepend("ConSta"))
        {
            game.Runtime.SaveStore.Save("doesHave" + key, true);
        }

        // The relaunch comes after the saving, so the game starts from the store. The wait lets
        // the fade into play finish before anything is checked.
        game.Do("relaunch", "press Item.LoadConSta", "wait 4", "expect hidden Title", "expect hidden WhiteOp");

        foreach (var part in expected.Split(' '))
        {
            var name = part[1..];
            switch (part[0])
            {
                // Shown by the restore itself; ZaiL, for one, shows only once the fridge is opened again.
                case '+': Assert.True(game.Scene.Get(name).ActiveSelf, $"{name} should be shown"); break;
                case '-': Assert.False(game.Scene.Get(name).ActiveSelf, $"{name} should be hidden"); break;
                // What is left is "=", a flag that must be true in play.
                default: game.Do($"expect flag {name} true"); break;
            }
        }
        // A continued game starts with nothing selected and no inspection open, whichever keys
        // were saved; the first seven catalogue entries are checked for this.
        foreach (var item in ItemCatalogue.All.Take(7))
        {
            game.Do($"expect flag {item.SelectedFlag} false", $"expect hidden {item.Highlight}", $"expect hidden {item.Inspection}");
        }
    }

    [Fact]
    public void EveryRestoreThatFindsItsFlagFadesIntoPlayOnceAndNoneSoundsOrSaves()
    {
        using var game = new TestGame();
        foreach (var key in new[] { "ConSta", "Zai", "ZaiOn", "Kata" })
        {
            game.Runtime.SaveStore.Save("doesHave" + key, true);
        }
        // The state command before the press clears the cues of the launch, so the empty list
        // below speaks for the restores alone.
        game.Do("relaunch", "state", "press Item.LoadConSta");

        var state = game.State();
        // Zai, ZaiOn and Kata each schedule one Item.Con step. ConSta is saved too but adds none,
        // so four keys give three steps.
        Assert.Equal(3, state["pending"]!.AsArray().Count(step => step!["step"]!.GetValue<string>() == "Item.Con"));
        Assert.Empty(state["cues"]!.AsArray());
        // The store holds just the four keys saved above, so restoring wrote no new one.
        Assert.Equal(new[] { "doesHaveConSta", "doesHaveKata", "doesHaveZai", "doesHaveZaiOn" }, game.Runtime.SaveStore.Keys.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The rows cover an unknown object, a choice without its colon and closing bracket, an unknown
    /// flag inside a choice and an unknown flag to set. The constructor does the checking, so a bad
    /// row fails before any game continues.
    /// </summary>
    [Theory]
    [InlineData("BlackOne ZaiX", "", "restore row Zai: Item has no object ZaiX")]
    [InlineData("[doesHaveZou ? KukiZouE CKukiOn", "", "restore row Zai: a choice is written [flag ? shown : otherwise]")]
    [InlineData("[doesHaveZouX ? KukiZouE : CKukiOn]", "", "restore row Zai: Item has no flag doesHaveZouX")]
    [InlineData("BlackOne", "doesHaveKukii", "restore row Zai: Item has no flag doesHaveKukii")]
    public void ARestoreRowThatNamesWhatTheControllerLacksFailsAsItIsWritten(string shows, string sets, string message)
    {
        var error = Assert.Throws<InvalidOperationException>(() => new RestoreRow("Zai", shows, sets: sets));

        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void AChoiceOfARestoreRowShowsOneSideOrTheOtherByTheFlagItReads()
    {
        // With doesHaveOkeWOn set, the three names before the colon are taken, otherwise the two
        // after it. BDown stands outside the brackets and comes last both times.
        var row = new RestoreRow("DriverTOn", "[doesHaveOkeWOn ? OnsituD TreeD DenD : DenD SyaDaiD] BDown");

        Assert.Equal(new[] { "OnsituD", "TreeD", "DenD", "BDown" }, row.Shows(flag => flag == "doesHaveOkeWOn"));
        Assert.Equal(new[] { "DenD", "SyaDaiD", "BDown" }, row.Shows(_ => false));
    }
}
