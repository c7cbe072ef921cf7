using GardenHouse.Automation;
using GardenHouse.Game;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Scripts;

/// <summary>
/// Plays last-stretch.script as <see cref="StretchScriptTests"/> plays the chain, from the house as the stretches
/// before it leave it, and checks a relaunch and continue at each of its steps. Until the third and fourth
/// stretch's script is there for it to include, the house is brought to where that one ends by hand: its progress
/// saved and continued, and what its restore rows will rebuild shown (<see cref="EarlierStretches"/>). Once it is,
/// the script includes it, joins the chain and this class goes.
/// </summary>
public class LastStretchScriptTests
{
    private static readonly IReadOnlyList<ScriptLine> Lines =
        ScriptFile.Read(Path.Combine(Paths.Repository, "tests", "GardenHouse.Tests", "scripts", "last-stretch.script"));

    // Every key the earlier stretches save, from the ingredients to the scratched card given away.
    private static readonly string[] EarlierKeys = SaveKeys.All.TakeWhile(key => key != "doesHaveCard").ToArray();

    // What the third and fourth stretch's rows will rebuild and this stretch needs: the table's lower drawer
    // switched on, the platform rolled under the raised one, the binoculars on the ledge, whose view that script
    // ends on. Shown by hand, so neither saved nor rebuilt here.
    private static readonly string[] ShownByHand = { "ZukeiQ", "ZukeiQF", "DaiIdo", "SouganOp" };

    /// <summary>The flags without keys that those rows will set (the bucket, the bucket of water, the casters), set by hand.</summary>
    private static void SetWhatTheirRowsWillSet(TestGame game)
    {
        game.Item.doesHaveOkeK = true;
        game.Item.doesHaveOkeW = true;
        game.Item.doesHaveCaster = true;
    }

    private static readonly string[] EarlierStretches =
    {
        "relaunch", "click Title.Continue", "wait 4.5",
        "show ZukeiQ", "hide ZukeiQF", "show DaiIdo", "show SouganOp",
        "press Move.PushButtonRight", "press Move.PushButtonSougan", "press Move.PushButtonSouganKaku",
    };

    public static TheoryData<string> Steps() =>
        new(Lines.Where(l => l.Text.StartsWith("# step ", StringComparison.Ordinal)).Select(l => l.Text["# step ".Length..]));

    [Fact]
    public void TheStretchPlaysThroughToTheEndingWithEveryExpectationCueAndHintAtItsTime()
    {
        using var game = AfterTheEarlierStretches();

        StretchScriptTests.Play(game, Lines, Lines.Count);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void AContinueAfterTheStepRebuildsTheSameObjectsAndFlags(string step)
    {
        using var game = AfterTheEarlierStretches();
        StretchScriptTests.Play(game, Lines, Lines.ToList().FindIndex(l => l.Text == $"# step {step}"));
        var played = Shown(game);
        var flags = StretchScriptTests.Flags(game);

        game.Do("relaunch", "click Title.Continue", "wait 4", "expect hidden Title");
        SetWhatTheirRowsWillSet(game);

        var continued = Shown(game);
        var differ = played.Except(continued).Concat(continued.Except(played)).Where(n => !StretchScriptTests.NotRebuilt.Contains(n)).ToList();
        Assert.True(differ.Count == 0, $"after '{step}', shown only before or only after the continue: {string.Join(", ", differ)}");
        Assert.Equal(flags, StretchScriptTests.Flags(game));
    }

    private static TestGame AfterTheEarlierStretches()
    {
        var game = new TestGame();
        foreach (var key in EarlierKeys)
        {
            game.Runtime.SaveStore.Save(key, true);
        }
        game.Do(EarlierStretches);
        SetWhatTheirRowsWillSet(game);
        return game;
    }

    private static HashSet<string> Shown(TestGame game)
    {
        var shown = StretchScriptTests.Shown(game);
        shown.ExceptWith(ShownByHand);
        return shown;
    }
}
