/*
 * Plays the camera and the photo memo through TestGame commands and reads the outcome from the
 * JSON of the state and of the "photos" command. That command lists the photos newest first and
 * names the id on show in the memo, if there is one. Sounds are followed through the state's cues,
 * and the tests count on each reading using them up. The other checks look at which panels and
 * buttons are visible, and relaunches show what was stored.
 */
using System.Text.Json.Nodes;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Extras;

public class PhotoMemoTests
{
    /// <summary>
    /// Reads the cues by way of State, so ask once for each stretch of play: a second call does not
    /// give the same cues again.
    /// </summary>
    private static string[] Cues(TestGame game) => game.State()["cues"]!.AsArray().Select(c => c!.GetValue<string>()).ToArray();

    private static JsonArray Photos(TestGame game) => game.Do("photos")["photos"]!.AsArray();

    /// <summary>
    /// The id of the photo on show, or null with an empty memo. It stays the same while the delete
    /// question stands in the memo's place.
    /// </summary>
    private static string? Showing(TestGame game) => game.Do("photos")["showing"]?.GetValue<string>();

    [Fact]
    public void TheCameraKeepsTheWallOnScreenWithWhatIsShownOnItWithItsShutterAndFlash()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("press Move.PushButtonReiKonro");
        // The result is dropped on purpose: the reading clears away cues from the start and the
        // move, leaving the shutter's alone to be compared.
        game.State();

        game.Do("press PhotoMemo.PushButtonPhoto");

        Assert.Equal(new[] { "PhotoMemo.se" }, Cues(game));
        Assert.True(game.Visible("PhotoFlash"));
        game.Do("wait 0.2");
        // The flash shows right after the press and must be over within a wait of 0.2.
        Assert.False(game.Visible("PhotoFlash"));
        var photo = Assert.Single(Photos(game))!;
        Assert.Equal("PushButtonReiKonro", photo["wall"]!.GetValue<string>());
        Assert.Contains("Wall.ReiKonro", photo["shown"]!.AsArray().Select(n => n!.GetValue<string>()));
        Assert.False(photo["picture"]!.GetValue<bool>());
    }

    [Fact]
    public void TheMemoShowsTheNewestFirstPagesThroughThemAndGoesBackToWhereItWasOpened()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("press PhotoMemo.PushButtonPhoto", "press Move.PushButtonRight", "press PhotoMemo.PushButtonPhoto");
        // Index 0 is the later photo, of the right wall, and index 1 the front wall's. Their ids
        // are taken first, to be compared with what the memo shows.
        var (right, front) = (Photos(game)[0]!["id"]!.GetValue<string>(), Photos(game)[1]!["id"]!.GetValue<string>());
        game.State();

        game.Do("press PhotoMemo.PushButtonMemo");
        Assert.Equal(right, Showing(game));
        Assert.Equal("1 / 2", game.Scene.Get("MemoB.Count").Label!.Text);
        // Prev leads towards newer photos, so it is hidden on the first page, as Next is on the
        // last.
        Assert.False(game.Visible("MemoB.Prev"));
        game.Do("press PhotoMemo.PushButtonMemoNext");
        Assert.Equal(front, Showing(game));
        Assert.False(game.Visible("MemoB.Next"));
        game.Do("press PhotoMemo.PushButtonMemoPrev");
        Assert.Equal(right, Showing(game));
        game.Do("key escape");
        // Opening, two turns of the page and closing, in the order played; the two shutter sounds
        // were used up by the State call above.
        Assert.Equal(new[] { "PhotoMemo.se1", "PhotoMemo.se3", "PhotoMemo.se3", "PhotoMemo.se2" }, Cues(game));
        Assert.False(game.Visible("MemoB"));
        Assert.False(game.Visible("MenuG"));

        // The first time the memo was opened from the wall, so closing it brought up no menu.
        // Opened from the menu, it must give way to the menu again.
        game.Do("press Item.PushButtonMenu", "press PhotoMemo.PushButtonMemoM");
        Assert.False(game.Visible("MenuG"));
        game.Do("press PhotoMemo.PushButtonMemoF");
        Assert.True(game.Visible("MenuG"));
        Assert.False(game.Visible("InterstiAd"));
    }

    [Fact]
    public void APhotoIsDeletedOnlyWhenThePlayerSaysYes()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("press PhotoMemo.PushButtonPhoto", "press Move.PushButtonLeft", "press PhotoMemo.PushButtonPhoto", "press PhotoMemo.PushButtonMemo");
        var newest = Showing(game);

        // This press only asks: MemoDelB takes the place of MemoB, and nothing goes until
        // PushButtonMemoDelY.
        game.Do("press PhotoMemo.PushButtonMemoDel");
        Assert.True(game.Visible("MemoDelB"));
        Assert.False(game.Visible("MemoB"));
        Assert.Equal(newest, Showing(game));
        // Escape counts as a no, so both photos stay and the memo comes back.
        game.Do("key escape");
        Assert.Equal(2, Photos(game).Count);
        Assert.True(game.Visible("MemoB"));

        game.Do("press PhotoMemo.PushButtonMemoDel", "press PhotoMemo.PushButtonMemoDelY");

        // The newest, from the left wall, is the one deleted, and the memo moves on to the front
        // wall's.
        Assert.Equal("PushButtonFront", Assert.Single(Photos(game))!["wall"]!.GetValue<string>());
        Assert.Equal("1 / 1", game.Scene.Get("MemoB.Count").Label!.Text);
        game.Do("press PhotoMemo.PushButtonMemoDel", "press PhotoMemo.PushButtonMemoDelY");
        Assert.Empty(Photos(game));
        Assert.True(game.Visible("MemoB.Empty"));
        Assert.False(game.Visible("MemoB.Delete"));
        Assert.Null(Showing(game));
    }

    [Fact]
    public void APhotoTakenBeforeARelaunchIsInTheMemoAfterItAndANewGameOverTheOldOneLeavesNone()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("press Move.PushButtonLeft", "press Move.PushButtonBack", "press PhotoMemo.PushButtonPhoto");

        // A relaunch comes up at the title, so the game has to be continued and the wait played
        // out before the memo can be pressed.
        game.Do("relaunch", "click Title.Continue", "wait 4", "press PhotoMemo.PushButtonMemo");
        Assert.Equal("PushButtonBack", Assert.Single(Photos(game))!["wall"]!.GetValue<string>());
        Assert.NotNull(Showing(game));

        // Over an existing game a new one takes a second press, PushButtonGStart; the rows of
        // Covered, with no earlier game, need only the first.
        game.Do("relaunch", "press Item.PushButtonGStartS", "press Item.PushButtonGStart", "wait 4");
        Assert.Empty(Photos(game));
        // Launched once more to show that the emptiness was stored and is not just this run's
        // memory.
        game.Do("relaunch");
        Assert.Empty(Photos(game));
    }

    /// <summary>
    /// Commands from the title to each covering screen; the empty row stays at the title. The long
    /// one presses lamps 3 and 7 three times each and 4 and 8 five times each, waits 2.1 and takes
    /// the item, which opens its inspection.
    /// </summary>
    public static TheoryData<string, string[]> Covered => new()
    {
        { "the title", [] },
        { "an item's inspection", ["press Item.PushButtonGStartS", "wait 4", "press Move.PushButtonReiKonro", "press Move.PushButtonReizouko",
            "press DenQ.PushButtonLamp3", "press DenQ.PushButtonLamp3", "press DenQ.PushButtonLamp3", "press DenQ.PushButtonLamp7", "press DenQ.PushButtonLamp7",
            "press DenQ.PushButtonLamp7", "press DenQ.PushButtonLamp4", "press DenQ.PushButtonLamp4", "press DenQ.PushButtonLamp4", "press DenQ.PushButtonLamp4",
            "press DenQ.PushButtonLamp4", "press DenQ.PushButtonLamp8", "press DenQ.PushButtonLamp8", "press DenQ.PushButtonLamp8", "press DenQ.PushButtonLamp8",
            "press DenQ.PushButtonLamp8", "wait 2.1", "press Item.PushButtonZaiGet"] },
        { "the menu", ["press Item.PushButtonGStartS", "wait 4", "press Item.PushButtonMenu"] },
        { "the memo itself", ["press Item.PushButtonGStartS", "wait 4", "press PhotoMemo.PushButtonMemo"] },
    };

    [Theory]
    [MemberData(nameof(Covered))]
    public void TheCameraCannotBeReachedUnderWhatCoversThePlayScreen(string _, string[] before)
    {
        using var game = new TestGame();
        game.Do(before);

        // Try gives the refusal back as a result to check, and the empty list below confirms that
        // the refused press took no photo.
        Assert.False(game.Try("press PhotoMemo.PushButtonPhoto").Ok);
        Assert.False(game.Try("press PhotoMemo.PushButtonMemo").Ok);
        Assert.Empty(Photos(game));
    }
}
