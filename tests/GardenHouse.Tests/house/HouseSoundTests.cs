/*
 * Loads the real sound bank into a game and checks by reflection that the public AudioClip fields
 * of the scene's components are bound to clips with samples, and that one music track plays.
 */
using GardenHouse.Audio;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.House;

public class HouseSoundTests
{
    [Fact]
    public void EveryClipFieldOfEveryControllerOfTheHousePlaysARealClip()
    {
        var bank = SoundBank.Load(Path.Combine(Paths.Assets, "sounds"));

        using var game = new TestGame(bank);

        // A null field fails the pattern just as an empty clip does, and is listed as
        // controller.field.
        var unbound = game.Scene.Components
            .SelectMany(c => c.GetType().GetFields().Where(f => f.FieldType == typeof(GardenHouse.Platform.AudioClip)).Select(f => (c, f)))
            .Where(pair => pair.f.GetValue(pair.c) is not GardenHouse.Platform.AudioClip { Samples.Samples.Length: > 0 })
            .Select(pair => $"{pair.c.ControllerName}.{pair.f.Name}")
            .ToList();
        Assert.Empty(unbound);
        Assert.Equal(new[] { "OpBGM" }, game.Audio.Music);
    }
}
