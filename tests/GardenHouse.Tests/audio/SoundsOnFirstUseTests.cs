/*
 * Shows that sounds are made only when their samples are first read, by watching IsMade on every
 * clip and tune. Both tests load a bank of their own, because other tests read samples from the
 * shared one and so make its sounds.
 */
using GardenHouse.Audio;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Audio;

public class SoundsOnFirstUseTests
{
    [Fact]
    public void LoadingTheBankMakesNoSoundAndPlayingOneMakesOnlyThatOne()
    {
        var bank = SoundBank.Load(GameSounds.Folder);
        var names = bank.ClipNames.Concat(bank.TuneNames).ToList();

        Assert.All(names, name => Assert.False(bank.Find(name)!.IsMade, $"{name} was made at load"));
        var first = bank.ClipNames.First();
        // Reading Samples is what makes the sound, and it must make no other.
        Assert.NotEmpty(bank.Find(first)!.Samples);
        Assert.Equal(new[] { first }, names.Where(name => bank.Find(name)!.IsMade));
    }

    [Fact]
    public void AGameWithoutSpeakersNeverMakesItsSounds()
    {
        var bank = SoundBank.Load(GameSounds.Folder);
        using var game = new TestGame(bank);

        game.Automation.Execute("press Item.PushButtonGStartS");
        game.Automation.Execute("wait 4");
        game.Automation.Execute("press Move.PushButtonKitchn");

        // Without a cue played, the check below would pass without proving anything.
        Assert.True(game.Audio.OneShots > 0, "the walk played no cue at all");
        Assert.All(bank.ClipNames.Concat(bank.TuneNames), name => Assert.False(bank.Find(name)!.IsMade, $"{name} was made"));
    }
}
