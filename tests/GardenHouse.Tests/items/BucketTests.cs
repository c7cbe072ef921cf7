/*
 * Plays the bucket's three uses in turn: hammering it together, filling it at the tap and hanging
 * it on the chain. WithTheWoodAndNails gives the common start, and MakeTheBucketOfWater runs the
 * first two uses for tests that need only their result. Timed sequences are checked just before
 * and just after each step falls due. Reading the cues also clears them, so each cue assertion
 * covers only the sounds since the previous read.
 */
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Items;

/// <summary>The bucket's road, from the wood and nails at the hammer to the bucket of water on the shutter's chain.</summary>
public class BucketTests
{
    /// <summary>A new game with the wood and nails in hand (the big chest's drawer, which holds them, is the keypads').</summary>
    private static TestGame WithTheWoodAndNails()
    {
        // The handler is called directly, so the pick-up needs no walk to where the wood lies; the
        // inspection it opens is then closed by a real press.
        var game = new TestGame();
        game.StartNewGame();
        game.Item.PushButtonOkeGet();
        game.Do("press Item.PushButtonOkeDisF");
        return game;
    }

    /// <summary>The bucket made and filled, by its handlers; the bucket of water's inspection closed.</summary>
    internal static void MakeTheBucketOfWater(TestGame game)
    {
        // The order matters: an item must be selected before its use, and the filled bucket needs
        // the made one. The waits outlast the sequences: hammering ends by 3.32 seconds, and the
        // bucket of water has come by 2.02.
        game.Item.PushButtonOkeS();
        game.Item.PushButtonOkeOn();
        game.Do("wait 3.4");
        game.Item.PushButtonOkeKS();
        game.Item.PushButtonOkeKOn();
        game.Do("wait 2.1", "press Item.PushButtonOkeWDisF");
    }

    [Fact]
    public void TheWoodIsHammeredIntoABucketThatComesIntoTheSameSlotWithItsSpotOnTheBench()
    {
        using var game = WithTheWoodAndNails();
        game.GoTo("Hammer");
        // Drops the sounds of the pick-up and the walk, so the next read holds only the hammering.
        game.Cues();

        game.Do("press Item.PushButtonOkeS", "press Item.PushButtonOkeOn");

        Assert.Equal(new[] { "Item.se1", "Item.se19" }, game.Cues());
        game.Do("expect visible White", "expect visible OkeOn", "expect hidden KouguD", "expect hidden BlackOne", "expect hidden OkeI");
        game.Do("expect flag doesHaveOkeOn true", "expect flag doesHaveOkeS false", "expect saved doesHaveOkeOn");
        // The waits bracket a step due at 2 seconds: at 1.98 the picture is still hidden, at 2.02
        // it shows. The next line does the same for the end, with 3.28 and 3.32 seconds in total.
        game.Do("wait 1.98", "expect hidden OkeKOp", "wait 0.04", "expect visible OkeKOp");
        game.Do("wait 1.26", "expect visible White", "expect hidden OkeKI", "wait 0.04");
        game.Do("expect hidden White", "expect visible KouguD", "expect visible BlackOne", "expect visible OkeKI", "expect visible OkeKL", "expect visible OkeKDis");
        // The made bucket is a flag in play but not a saved key; the saved doesHaveOkeOn is what a
        // continue rebuilds it from.
        game.Do("expect flag doesHaveOkeK true", "expect unsaved doesHaveOkeK");
        Assert.Equal(new[] { "Item.se" }, game.Cues());
    }

    [Fact]
    public void TheBucketIsFilledAtTheKitchenTapAndTheSinkIsLeftAsItWas()
    {
        using var game = WithTheWoodAndNails();
        game.GoTo("Suido");
        // before there is a bucket, the tap has only its note
        game.Do("press Item.PushButtonSuidou", "expect visible Suidou", "press Item.PushButtonSuidouF");
        // Without the bucket the press itself is refused, so Try is used to read the result where
        // Do would be expected to succeed.
        Assert.False(game.Try("press Item.PushButtonOkeKOn").Ok);
        game.Item.PushButtonOkeS();
        game.Item.PushButtonOkeOn();
        game.Do("wait 3.4", "press Item.PushButtonOkeKDisF");
        game.GoTo("Suido");
        game.Cues();

        game.Do("press Item.PushButtonOkeKS", "press Item.PushButtonOkeKOn");

        Assert.Equal(new[] { "Item.se1", "Item.se20" }, game.Cues());
        game.Do("expect visible OkeKOn", "expect visible White", "expect hidden KitchnD", "expect hidden OkeKI", "expect saved doesHaveOkeKOn");
        game.Do("wait 1.98", "expect hidden OkeWI", "wait 0.04");
        game.Do("expect visible KitchnD", "expect hidden White", "expect visible BlackOne", "expect visible OkeWI", "expect visible OkeWL", "expect visible OkeWDis");
        game.Do("expect flag doesHaveOkeW true");
        Assert.Equal(new[] { "Item.se" }, game.Cues());
    }

    [Fact]
    public void TheBucketOfWaterDrawsTheShutterUpOnTheMirrorAndSwitchesTheKitchensLowerDrawerOn()
    {
        using var game = WithTheWoodAndNails();
        MakeTheBucketOfWater(game);
        game.GoTo("Kusari");
        game.Cues();

        game.Do("press Item.PushButtonOkeWS", "press Item.PushButtonOkeWOn");

        Assert.Equal(new[] { "Item.se1", "Item.se4" }, game.Cues());
        game.Do("expect visible KagamiQ", "expect hidden KagamiQF", "expect visible OkeWOn", "expect visible White", "expect hidden SyaDaiD");
        game.Do("expect visible SyataOp", "expect hidden BlackOne", "expect saved doesHaveOkeWOn", "expect flag doesHaveOkeWOn true");
        // Running totals from the use: the chain view comes between 1.98 and 2.02 seconds, the
        // jump to the mirror wall between 3.48 and 3.52, and the end of the white cover between
        // 4.48 and 4.52.
        game.Do("wait 1.98", "expect hidden KusariD", "wait 0.04", "expect visible KusariD");
        Assert.Equal(new[] { "Item.se21" }, game.Cues());
        game.Do("wait 1.46", "expect wall PushButtonKusari", "wait 0.04", "expect wall PushButtonKanyou", "expect hidden KanyouOp");
        game.Do("wait 0.96", "expect visible White", "wait 0.04", "expect hidden White", "expect visible KanyouOp", "expect visible SyaDaiD");
        Assert.Equal(new[] { "Item.se22" }, game.Cues());
    }

    [Fact]
    public void OnceTheShutterIsUpThePierLeadsBehindItAndTheMirrorShowsItsSixCloseUps()
    {
        using var game = WithTheWoodAndNails();
        MakeTheBucketOfWater(game);
        game.GoTo("Kanyou");
        // The same close-up that opens below is refused while the shutter is down, which shows
        // that the bucket is what opens it.
        Assert.False(game.Try("press Move.PushButtonKyu").Ok);
        game.GoTo("Kusari");

        // 4.6 seconds outlasts the whole sequence, which ends by 4.52, and leaves the view at
        // Kanyou, where the loop starts.
        game.Do("press Item.PushButtonOkeWS", "press Item.PushButtonOkeWOn", "wait 4.6");

        foreach (var closeUp in new[] { "Kyu", "Go", "Migi", "Three", "Six", "One" })
        {
            // Each round returns to Kanyou, because the next close-up is pressed from there.
            game.Do($"press Move.PushButton{closeUp}", $"expect wall PushButton{closeUp}", "press Move.PushButtonKanyou");
        }
        game.Do("press Move.PushButtonSyaDai", "press Move.PushButtonKanyou", "expect wall PushButtonKanyou");
    }
}
