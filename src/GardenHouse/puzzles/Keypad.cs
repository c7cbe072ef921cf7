using GardenHouse.Platform;

namespace GardenHouse.Puzzles;

/// <summary>
/// A keypad that opens on one sequence of presses. Its progress is a few press counters, and its table of
/// <see cref="PressRule"/>s says what each press makes of them: the first row that takes the press applies, and a
/// press no row takes sets every counter back to 0. Every press flashes its button's highlight for 0.1 s and plays
/// the press cue; the completing press covers the keypad, and 2 s later it opens. There is no latch: entering the
/// sequence again opens it again.
/// </summary>
public abstract class Keypad : Component
{
    private const float Flash = 0.1f;
    private const float Opening = 2f;

    public AudioClip se = null!;
    public AudioClip se1 = null!;
    public AudioClip se2 = null!;

    /// <summary>Holds the keypad from the completing press until it opens.</summary>
    public SceneObject White = null!;

    /// <summary>Shown by the completing press and never hidden: the keypad as it looks once it has opened.</summary>
    public SceneObject Mae = null!;

    /// <summary>The opened drawer or chest, with what lies inside.</summary>
    public SceneObject Op = null!;

    private readonly IReadOnlyList<PressRule> rules;

    private protected Keypad(IReadOnlyList<PressRule> rules)
    {
        this.rules = rules;
    }

    /// <summary>The press counters, in the order the transition table writes them.</summary>
    private protected abstract int[] Counters { get; set; }

    /// <summary>Whether the completing press plays the press cue before the opening cue.</summary>
    private protected virtual bool CompletingPressCues => true;

    /// <summary>The counters now, in the order the transition table writes them.</summary>
    public IReadOnlyList<int> Progress => Counters;

    protected internal override void Start()
    {
        Counters = new int[Counters.Length];
    }

    /// <summary>The body of every press handler: the button's number in the table, its highlight and the step that puts it out.</summary>
    private protected void Press(int button, SceneObject highlight, string hideStep)
    {
        var rule = rules.FirstOrDefault(r => r.Takes(button, Counters));
        if (rule is { Completes: true })
        {
            Complete(rule, highlight, hideStep);
            return;
        }
        highlight.Show();
        Counters = rule?.Becomes ?? new int[Counters.Length];
        Invoke(hideStep, Flash);
        PlayOneShot(se);
    }

    private void Complete(PressRule rule, SceneObject highlight, string hideStep)
    {
        Mae.Show();
        highlight.Show();
        Counters = rule.Becomes;
        Invoke(hideStep, Flash);
        if (CompletingPressCues)
        {
            PlayOneShot(se);
        }
        White.Show();
        Invoke(nameof(Seikai), Opening);
        PlayOneShot(se1);
    }

    /// <summary>A button that only flashes and sounds, as the inert twin board's do.</summary>
    private protected void Flicker(SceneObject highlight, string hideStep)
    {
        highlight.Show();
        Invoke(hideStep, Flash);
        PlayOneShot(se);
    }

    private protected void Seikai()
    {
        White.Hide();
        Op.Show();
        PlayOneShot(se2);
    }
}
