/*
 * Drives the settings panel as a player would, through the text commands of TestGame, and checks
 * what is visible, which sounds were played and which settings are in force. Values are read from
 * the state the game reports, and "relaunch" tests whether they were stored. Reading the state
 * also hands over the collected cues, so a test reads it once to discard earlier sounds before the
 * press it is about.
 */
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Extras;

public class SettingsPanelTests
{
    /// <summary>
    /// Reading empties the list, so each call returns the cues since the state was last read, by
    /// this method or any other.
    /// </summary>
    private static string[] Cues(TestGame game) => game.State()["cues"]!.AsArray().Select(c => c!.GetValue<string>()).ToArray();

    [Fact]
    public void TheGearOpensTheSettingsInTheMenusPlaceAndBackGoesToTheMenuWithTheMenusSounds()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("press Item.PushButtonMenu");
        // Discards the sound of opening the menu, so that the gear's own cue stands alone below.
        game.State();

        game.Do("press Item.PushButtonSettings");
        Assert.True(game.Visible("SettingsB"));
        Assert.False(game.Visible("MenuG"));
        Assert.Equal(new[] { "Item.se10" }, Cues(game));

        // The answer to a key names the button it pressed, which shows that Escape works through
        // the panel's own close button.
        Assert.Equal("SettingsB.Close", game.Do("key escape")["hit"]!.GetValue<string>());
        Assert.True(game.Visible("MenuG"));
        Assert.False(game.Visible("SettingsB"));
        // InterstiAd is shown during play with no panel open, so it must stay hidden while the
        // menu is up.
        Assert.False(game.Visible("InterstiAd"));
        Assert.Equal(new[] { "Item.se3" }, Cues(game));
    }

    [Fact]
    public void EachSwitchChangesItsSettingShowsItAndLastsAcrossALaunchAndANewGame()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonSettings", "wait 0.02");
        Assert.Equal(("ja", false, false), Settings(game));
        Assert.Equal(new[] { "SettingsB.Fullscreen.Off", "SettingsB.ColourAid.Off" }, Switches(game));
        game.State();

        game.Do("press SettingsOption.PushButtonColourAid", "press SettingsOption.PushButtonEnglish", "press SettingsOption.PushButtonFullscreen");

        Assert.Equal(new[] { "SettingsOption.se", "SettingsOption.se", "SettingsOption.se" }, Cues(game));
        Assert.Equal(("en", true, true), Settings(game));
        Assert.Equal(new[] { "SettingsB.Fullscreen.On", "SettingsB.ColourAid.On" }, Switches(game));
        // Image 1 marks what is chosen or on and 0 what is not: English 1, Japanese 0, colour aid
        // 1.
        Assert.Equal(new[] { 1, 0, 1 }, new[] { "SettingsB.English", "SettingsB.Japanese", "SettingsB.ColourAid" }.Select(n => game.Scene.Get(n).Image!.Index));

        // Choosing the language that is chosen already changes nothing, not even a sound.
        game.Do("press SettingsOption.PushButtonEnglish");
        Assert.Empty(Cues(game));

        game.Do("relaunch");
        Assert.Equal(("en", true, true), Settings(game));
        // A game was started before, so the first press opens the start-over dialog and the second
        // confirms it. That clears the old game's save, and the settings must survive it. The wait
        // of 4 seconds covers the fade into play.
        game.Do("press Item.PushButtonGStartS", "press Item.PushButtonGStart", "wait 4", "press Item.PushButtonMenu", "press Item.PushButtonSettings", "wait 0.02");
        Assert.Equal(("en", true, true), Settings(game));
        Assert.Equal(new[] { "SettingsB.Fullscreen.On", "SettingsB.ColourAid.On" }, Switches(game));
    }

    [Fact]
    public void TheMusicIsAsLoudAtTheNextLaunchAsThePlayerLeftIt()
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.Do("press Item.PushButtonMenu", "press Item.PushButtonSound", "slider SoundB.Slider 0.2");

        game.Do("relaunch");

        // 0.2 has no exact binary form, so the values are compared to four decimals.
        Assert.Equal(0.2f, game.Audio.MusicGain, 4);
        Assert.True(game.Runtime.Mixer.TryGetFloat("BGMVol", out var volume) && Math.Abs(volume - 0.2f) < 1e-4);
        // The slider must show the stored loudness too, not only the mixer, or the panel would
        // contradict what is heard.
        Assert.Equal(0.2f, game.Scene.Get("SoundB.Slider").Slider!.Value, 4);
    }

    /// <summary>
    /// Gives language, colour aid and fullscreen, in that order. It reads the state, so cues not
    /// yet checked are lost: call Cues first.
    /// </summary>
    private static (string, bool, bool) Settings(TestGame game)
    {
        var settings = game.State()["settings"]!;
        return (settings["language"]!.GetValue<string>(), settings["colourAid"]!.GetValue<bool>(), settings["fullscreen"]!.GetValue<bool>());
    }

    // The words shown on the two switches.
    private static string[] Switches(TestGame game) =>
        new[] { "SettingsB.Fullscreen.On", "SettingsB.Fullscreen.Off", "SettingsB.ColourAid.On", "SettingsB.ColourAid.Off" }.Where(game.Visible).ToArray();
}
