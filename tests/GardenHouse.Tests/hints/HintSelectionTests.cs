using GardenHouse.Game;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Hints;

public class HintSelectionTests
{
    private const string Before = "(what the panel said before)";

    /// <summary>
    /// The flags of a game played in the order of the rows, just before the step of row <paramref name="number"/>:
    /// every earlier step done, and what this step needs held.
    /// </summary>
    private static HashSet<string> ReachedBefore(int number) =>
        HintTable.Rows.Where(row => row.Number < number).SelectMany(row => row.MustBeFalse)
            .Concat(HintTable.Rows.Where(row => row.Number <= number).SelectMany(row => row.MustBeTrue))
            .ToHashSet();

    public static TheoryData<int> RowNumbers => new(Enumerable.Range(1, 39));

    private static (string Hint, string Answer) Select(TestGame game, IEnumerable<string> trueFlags)
    {
        var set = trueFlags.ToHashSet();
        foreach (var flag in Item.Flags)
        {
            flag.SetValue(game.Item, set.Contains(flag.Name));
        }
        Assert.True(set.IsSubsetOf(Item.Flags.Select(f => f.Name)), "every flag named is a flag of Item");
        game.Scene.Get("text").Label!.Text = Before;
        game.Scene.Get("textA").Label!.Text = Before;
        game.Item.PushButtonHint();
        game.Item.PushButtonAnswer();
        return (game.Scene.Get("text").Label!.Text, game.Scene.Get("textA").Label!.Text);
    }

    [Theory]
    [MemberData(nameof(RowNumbers))]
    public void PlayedInOrderEachStepSelectsItsOwnRowInBothTables(int number)
    {
        using var game = new TestGame();

        var (hint, answer) = Select(game, ReachedBefore(number));

        Assert.Equal(HintTable.Rows[number - 1].Text, hint);
        Assert.Equal(AnswerTable.Rows[number - 1].Text, answer);
    }

    public static TheoryData<string, string[], int?> SpecialStates => new()
    {
        { "a new game", [], 1 },
        { "the mould's use pending", [nameof(Item.doesHaveZai), nameof(Item.doesHaveZaiOn), nameof(Item.doesHaveKata)], 4 },
        { "the oven door open, the cookie not baked", [nameof(Item.doesHaveZai), nameof(Item.doesHaveZaiOn), nameof(Item.doesHaveKata), nameof(Item.doesHaveKataOn), nameof(Item.doesHaveKuki), nameof(Item.doesHaveObun)], null },
        { "the baked cookie held, the oven door shut", [nameof(Item.doesHaveZai), nameof(Item.doesHaveZaiOn), nameof(Item.doesHaveKata), nameof(Item.doesHaveKataOn), nameof(Item.doesHaveKukiK)], 6 },
        { "the cookie given, the shears not taken", [nameof(Item.doesHaveZai), nameof(Item.doesHaveZaiOn), nameof(Item.doesHaveKata), nameof(Item.doesHaveKataOn), nameof(Item.doesHaveKukiK), nameof(Item.doesHaveKukiKOn)], 6 },
        { "the oven door open with the pencil", [nameof(Item.doesHaveZai), nameof(Item.doesHaveZaiOn), nameof(Item.doesHaveKata), nameof(Item.doesHaveKataOn), nameof(Item.doesHaveKuki), nameof(Item.doesHaveObun), nameof(Item.doesHaveEm)], null },
        { "the oven door open with the sharpened pencil", [nameof(Item.doesHaveZai), nameof(Item.doesHaveZaiOn), nameof(Item.doesHaveKata), nameof(Item.doesHaveKataOn), nameof(Item.doesHaveKuki), nameof(Item.doesHaveObun), nameof(Item.doesHaveEm), nameof(Item.doesHaveEmK)], null },
        { "the axe used", Item.Flags.Select(f => f.Name).ToArray(), null },
    };

    [Theory]
    [MemberData(nameof(SpecialStates))]
    public void RowsThatReadAnEarlierStepAndStatesWithoutARowSelectAsTheTablesSay(string state, string[] trueFlags, int? row)
    {
        using var game = new TestGame();

        var (hint, answer) = Select(game, trueFlags);

        Assert.True((row is null ? Before : HintTable.Rows[row.Value - 1].Text) == hint, $"{state}: the hint says {hint}");
        Assert.True((row is null ? Before : AnswerTable.Rows[row.Value - 1].Text) == answer, $"{state}: the answer says {answer}");
    }

    [Fact]
    public void TheHintAndTheAnswerChooseTheSameRowForAnyFlags()
    {
        using var game = new TestGame();
        var named = HintTable.Rows.SelectMany(r => r.MustBeTrue.Concat(r.MustBeFalse)).Distinct().ToArray();
        var random = new Random(20240601);

        for (var draw = 0; draw < 3000; draw++)
        {
            // Mostly progress flags set early in the game, so that the later rows are reached too.
            var cut = random.Next(named.Length + 1);
            var state = named.Where((_, index) => index < cut ? random.NextDouble() < 0.9 : random.NextDouble() < 0.1).ToHashSet();
            foreach (var flag in named)
            {
                typeof(Item).GetField(flag)!.SetValue(game.Item, state.Contains(flag));
            }

            var hint = FlagRule.FirstThatHolds(HintTable.Rows, game.Item)?.Number;
            var answer = FlagRule.FirstThatHolds(AnswerTable.Rows, game.Item)?.Number;

            Assert.True(hint == answer, $"hint row {hint}, answer row {answer} for {string.Join(", ", state)}");
        }
    }

    [Fact]
    public void TheRowsTheGameCallsOutReadExactlyAsWritten()
    {
        Assert.Equal("答え:左側上から青、黄、青、黄色、右側上から青、白、青、白色となる。", AnswerTable.Rows[0].Text);
        Assert.Equal("生地(材料で作った)に型を使おう！", HintTable.Rows[3].Text);
        Assert.Equal(HintTable.Rows[3].Text, AnswerTable.Rows[3].Text);
        Assert.Equal("オーブンにクッキーを入れて焼いたら、白い鳩にあげよう！", HintTable.Rows[5].Text);
        Assert.Equal("答え:6、5、8、2、2、6の順番に押す。", AnswerTable.Rows[9].Text);
        Assert.Equal("オノを入手したら白いテーブルの隣にある木を切ろう！", HintTable.Rows[38].Text);
        var puzzles = new[] { 1, 3, 5, 8, 10, 16, 20, 23, 24, 30, 32, 36, 38 };
        Assert.All(AnswerTable.Rows, row => Assert.Equal(puzzles.Contains(row.Number), row.Text.StartsWith("答え:", StringComparison.Ordinal)));
        Assert.All(AnswerTable.Rows.Where(row => !puzzles.Contains(row.Number)), row => Assert.Equal(HintTable.Rows[row.Number - 1].Text, row.Text));
    }
}
