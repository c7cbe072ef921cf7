/*
 * Checks which hint and answer the game selects for a given set of flags. The two state tests hand
 * their flags to Select, which writes the flags of Item in a TestGame, puts a marker text in both
 * panels, runs the two selections and returns what the panels then say. The expected text comes
 * from StepTable, where step n sits at index n - 1, and a null step means that both panels must
 * still hold the marker. A further test pins the numbering and some texts of the table itself,
 * since the state tests only compare the game with that table.
 */
using GardenHouse.Game;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Hints;

public class HintSelectionTests
{
    /// <summary>
    /// Written into both panels ahead of each selection, so a panel that still reads this shows
    /// that no row was chosen. It must differ from every text in the table.
    /// </summary>
    private const string Before = "(what the panel said before)";

    /// <summary>
    /// A whole game, played as the hints lead, with the things picked up on the way: each event and the flags it
    /// sets, then the step the menu must be at afterwards (null: no row holds and both panels keep their text).
    /// </summary>
    private static readonly (string Event, string[] Sets, int? Step)[] AWholeGame =
    {
        ("a new game", [], 1),
        ("the fridge's lamps are solved: it holds no flag", [], 1),
        ("the ingredients", ["Zai", "ConSta"], 2),
        ("the ingredients in the bowl", ["ZaiOn"], 3),
        ("the cutter from the white table", ["Cut"], 3),
        ("the mould", ["Kata"], 4),
        ("the mould on the dough, the cookie in hand", ["KataOn", "Kuki"], 5),
        ("the oven door opened", ["Obun"], null),
        ("the cookie baked", ["KukiOn", "KukiK"], 6),
        ("the baked cookie given to the pigeon", ["KukiKOn"], 6),
        ("the cloth beside the pigeon", ["Zou"], 6),
        ("the shears", ["Hasa"], 7),
        ("the branches cut", ["HasaOn"], 8),
        ("the board from the safe", ["Ita"], 9),
        ("the keyboard wiped", ["ZouOn"], 10),
        ("the pencil from the keypad's drawer", ["Em"], 11),
        ("the pencil sharpened", ["EmK", "CutOn"], 12),
        ("the drawing finished", ["ItaK"], 13),
        ("the board cut, the wooden key in hand", ["ItaKOn", "WKey"], 14),
        ("the wooden padlock opened", ["WKeyOn"], 14),
        ("the gear", ["Hagu"], 15),
        ("the gear set", ["HaguOn"], 16),
        ("the wood and nails from the big chest", ["Oke"], 17),
        ("the bucket made", ["OkeOn", "OkeK"], 18),
        ("the bucket filled", ["OkeKOn", "OkeW"], 19),
        ("the bucket on the chain", ["OkeWOn"], 20),
        ("the paints", ["Eno"], 21),
        ("the cardboard box opened", ["CutTOn"], 22),
        ("the toy blocks", ["Tumi"], 22),
        ("the toy painted", ["TumiK"], 23),
        ("the ten-yen coin", ["Jyu"], 24),
        ("the screwdriver", ["Driver"], 25),
        ("the casters off the chair", ["DriverOn", "Caster"], 26),
        ("the casters on the stickers", ["CasterOn"], 27),
        ("the casters screwed in, the platform moved", ["DriverTOn"], 28),
        ("the scratch card", ["Kuzi"], 28),
        ("the card scratched", ["KuziK"], 29),
        ("the card given to the old man", ["KuziKOn"], 30),
        ("the card key", ["Card"], 31),
        ("the train opened", ["CardOn"], 32),
        ("the bolt cutter", ["Bolt"], 33),
        ("the chain cut, the hammer in hand", ["BoltOn", "Hammer"], 34),
        ("the nails pulled", ["HammerOn"], 35),
        ("the extension cable", ["Kodo"], 35),
        ("the cable plugged in", ["KodoOn"], 36),
        ("the front-door key", ["GKey"], 37),
        ("the front door opened", ["GKeyOn"], 38),
        ("the axe", ["Ono"], 39),
        ("the tree felled", ["OnoOn"], null),
    };

    [Fact]
    public void AWholeGamePlayedAsTheHintsLeadPassesThroughEveryStepInOrder()
    {
        // Checks the list alone, without a game: OfType drops the null steps and Distinct keeps
        // the first appearance of each number, so 2, 3, 3, 4 counts as 2, 3, 4. A step left out or
        // first reached too early breaks the comparison with 1 to 39.
        var steps = AWholeGame.Select(e => e.Step).OfType<int>().Distinct();

        Assert.Equal(Enumerable.Range(1, 39), steps);
    }

    [Fact]
    public void AWholeGamePlayedAsTheHintsLeadIsAtTheRightStepAfterEveryEvent()
    {
        using var game = new TestGame();
        // Grows from event to event and is never cleared, because a flag stays set once the path
        // has set it. After the third event it holds doesHaveZai and doesHaveConSta, after the
        // fourth doesHaveZaiOn as well.
        var flags = new HashSet<string>();

        foreach (var (happened, sets, step) in AWholeGame)
        {
            flags.UnionWith(sets.Select(code => "doesHave" + code));
            var (hint, answer) = Select(game, flags);

            // Steps count from 1 and rows from 0, so step 4 reads Rows[3]. A null step leaves
            // expected null, and the comparisons below then fall back to Before.
            var expected = step is { } number ? StepTable.Rows[number - 1] : null;
            // Assert.True with a message is used so that a failure names the event in the list at
            // which the selection went wrong.
            Assert.True((expected?.Hint.Japanese ?? Before) == hint, $"after {happened}: the hint says {hint}");
            Assert.True((expected?.Answer.Japanese ?? Before) == answer, $"after {happened}: the answer says {answer}");
        }
    }

    /// <summary>
    /// Each entry is a complete state, not an addition to the one before it. The last entry cuts
    /// the "doesHave" prefix off each flag name because the test puts it back on; a flag name
    /// shorter than that prefix would throw here.
    /// </summary>
    public static TheoryData<string, string[], int?> StatesOffTheMainPath => new()
    {
        { "the mould's use pending", ["Zai", "ZaiOn", "Kata"], 4 },
        { "the baked cookie held, the oven door shut", ["Zai", "ZaiOn", "Kata", "KataOn", "KukiK"], 6 },
        { "the oven door opened first of all", ["Obun"], 1 },
        { "the oven door open with the pencil", ["Zai", "ZaiOn", "Kata", "KataOn", "Kuki", "Obun", "Em"], null },
        { "the oven door open with the sharpened pencil", ["Zai", "ZaiOn", "Kata", "KataOn", "Kuki", "Obun", "Em", "EmK"], null },
        { "every flag of the game set", Item.Flags.Select(f => f.Name["doesHave".Length..]).ToArray(), null },
    };

    [Theory]
    [MemberData(nameof(StatesOffTheMainPath))]
    public void RowsThatReadAnEarlierStepAndStatesWithoutARowSelectAsTheTableSays(string state, string[] codes, int? step)
    {
        using var game = new TestGame();

        var (hint, answer) = Select(game, codes.Select(code => "doesHave" + code));

        var expected = step is { } number ? StepTable.Rows[number - 1] : null;
        Assert.True((expected?.Hint.Japanese ?? Before) == hint, $"{state}: the hint says {hint}");
        Assert.True((expected?.Answer.Japanese ?? Before) == answer, $"{state}: the answer says {answer}");
    }

    [Fact]
    public void TheRowsTheGameCallsOutReadExactlyAsWritten()
    {
        Assert.Equal(39, StepTable.Rows.Count);
        // The number must match the position, because the state tests look rows up by number - 1.
        Assert.Equal(Enumerable.Range(1, 39), StepTable.Rows.Select(step => step.Number));
        // These texts are spelled out, not read from the table: a changed wording would go
        // unnoticed in the state tests, where both sides come from the same row.
        Assert.Equal("答え:左側上から青、黄、青、黄色、右側上から青、白、青、白色となる。", StepTable.Rows[0].Answer.Japanese);
        Assert.Equal("生地(材料で作った)に型を使おう！", StepTable.Rows[3].Hint.Japanese);
        Assert.Equal("オーブンにクッキーを入れて焼いたら、白い鳩にあげよう！", StepTable.Rows[5].Hint.Japanese);
        Assert.Equal("答え:6、5、8、2、2、6の順番に押す。", StepTable.Rows[9].Answer.Japanese);
        Assert.Equal("オノを入手したら白いテーブルの隣にある木を切ろう！", StepTable.Rows[38].Hint.Japanese);
        // The 13 steps whose answer gives a solution of its own and carries the answer prefix in
        // both languages. For the other 26 the answer has to equal the hint, so a row that changes
        // kind must be added or removed here.
        var puzzles = new[] { 1, 3, 5, 8, 10, 16, 20, 23, 24, 30, 32, 36, 38 };
        Assert.All(StepTable.Rows, step => Assert.Equal(puzzles.Contains(step.Number), step.Answer.Japanese.StartsWith("答え:", StringComparison.Ordinal)));
        Assert.All(StepTable.Rows, step => Assert.Equal(puzzles.Contains(step.Number), step.Answer.English.StartsWith("Answer: ", StringComparison.Ordinal)));
        Assert.All(StepTable.Rows.Where(step => !puzzles.Contains(step.Number)), step => Assert.Equal(step.Hint, step.Answer));
    }

    /// <summary>Sets exactly these flags, then presses the hint's and the answer's selection; what each panel then says.</summary>
    private static (string Hint, string Answer) Select(TestGame game, IEnumerable<string> trueFlags)
    {
        var set = trueFlags.ToHashSet();
        // The loop below visits only flags that exist, so a misspelled code would be dropped
        // silently and a different state tested. This check turns it into a failure.
        Assert.True(set.IsSubsetOf(Item.Flags.Select(f => f.Name)), $"every flag named is a flag of Item: {string.Join(", ", set)}");
        foreach (var flag in Item.Flags)
        {
            // Flags outside the set are written as false too, so nothing is left over from an
            // earlier call on the same game, which the whole-game test reuses for all its events.
            flag.SetValue(game.Item, set.Contains(flag.Name));
        }
        // Has to come before the two selections: with the text of the previous call still in
        // place, a state without a row would look as if it had selected that row again.
        game.Scene.Get("text").Label!.Text = Before;
        game.Scene.Get("textA").Label!.Text = Before;
        game.Item.PushButtonHint();
        game.Item.PushButtonAnswer();
        return (game.Scene.Get("text").Label!.Text, game.Scene.Get("textA").Label!.Text);
    }
}
