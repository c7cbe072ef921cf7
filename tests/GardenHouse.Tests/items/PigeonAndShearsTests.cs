/*
 * Runs the cookie chain up to the pigeon, then checks what laying the cookies down shows, how the
 * pigeon leaves and how its shears cut the ivy door open. WithTheBakedCookieAtThePigeon brings
 * each test to the same point through the handlers themselves. The two timed sequences are probed
 * on both sides of their steps, because the view changes while a blackout still covers it.
 */
using GardenHouse.Navigation;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Items;

/// <summary>The end of the first stretch, with the baked cookie in hand and selected beside the pigeon.</summary>
public class PigeonAndShearsTests
{
    /// <summary>
    /// Each use starts a timed sequence that yields the next item, so the waits between the handler
    /// calls can't be dropped. The cloth is set as a flag only, without its pick-up, since the
    /// cookies' handler chooses its picture by that flag.
    /// </summary>
    private static TestGame WithTheBakedCookieAtThePigeon(bool clothTaken)
    {
        var game = new TestGame();
        game.StartNewGame();
        var item = game.Item;
        item.PushButtonZaiGet();
        item.PushButtonZaiS();
        item.PushButtonZaiOn();
        game.Do("wait 6");
        item.PushButtonKataGet();
        item.PushButtonKataS();
        item.PushButtonKataOn();
        game.Do("wait 3.5");
        item.PushButtonKukiS();
        item.PushButtonKukiOn();
        game.Do("wait 4.5");
        item.PushButtonKukiKDisF();
        item.PushButtonKukiKS();
        item.doesHaveZou = clothTaken;
        typeof(Move).GetMethod(WallTable.Get("HatoKuki").Handler)!.Invoke(game.Scene.FindController<Move>(), null);
        game.State();
        return game;
    }

    [Theory]
    [InlineData(false, "CKukiOn", "KukiZouE")]
    [InlineData(true, "KukiZouE", "CKukiOn")]
    public void TheCookiesAreLaidBesideTheClothOrWhereItWas(bool clothTaken, string shown, string notShown)
    {
        using var game = WithTheBakedCookieAtThePigeon(clothTaken);

        game.Do("press Item.PushButtonKukiKOn");

        game.Do($"expect visible {shown}", $"expect hidden {notShown}", "expect visible KukiKOn", "expect hidden KukiD", "expect saved doesHaveKukiKOn");
    }

    [Fact]
    public void ThePigeonFliesOffAndTheViewJumpsToItsEmptyRimUnderTheBlackout()
    {
        using var game = WithTheBakedCookieAtThePigeon(clothTaken: false);

        // Totals from the use: the wall changes between 7.08 and 7.12 seconds, still under BlackA,
        // and the covers lift between 8.98 and 9.02.
        game.Do("press Item.PushButtonKukiKOn", "wait 7.08", "expect wall PushButtonHatoKuki", "expect visible BlackA");
        game.Do("wait 0.04", "expect wall PushButtonHato", "expect visible HasaOp", "expect visible BlackA", "expect hidden KobiHatoD");
        game.Do("wait 1.86", "expect visible White", "wait 0.04", "expect hidden White", "expect hidden BlackA", "expect visible KobiHatoD");
        game.Do("press Item.PushButtonHasaGet", "expect visible HasaI", "expect visible HasaL", "expect saved doesHaveHasa");
    }

    [Fact]
    public void TheShearsCutUnderTheBlackoutWithoutTouchingABackButtonAndSwitchTheBookLockOn()
    {
        using var game = WithTheBakedCookieAtThePigeon(clothTaken: false);
        // 9.05 seconds is just past the end of the pigeon's sequence, when the shears can be
        // pressed.
        game.Do("press Item.PushButtonKukiKOn", "wait 9.05", "press Item.PushButtonHasaGet", "press Item.PushButtonHasaDisF", "press Item.PushButtonHasaS");
        typeof(Move).GetMethod("PushButtonLeafDoor")!.Invoke(game.Scene.FindController<Move>(), null);
        game.State();
        // Back buttons are recognised by a name ending in D or Down. Their state is recorded
        // before the cut and compared after it; ToDictionary throws if two of them share a name.
        var backButtons = game.Scene.Objects.Where(o => o.Name.EndsWith('D') || o.Name.EndsWith("Down", StringComparison.Ordinal)).ToDictionary(o => o.Name, o => o.ActiveSelf);

        game.Do("press Item.PushButtonHasaOn");

        Assert.Equal(new[] { "Item.se8" }, game.State()["cues"]!.AsArray().Select(c => c!.GetValue<string>()));
        game.Do("expect visible BlackA", "expect visible BackL", "expect hidden BookQF", "expect hidden Hotspot.LeafDoor.HasaOn");
        // HasaOn is already there at 1.12 seconds; the covers are still up at 2.98 and gone at
        // 3.02.
        game.Do("wait 1.12", "expect visible HasaOn", "wait 1.86", "expect visible BlackA", "expect visible White");
        game.Do("wait 0.04", "expect hidden BlackA", "expect hidden White");
        Assert.All(backButtons, b => Assert.Equal(b.Value, game.Scene.Get(b.Key).ActiveSelf));
        Assert.True(game.Scene.Get("BookQ").ActiveSelf);
        game.Do("press Move.PushButtonRofuto", "expect wall PushButtonRofuto");
    }
}
