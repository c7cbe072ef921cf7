/*
 * Checks what the handlers of the cloth, cutter, pencil, board and two notes do to the scene, the
 * flags, the saved keys and the cues. Each test starts from NewGame and calls handlers directly on
 * game.Item, so a handler runs even where its button could not be pressed, and its own guard is
 * what gets tested. State hands over the cues since the last read and clears them, so a bare State
 * call before the tested step discards those of the set-up.
 */
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Items;

/// <summary>The cloth, the cutter, the pencil and the board, their handlers called as their buttons call them.</summary>
public class SecondStretchTests
{
    /// <summary>
    /// The State call throws away any cues from starting the game, so that the first Cues call in a
    /// test sees only what the test itself caused.
    /// </summary>
    private static TestGame NewGame()
    {
        var game = new TestGame();
        game.StartNewGame();
        game.State();
        return game;
    }

    /// <summary>
    /// Reads and clears in one go: a second call straight after the first returns an empty array.
    /// </summary>
    private static string[] Cues(TestGame game) => game.State()["cues"]!.AsArray().Select(c => c!.GetValue<string>()).ToArray();

    /// <summary>
    /// In the first row the cookies are not yet given, so ZouL is shown and doesHaveConSta is
    /// saved; in the second the flag is set beforehand, KukiZouE is shown instead and that key
    /// stays unsaved.
    /// </summary>
    [Theory]
    [InlineData(false, "ZouL", "KukiZouE", true)]
    [InlineData(true, "KukiZouE", "ZouL", false)]
    public void TheClothLeavesTheTrayPictureThatFitsTheCookiesAndSavesTheContinueOnlyBeforeThem(bool cookiesGiven, string shown, string notShown, bool savesContinue)
    {
        using var game = NewGame();
        game.Item.doesHaveKukiKOn = cookiesGiven;

        game.Item.PushButtonZouGet();

        game.Do($"expect visible {shown}", $"expect hidden {notShown}", "expect visible ZouI", "expect visible ZouDis", "expect saved doesHaveZou");
        game.Do(savesContinue ? "expect saved doesHaveConSta" : "expect unsaved doesHaveConSta");
        Assert.Equal(new[] { "Item.se" }, Cues(game));
    }

    [Fact]
    public void TheClothWipesTheKeyboardAtOnceWithoutACoverAndSwitchesTheDrawersKeypadOn()
    {
        using var game = NewGame();
        game.Item.PushButtonZouGet();
        game.Item.PushButtonZouDisF();
        game.Item.PushButtonZouS();
        game.State();
        // The number of pending steps before the wipe is compared with the number after it. Equal
        // counts, with White hidden, show that the wipe takes effect within the call and schedules
        // nothing.
        var pending = game.State()["pending"]!.AsArray().Count;

        game.Item.PushButtonZouOn();

        Assert.Equal(new[] { "Item.se34" }, Cues(game));
        game.Do("expect visible ZouOn", "expect hidden White", "expect visible BoardQ", "expect hidden BoardQF", "expect hidden BlackThree");
        game.Do("expect flag doesHaveZouOn true", "expect flag doesHaveZouS false", "expect saved doesHaveZouOn");
        Assert.Equal(pending, game.State()["pending"]!.AsArray().Count);
    }

    /// <summary>
    /// Both rows end with the same sharpened pencil. They differ in the cutter's highlight: the Cut
    /// row selects the cutter and keeps CutS shown, while the Em row selects the pencil and must
    /// leave CutS hidden.
    /// </summary>
    [Theory]
    [InlineData("Cut", "CutS", true)]
    [InlineData("Em", "CutS", false)]
    public void ThePencilIsSharpenedFromEitherSideAndOnlyTheCuttersSideKeepsItSelected(string selected, string highlight, bool stillShown)
    {
        using var game = NewGame();
        game.Item.PushButtonEmGet();
        game.Item.PushButtonCutGet();
        game.Item.PushButtonCutDisF();
        game.Do($"expect hidden {highlight}");
        // The handler's name is built from the row, PushButtonCutS or PushButtonEmS, so a renamed
        // handler fails here at run time and not when the tests are compiled.
        game.Item.GetType().GetMethod($"PushButton{selected}S")!.Invoke(game.Item, null);
        game.State();

        // The cutter's target is on the pencil's inspection, the pencil's on the cutter's.
        game.Item.GetType().GetMethod(selected == "Cut" ? "PushButtonCutOn" : "PushButtonEmOn")!.Invoke(game.Item, null);

        Assert.Equal(new[] { "Item.se" }, Cues(game));
        game.Do("expect hidden EmI", "expect hidden EmDis", "expect visible BlackTwo", "expect visible EmKI", "expect visible EmKDis", "expect saved doesHaveEmK");
        game.Do(stillShown ? $"expect visible {highlight}" : $"expect hidden {highlight}", $"expect flag doesHaveCutS {(stillShown ? "true" : "false")}");
        game.Do("expect flag doesHaveEmS false", "expect flag doesHaveEmKS false", "expect visible CutI", "expect flag i 0");
    }

    [Fact]
    public void SelectingTheSharpenedPencilClearsTheCuttersSelection()
    {
        // Sharpening from the cutter's side leaves the cutter selected, so there is a selection
        // for PushButtonEmKS to clear.
        using var game = NewGame();
        game.Item.PushButtonEmGet();
        game.Item.PushButtonCutGet();
        game.Item.PushButtonCutS();
        game.Item.PushButtonCutOn();

        game.Item.PushButtonEmKS();

        game.Do("expect visible EmKS", "expect hidden CutS", "expect flag doesHaveCutS false");
    }

    [Fact]
    public void OnlyTheSharpenedPencilSelectedFinishesTheDrawingAndTheDetailViewStaysAsItWas()
    {
        using var game = NewGame();
        game.Item.PushButtonItaGet();
        game.Item.PushButtonEmGet();
        game.Item.PushButtonCutGet();
        game.Item.PushButtonCutS();
        game.Item.PushButtonCutOn();
        game.Item.PushButtonItaS();
        game.Item.PushButtonItaDis();
        game.Item.PushButtonItaKaku();
        game.State();

        // Sharpening does not select the new pencil, so this first call must be refused: no cue,
        // the flag still false and the board's icon still in place. The same call after
        // PushButtonEmKS goes through.
        game.Item.PushButtonEmKOn();
        Assert.Empty(Cues(game));
        game.Do("expect flag doesHaveItaK false", "expect visible ItaI");

        game.Item.PushButtonEmKS();
        game.Item.PushButtonEmKOn();

        game.Do("expect hidden BlackTwo", "expect hidden EmKI", "expect hidden ItaI", "expect hidden ItaDis", "expect visible BlackOne");
        game.Do("expect visible ItaKI", "expect visible ItaKDis", "expect flag doesHaveItaK true", "expect saved doesHaveItaK");
        // ActiveSelf is the object's own switch, whatever its parents do, so it shows that the
        // handler left the detail view on even though ItaDis is now hidden.
        Assert.True(game.Scene.Get("ItaKaku").ActiveSelf);
    }

    [Fact]
    public void SelectingAndInspectingTheCutterClearsTheBoardItsCompanion()
    {
        // The board is selected and its detail view opened first, so that the cutter's two
        // handlers have a highlight, a flag and a view to clear.
        using var game = NewGame();
        game.Item.PushButtonItaGet();
        game.Item.PushButtonItaS();
        game.Item.PushButtonItaKaku();
        game.Item.PushButtonCutGet();
        game.Item.PushButtonCutDisF();

        game.Item.PushButtonCutS();
        game.Item.PushButtonCutDis();

        game.Do("expect hidden ItaS", "expect flag doesHaveItaS false", "expect hidden ItaDis", "expect visible CutDis");
        Assert.False(game.Scene.Get("ItaKaku").ActiveSelf);
    }

    [Theory]
    [InlineData("Suidou", "Item.se11")]
    [InlineData("WoodKey", "Item.se12")]
    public void ANoteOpensWithItsCueAndClosesWithoutOneSavingNothing(string note, string cue)
    {
        using var game = NewGame();
        // The whole saved state is kept as text and compared at the end, so a change to any key
        // would show, not just to one the test thought of.
        var saved = game.State()["saved"]!.ToJsonString();

        game.Item.GetType().GetMethod($"PushButton{note}")!.Invoke(game.Item, null);
        game.Do($"expect visible {note}");
        Assert.Equal(new[] { cue }, Cues(game));
        game.Item.GetType().GetMethod($"PushButton{note}F")!.Invoke(game.Item, null);

        game.Do($"expect hidden {note}");
        Assert.Empty(Cues(game));
        Assert.Equal(saved, game.State()["saved"]!.ToJsonString());
    }
}
