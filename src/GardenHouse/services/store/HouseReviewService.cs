using GardenHouse.Platform;
using GardenHouse.Services.Ads;

namespace GardenHouse.Services.Store;

/// <summary>
/// The game's stand-in for the store's in-app review on the desktop, where no store runs. Its request stage
/// completes after a moment, with a handle or, when it may not ask, with an error; its launch stage opens a small
/// dialog in the game's own window that asks for stars, and completes when the player answers or declines.
/// Nothing the player chooses is kept or sent. It keeps time, like the house advertisements, on the engine's clock
/// at the end of every frame.
/// </summary>
public sealed class HouseReviewService : IStagedReviewService, IReviewManager
{
    private readonly HouseReviewSettings settings;
    private readonly HashSet<ReviewInfo> issued = new();
    private readonly HouseAdClock clock = new();
    private readonly HouseReviewDialog dialog;

    public HouseReviewService()
        : this(HouseReviewSettings.Default)
    {
    }

    public HouseReviewService(HouseReviewSettings settings)
    {
        this.settings = settings;
        Asks = settings.Asks;
        dialog = new HouseReviewDialog(clock);
    }

    /// <summary>Whether request stages that finish from now on let the game ask; the automation switches it.</summary>
    public bool Asks { get; set; }

    /// <summary>Whether the dialog is on screen.</summary>
    public bool IsOpen => dialog.IsOpen;

    public void Connect(IAdStage stage)
    {
        clock.Connect(stage);
        dialog.Connect(stage);
    }

    public IReviewManager CreateManager() => this;

    public ReviewOperation<ReviewInfo> RequestReviewFlow()
    {
        var request = new ReviewOperation<ReviewInfo>();
        clock.After(settings.RequestSeconds, () =>
        {
            if (Asks)
            {
                var info = new ReviewInfo();
                issued.Add(info);
                request.Complete(ReviewErrorCode.NoError, info);
            }
            else
            {
                request.Complete(ReviewErrorCode.NotAllowed, null);
            }
        });
        return request;
    }

    /// <summary>A handle this store gave and no launch has taken opens the dialog; any other fails at once.</summary>
    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        var launch = new ReviewOperation();
        if (!issued.Remove(info) || dialog.IsOpen)
        {
            launch.Complete(ReviewErrorCode.InfoAlreadyUsed);
            return launch;
        }
        dialog.Open(() => launch.Complete(ReviewErrorCode.NoError));
        return launch;
    }
}
