/*
 * Checks how the press command finds its button, by the button's own name or by a handler it
 * calls, and that a covered button is refused with the name of what covers it.
 */
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Scripts;

public class PressTests
{
    [Theory]
    [InlineData(false, "press Title.NewGame", "WhiteOp")]
    [InlineData(false, "press Item.PushButtonGStartS", "WhiteOp")]
    [InlineData(true, "press MenuButton", "MenuG")]
    [InlineData(true, "press Item.PushButtonMenu", "MenuG")]
    public void PressTakesAButtonByItsNameAsWellAsByAHandlerItCalls(bool inPlay, string press, string opened)
    {
        using var game = new TestGame();
        if (inPlay)
        {
            game.StartNewGame();
        }

        game.Do(press);

        Assert.True(game.Visible(opened));
    }

    [Fact]
    public void AButtonNamedButCoveredByADialogIsRefusedWithWhatCoversIt()
    {
        using var game = new TestGame();
        game.StartNewGame();
        // The game started before the relaunch matters: here New Game brings up Saisyo over the
        // title, where on a fresh game it leads to WhiteOp.
        game.Do("relaunch", "press Title.NewGame");

        var answer = game.Try("press Title.Continue");

        Assert.False(answer.Ok);
        Assert.Contains("Title.Continue (covered by Saisyo)", answer.Error);
    }
}
