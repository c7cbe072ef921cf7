/*
 * Checks how advertisement settings are put together from defaults, a JSON file in the data folder
 * and the command line, in rising order of precedence. The first tests call AdSettingsFile and
 * CommandLine directly through Read, which works in a temporary folder. The last two start the
 * game as a process, to see that it looks for the file in its save directory and stops with a
 * clear message when the file is wrong.
 */
using GardenHouse.Desktop;
using GardenHouse.Platform;
using GardenHouse.Services.Ads;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Ads;

public class AdSettingsTests
{
    /// <summary>
    /// A null file writes nothing, which is how a test gets the case of a missing file; a file
    /// written by an earlier call in the same folder would stay there.
    /// </summary>
    private static HouseAdSettings Read(TempFolder folder, string? file, params string[] arguments)
    {
        if (file is not null)
        {
            File.WriteAllText(folder.File(AdSettingsFile.FileName), file);
        }
        return AdSettingsFile.Read(folder.Path, CommandLine.Parse(arguments));
    }

    [Fact]
    public void WithoutAFileTheDefaultsHoldAndTheCommandLineOverridesThem()
    {
        using var folder = new TempFolder();

        Assert.Equal(HouseAdSettings.Default, Read(folder, null));
        var overridden = Read(folder, null, "--ad-fill", "off", "--ad-load-delay", "0.5", "--banner-ad-unit", "b2");
        // The rewarded unit is compared with the default because no option named it: overriding
        // one unit must leave the others alone.
        Assert.Equal((false, 0.5, "b2", HouseAdSettings.Default.Units.Rewarded), (overridden.Fill, overridden.LoadDelaySeconds, overridden.Units.Banner, overridden.Units.Rewarded));
    }

    [Fact]
    public void TheFileSetsWhatItNamesAndTheCommandLineHasTheLastWord()
    {
        using var folder = new TempFolder();
        // The comment line and the comma before the closing brace are part of the test: strict
        // JSON forbids both, and the reader must accept them.
        const string file = """
            // the test account
            {"rewardedAdUnit": "r", "bannerAdUnit": "b", "interstitialAdUnit": "i", "fill": false, "loadDelaySeconds": 4,}
            """;

        Assert.Equal(new HouseAdSettings { Units = new AdUnits("r", "b", "i"), Fill = false, LoadDelaySeconds = 4 }, Read(folder, file));
        // The options change fill from false to true and the interstitial unit from i to i2, while
        // r, b and the delay of 4 still come from the file.
        Assert.Equal(new HouseAdSettings { Units = new AdUnits("r", "b", "i2"), Fill = true, LoadDelaySeconds = 4 }, Read(folder, file, "--ad-fill", "on", "--interstitial-ad-unit", "i2"));
    }

    /// <summary>
    /// Each row holds the file's text, the options and a part of the expected message. In the last
    /// row the file is an empty object and two options give the same identifier, so the clash can
    /// be found only once both sources are merged.
    /// </summary>
    public static TheoryData<string, string[], string> Mistakes => new()
    {
        { "{\"fill\": tru}", [], ":1: not valid JSON" },
        { "[true]", [], "must hold one JSON object" },
        { "{\"fil\": true}", [], "unknown setting \"fil\"" },
        { "{\"fill\": \"yes\"}", [], "\"fill\" must be true or false" },
        { "{\"loadDelaySeconds\": \"2\"}", [], "\"loadDelaySeconds\" must be a number of seconds" },
        { "{\"loadDelaySeconds\": -1}", [], "the load delay must be 0 seconds or more" },
        { "{\"bannerAdUnit\": 7}", [], "\"bannerAdUnit\" must be a text" },
        { "{\"bannerAdUnit\": \"\"}", [], "an ad unit identifier is empty" },
        { "{}", ["--banner-ad-unit", "x", "--interstitial-ad-unit", "x"], "must differ" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void AMistakeInTheSettingsSaysWhereAndWhat(string file, string[] arguments, string message)
    {
        using var folder = new TempFolder();

        var error = Assert.Throws<AdSettingsException>(() => Read(folder, file, arguments));

        // The message must name the file in every row, even the last, where the options cause the
        // clash.
        Assert.Contains(folder.File(AdSettingsFile.FileName), error.Message);
        Assert.Contains(message, error.Message);
    }

    [Theory]
    [InlineData("--ad-fill maybe", "--ad-fill takes on or off, not 'maybe'")]
    [InlineData("--ad-load-delay soon", "--ad-load-delay takes a number of seconds, 0 or more, not 'soon'")]
    [InlineData("--ad-load-delay -2", "--ad-load-delay takes a number of seconds, 0 or more, not '-2'")]
    [InlineData("--rewarded-ad-unit", "--rewarded-ad-unit needs a value")]
    public void AMistakeInTheAdOptionsIsACommandLineMistake(string arguments, string message)
    {
        // Parsing alone must throw, before any settings file is read. The split leaves
        // "--rewarded-ad-unit" as a single argument with no value after it, and passes "-2" on as
        // the value of the delay.
        var error = Assert.Throws<CommandLineException>(() => CommandLine.Parse(arguments.Split(' ')));

        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Both rows turn fill off in the file. Without an option, choosing to watch leads straight to
    /// the hint; with fill turned on again, the advertisement's screen opens instead.
    /// </summary>
    [Theory]
    [InlineData("{\"fill\": false}", "", "expect visible Hint")]
    [InlineData("{\"fill\": false}", "--ad-fill on", "expect visible HouseAd.Screen")]
    public void TheGameTakesItsAdSettingsFromTheDataFolderAndTheCommandLine(string file, string options, string outcome)
    {
        using var folder = new TempFolder();
        // The data folder must exist before the settings are written into it, since
        // File.WriteAllText creates no folders.
        Directory.CreateDirectory(folder.File("data"));
        File.WriteAllText(Path.Combine(folder.File("data"), AdSettingsFile.FileName), file);
        File.WriteAllText(folder.File("hint.txt"), $"press Item.PushButtonGStartS\nwait 4\npress Item.PushButtonMenu\npress Item.PushButtonHintKaku\npress Item.UserChoseToWatchAd\n{outcome}\n");

        var (exit, _, err) = GameProcess.Run($"--headless --save-dir \"{folder.File("data")}\" {options} --script \"{folder.File("hint.txt")}\"");

        Assert.True(exit == 0, err);
    }

    [Fact]
    public void ADamagedSettingsFileStopsTheGameWithItsPlaceAndProblem()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(AdSettingsFile.FileName), "{\"fill\": 1}");

        // The quit line on standard input ends the game should it start after all, so the test
        // then fails on the exit status instead of waiting.
        var (exit, _, err) = GameProcess.Run($"--headless --repl --save-dir \"{folder.Path}\"", "quit\n");

        Assert.Equal(ExitStatus.BadInputFile, exit);
        Assert.Contains($"{folder.File(AdSettingsFile.FileName)}: \"fill\" must be true or false", err);
    }
}
