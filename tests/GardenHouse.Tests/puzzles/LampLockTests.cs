/*
 * Tests the lamp locks on the small scene that LampFixture writes, mostly with the six-lamp BookQ
 * and the fifteen-lamp MoniQ. The live locks start hidden there, so a test shows one and moves the
 * clock on before pressing its lamps. PressTo works out how many presses bring each lamp from its
 * present colour to a wanted one, and the waits then step through the timed opening. The last test
 * instead alters the scene text and checks that building it is refused.
 */
using GardenHouse.Engine.Loading;
using GardenHouse.Puzzles;
using GardenHouse.Tests.Engine;

namespace GardenHouse.Tests.Puzzles;

public class LampLockTests
{
    /// <summary>
    /// Five presses on a lamp of four pictures go 0, 1, 2, 3, 0, 1, so the lamp passes the wrap and
    /// ends on 1. The other five stay at 0.
    /// </summary>
    [Fact]
    public void APressMovesOnlyItsOwnLampToTheNextPictureAndWrapsAfterTheLast()
    {
        using var locks = new LampFixture();
        locks.Runtime.Scene.Get("BookQ").Show();
        locks.Wait(0.1);

        for (var press = 1; press <= 5; press++)
        {
            locks.Safe.PushButtonLamp2();
        }

        Assert.Equal(new[] { 0, 1, 0, 0, 0, 0 }, locks.Safe.Colours);
        Assert.Equal(1, locks.Picture("BookQ.Lamp2"));
        Assert.Equal(0, locks.Picture("BookQ.Lamp1"));
        // One cue per press, and no se1 among them, since the lamps are not at the answer.
        Assert.Equal(Enumerable.Repeat("BookQ.se", 5), locks.Cues());
        Assert.False(locks.Visible("BookQ.White"));
    }

    [Fact]
    public void TheSolvingPressCoversTheLockAndTheLockOpensTwoSecondsLater()
    {
        using var locks = new LampFixture();
        locks.Runtime.Scene.Get("BookQ").Show();
        locks.Wait(0.1);
        // The press counts come from the lock's own Solution, so this test does not pin down what
        // the answer is.
        LampFixture.PressTo(locks.Safe.Colours, locks.Safe.Solution, locks.Safe.ColourCount, lamp => LampFixture.Press(locks.Safe, lamp));
        var cues = locks.Cues();

        // On the solving press se1 comes before the ordinary se. The next check shows that no
        // earlier press gave it.
        Assert.Equal(new[] { "BookQ.se1", "BookQ.se" }, cues.TakeLast(2));
        Assert.DoesNotContain("BookQ.se1", cues.SkipLast(2));
        Assert.True(locks.Visible("BookQ.White"));
        Assert.Equal(new[] { "true" }, locks.Log.TakeUnread());

        // Counted from the solving press, the checks fall at 0.49, 0.51, 1.99 and 2.01 seconds.
        // They pin the opened front to half a second and the opened lock to two seconds.
        locks.Wait(0.49);
        Assert.False(locks.Visible("BookQ.FrontOp"));
        locks.Wait(0.02);
        Assert.True(locks.Visible("BookQ.FrontOp"));
        Assert.False(locks.Visible("BookQ.Op"));
        locks.Wait(1.48);
        Assert.True(locks.Visible("BookQ.White"));
        Assert.Empty(locks.Cues());
        locks.Wait(0.02);
        Assert.True(locks.Visible("BookQ.Op"));
        Assert.False(locks.Visible("BookQ.White"));
        Assert.Equal(new[] { "BookQ.se2" }, locks.Cues());
    }

    [Fact]
    public void NoPressThatLeavesALampOffTheAnswerOpensTheLock()
    {
        using var locks = new LampFixture();
        locks.Runtime.Scene.Get("BookQ").Show();
        locks.Wait(0.1);
        var answer = locks.Safe.Solution;

        // The last lamp leaves the answer it starts at; then every other lamp is brought to the answer.
        locks.Safe.PushButtonLamp6();
        // Index 5 is lamp 6. Its target is 1, where the press above has just put it, so PressTo
        // leaves it alone. Without that earlier press, lamps 1 to 5 would reach the answer while
        // lamp 6 still stood on it, and the lock would open.
        LampFixture.PressTo(locks.Safe.Colours, answer.Select((c, k) => k == 5 ? 1 : c).ToArray(), 4, lamp => LampFixture.Press(locks.Safe, lamp));
        locks.Wait(3);

        Assert.False(locks.Visible("BookQ.White"));
        Assert.False(locks.Visible("BookQ.Op"));
        Assert.DoesNotContain("BookQ.se1", locks.Cues());
        Assert.Empty(locks.Log.TakeUnread());
    }

    /// <summary>
    /// The first solution is due to open at 2 s, and the second, made at 1 s, at 3 s. The final
    /// wait runs to 4 s, so both openings finish and each gives its own se1, se2 and log line.
    /// </summary>
    [Fact]
    public void ALockThatWasOpenedOpensAgainEachTimeItsLampsComeBackToTheAnswer()
    {
        using var locks = new LampFixture();
        locks.Runtime.Scene.Get("MoniQ").Show();
        locks.Wait(0.1);
        LampFixture.PressTo(locks.Lid.Colours, locks.Lid.Solution, 2, lamp => LampFixture.Press(locks.Lid, lamp));
        locks.Wait(1);

        // Two presses on one lamp of a two-picture lock, within the first opening, solve it a second time.
        locks.Lid.PushButtonLamp1();
        locks.Lid.PushButtonLamp1();
        locks.Wait(3);

        var cues = locks.Cues();
        Assert.Equal(2, cues.Count(c => c == "MoniQ.se1"));
        Assert.Equal(2, cues.Count(c => c == "MoniQ.se2"));
        Assert.Equal(new[] { "true", "true" }, locks.Log.TakeUnread());
        Assert.True(locks.Visible("MoniQ.Op"));
        Assert.False(locks.Visible("MoniQ.White"));
    }

    [Fact]
    public void TheLidHidesItsWayBackTurnsTheViewToTheBoxAndShowsTheBoxsWayBackWhenItOpens()
    {
        using var locks = new LampFixture();
        locks.Runtime.Scene.Get("MoniQ").Show();
        locks.Wait(0.1);
        var panel = locks.Runtime.Scene.Get("panelWalls");

        // One press turns a lamp from picture 0 to 1, so these seven lamps are the ones whose
        // answer is 1; the other eight already stand right.
        new[] { 2, 4, 7, 8, 9, 12, 14 }.ToList().ForEach(lamp => LampFixture.Press(locks.Lid, lamp));

        Assert.False(locks.Visible("MBoxD"));
        Assert.True(locks.Visible("MoniQ.White"));
        // The view has turned by 0.51 s, but the box's way back waits for the opening, which is
        // checked at 2.01 s.
        locks.Wait(0.51);
        Assert.Equal(new System.Numerics.Vector3(7500, 2500, 0), panel.LocalPosition);
        Assert.False(locks.Visible("MukouD"));
        locks.Wait(1.5);
        Assert.True(locks.Visible("MukouD"));
        Assert.True(locks.Visible("MoniQ.Op"));
    }

    [Fact]
    public void AnInertTwinAtTheAnswerOnlyPressesAndTheLockSwitchedOnAfterItStartsFromTheFirstPictures()
    {
        using var locks = new LampFixture();
        locks.Wait(0.1);
        LampFixture.PressTo(locks.SafeTwin.Colours, locks.Safe.Solution, 4, lamp => LampFixture.Press(locks.SafeTwin, lamp));
        locks.Wait(3);

        Assert.Equal(locks.Safe.Solution, locks.SafeTwin.Colours);
        Assert.All(locks.Cues(), cue => Assert.Equal("BookQF.se", cue));
        Assert.False(locks.Visible("BookQ.White"));
        // Three seconds have passed, yet a scheduled opening would not be the only sign of
        // trouble: this also shows that the twin left no timer waiting.
        Assert.Empty(locks.Runtime.Scheduler.Pending);

        locks.Runtime.Scene.Get("BookQF").Hide();
        locks.Runtime.Scene.Get("BookQ").Show();
        locks.Wait(0.1);
        // The twin stands at the answer when it is hidden, so zeros here show that the live lock
        // does not take over its colours.
        Assert.All(locks.Safe.Colours, colour => Assert.Equal(0, colour));
    }

    /// <summary>A change to the fixture's scene, and what the refusal must say.</summary>
    public static TheoryData<string, string, string[]> PanelsTheSceneGetsWrong => new()
    {
        { "button: [BookQ.PushButtonLamp6]", "button: [BookQ.PushButtonLamp7]", ["objects.yaml:", "object 'BookQ.Lamp6'", "BookQ: call 'BookQ.PushButtonLamp7': the panel has lamps 1 to 6 only"] },
        { "buttonLamp: [MoniQF.Lamp1, ", "buttonLamp: [", ["object 'MoniQF'", "MoniQF: buttonLamp lists 14 lamps; the panel has 15"] },
        { "buttonPicture: [door.svg, door.svg, door.svg, door.svg]", "buttonPicture: [door.svg, door.svg, door.svg]", ["object 'BookQF'", "BookQF: buttonPicture lists 3 pictures; the panel has 4 colours"] },
    };

    /// <summary>
    /// Each row breaks one thing in the scene: a lamp number beyond the panel, a lamp list one
    /// short, or a picture list one short.
    /// </summary>
    [Theory]
    [MemberData(nameof(PanelsTheSceneGetsWrong))]
    public void ASceneWhoseLampsDoNotFitThePanelIsRefused(string authored, string changed, string[] expected)
    {
        var yaml = LampFixture.Yaml();
        // Fails clearly if the fixture's text has changed and the row no longer matches it, before
        // ReplaceFirst relies on finding it.
        Assert.Contains(authored, yaml);
        using var fixture = new SceneFixture(ReplaceFirst(yaml, authored, changed));

        var error = Assert.Throws<SceneException>(() => fixture.Build());

        // One mistake must give one error, not a string of others that follow from it.
        Assert.Single(error.Errors);
        Assert.All(expected, fragment => Assert.Contains(fragment, error.Message));
    }

    /// <summary>
    /// Changes the first match alone. The four-picture list occurs in both BookQF and BookQ, and
    /// BookQF is written first, so that is the object the error must name. The old text must be
    /// present, or the slicing throws.
    /// </summary>
    private static string ReplaceFirst(string text, string old, string replacement)
    {
        var at = text.IndexOf(old, StringComparison.Ordinal);
        return text[..at] + replacement + text[(at + old.Length)..];
    }
}
