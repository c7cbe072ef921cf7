/*
 * Checks the title's buttons: new game, continue and the dialog that asks before an earlier game
 * is started over. Whether the dialog appears depends on the doesHaveSaisyo key in the save as it
 * was at launch, so the tests start a game, or write the save, and then relaunch. Starting and
 * continuing share one fade, in which the title goes at 1.4 seconds and the white cover at 4.0.
 */
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Game;

public class TitleTests
{
    [Fact]
    public void FirstNewGameFadesIntoPlayOnTheTimelineAndRemembersThatAGameWasStarted()
    {
        using var game = new TestGame();

        game.Do("press Item.PushButtonGStartS");
        Assert.True(game.Visible("WhiteOp"));
        Assert.False(game.Visible("Saisyo"));
        // The start is saved at once, but the flag in memory stays false; the save is what the
        // next launch goes by.
        game.Do("expect saved doesHaveSaisyo", "expect flag doesHaveSaisyo false");

        // The waits add up to 1.38 and 1.40, either side of the moment the title goes; those below
        // reach 3.98 and 4.00 for the end of the fade.
        game.Do("wait 1.38", "expect visible Title", "wait 0.02", "expect hidden Title");
        game.Do("wait 2.58", "expect visible WhiteOp", "expect hidden AdBanner");
        game.Do("wait 0.02", "expect hidden WhiteOp", "expect visible InterstiAd", "expect visible AdBanner", "expect wall PushButtonFront");
    }

    [Fact]
    public void AfterALaunchWithAGameStartedTheNewGameButtonAsksFirst()
    {
        using var game = new TestGame();
        game.StartNewGame();

        game.Do("relaunch", "press Item.PushButtonGStartS");

        Assert.True(game.Visible("Saisyo"));
        Assert.False(game.Visible("WhiteOp"));
        // Asking must not schedule anything, or the game could start before the player has
        // answered.
        Assert.Empty(game.Runtime.Scheduler.Pending);
    }

    [Fact]
    public void CancellingTheStartOverDialogChangesNothingElse()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("relaunch", "press Item.PushButtonGStartS", "press Item.PushButtonSaisyoF");

        Assert.False(game.Visible("Saisyo"));
        Assert.True(game.Visible("Title"));
        Assert.False(game.Visible("WhiteOp"));
        // Cancelling keeps the mark, so the question will be asked again.
        game.Do("expect saved doesHaveSaisyo");
    }

    [Fact]
    public void ConfirmingTheStartOverDialogClearsTheOldGameButKeepsTheDialogForNextTime()
    {
        using var game = new TestGame();
        game.StartNewGame();
        // Adds progress to the save, so that there is something for the confirmation to clear.
        game.Runtime.SaveStore.Save("doesHaveZai", true);
        game.Runtime.SaveStore.Save("doesHaveConSta", true);

        game.Do("relaunch", "press Item.PushButtonGStartS", "press Item.PushButtonGStart");

        // Checked right after the press, before any wait, so the old progress is cleared at once
        // and not at the end of the fade.
        Assert.Equal(new[] { "doesHaveSaisyo" }, game.Runtime.SaveStore.Keys);
        Assert.True(game.Visible("WhiteOp"));
        game.Do("wait 4", "expect hidden Title", "expect visible AdBanner");
    }

    [Fact]
    public void ContinueWithoutASavedGameFadesInLikeANewGame()
    {
        using var game = new TestGame();

        game.Do("click Title.Continue");

        Assert.True(game.Visible("WhiteOp"));
        game.Do("wait 1.4", "expect hidden Title", "wait 2.6", "expect hidden WhiteOp", "expect visible AdBanner");
        // Unlike a new game, this way in saves nothing, so the next launch will not ask about
        // starting over.
        Assert.Empty(game.Runtime.SaveStore.Keys);
    }

    [Fact]
    public void ADamagedSaveFileMakesTheGameStartAsOnAFirstLaunchAndIsKeptBesideIt()
    {
        using var game = new TestGame();
        game.StartNewGame();
        // Replaces a good save with one cut off inside "true". The key is still legible in it, so
        // a hidden dialog below shows that nothing was taken from the broken text.
        File.WriteAllText(Path.Combine(game.SaveFolder, "save.json"), "{\"doesHaveSaisyo\": tru");

        game.Do("relaunch", "press Item.PushButtonGStartS");

        Assert.False(game.Visible("Saisyo"));
        Assert.True(game.Visible("WhiteOp"));
        Assert.Single(Directory.GetFiles(game.SaveFolder, "save.json.damaged-*"));
        Assert.Contains(game.Log.TakeUnread(), line => line.Contains("damaged"));
    }
}
