/*
 * Runs the program from its arguments to its exit status. Run parses the options, calls Start and
 * turns whatever escapes from it into a message and a status. Start first handles the modes that
 * need no save folder, then locks that folder, loads scene, sounds and ad settings on workers, and
 * hands over to the window or to RunHeadless. RunState is shared between the two, so that Run can
 * log a fault and release what Start had opened, however far it came.
 */
using GardenHouse.Audio;
using GardenHouse.Automation;
using GardenHouse.Desktop;
using GardenHouse.Engine;
using GardenHouse.Desktop.Pictures;
using GardenHouse.Desktop.Window;
using GardenHouse.Engine.Files;
using GardenHouse.Engine.Loading;
using GardenHouse.Engine.Save;
using GardenHouse.Platform;
using GardenHouse.Services.Ads;
using GardenHouse.Services.Store;

return Run(args);

static int Run(string[] args)
{
    Options options;
    try
    {
        options = CommandLine.Parse(args);
    }
    catch (CommandLineException e)
    {
        Console.Error.WriteLine($"garden-house: {e.Message}\n\n{CommandLine.Usage}");
        return ExitStatus.BadCommandLine;
    }
    if (options.Help)
    {
        Console.WriteLine(CommandLine.Usage);
        return ExitStatus.Ok;
    }
    // Made outside the try block, so the handlers and the cleanup can see what was opened even
    // when Start throws halfway.
    var run = new RunState();
    try
    {
        return Start(options, run);
    }
    catch (Exception e) when (BadInputFile(e) is { } message)
    {
        Console.Error.WriteLine($"garden-house: {message}");
        return ExitStatus.BadInputFile;
    }
    catch (Exception e) when (e is not OutOfMemoryException)
    {
        // A fault of the game itself: the whole story goes to the log, the player gets one line.
        run.Log?.Log(FaultReport.ForLog(e));
        // Before the log has a path, there is no file to send the player to, so the full story
        // goes to standard error.
        Console.Error.WriteLine(run.LogPath is null ? FaultReport.ForLog(e) : FaultReport.ForPlayer(e, run.LogPath));
        return ExitStatus.Unexpected;
    }
    finally
    {
        // The log lies in the save folder, so it is closed before the lock lets another game in.
        // Either may still be null if the run ended early.
        run.Log?.Dispose();
        run.FolderLock?.Dispose();
    }
}

static int Start(Options options, RunState run)
{
    var assets = options.AssetsDirectory ?? DataLocations.FindAssets();
    if (assets is null || !Directory.Exists(assets))
    {
        Console.Error.WriteLine($"garden-house: the assets folder {(assets is null ? "was not found beside the program" : $"'{assets}' does not exist")}; give it with --assets DIR");
        return ExitStatus.BadCommandLine;
    }
    // This and the next three modes return before the save folder is made or locked, so they can
    // run beside a game that is using it.
    if (options.PictureHelper is { } pictureCache)
    {
        NativeMemoryTuning.Apply();
        // Standard output is handed to the service below, so the cache's own messages must go to
        // standard error.
        var cache = new PictureDiskCache(pictureCache, line => Console.Error.WriteLine(line));
        return PictureHelperService.Serve(Path.Combine(assets, "pictures"), cache, Console.OpenStandardInput(), Console.OpenStandardOutput(), RasterWorkers.DefaultThreadCount);
    }
    if (options.Bench)
    {
        return GardenHouse.Desktop.Bench.Benchmark.Run(assets);
    }
    if (options.BenchSounds)
    {
        SoundBenchmark.Run(Path.Combine(assets, "sounds"), Console.Out);
        return ExitStatus.Ok;
    }
    if (options.ExportSounds is { } exportTo)
    {
        // Loaded outside the try block: a faulty recipe is reported as a bad input file, and only
        // trouble with writing gives the failed status.
        var bank = SoundBank.Load(Path.Combine(assets, "sounds"));
        try
        {
            var written = WavExport.Export(bank, exportTo);
            Console.WriteLine($"Wrote {written.Count} WAV files to {exportTo}");
            return ExitStatus.Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"garden-house: cannot write the sounds to '{exportTo}': {e.Message}");
            return ExitStatus.Failed;
        }
    }
    // Comes before the scene reading starts, so that the worker's allocations fall into the
    // reserved room too.
    StartupHeap.Reserve();
    // The scene's files are read on a worker while the window opens.
    var sceneAhead = Launcher.ReadSceneAhead(assets);
    var saveDirectory = options.SaveDirectory ?? DataLocations.DefaultSaveDirectory();
    try
    {
        Directory.CreateDirectory(saveDirectory);
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"garden-house: the save folder '{saveDirectory}' cannot be made: {e.Message}");
        return ExitStatus.BadCommandLine;
    }
    // Taken first, so that a second game on the folder is told at once, before it reads or writes anything there.
    var folderLock = run.FolderLock = SaveFolderLock.TryAcquire(saveDirectory);
    // Null means another game holds the folder. A lock that could not be placed for some other
    // reason is not null but carries a Problem, which Assemble logs while the game goes on.
    if (folderLock is null)
    {
        Console.Error.WriteLine($"garden-house: another game is already running on the save folder '{saveDirectory}'; close it first, or give another folder with --save-dir DIR");
        return ExitStatus.SaveFolderInUse;
    }
    // The sound recipes and the ad settings are read and checked on a worker too, while the window opens hidden;
    // a faulty one stops the game before the window is ever shown.
    var checks = Task.Run(() => (Sounds: SoundBank.Load(Path.Combine(assets, "sounds")), Ads: AdSettingsFile.Read(saveDirectory, options)));
    Launcher Assemble()
    {
        // Waits for the worker. GetResult rethrows the worker's own exception rather than an
        // AggregateException, so a bad recipe or ad setting reaches Run with its type intact.
        var (sounds, adSettings) = checks.GetAwaiter().GetResult();
        // Stored in RunState, not in locals, because Run needs both for reporting a fault and
        // closing the log.
        run.LogPath = Path.Combine(saveDirectory, DataLocations.LogFileName);
        run.Log = new GameLog(run.LogPath, options.Verbose ? Console.Error : null);
        if (folderLock.Problem is { } problem)
        {
            run.Log.Log($"The save folder could not be locked ({problem}); a second game on it would not be noticed.");
        }
        return new Launcher(assets, saveDirectory, run.Log, sounds, adSettings, sceneAhead, new HouseReviewSettings { Asks = options.Review });
    }
    // Headless has nothing to do meanwhile and assembles at once. The window gets the function
    // itself, so it can start opening while the checks still run.
    return options.Headless ? RunHeadless(options, Assemble()) : WindowGame.Run(options, Assemble, assets);
}

static int RunHeadless(Options options, Launcher launcher)
{
    // The host gets a way to launch rather than a finished game; each call reads the save from
    // disk again.
    var host = new HeadlessHost(() => launcher.Launch(new SilentAudioOutput(), new ImmediateRewardDelivery()));
    // The start is over, so normal collection returns before the first command runs.
    StartupHeap.Release();
    if (options.Repl)
    {
        Repl.Run(new GardenHouse.Automation.Automation(host), Console.In, Console.Out);
        return ExitStatus.Ok;
    }
    // Script cannot be null here: Parse refuses --headless unless a script or --repl is given, and
    // --repl has returned above.
    return ScriptCommand.RunFile(host, options.Script!);
}

// The message for a file of the game that cannot be used, or null when the fault is not one.
static string? BadInputFile(Exception e) => e switch
{
    InputFileException file => $"a file of the game cannot be used: {file.Message}",
    SceneException scene => $"the game cannot start. {scene.Message}",
    SoundRecipeException sound => $"the sounds cannot be made: {sound.Message}",
    AdSettingsException ads => $"the ad settings cannot be used. {ads.Message}",
    AggregateException { InnerExceptions: [var single] } => BadInputFile(single),
    HandlerFailedException failed => BadInputFile(failed.Fault),
    _ => null,
};

/// <summary>What a run has opened, for the handlers that end it.</summary>
sealed class RunState
{
    /// <summary>
    /// Stays null until Start has taken the lock, and also when another game holds the folder.
    /// </summary>
    public SaveFolderLock? FolderLock { get; set; }
    public GameLog? Log { get; set; }
    public string? LogPath { get; set; }
}
