/*
 * Follows the card from its pick-up to the binoculars that the old man leaves.
 * WithTheCoinAndTheCard gives both tests the coin and the unscratched card; the first then checks
 * the scratching, and the second repeats it and hands the result over. Cues are cleared by reading
 * them, so each test first discards the sounds of its preparation.
 */
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Items;

/// <summary>The scratch card from the raised platform's box, scratched with the coin, handed to the old man.</summary>
public class ScratchCardTests
{
    /// <summary>A new game with the coin in hand from the opened wardrobe and the scratch card from the box's lid.</summary>
    private static TestGame WithTheCoinAndTheCard()
    {
        var game = new TestGame();
        game.StartNewGame();
        // The wardrobe is put straight into its unlocked and opened state, which spares the test
        // its puzzle.
        game.Do("show TumiQ", "hide TumiQF", "show TumiQ.Op");
        game.GoTo("TumikiQ");
        game.Do("press Item.PushButtonJyuGet", "press Item.PushButtonJyuDisF");
        game.GoTo("DaiUp");
        // The card's inspection stays open here, unlike the coin's, because the coin is used on
        // that open view.
        game.Do("press Item.PushButtonKuziGet");
        game.Cues();
        return game;
    }

    [Fact]
    public void TheCoinOnTheScratchCardsInspectionScratchesItIntoTheCoinsSlot()
    {
        using var game = WithTheCoinAndTheCard();
        game.Do("expect visible BlackTwo", "expect visible KuziI", "expect visible KuziL", "expect visible KuziDis", "expect saved doesHaveKuzi");

        game.Do("press Item.PushButtonJyuS", "press Item.PushButtonJyuOn");

        Assert.Equal(new[] { "Item.se1", "Item.se" }, game.Cues());
        // Coin and card both leave their slots: BlackTwo empties, while BlackOne, which held the
        // coin, now holds the scratched card.
        game.Do("expect hidden BlackTwo", "expect hidden KuziI", "expect hidden KuziDis", "expect hidden JyuI", "expect hidden JyuS");
        game.Do("expect visible BlackOne", "expect visible KuziKI", "expect visible KuziKDis", "expect flag doesHaveKuziK true", "expect saved doesHaveKuziK");
        game.Do("expect flag doesHaveJyuS false", "expect flag doesHaveKuziS false");
    }

    [Fact]
    public void TheOldManGivenTheScratchedCardSetsHisBinocularsOnTheLedgeAndSwitchesTheShapeLockOn()
    {
        using var game = WithTheCoinAndTheCard();
        // Scratching opens the new card's inspection, which is closed before walking on.
        game.Do("press Item.PushButtonJyuS", "press Item.PushButtonJyuOn", "press Item.PushButtonKuziKDisF");
        game.GoTo("Scratch");
        game.Do("press Item.PushButtonKuziKS");
        game.Cues();

        game.Do("press Item.PushButtonKuziKOn");

        Assert.Equal(new[] { "Item.se4" }, game.Cues());
        game.Do("expect visible ZukeiQ", "expect hidden ZukeiQF", "expect hidden KobiHatoD", "expect visible White", "expect visible KuziKOn");
        game.Do("expect hidden BlackOne", "expect hidden KuziKI", "expect saved doesHaveKuziKOn", "expect flag doesHaveKuziKOn true");
        // Totals from the use: the view jumps to the ledge between 1.98 and 2.02 seconds, and the
        // cover lifts with the binoculars in place between 3.98 and 4.02.
        game.Do("wait 1.98", "expect wall PushButtonScratch", "wait 0.04", "expect wall PushButtonSougan", "expect hidden SouganOp");
        game.Do("wait 1.96", "expect visible White", "wait 0.04");
        game.Do("expect hidden White", "expect visible RightDown", "expect visible KuziKEmp", "expect visible SouganOp");
        // The jump and the binoculars make no sound; the only cue was the one at the handover.
        Assert.Empty(game.Cues());
        game.Do("press Move.PushButtonSouganKaku", "expect wall PushButtonSouganKaku");
    }
}
