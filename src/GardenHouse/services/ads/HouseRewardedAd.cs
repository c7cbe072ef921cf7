/*
 * LoadAd fills the advertisement through the network, and Show opens the shared overlay and queues
 * the whole countdown on the network's clock at once. Queued steps are never cancelled; each
 * checks through WhileOpen that the advertisement is still open when its time comes. The reward
 * goes through the network's delivery, possibly on another thread, and the close button is then
 * posted back to the main thread. Skipping and closing both end in Close.
 */
using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>
/// A rewarded advertisement of the stand-in network. Shown, it counts down <see cref="HouseAdNetwork.RewardSeconds"/>
/// seconds, pays the reward through the network's delivery (off the main thread in the window), and then offers
/// its close button; skipped before that, it closes without a reward. It is shown once.
/// </summary>
internal sealed class HouseRewardedAd : IRewardedAd
{
    private enum State { New, Loading, Loaded, Open, Done }

    private readonly HouseAdNetwork network;
    private readonly string adUnitId;
    private State state;
    private HouseAd? ad;

    public HouseRewardedAd(HouseAdNetwork network, string adUnitId)
    {
        this.network = network;
        this.adUnitId = adUnitId;
    }

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<EventArgs>? OnAdOpening;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToShow;
    public event EventHandler<Reward>? OnUserEarnedReward;
    public event EventHandler<EventArgs>? OnAdClosed;

    public void LoadAd(AdRequest request)
    {
        if (state != State.New)
        {
            return;
        }
        state = State.Loading;
        // Back to New, so the same object can load again; no event reports the failure.
        network.Load("rewarded", adUnitId, Filled, _ => state = State.New);
    }

    public bool IsLoaded() => state == State.Loaded;

    public void Show()
    {
        var refusal = state != State.Loaded ? "the advertisement has not loaded"
            : network.Screen.IsOpen ? "another advertisement is on screen"
            : null;
        if (refusal is not null)
        {
            // The state is left alone, so an advertisement refused because another is on screen
            // can still be shown afterwards.
            network.Clock.After(0, () => OnAdFailedToShow?.Invoke(this, new AdErrorEventArgs(refusal)));
            return;
        }
        state = State.Open;
        // The same Close serves both buttons; whether a reward was paid depends only on the
        // countdown having ended first.
        network.Screen.Open(ad!, Close, Close);
        network.Screen.CountDown(HouseAdNetwork.RewardSeconds);
        network.Clock.After(0, () => OnAdOpening?.Invoke(this, EventArgs.Empty));
        for (var second = 1; second < HouseAdNetwork.RewardSeconds; second++)
        {
            // Declared inside the loop so each queued step keeps its own number; with 5 seconds,
            // steps at 1, 2, 3 and 4 show 4, 3, 2 and 1.
            var left = HouseAdNetwork.RewardSeconds - second;
            network.Clock.After(second, () => WhileOpen(() => network.Screen.CountDown(left)));
        }
        network.Clock.After(HouseAdNetwork.RewardSeconds, () => WhileOpen(PayReward));
    }

    private void Filled(HouseAd filled)
    {
        ad = filled;
        state = State.Loaded;
        OnAdLoaded?.Invoke(this, EventArgs.Empty);
    }

    private void PayReward()
    {
        network.Rewards.Deliver(() =>
        {
            OnUserEarnedReward?.Invoke(this, HouseAdNetwork.HintReward);
            // Post is the clock's entry for other threads, and the overlay must be changed on the
            // main thread. It comes after the reward handlers, so the close button appears once
            // they have returned.
            network.Clock.Post(() => WhileOpen(network.Screen.OfferClose));
        });
    }

    private void Close()
    {
        state = State.Done;
        network.Screen.Close();
        network.Clock.After(0, () => OnAdClosed?.Invoke(this, EventArgs.Empty));
    }

    /// <summary>
    /// Without this check, a step left over from a skipped advertisement would write its countdown
    /// over whichever advertisement has the overlay next, or pay the skipped reward.
    /// </summary>
    private void WhileOpen(Action action)
    {
        if (state == State.Open)
        {
            action();
        }
    }
}
