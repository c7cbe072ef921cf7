using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The hint and answer panels of the menu. The hint is behind the advertisement prompt until a rewarded
/// advertisement has paid out (<c>i</c> = 1), and locked again by the next pick-up, use or combination; with no
/// advertisement loaded the prompt gives the hint away without unlocking it. The answer is never gated.
/// </summary>
public sealed partial class Item
{
    public SceneObject HintA = null!;
    public SceneObject Hint = null!;
    public SceneObject AnwserB = null!;
    public SceneObject text = null!;
    public SceneObject textA = null!;

    public void PushButtonHintKaku()
    {
        if (i == 1)
        {
            Hint.Show();
            PlayOneShot(se10);
        }
        else if (i == 0)
        {
            HintA.Show();
            MenuG.Hide();
            PlayOneShot(se10);
        }
    }

    public void UserChoseToWatchAd()
    {
        if (rewardedAd.IsLoaded())
        {
            rewardedAd.Show();
            return;
        }
        Hint.Show();
        HintA.Hide();
    }

    public void PushButtonHintAF()
    {
        HintA.Hide();
        MenuG.Show();
        PlayOneShot(se3);
    }

    public void PushButtonHintF()
    {
        Hint.Hide();
        HintA.Hide();
        MenuG.Show();
        PlayOneShot(se3);
    }

    public void PushButtonAnwserKaku()
    {
        AnwserB.Show();
        PlayOneShot(se3);
    }

    public void PushButtonAnwserKakuF()
    {
        AnwserB.Hide();
        PlayOneShot(se3);
    }

    /// <summary>
    /// Writes the hint for the next step into the hint panel, in both languages, so that the panel follows a change of
    /// language at once; where no row holds, the panel keeps what it said.
    /// </summary>
    public void PushButtonHint()
    {
        if (StepTable.At(this) is { } step)
        {
            text.Label!.Texts = step.Hint;
        }
    }

    /// <summary>Writes the answer of the same step, from the same row.</summary>
    public void PushButtonAnswer()
    {
        if (StepTable.At(this) is { } step)
        {
            textA.Label!.Texts = step.Answer;
        }
    }
}
