/*
 * Swaps one panel for another through Switch, so the menu, sound panel and home dialog replace
 * each other, and closing the menu brings InterstiAd back. Confirming the home dialog runs
 * PushButtonSBack, which waits and then has TitB load the scene afresh.
 */
using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>The menu during play, the sound panel, and the home dialog that returns to the title.</summary>
public sealed partial class Item
{
    public const string SceneName = "House";

    public SceneObject MenuG = null!;
    public SceneObject SoundB = null!;
    public SceneObject HomeB = null!;
    public SceneObject White = null!;

    public void PushButtonMenu() => Switch(show: MenuG, hide: InterstiAd, se10);

    public void PushButtonMenuF() => Switch(show: InterstiAd, hide: MenuG, se3);

    public void PushButtonSound() => Switch(show: SoundB, hide: MenuG, se10);

    public void PushButtonSoundF() => Switch(show: MenuG, hide: SoundB, se3);

    public void PushButtonHome() => Switch(show: HomeB, hide: MenuG, se10);

    public void PushButtonHomeF() => Switch(show: MenuG, hide: HomeB, se3);

    public void PushButtonSBack()
    {
        // Nothing here hides White again, unlike in the use scenes: it stays up for the 1.5 s
        // until TitB loads the scene.
        White.Show();
        Invoke(nameof(TitB), 1.5f);
    }

    private void TitB()
    {
        Engine.LoadScene(SceneName);
    }

    private void Switch(SceneObject show, SceneObject hide, AudioClip cue)
    {
        show.Show();
        hide.Hide();
        PlayOneShot(cue);
    }
}
