/*
 * Drives the settings panel through TestGame commands and checks what the labels and pictures show
 * right afterwards. Choose makes the whole trip from the menu to one settings button and back; the
 * tests read the scene before and after it. Language is checked both for texts already on screen
 * and for a hint asked for later, the colour aid through the picture that is drawn for a lamp.
 */
using GardenHouse.Game;
using GardenHouse.Platform;
using GardenHouse.Services.Ads;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Hints;

/// <summary>The settings panel's language and colour aid, chosen as a player does, take effect on the screen at once.</summary>
public class LanguageSwitchTests
{
    /// <summary>
    /// Panels are closed in the reverse order of opening, so each call ends outside the menu and
    /// the next can start by opening it again.
    /// </summary>
    private static void Choose(TestGame game, string button) =>
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonSettings", $"click {button}", "press Item.PushButtonSettingsF", "press Item.PushButtonMenuF");

    [Fact]
    public void EnglishTurnsTheOpenHintTheLabelsAndTheAdvertisementsIntoEnglishAndJapaneseBringsThemBack()
    {
        using var game = new TestGame();
        game.Do("ad fill off");
        game.StartNewGame();
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonHintKaku", "press Item.UserChoseToWatchAd", "press Item.PushButtonHintF", "press Item.PushButtonMenuF");
        string Text(string name) => game.Scene.Get(name).Label!.Text;
        // Taken before the first switch, so the last comparison proves that switching back
        // restores exactly these texts.
        var japanese = (Text("text"), Text("MenuG.Hint"), Text("HouseAd.Mark"));

        Choose(game, "SettingsB.English");
        var english = (Text("text"), Text("MenuG.Hint"), Text("HouseAd.Mark"));
        Choose(game, "SettingsB.Japanese");

        Assert.Equal((StepTable.Rows[0].Hint.Japanese, "ヒント", HouseAdTexts.Mark.Japanese), japanese);
        Assert.Equal((StepTable.Rows[0].Hint.English, "Hint", "Ad"), english);
        Assert.Equal(japanese, (Text("text"), Text("MenuG.Hint"), Text("HouseAd.Mark")));
        Assert.Equal(Languages.Japanese, game.Runtime.Settings.Language);
    }

    [Fact]
    public void AHintAskedForInEnglishIsTheSameRowInEnglish()
    {
        using var game = new TestGame();
        game.Do("ad fill off");
        game.StartNewGame();
        // The language is chosen before any hint is asked for, so this covers the text being
        // written in English, not an open hint being turned into it.
        Choose(game, "SettingsB.English");

        game.Do("press Item.PushButtonMenu", "press Item.PushButtonHintKaku", "press Item.UserChoseToWatchAd", "press Item.PushButtonAnwserKaku");

        Assert.Equal(StepTable.Rows[0].Hint.English, game.Scene.Get("text").Label!.Text);
        Assert.Equal(StepTable.Rows[0].Answer.English, game.Scene.Get("textA").Label!.Text);
    }

    [Fact]
    public void TheColourAidSwitchBringsInTheMarkedPicturesAndTheGameSeesTheSameLamps()
    {
        using var game = new TestGame();
        game.StartNewGame();
        var lamp = game.Scene.Get("DenQ.Lamp1");
        var off = game.Scene.Alternatives.Drawn(lamp.Image!.Picture!);

        Choose(game, "SettingsB.ColourAid");
        var on = game.Scene.Alternatives.Drawn(lamp.Image!.Picture!);

        Assert.Equal("puzzles/denq/blue.svg", off);
        Assert.Equal("aid/puzzles/denq/blue.svg", on);
        // Picture keeps its plain name with the aid on; only the name Alternatives.Drawn returns
        // gains the "aid/" prefix. Code that reads Picture therefore sees the same value either
        // way.
        Assert.Equal("puzzles/denq/blue.svg", lamp.Image.Picture);
        Assert.True(game.Runtime.Settings.ColourAid);
    }
}
