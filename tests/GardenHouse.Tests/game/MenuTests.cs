/*
 * Checks the menu and its panels, what Escape presses, the volume slider and the return to the
 * title. The panel tests are tables: each row gives the presses that lead to a situation, and the
 * test then makes one more press and compares what is visible. Returning to the title builds a new
 * scene 1.5 seconds after the confirmation, so those tests wait around that moment and look
 * objects up again afterwards.
 */
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Game;

public class MenuTests
{
    /// <summary>
    /// Each row holds the presses that come first, the press under test, and the objects then shown
    /// and hidden. InterstiAd belongs to play without a panel, so it is hidden while any of these
    /// panels is open and comes back when the menu closes.
    /// </summary>
    public static TheoryData<string[], string, string[], string[]> Panels => new()
    {
        { new string[0], "Item.PushButtonMenu", new[] { "MenuG" }, new[] { "InterstiAd" } },
        { new[] { "Item.PushButtonMenu" }, "Item.PushButtonMenuF", new[] { "InterstiAd" }, new[] { "MenuG" } },
        { new[] { "Item.PushButtonMenu" }, "Item.PushButtonSound", new[] { "SoundB" }, new[] { "MenuG", "InterstiAd" } },
        { new[] { "Item.PushButtonMenu", "Item.PushButtonSound" }, "Item.PushButtonSoundF", new[] { "MenuG" }, new[] { "SoundB", "InterstiAd" } },
        { new[] { "Item.PushButtonMenu" }, "Item.PushButtonHome", new[] { "HomeB" }, new[] { "MenuG", "InterstiAd" } },
        { new[] { "Item.PushButtonMenu", "Item.PushButtonHome" }, "Item.PushButtonHomeF", new[] { "MenuG" }, new[] { "HomeB", "InterstiAd" } },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void EachPanelButtonShowsAndHidesItsPanelsAndPlaysItsCue(string[] before, string press, string[] shown, string[] hidden)
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do(before.Select(b => $"press {b}").ToArray());
        // Discards the cues of the preparing presses, so that one cue is left to compare.
        game.State();

        game.Do($"press {press}");

        Assert.All(shown, name => Assert.True(game.Visible(name), $"{name} should be shown"));
        Assert.All(hidden, name => Assert.False(game.Visible(name), $"{name} should be hidden"));
        // The cue follows from the button's name: those ending in F close a panel and play se3, as
        // PushButtonMenuF does, and the others open one and play se10. A new row must fit this
        // rule.
        var cue = press.EndsWith('F') ? "Item.se3" : "Item.se10";
        Assert.Equal(new[] { cue }, game.State()["cues"]!.AsArray().Select(c => c!.GetValue<string>()));
    }

    /// <summary>What is open before Escape, the button Escape must press, and what is open after it.</summary>
    public static TheoryData<string[], string?, string[]> EscapePresses => new()
    {
        { [], "MenuButton", ["MenuG"] },
        { ["Item.PushButtonMenu"], "MenuG.Close", [] },
        { ["Item.PushButtonMenu", "Item.PushButtonSound"], "SoundB.Close", ["MenuG"] },
        { ["Item.PushButtonMenu", "Item.PushButtonHome"], "HomeB.No", ["MenuG"] },
        { ["Item.PushButtonMenu", "Item.PushButtonHintKaku"], "HintA.Close", ["MenuG"] },
        { ["Item.PushButtonMenu", "Item.PushButtonHintKaku", "Item.UserChoseToWatchAd"], "Hint.Close", ["MenuG"] },
        { ["Item.PushButtonMenu", "Item.PushButtonHintKaku", "Item.UserChoseToWatchAd", "Item.PushButtonAnwserKaku"], "AnwserB.Close", ["Hint"] },
    };

    [Theory]
    [MemberData(nameof(EscapePresses))]
    public void EscapePressesTheMenuButtonOrTheCloseButtonOfThePanelOnTop(string[] before, string? pressed, string[] open)
    {
        using var game = new TestGame();
        // With no advertisement to show, Item.UserChoseToWatchAd opens the hint at once, which the
        // last two rows need.
        game.Do("ad fill off");
        game.StartNewGame();
        game.Do(before.Select(b => $"press {b}").ToArray());

        var hit = game.Do("key escape")["hit"]?.GetValue<string>();

        Assert.Equal(pressed, hit);
        var panels = new[] { "MenuG", "SoundB", "HomeB", "HintA", "Hint", "AnwserB" };
        // The filter keeps the order of the list above, so a row with several open panels must
        // name them in that order.
        Assert.Equal(open, panels.Where(game.Visible));
    }

    [Fact]
    public void EscapeOnTheTitlePressesNothingAndClosesTheStartOverDialog()
    {
        using var game = new TestGame();

        Assert.Null(game.Do("key escape")["hit"]);
        // This key in the save makes the next launch ask before starting over. It counts only
        // after the relaunch.
        game.Runtime.SaveStore.Save("doesHaveSaisyo", true);
        game.Do("relaunch", "click Title.NewGame", "expect visible Saisyo");
        Assert.Equal("Saisyo.No", game.Do("key escape")["hit"]!.GetValue<string>());
        game.Do("expect hidden Saisyo", "expect visible Title");
    }

    [Fact]
    public void ReturningToTheTitleReloadsTheHouseWithEverythingClearedButTheSave()
    {
        using var game = new TestGame();
        game.StartNewGame();
        // Sets progress in memory and the same key in the save. After the return the first must be
        // gone and the second still there.
        game.Item.doesHaveZai = true;
        game.Item.i = 1;
        game.Runtime.SaveStore.Save("doesHaveZai", true);
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonHome", "press Item.PushButtonSBack");

        Assert.True(game.Visible("White"));
        // 1.45 seconds is just before the reload and 1.55 just after it.
        game.Do("wait 1.45", "expect hidden Title");
        game.Do("wait 0.1", "expect visible Title", "expect hidden White", "expect hidden MenuG", "expect hidden HomeB");

        // The flag is false although its key is saved: the title starts from cleared progress and
        // does not restore the save by itself.
        game.Do("expect flag doesHaveZai false", "expect flag i 0", "expect saved doesHaveZai", "expect wall PushButtonFront");
        Assert.Empty(game.Runtime.Scheduler.Pending);
    }

    [Fact]
    public void ASecondConfirmBeforeTheReloadDoesNotReloadTwice()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonHome");
        var homeYes = game.Scene.Get("HomeB.Yes").Button!;
        // Click on the button itself skips the check that refuses a "press" on something covered,
        // so the second click below gets through as well.
        homeYes.Click();
        game.Do("wait 0.5");
        homeYes.Click();

        // This is 1.6 seconds after the first click, so its reload is done. A reload from the
        // second click would be due at 2.0, within the next wait.
        game.Do("wait 1.1");
        var titleScene = game.Scene;
        game.Do("wait 1");

        // Comparing the instance is what reveals a second reload, since a new title would look
        // just the same.
        Assert.Same(titleScene, game.Scene);
        Assert.True(game.Visible("Title"));
    }

    [Fact]
    public void TheVolumeSliderSetsTheMusicGroupOfTheMixerAndKeepsItAcrossTheReturnToTheTitle()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonSound", "slider SoundB.Slider 0.25");

        // 0.25 is exact in binary, so no tolerance is needed here.
        Assert.Equal(0.25f, game.Audio.MusicGain);
        Assert.True(game.Runtime.Mixer.TryGetFloat("BGMVol", out var volume) && volume == 0.25f);

        game.Do("press Item.PushButtonSoundF", "press Item.PushButtonHome", "press Item.PushButtonSBack", "wait 1.6");
        // The slider is looked up in the new scene, so its value must have been carried over and
        // not merely left alone.
        Assert.Equal(0.25f, game.Scene.Get("SoundB.Slider").Slider!.Value);
    }

    [Fact]
    public void ThePlayMusicRunsFromTheTitleOn()
    {
        using var game = new TestGame();

        Assert.Equal(new[] { "OpBGM" }, game.Audio.Music);
    }
}
