/*
 * Leads from the title into play in timed steps. A start shows WhiteOp and schedules Sta, which
 * hides Title after 1.4 seconds and schedules TuSta, which 2.6 seconds later shows the ad objects
 * and hides WhiteOp. Con and ConH repeat those last two steps as a pair of their own.
 */
using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>The title: a new game (after the start-over dialog when a game was started before) and the fade into play.</summary>
public sealed partial class Item
{
    public SceneObject Title = null!;
    public SceneObject Saisyo = null!;
    public SceneObject WhiteOp = null!;
    public SceneObject InterstiAd = null!;
    public SceneObject AdBanner = null!;

    public void PushButtonGStartS()
    {
        if (doesHaveSaisyo)
        {
            Saisyo.Show();
            return;
        }
        WhiteOp.Show();
        Invoke(nameof(Sta), 1.4f);
        // Writes only the store; the field tested above keeps its value until something else sets
        // it.
        Engine.SaveStore.Save(nameof(doesHaveSaisyo), true);
    }

    public void PushButtonGStart()
    {
        WhiteOp.Show();
        Saisyo.Hide();
        Invoke(nameof(Sta), 1.4f);
    }

    public void PushButtonSaisyoF()
    {
        Saisyo.Hide();
    }

    private void Sta()
    {
        Title.Hide();
        Invoke(nameof(TuSta), 2.6f);
    }

    private void TuSta()
    {
        InterstiAd.Show();
        AdBanner.Show();
        WhiteOp.Hide();
    }

    private void Con()
    {
        Title.Hide();
        Invoke(nameof(ConH), 2.6f);
    }

    private void ConH()
    {
        InterstiAd.Show();
        AdBanner.Show();
        WhiteOp.Hide();
    }
}
