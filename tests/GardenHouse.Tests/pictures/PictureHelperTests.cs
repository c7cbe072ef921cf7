/*
 * Checks the helper that draws pictures outside the game, and how the game fares without it. Most
 * tests use ServedHelper, which runs PictureHelperService on a thread and joins it by two pipes to
 * a PictureHelper client; one test plays the service's part by hand, and one starts the real
 * process. Drawn pixels are compared with what SvgRasterizer makes of the same file and size in
 * the test itself. A client that loses its helper reports IsGone and answers null from then on,
 * and the callers must then draw for themselves.
 */
using System.IO.Pipes;
using GardenHouse.Desktop.Pictures;
using GardenHouse.Desktop.Window;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Pictures;

public class PictureHelperTests
{
    /// <summary>
    /// The three sizes differ, so answers handed to the wrong caller would not match the expected
    /// pixels.
    /// </summary>
    private static readonly PictureKey[] Pictures =
    {
        new("ui/title.svg", 92, 184),
        new("walls/front/front.svg", 120, 200),
        new("puzzles/kodoq/off.svg", 8, 18),
    };

    private static string PicturesRoot => Path.Combine(Paths.Assets, "pictures");

    [Fact]
    public void TheHelperDrawsEachPicturePixelForPixelAsTheGameDoesAndKeepsIt()
    {
        using var folder = new TempFolder();
        var cache = new PictureDiskCache(folder.Path, _ => { });
        using var helper = new ServedHelper(PicturesRoot, cache);
        var names = Pictures.Select(NameFor).ToList();

        // Asked from several threads at once, as the game's workers do.
        var drawn = Pictures.Zip(names).AsParallel().AsOrdered().Select(job => helper.Client.Draw(job.First, job.Second)).ToList();

        // The parallel query is ordered, so each result still stands beside the key and the name
        // it was asked with.
        foreach (var (key, pixels, name) in Pictures.Zip(drawn, names))
        {
            using var expected = SvgRasterizer.Rasterize(Path.Combine(PicturesRoot, key.Picture), key.Width, key.Height);
            Assert.NotNull(pixels);
            Assert.True(pixels.Bytes.SequenceEqual(expected.Bytes), $"{key} as the game draws it");
            // The helper keeps the picture itself under the name sent along with the request. The
            // test only reads the cache and never stores into it.
            using var kept = cache.TryLoad(name, key.Width, key.Height);
            Assert.NotNull(kept);
            Assert.True(kept.Bytes.SequenceEqual(expected.Bytes), $"{key} as kept");
            pixels.Dispose();
        }
    }

    public static TheoryData<string, string> NotDrawn => new()
    {
        { "broken.svg", "not a readable SVG" },
        { "../outside.svg", "a path out of the pictures folder" },
        { "missing.svg", "no such file" },
    };

    /// <summary>
    /// The good picture is asked for after the bad one on the same connection, which shows that a
    /// refusal does not end the service.
    /// </summary>
    [Theory]
    [MemberData(nameof(NotDrawn))]
    public void APictureTheHelperCannotDrawIsAnsweredAsNotDrawnAndItGoesOnServing(string picture, string why)
    {
        using var folder = new TempFolder();
        // The pictures folder lies one level down, so that "../outside.svg" names a file that
        // exists.
        var pictures = Directory.CreateDirectory(folder.File("pictures")).FullName;
        File.WriteAllText(Path.Combine(pictures, "broken.svg"), "<svg xmlns='http://www.w3.org/2000/svg'><rect");
        // This one is a complete, readable SVG, so only its place outside the folder can be the
        // reason for not drawing it.
        File.WriteAllText(folder.File("outside.svg"), "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'><rect width='4' height='4'/></svg>");
        File.Copy(Path.Combine(PicturesRoot, "ui/title.svg"), Path.Combine(pictures, "good.svg"));
        using var helper = new ServedHelper(pictures, cache: null);

        var bad = helper.Client.Draw(new PictureKey(picture, 4, 4), null);
        using var good = helper.Client.Draw(new PictureKey("good.svg", 10, 20), null);

        Assert.True(bad is null, why);
        Assert.NotNull(good);
        Assert.False(helper.Client.IsGone);
    }

    /// <summary>
    /// The service is ended before anything is asked. Direct calls then give null, while a request
    /// through RasterWorkers still yields a picture, because the worker falls back to drawing it in
    /// the game.
    /// </summary>
    [Fact]
    public void AHelperThatIsGoneIsSaidOnceAndTheGameDrawsItsPicturesItself()
    {
        using var folder = new TempFolder();
        var log = new List<string>();
        var helper = new ServedHelper(PicturesRoot, cache: null, log.Add);
        helper.EndService();
        using var workers = new RasterWorkers(PicturesRoot, new PictureDiskCache(folder.Path, _ => { }), threadCount: 2);
        workers.UseHelper(helper.Client);

        var first = helper.Client.Draw(Pictures[0], null);
        var second = helper.Client.Draw(Pictures[1], null);
        workers.Request(Pictures[2], RasterPriority.Shown);
        Assert.True(workers.WaitForResult(TimeSpan.FromSeconds(30)));
        Assert.True(workers.TryTake(out var result));

        Assert.Null(first);
        Assert.Null(second);
        Assert.True(helper.Client.IsGone);
        // Two draws have failed and a worker has asked as well, yet the loss stands in the log a
        // single time.
        Assert.Single(log, line => line.Contains("picture helper is gone", StringComparison.OrdinalIgnoreCase));
        using var expected = SvgRasterizer.Rasterize(Path.Combine(PicturesRoot, Pictures[2].Picture), Pictures[2].Width, Pictures[2].Height);
        Assert.NotNull(result.Pixels);
        Assert.True(result.Pixels.Bytes.SequenceEqual(expected.Bytes));
        result.Pixels.Dispose();
    }

    /// <summary>
    /// Here the test holds the writing end of the answers itself, so it can send a message that no
    /// service would.
    /// </summary>
    [Fact]
    public void AHelperThatAnswersWhatWasNeverAskedIsLeftAlone()
    {
        var log = new List<string>();
        using var requests = new AnonymousPipeServerStream(PipeDirection.Out);
        using var answers = new AnonymousPipeServerStream(PipeDirection.In);
        using var answering = new AnonymousPipeClientStream(PipeDirection.Out, answers.ClientSafePipeHandle);
        using var client = new PictureHelper(requests, answers, log.Add);

        // Draw has not been called yet, so no request is open and any id would be unknown to the
        // client.
        HelperWire.WriteNotDrawn(answering, id: 41);

        // The client takes in answers in the background, so the test has to wait for it to notice.
        Assert.True(SpinWait.SpinUntil(() => client.IsGone, TimeSpan.FromSeconds(10)));
        Assert.Null(client.Draw(Pictures[0], null));
        Assert.Contains(log, line => line.Contains("never asked", StringComparison.Ordinal));
    }

    [Fact]
    public void TheGameStartsItsHelperAsAProcessThatDrawsAndEndsWithIt()
    {
        using var folder = new TempFolder();
        var log = new List<string>();
        // The log may be called from other threads while the test reads the list, hence the lock
        // on both sides.
        var helper = PictureHelper.Start(Paths.Assets, folder.Path, line => { lock (log) { log.Add(line); } });
        Assert.NotNull(helper);
        // The process is looked up while it still runs; after Dispose its id might no longer lead
        // to it.
        var process = System.Diagnostics.Process.GetProcessById(helper.ProcessId!.Value);

        using (var pixels = helper.Draw(Pictures[0], NameFor(Pictures[0])))
        {
            using var expected = SvgRasterizer.Rasterize(Path.Combine(PicturesRoot, Pictures[0].Picture), Pictures[0].Width, Pictures[0].Height);
            Assert.NotNull(pixels);
            Assert.True(pixels.Bytes.SequenceEqual(expected.Bytes));
        }
        helper.Dispose();

        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(10)), "the helper ends when the game lets it go");
        // The folder given to Start is the helper's cache, so the kept file shows that the other
        // process used the same name.
        Assert.True(File.Exists(Path.Combine(folder.Path, NameFor(Pictures[0]))));
        lock (log)
        {
            // An end the game asked for must not be logged as a loss.
            Assert.DoesNotContain(log, line => line.Contains("gone", StringComparison.Ordinal));
        }
    }

    private static string NameFor(PictureKey key) =>
        PictureDiskCache.NameFor(File.ReadAllBytes(Path.Combine(PicturesRoot, key.Picture)), key.Width, key.Height);

    /// <summary>The helper's service on a thread of the test, joined to a client by pipes as the process's standard input and output are.</summary>
    private sealed class ServedHelper : IDisposable
    {
        private readonly AnonymousPipeServerStream requests = new(PipeDirection.Out);
        private readonly AnonymousPipeServerStream answers = new(PipeDirection.In);
        private readonly AnonymousPipeClientStream requestsIn;
        private readonly AnonymousPipeClientStream answersOut;
        private readonly Thread service;

        public ServedHelper(string picturesRoot, PictureDiskCache? cache, Action<string>? log = null)
        {
            requestsIn = new AnonymousPipeClientStream(PipeDirection.In, requests.ClientSafePipeHandle);
            answersOut = new AnonymousPipeClientStream(PipeDirection.Out, answers.ClientSafePipeHandle);
            // When Serve returns, the thread closes its output. That is what lets the client see
            // the end of the answers, as it would if a process died.
            service = new Thread(() =>
            {
                PictureHelperService.Serve(picturesRoot, cache, requestsIn, answersOut, threadCount: 3);
                answersOut.Dispose();
            }) { IsBackground = true };
            service.Start();
            Client = new PictureHelper(requests, answers, log ?? (_ => { }), stop: null);
        }

        public PictureHelper Client { get; }

        /// <summary>Ends the service as a helper that dies does: its output closes.</summary>
        public void EndService()
        {
            // Closing the requests ends the service's input, so Serve returns, the thread closes
            // the answers and the client finds itself alone. The wait at the end covers the moment
            // until it has noticed.
            requests.Dispose();
            service.Join();
            SpinWait.SpinUntil(() => Client.IsGone, TimeSpan.FromSeconds(10));
        }

        public void Dispose()
        {
            // The client goes first, so that the service can run out of requests and its thread
            // can end. The pipe ends it may still be using are closed only after that.
            Client.Dispose();
            service.Join(TimeSpan.FromSeconds(10));
            requestsIn.Dispose();
            answers.Dispose();
        }
    }
}
