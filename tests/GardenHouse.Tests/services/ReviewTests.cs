/*
 * Checks the store review request that starts when its holder object is shown. The first tests use
 * HeldStore, whose request and launch stages finish only when the test completes them, and step
 * the runtime by frames. The later ones use StandIn, which plays the same holder against
 * HouseReviewService through automation commands and waits in seconds. In both, an empty
 * Routines.Running is the sign that the request has ended.
 */
using GardenHouse.Automation;
using GardenHouse.Engine;
using GardenHouse.Platform;
using GardenHouse.Services.Store;
using GardenHouse.Tests.Engine;

namespace GardenHouse.Tests.Services;

public class ReviewTests
{
    /// <summary>
    /// The holder starts hidden, so booting asks for nothing and each test picks the moment by
    /// calling Show. It carries both review components, yet the routine seen running is
    /// Review.RequestReviewAndroid.
    /// </summary>
    private const string Holder = """
        objects:
          - name: ReviewG
            rect: [0, 0, 0, 0]
            shown: false
            components:
              - type: Review
              - type: ReviewIos
        """;

    /// <summary>A store whose stages complete when the test says, counting what the game asked of it.</summary>
    private sealed class HeldStore : IReviewService, IReviewManager
    {
        public ReviewOperation<ReviewInfo> Request { get; } = new();
        public ReviewOperation Launch { get; } = new();
        public List<ReviewInfo> Launched { get; } = new();
        public int Managers { get; private set; }
        public int Requests { get; private set; }

        /// <summary>
        /// Returns the store itself, so manager and request counts end up on the one object the
        /// test holds.
        /// </summary>
        public IReviewManager CreateManager()
        {
            Managers++;
            return this;
        }

        /// <summary>
        /// Hands out the same operation on every call; a repeated request shows only in the count.
        /// </summary>
        public ReviewOperation<ReviewInfo> RequestReviewFlow()
        {
            Requests++;
            return Request;
        }

        public ReviewOperation LaunchReviewFlow(ReviewInfo info)
        {
            Launched.Add(info);
            return Launch;
        }
    }

    private static void Frames(GameRuntime runtime, int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            runtime.Frame(1.0 / 60);
        }
    }

    [Theory]
    [InlineData(ReviewErrorCode.NotAllowed)]
    [InlineData(ReviewErrorCode.StoreUnavailable)]
    public void AFailedRequestStageEndsTheRequestWithoutEverLaunching(ReviewErrorCode error)
    {
        using var fixture = new SceneFixture(Holder);
        var store = new HeldStore();
        var runtime = fixture.Boot(reviews: store);
        runtime.Scene.Get("ReviewG").Show();
        // Ten frames pass with the request still pending, so the routine is already waiting when
        // the failure arrives.
        Frames(runtime, 10);

        store.Request.Complete(error, null);
        Frames(runtime, 10);

        Assert.Empty(store.Launched);
        Assert.Empty(runtime.Routines.Running);
    }

    [Fact]
    public void ASuccessfulRequestLaunchesWithItsHandleAndTheRequestEndsOnceTheLaunchIsDoneWhateverItReports()
    {
        using var fixture = new SceneFixture(Holder);
        var store = new HeldStore();
        var runtime = fixture.Boot(reviews: store);
        runtime.Scene.Get("ReviewG").Show();
        Frames(runtime);
        var handle = new ReviewInfo();

        store.Request.Complete(ReviewErrorCode.NoError, handle);
        Frames(runtime);
        // The launch must receive the very handle the request produced. The routine is still
        // running at this point because the launch stage has not completed.
        Assert.Equal(new[] { handle }, store.Launched);
        Assert.Equal(new[] { "Review.RequestReviewAndroid" }, runtime.Routines.Running);
        // The launch is completed with an error on purpose: the request has to end after it just
        // as it would after a success.
        store.Launch.Complete(ReviewErrorCode.StoreUnavailable);
        Frames(runtime);

        Assert.Empty(runtime.Routines.Running);
        Assert.Equal((1, 1), (store.Managers, store.Requests));
    }

    [Fact]
    public void ShowingTheHolderAgainAsksForNoSecondReview()
    {
        using var fixture = new SceneFixture(Holder);
        var store = new HeldStore();
        var runtime = fixture.Boot(reviews: store);
        var holder = runtime.Scene.Get("ReviewG");
        holder.Show();
        Frames(runtime);
        // The first request is ended before the holder is hidden, so a routine still in progress
        // cannot be what prevents a second one.
        store.Request.Complete(ReviewErrorCode.NotAllowed, null);
        Frames(runtime);

        holder.Hide();
        Frames(runtime);
        holder.Show();
        Frames(runtime, 5);

        Assert.Equal(1, store.Requests);
    }

    /// <summary>The holder in a scene of its own on the house's stand-in store, played through the automation.</summary>
    private sealed class StandIn : IDisposable
    {
        private readonly SceneFixture fixture = new(Holder);

        public StandIn()
        {
            // The store has to exist before the host, because the boot function passed to the host
            // reads it.
            Store = new HouseReviewService();
            Host = new HeadlessHost(() => fixture.Boot(reviews: Store));
            Automation = new GardenHouse.Automation.Automation(Host);
            // Showing the holder here starts the request, so the waits in the tests count from
            // construction.
            Runtime.Scene.Get("ReviewG").Show();
        }

        public HouseReviewService Store { get; }
        public HeadlessHost Host { get; }
        public GardenHouse.Automation.Automation Automation { get; }
        /// <summary>
        /// Read from the host on each use instead of being stored, so it is the host's current
        /// runtime.
        /// </summary>
        public GameRuntime Runtime => Host.Runtime;

        public void Do(params string[] commands)
        {
            foreach (var command in commands)
            {
                var result = Automation.Execute(command);
                // A refused command or a failed "expect" fails the test at once, naming the
                // command.
                Assert.True(result.Ok, $"'{command}' failed: {result.Error}");
            }
        }

        public bool Visible(string name) => Runtime.Scene.Get(name).ActiveInHierarchy;

        public void Dispose() => fixture.Dispose();
    }

    [Fact]
    public void TheStandInStoreAnswersAfterAMomentWithADialogThatSendsOnlyOnceAStarIsChosenAndKeepsNothing()
    {
        using var game = new StandIn();
        // The dialog comes up about a second after the request: still closed at 0.9 seconds, open
        // at 1.1.
        game.Do("wait 0.9");
        Assert.False(game.Store.IsOpen);
        game.Do("wait 0.2", "expect visible HouseReview.Screen");
        Assert.All(Enumerable.Range(1, 5), k => Assert.Equal(0, game.Runtime.Scene.Get($"HouseReview.Star{k}").Image!.Index));

        // Send without a star does nothing: the dialog stays and the request is still running.
        game.Do("press HouseReview.Send", "wait 0.1", "expect visible HouseReview.Star1");
        Assert.Single(game.Runtime.Routines.Running);
        game.Do("press HouseReview.Star3");
        // Choosing star 3 lights it and the stars before it; image index 1 is the lit picture and
        // 0 the unlit one.
        Assert.Equal(new[] { 1, 1, 1, 0, 0 }, Enumerable.Range(1, 5).Select(k => game.Runtime.Scene.Get($"HouseReview.Star{k}").Image!.Index));
        game.Do("press HouseReview.Send", "expect visible HouseReview.Thanks", "wait 0.1");
        // The request ends as soon as the review is sent, while the thanks stay on screen for a
        // while longer. The game therefore does not wait for the dialog to close.
        Assert.Empty(game.Runtime.Routines.Running);
        game.Do("wait 1.5", "expect hidden HouseReview.Screen");

        // Neither the chosen star nor the fact of having been asked is written to the save store.
        Assert.Empty(game.Runtime.SaveStore.Keys);
    }

    [Fact]
    public void DecliningClosesTheDialogAtOnceAndEndsTheRequest()
    {
        using var game = new StandIn();
        // The dialog is hidden with no wait after the press; the extra 0.1 seconds only give the
        // routine time to finish.
        game.Do("wait 1.1", "press HouseReview.NotNow", "expect hidden HouseReview.Screen", "wait 0.1");

        Assert.Empty(game.Runtime.Routines.Running);
    }

    [Fact]
    public void SwitchedOffTheStoreFailsTheRequestAndNoDialogEverAppears()
    {
        using var game = new StandIn();
        // The store is switched off after the request has begun but before its answer is due. Five
        // seconds is well past the moment when the dialog would have opened.
        game.Do("review off", "wait 5");

        Assert.False(game.Store.IsOpen);
        Assert.Empty(game.Runtime.Routines.Running);
    }
}
