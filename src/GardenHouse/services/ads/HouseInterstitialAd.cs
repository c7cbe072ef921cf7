/*
 * Moves one way through its states, from New over Loading and Loaded to Open and Done, and Destroy
 * ends it from any of them. LoadAd queues the work on the network's clock, Show borrows the one
 * shared overlay, and the overlay's close button calls back into Close. Opening and closing events
 * are queued for the end of the frame, so they reach handlers after the call that caused them has
 * returned.
 */
using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>An interstitial of the stand-in network: a house advertisement over the whole window whose close button is there at once. Shown once.</summary>
internal sealed class HouseInterstitialAd : IInterstitialAd
{
    private enum State { New, Loading, Loaded, Open, Done, Destroyed }

    private readonly HouseAdNetwork network;
    private readonly string adUnitId;
    private State state;
    private HouseAd? ad;

    public HouseInterstitialAd(HouseAdNetwork network, string adUnitId)
    {
        this.network = network;
        this.adUnitId = adUnitId;
    }

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;
    public event EventHandler<EventArgs>? OnAdOpening;
    public event EventHandler<EventArgs>? OnAdClosed;

    public void LoadAd(AdRequest request)
    {
        if (state != State.New)
        {
            return;
        }
        state = State.Loading;
        network.Load("interstitial", adUnitId, Filled, Failed);
    }

    public bool IsLoaded() => state == State.Loaded;

    public void Show()
    {
        // A refused Show raises no event and keeps the state, so a loaded interstitial blocked by
        // another advertisement can be shown later.
        if (state != State.Loaded || network.Screen.IsOpen)
        {
            return;
        }
        state = State.Open;
        network.Screen.Open(ad!, Close, skipped: null);
        network.Clock.After(0, () => Raise(OnAdOpening, EventArgs.Empty));
    }

    public void Destroy()
    {
        if (state == State.Open)
        {
            // Closing the overlay here bypasses Close, so OnAdClosed is not raised.
            network.Screen.Close();
        }
        state = State.Destroyed;
    }

    private void Filled(HouseAd filled)
    {
        // The queued load cannot be cancelled; without this check, one finishing after Destroy
        // would bring the object back to Loaded.
        if (state != State.Loading)
        {
            return;
        }
        ad = filled;
        state = State.Loaded;
        Raise(OnAdLoaded, EventArgs.Empty);
    }

    private void Failed(string message)
    {
        if (state != State.Loading)
        {
            return;
        }
        // Done rather than New: LoadAd ignores this object from now on, so another try needs a new
        // one.
        state = State.Done;
        Raise(OnAdFailedToLoad, new AdErrorEventArgs(message));
    }

    private void Close()
    {
        state = State.Done;
        network.Screen.Close();
        network.Clock.After(0, () => Raise(OnAdClosed, EventArgs.Empty));
    }

    private void Raise<T>(EventHandler<T>? handler, T args)
    {
        // Tested when the event is due, not when it was queued: Destroy called in between silences
        // it.
        if (state != State.Destroyed)
        {
            handler?.Invoke(this, args);
        }
    }
}
