using GardenHouse.Platform;

namespace GardenHouse.Puzzles;

/// <summary>
/// A live lamp puzzle. Every press that leaves all lamps at the solution opens it: the cover goes up at once,
/// the first opening step runs 0.5 s later, and 1.5 s after that the opened state is shown. There is no latch:
/// bringing the lamps back to the solution later opens it again.
/// </summary>
public abstract class LampPuzzle : LampPanel
{
    private const float FirstStep = 0.5f;
    private const float Opening = 1.5f;

    public AudioClip se1 = null!;
    public AudioClip se2 = null!;
    public SceneObject White = null!;
    public SceneObject Op = null!;

    private readonly int[] solution;

    protected LampPuzzle(int[] solution, int colours)
        : base(solution.Length, colours)
    {
        this.solution = solution;
    }

    public IReadOnlyList<int> Solution => solution;

    private protected sealed override void AfterChange(IReadOnlyList<int> colours)
    {
        if (!colours.SequenceEqual(solution))
        {
            return;
        }
        OnSolved();
        White.Show();
        Invoke(nameof(QC), FirstStep);
        Log("true");
        PlayOneShot(se1);
    }

    /// <summary>What the puzzle does first on a solving press, before the cover goes up.</summary>
    private protected virtual void OnSolved()
    {
    }

    /// <summary>The first opening step's own change.</summary>
    private protected abstract void Unlatch();

    /// <summary>What the puzzle does at the opening before its opened state is shown.</summary>
    private protected virtual void BeforeOpened()
    {
    }

    private protected void QC()
    {
        Unlatch();
        Invoke(nameof(TOp), Opening);
    }

    private protected void TOp()
    {
        BeforeOpened();
        Op.Show();
        White.Hide();
        PlayOneShot(se2);
    }
}
