/*
 * Presses the key handlers of three keypads directly and checks their progress counters,
 * highlights, covers and sound cues on a virtual clock. Each test builds its own TestGame, and
 * Press finds the controller through Controller and invokes one handler per word. Presses take no
 * time by themselves, so a timed effect appears after a "wait" command moves the clock on. Cues
 * gather in the runtime until TakeCues empties them, which is why several tests take them once
 * before the press they examine. The last test presses nothing and checks where the mixer drawer's
 * keys lie.
 */
using GardenHouse.Puzzles;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Puzzles;

/// <summary>The three keypads of the house, pressed through their handlers on the virtual clock.</summary>
public class KeypadTests
{
    // Presses written as the keys' handler names without "PushButton"; "F" marks a key of the twin board.
    public static TheoryData<string, string, bool> Sequences => new()
    {
        { "BoardQ", "Six Five Eight Two Two Six", true },
        { "BoardQ", "Six Six Five Eight Two Two Six", true },
        { "BoardQ", "Six Five Eight Two Two Two Six", false },
        { "BoardQ", "One Six Five Eight Two Two Nine Six", false },
        { "BoardQ", "Six SixF Five ZeroF Eight Two TwoF Two FiveF Six", true },
        { "KukiQ", "Sankaku Maru Maru Sikaku Sankaku Maru Sikaku Sikaku", true },
        { "KukiQ", "Sankaku Sankaku Maru Maru Sikaku Sankaku Maru Sikaku Sikaku", true },
        { "KukiQ", "Sankaku Maru Maru Maru Sikaku Sankaku Maru Sikaku Sikaku", false },
        { "KukiQ", "Sankaku Maru Maru Sikaku Sikaku Maru Sikaku Sikaku", false },
        { "ReiQ", "Five Seven Three One Six", true },
        { "ReiQ", "Five Seven Five Seven Three One Six", true },
        { "ReiQ", "Five Seven Seven Three One Six", false },
        { "ReiQ", "Five Seven Three Two One Six", false },
    };

    /// <summary>
    /// A wrong key need not spoil the entry if it is also the first key of the sequence. "Five
    /// Seven Five Seven Three One Six" opens ReiQ because the second Five starts a new entry, while
    /// "Five Seven Seven Three One Six" fails because Seven cannot start one. Keys ending in F may
    /// fall anywhere in between without effect.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sequences))]
    public void AKeypadOpensOnItsSequenceAndOnNothingElse(string keypad, string presses, bool opens)
    {
        using var game = new TestGame();

        Press(game, keypad, presses);
        // The opening comes two seconds after the completing press, so 2.1 seconds leaves it just
        // enough time. A shorter wait would make the opening rows fail.
        game.Do("wait 2.1");

        Assert.Equal(opens, game.Scene.Get($"{keypad}.Op").ActiveSelf);
        Assert.Equal(opens, game.Scene.Get($"{keypad}.Mae").ActiveSelf);
    }

    /// <summary>
    /// The counters are kept per key, not per position: after "Six Five Eight Two Two Two Six" the
    /// third Two clears them and the final Six counts one again, giving 0, 0, 1, 0. A wrong key
    /// that does not begin the sequence, such as the second Seven of ReiQ, leaves them all at zero.
    /// </summary>
    [Theory]
    [InlineData("BoardQ", "Six Five Eight Two Two Two Six", new[] { 0, 0, 1, 0 })]
    [InlineData("BoardQ", "Six Five Eight Two Two Six Six", new[] { 0, 0, 1, 0 })]
    [InlineData("BoardQ", "Six Five Eight Two Two Six Five", new[] { 0, 0, 0, 0 })]
    [InlineData("KukiQ", "Sankaku Maru Maru Maru", new[] { 0, 0, 0 })]
    [InlineData("KukiQ", "Sankaku Maru Maru Sikaku Maru Sankaku", new[] { 0, 1, 0 })]
    [InlineData("ReiQ", "Five Seven Seven", new[] { 0, 0, 0, 0, 0 })]
    [InlineData("ReiQ", "Five Seven Three One Five", new[] { 0, 0, 1, 0, 0 })]
    public void AWrongPressResetsTheCountersAndTheFirstKeyOfTheSequenceBeginsAgain(string keypad, string presses, int[] counters)
    {
        using var game = new TestGame();

        Press(game, keypad, presses);

        Assert.Equal(counters, Controller(game, keypad).Progress);
    }

    /// <summary>
    /// BoardQ differs from the other two: its completing press gives se1 alone, where KukiQ and
    /// ReiQ sound the key's own se first and then se1.
    /// </summary>
    [Theory]
    [InlineData("BoardQ", "Six Five Eight Two Two", "Six", new[] { "BoardQ.se1" })]
    [InlineData("KukiQ", "Sankaku Maru Maru Sikaku Sankaku Maru Sikaku", "Sikaku", new[] { "KukiQ.se", "KukiQ.se1" })]
    [InlineData("ReiQ", "Five Seven Three One", "Six", new[] { "ReiQ.se", "ReiQ.se1" })]
    public void TheCompletingPressCoversTheKeypadAndItOpensTwoSecondsLater(string keypad, string presses, string last, string[] cues)
    {
        using var game = new TestGame();
        var highlight = game.Scene.Get($"{keypad}.{last}");
        Press(game, keypad, presses);
        // Drops the cues of the earlier presses, so that the next reading holds those of the
        // completing press alone.
        game.Runtime.TakeCues();

        Press(game, keypad, last);

        Assert.Equal(cues, game.Runtime.TakeCues());
        Assert.True(game.Visible($"{keypad}.Mae"));
        Assert.True(game.Visible($"{keypad}.White"));
        Assert.True(highlight.ActiveSelf);
        // The waits add up to moments on either side of each change: at 0.12 s the highlight is
        // already out, at 1.98 s the cover still stands, and at 2.02 s the keypad is open.
        game.Do("wait 0.12");
        Assert.False(highlight.ActiveSelf);
        game.Do("wait 1.86");
        Assert.True(game.Visible($"{keypad}.White"));
        Assert.False(game.Visible($"{keypad}.Op"));
        game.Do("wait 0.04");
        Assert.False(game.Visible($"{keypad}.White"));
        Assert.True(game.Visible($"{keypad}.Op"));
        Assert.True(game.Visible($"{keypad}.Mae"));
        Assert.Equal(new[] { $"{keypad}.se2" }, game.Runtime.TakeCues());
    }

    /// <summary>
    /// The first opening is allowed to finish and its cues are taken before the second entry, so
    /// the cover and the cues seen afterwards belong to the second one.
    /// </summary>
    [Fact]
    public void AnOpenedKeypadOpensAgainWhenItsSequenceIsEnteredAgain()
    {
        using var game = new TestGame();
        Press(game, "ReiQ", "Five Seven Three One Six");
        game.Do("wait 2.1");
        game.Runtime.TakeCues();

        Press(game, "ReiQ", "Five Seven Three One Six");

        Assert.True(game.Visible("ReiQ.White"));
        // The completing key of ReiQ sounds before se1, and the four keys before it have sounded
        // too, so the last cue is the one to look at.
        Assert.Equal("ReiQ.se1", game.Runtime.TakeCues().Last());
        game.Do("wait 2.1");
        Assert.False(game.Visible("ReiQ.White"));
        Assert.Equal(new[] { "ReiQ.se2" }, game.Runtime.TakeCues());
    }

    /// <summary>
    /// The second press comes at 0.05 s and the check at 0.11 s. The first press's switch-off is
    /// due at 0.1 s; had the second press put it off, the key would still be lit until 0.15 s.
    /// </summary>
    [Fact]
    public void AKeyPressedTwiceGoesOutATenthOfASecondAfterItsFirstPress()
    {
        using var game = new TestGame();
        var two = game.Scene.Get("ReiQ.Two");

        Press(game, "ReiQ", "Two");
        game.Do("wait 0.05");
        Press(game, "ReiQ", "Two");
        game.Do("wait 0.06");

        Assert.False(two.ActiveSelf);
        Assert.Equal(new[] { "ReiQ.se", "ReiQ.se" }, game.Runtime.TakeCues().Where(c => c.StartsWith("ReiQ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Eight is the next right key after "Six Five", so a twin key that counted as its namesake
    /// would raise a counter here. The counters stay at one Five and one Six.
    /// </summary>
    [Fact]
    public void TheTwinBoardsKeysFlashAndSoundAndChangeNothing()
    {
        using var game = new TestGame();
        var board = (BoardQ)Controller(game, "BoardQ");
        Press(game, "BoardQ", "Six Five");
        game.Runtime.TakeCues();

        Press(game, "BoardQ", "EightF");

        Assert.True(game.Scene.Get("BoardQ.EightF").ActiveSelf);
        Assert.False(game.Scene.Get("BoardQ.Eight").ActiveSelf);
        Assert.Equal(new[] { 0, 1, 1, 0 }, board.Progress);
        Assert.Equal(new[] { "BoardQ.se" }, game.Runtime.TakeCues());
        game.Do("wait 0.12");
        Assert.False(game.Scene.Get("BoardQ.EightF").ActiveSelf);
    }

    [Fact]
    public void TheSevenKeysOfTheMixerDrawerLieWhereItsAnswerPlacesThem()
    {
        using var game = new TestGame();
        // Keys are found by the handler their button calls, not by object name. Single makes the
        // test fail if a number has no key or more than one. Centres are compared, so keys of
        // different sizes can still line up.
        var centre = Enumerable.Range(1, 7).ToDictionary(n => n, n =>
        {
            var key = game.Scene.Objects.Single(o => o.Button?.Calls.Any(c => c.Text == $"ReiQ.PushButton{Names[n]}") == true);
            return (X: key.LocalPosition.X + key.Size.X / 2, Y: key.LocalPosition.Y + key.Size.Y / 2);
        });

        // top row 1 2 3 left to right; middle 4 left, 5 right; bottom 6 left, 7 right
        Assert.True(centre[1].Y == centre[2].Y && centre[2].Y == centre[3].Y && centre[1].X < centre[2].X && centre[2].X < centre[3].X);
        Assert.True(centre[4].Y == centre[5].Y && centre[4].X < centre[5].X && centre[4].Y > centre[1].Y);
        Assert.True(centre[6].Y == centre[7].Y && centre[6].X < centre[7].X && centre[6].Y > centre[4].Y);
        // Keys 4 and 6 share the left column, 5 and 7 the right one, and key 2 lies between the
        // two columns.
        Assert.True(centre[4].X < centre[2].X && centre[5].X > centre[2].X && centre[6].X == centre[4].X && centre[7].X == centre[5].X);
    }

    /// <summary>
    /// The index is the digit, so Names[7] gives "Seven" and the handler name PushButtonSeven. The
    /// order must not change.
    /// </summary>
    private static readonly string[] Names = ["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven"];

    /// <summary>
    /// A name other than BoardQ or KukiQ falls through to ReiQ, so a misspelt keypad would be
    /// tested as ReiQ rather than rejected.
    /// </summary>
    private static Keypad Controller(TestGame game, string keypad) => keypad switch
    {
        "BoardQ" => game.Scene.FindController<BoardQ>()!,
        "KukiQ" => game.Scene.FindController<KukiQ>()!,
        _ => game.Scene.FindController<ReiQ>()!,
    };

    /// <summary>
    /// Calls the public handlers by reflection, so it does not depend on a key being visible or
    /// reachable on screen. A word without a matching PushButton method ends in a null reference
    /// exception.
    /// </summary>
    private static void Press(TestGame game, string keypad, string presses)
    {
        var controller = Controller(game, keypad);
        foreach (var key in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            controller.GetType().GetMethod($"PushButton{key}")!.Invoke(controller, null);
        }
    }
}
