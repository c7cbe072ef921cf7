using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Extras;

/// <summary>The first stretch's script, played up to one of its steps: a game with something in hand to try keys on.</summary>
public static class FirstStretch
{
    private static readonly string[] Lines = File.ReadAllLines(Path.Combine(Paths.Repository, "tests", "GardenHouse.Tests", "scripts", "first-stretch.script"));

    /// <summary>Plays the script's commands before the line "# step <paramref name="step"/>".</summary>
    public static void PlayUntil(TestGame game, string step)
    {
        var end = Array.IndexOf(Lines, $"# step {step}");
        Assert.True(end >= 0, $"first-stretch.script has no step '{step}'");
        game.Do(Lines[..end].Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#')).ToArray());
    }
}
