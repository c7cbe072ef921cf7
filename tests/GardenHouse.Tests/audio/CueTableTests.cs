/*
 * Holds the cue table of the shared bank to its own catalogue and to the game's classes. The
 * catalogue maps each controller name to its clip fields, and the bindings tie such a field to a
 * clip. The tests go from catalogue to clip, from catalogue to the public AudioClip fields found
 * by reflection, and from each shared clip back to the cues that play it.
 */
using System.Reflection;
using GardenHouse.Platform;

namespace GardenHouse.Tests.Audio;

public class CueTableTests
{
    [Fact]
    public void EveryClipFieldInTheCatalogueHasAClipThatExists()
    {
        var cues = GameSounds.Bank.Cues;

        Assert.All(cues.Fields, controller => Assert.All(controller.Value, field =>
        {
            var clip = cues.ClipFor(controller.Key, field);
            Assert.True(clip is not null, $"{controller.Key}.{field} has no clip");
            Assert.True(GameSounds.Bank.Find(clip) is not null, $"{controller.Key}.{field} plays '{clip}', which does not exist");
        }));
    }

    [Fact]
    public void EachControllerOfTheGameDeclaresExactlyTheClipFieldsOfItsCatalogueEntry()
    {
        var catalogue = GameSounds.Bank.Cues.Fields;
        // Types are matched to catalogue entries by their simple name, so renaming a controller
        // class means renaming its entry too.
        var controllers = typeof(Component).Assembly.GetTypes()
            .Where(type => typeof(Component).IsAssignableFrom(type) && catalogue.ContainsKey(type.Name))
            .ToList();

        // Assert.All passes on an empty list, so this makes sure the search found controllers at
        // all.
        Assert.Contains(controllers, type => type.Name == "Item");
        Assert.All(controllers, type =>
        {
            var declared = type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(f => f.FieldType == typeof(AudioClip))
                .Select(f => f.Name);
            // Both sides are sorted because reflection promises no order of fields.
            Assert.Equal(catalogue[type.Name].Order(), declared.Order());
        });
    }

    [Fact]
    public void NoTwoCuesShareAClipExceptAnInertTwinPressingLikeItsLivePuzzleOrAPanelSoundingLikeTheMenus()
    {
        var bindings = GameSounds.Bank.Cues.Bindings.ToList();

        foreach (var shared in bindings.GroupBy(b => b.Clip).Where(group => group.Count() > 1))
        {
            var cues = shared.Select(b => $"{b.Controller}.{b.Field}").Order().ToList();
            // The dot sorts before F, so of AbcQ.se and AbcQF.se the live puzzle comes first.
            // Putting F before its dot then gives the twin's name.
            var live = cues[0];
            var twins = cues.Skip(1).All(cue => cue == live.Replace(".", "F.")) && live.EndsWith("Q.se");
            // The settings and the photo memo open, close and choose with the menu's own sounds.
            var panels = cues.Count(cue => cue.StartsWith("Item.", StringComparison.Ordinal)) == 1
                && cues.All(cue => cue.StartsWith("Item.", StringComparison.Ordinal) || PanelsBeyondTheHouse.Any(panel => cue.StartsWith(panel, StringComparison.Ordinal)));
            Assert.True(twins || panels, $"'{shared.Key}' is played by {string.Join(", ", cues)}");
        }
    }

    private static readonly string[] PanelsBeyondTheHouse = { "SettingsOption.", "PhotoMemo." };

    [Fact]
    public void EveryInertTwinPlaysItsLivePuzzlesPressClip()
    {
        var cues = GameSounds.Bank.Cues;
        var twins = cues.Fields.Keys.Where(name => name.EndsWith("QF")).ToList();

        Assert.NotEmpty(twins);
        // Cutting the last letter turns a name such as AbcQF into AbcQ, the live puzzle.
        Assert.All(twins, twin => Assert.Equal(cues.ClipFor(twin[..^1], "se"), cues.ClipFor(twin, "se")));
    }
}
