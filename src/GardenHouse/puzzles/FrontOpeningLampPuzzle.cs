using GardenHouse.Platform;

namespace GardenHouse.Puzzles;

/// <summary>A lamp puzzle whose front gives way first (FrontOp) before the opened state is shown.</summary>
public abstract class FrontOpeningLampPuzzle : LampPuzzle
{
    public SceneObject FrontOp = null!;

    protected FrontOpeningLampPuzzle(int[] solution, int colours)
        : base(solution, colours)
    {
    }

    private protected override void Unlatch() => FrontOp.Show();
}
