using GardenHouse.Audio;
using GardenHouse.Automation;
using GardenHouse.Desktop;
using GardenHouse.Engine;
using GardenHouse.Desktop.Window;
using GardenHouse.Engine.Loading;
using GardenHouse.Services.Ads;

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
        return 2;
    }
    if (options.Help)
    {
        Console.WriteLine(CommandLine.Usage);
        return 0;
    }
    var assets = options.AssetsDirectory ?? DataLocations.FindAssets();
    if (assets is null || !Directory.Exists(assets))
    {
        Console.Error.WriteLine($"garden-house: the assets folder {(assets is null ? "was not found beside the program" : $"'{assets}' does not exist")}; give it with --assets DIR");
        return 2;
    }
    if (options.BenchSounds)
    {
        SoundBenchmark.Run(Path.Combine(assets, "sounds"), Console.Out);
        return 0;
    }
    SoundBank sounds;
    try
    {
        sounds = SoundBank.Load(Path.Combine(assets, "sounds"));
    }
    catch (SoundRecipeException e)
    {
        Console.Error.WriteLine($"garden-house: the sounds cannot be made: {e.Message}");
        return 1;
    }
    if (options.ExportSounds is { } exportTo)
    {
        try
        {
            var written = WavExport.Export(sounds, exportTo);
            Console.WriteLine($"Wrote {written.Count} WAV files to {exportTo}");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"garden-house: cannot write the sounds to '{exportTo}': {e.Message}");
            return 1;
        }
    }
    var saveDirectory = options.SaveDirectory ?? DataLocations.DefaultSaveDirectory();
    try
    {
        Directory.CreateDirectory(saveDirectory);
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"garden-house: the save folder '{saveDirectory}' cannot be made: {e.Message}");
        return 2;
    }
    HouseAdSettings adSettings;
    try
    {
        adSettings = AdSettingsFile.Read(saveDirectory, options);
    }
    catch (AdSettingsException e)
    {
        Console.Error.WriteLine($"garden-house: the ad settings cannot be used. {e.Message}");
        return 2;
    }
    using var log = new GameLog(Path.Combine(saveDirectory, DataLocations.LogFileName), options.Verbose ? Console.Error : null);
    var launcher = new Launcher(assets, saveDirectory, log, sounds, adSettings);
    try
    {
        return options.Headless ? RunHeadless(options, launcher) : WindowGame.Run(options, launcher, log, assets);
    }
    catch (SceneException e)
    {
        Console.Error.WriteLine($"garden-house: the game cannot start. {e.Message}");
        return 1;
    }
    catch (Exception e) when (e is not OutOfMemoryException)
    {
        // A fault of the game itself: the whole story goes to the log, the player gets one line.
        log.Log(FaultReport.ForLog(e));
        Console.Error.WriteLine(FaultReport.ForPlayer(e, Path.Combine(saveDirectory, DataLocations.LogFileName)));
        return 70;
    }
}

static int RunHeadless(Options options, Launcher launcher)
{
    var host = new HeadlessHost(() => launcher.Launch(new SilentAudioOutput(), new ImmediateRewardDelivery()));
    if (options.Repl)
    {
        Repl.Run(new GardenHouse.Automation.Automation(host), Console.In, Console.Out);
        return 0;
    }
    return ScriptCommand.RunFile(host, options.Script!);
}
