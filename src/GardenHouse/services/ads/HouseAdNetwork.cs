using System.Numerics;
using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>
/// The game's own stand-in advertising network for the desktop, where no mobile advertising SDK runs. It serves the
/// studio's house advertisements and behaves like a real network: a load finishes after a delay and fills or fails
/// as the settings say, advertisements open over the whole window and close again, and the reward of a rewarded
/// advertisement comes through <see cref="IRewardDelivery"/> (a thread of its own in the window). Everything else
/// runs on the main thread, on the engine's clock.
/// </summary>
public sealed class HouseAdNetwork : IStagedAdNetwork
{
    public const int RewardSeconds = 5;

    public static readonly Reward HintReward = new("hint", 1);

    private readonly HouseAdSettings settings;
    private int nextAd;
    private int banners;
    private IAdStage? stage;

    public HouseAdNetwork()
        : this(HouseAdSettings.Default, new ImmediateRewardDelivery())
    {
    }

    public HouseAdNetwork(HouseAdSettings settings, IRewardDelivery rewards)
    {
        this.settings = settings;
        Rewards = rewards;
        Fill = settings.Fill;
    }

    public AdUnits Units => settings.Units;

    /// <summary>Whether the loads that finish from now on find an advertisement; the automation switches it.</summary>
    public bool Fill { get; set; }

    internal HouseAdClock Clock { get; } = new();

    internal HouseAdScreen Screen { get; } = new();

    internal IRewardDelivery Rewards { get; }

    internal Vector2 CanvasSize => stage?.CanvasSize is { X: > 0 } size ? size : new Vector2(1500, 3000);

    public void Connect(IAdStage engine)
    {
        stage = engine;
        Clock.Connect(engine);
        Screen.Connect(engine);
    }

    public IRewardedAd CreateRewardedAd(string adUnitId) => new HouseRewardedAd(this, adUnitId);

    public IInterstitialAd CreateInterstitialAd(string adUnitId) => new HouseInterstitialAd(this, adUnitId);

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position) =>
        new HouseBannerView(this, adUnitId, position, banners++ == 0 ? "HouseAd.Banner" : $"HouseAd.Banner{banners}");

    /// <summary>Finishes a load after the delay: the next house advertisement when the unit is ours and ads fill, else why not.</summary>
    internal void Load(string kind, string adUnitId, Action<HouseAd> filled, Action<string> failed)
    {
        var unit = kind switch
        {
            "rewarded" => Units.Rewarded,
            "banner" => Units.Banner,
            _ => Units.Interstitial,
        };
        Clock.After(settings.LoadDelaySeconds, () =>
        {
            if (adUnitId != unit)
            {
                failed($"'{adUnitId}' is not one of this game's {kind} ad units");
            }
            else if (!Fill)
            {
                failed("no advertisement is available to fill the request");
            }
            else
            {
                filled(HouseAdCatalogue.Ads[nextAd++ % HouseAdCatalogue.Ads.Count]);
            }
        });
    }

    internal void AddBanner(SceneObject strip)
    {
        stage?.AddOverlay(strip);
        Screen.StayOnTop();
    }
}
