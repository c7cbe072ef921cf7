namespace GardenHouse.Game;

/// <summary>
/// The restore methods of the continue button, called after every load method in the order of progress:
/// each rebuilds what its flag stands for under the white cover and starts the fade into play.
/// </summary>
public sealed partial class Item
{
    /// <summary>A continue with no progress saved still fades into play.</summary>
    public void ItemLoadConSta()
    {
        if (doesHaveConSta)
        {
            return;
        }
        FadeIntoPlay();
    }

    private void FadeIntoPlay()
    {
        WhiteOp.Show();
        Invoke(nameof(Con), 1.4f);
    }
}
