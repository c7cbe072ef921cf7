/*
 * Turns the argument list into an immutable Options record, or throws CommandLineException with a
 * message for the user. Parse walks the arguments once, replacing the record with a changed copy
 * for each option, and small helpers check the values that have a fixed form. Only when all
 * arguments are read does it test which options may go together, so their order on the command
 * line does not matter. It touches no files: whether a folder or script exists is found out later.
 */
namespace GardenHouse.Desktop;

/// <summary>Reads the command line; a mistake gives a message for the person who typed it, never a stack trace.</summary>
public static class CommandLine
{
    /// <summary>
    /// Printed on standard output for --help, and on standard error below the message when the
    /// command line is wrong.
    /// </summary>
    public const string Usage = """
        Usage: garden-house [options]
          (no options)         play in a window
          --headless           run without a window or sound, on a virtual clock (needs --script or --repl)
          --script FILE        run the automation commands of FILE; exit 0 only if all passed
          --repl               read automation commands from standard input, answer each with one line of JSON
          --save-dir DIR       keep the save file and the log in DIR
          --assets DIR         read the scene, pictures, sounds and font from DIR
          --verbose            also print the diagnostic log
          --export-sounds DIR  write every sound as a WAV file into DIR and exit
          --bench              measure the start, the frames, the memory, the rest and the saves on this
                               machine (in a window), print the figures, and exit
          --bench-sounds       time how long making every sound takes, and exit
          --screenshot-walls DIR  walk all 76 walls in the window and save a PNG of each into DIR
          --ad-fill on|off     whether the house advertisements load (overrides ads.json in the data folder)
          --ad-load-delay SECONDS  how long an advertisement takes to load
          --rewarded-ad-unit ID, --banner-ad-unit ID, --interstitial-ad-unit ID
                               the ad unit identifiers
          --review on|off      whether the ending asks for a review (off: the store's request fails, no dialog)
          --help               show this text
        """;

    public static Options Parse(IReadOnlyList<string> args)
    {
        // Starts from the defaults; an option given twice keeps its last value.
        var options = new Options();
        for (var index = 0; index < args.Count; index++)
        {
            var arg = args[index];
            // Takes the argument after the current option and moves the loop's own index past it.
            // For "--script a.txt --headless", index goes from 0 to 1 here, and the loop goes on
            // at 2 with --headless.
            string Value()
            {
                // A following option is not swallowed as a value: "--script --repl" reports that
                // --script needs one. A single dash is let through, so "-5" reaches Seconds and
                // gets its more exact message.
                if (index + 1 >= args.Count || args[index + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    throw new CommandLineException($"{arg} needs a value");
                }
                return args[++index].Length > 0 ? args[index] : throw new CommandLineException($"{arg} needs a value, not an empty one");
            }
            // Only the matching arm is evaluated, so Value() consumes an argument just for options
            // that take one.
            options = arg switch
            {
                "--headless" => options with { Headless = true },
                "--script" => options with { Script = Value() },
                "--repl" => options with { Repl = true },
                "--save-dir" => options with { SaveDirectory = Value() },
                "--assets" => options with { AssetsDirectory = Value() },
                "--verbose" => options with { Verbose = true },
                "--export-sounds" => options with { ExportSounds = Value() },
                "--bench" => options with { Bench = true },
                "--bench-part" => options with { BenchPart = BenchPart(arg, Value()) },
                "--bench-sounds" => options with { BenchSounds = true },
                "--picture-helper" => options with { PictureHelper = Value() },
                "--screenshot-walls" => options with { ScreenshotWalls = Value() },
                "--ad-fill" => options with { AdFill = OnOff(arg, Value()) },
                "--ad-load-delay" => options with { AdLoadDelay = Seconds(arg, Value()) },
                "--rewarded-ad-unit" => options with { RewardedAdUnit = Value() },
                "--banner-ad-unit" => options with { BannerAdUnit = Value() },
                "--interstitial-ad-unit" => options with { InterstitialAdUnit = Value() },
                "--review" => options with { Review = OnOff(arg, Value()) },
                "--help" or "-h" => options with { Help = true },
                _ => throw new CommandLineException($"unknown option '{arg}'"),
            };
        }
        // Both would feed commands to the same game, one from a file and one from standard input.
        if (options.Script is not null && options.Repl)
        {
            throw new CommandLineException("--script and --repl cannot be used together");
        }
        if (options.ScreenshotWalls is not null && (options.Headless || options.Script is not null || options.Repl))
        {
            throw new CommandLineException("--screenshot-walls runs in the window, on its own");
        }
        if ((options.Bench || options.BenchPart is not null) && (options.Headless || options.Script is not null || options.Repl || options.ScreenshotWalls is not null))
        {
            throw new CommandLineException("--bench runs in the window, on its own");
        }
        // Blanks the two options allowed here and compares the rest, by record equality, with
        // untouched defaults. An option added to Options later is thereby refused too, with no
        // change to this test.
        if (options.PictureHelper is not null && options with { PictureHelper = null, AssetsDirectory = null } != new Options())
        {
            throw new CommandLineException("--picture-helper is started by the game itself, with --assets only");
        }
        // Without a window, commands can come only from a script or from standard input. The
        // reverse is not required: a script without --headless passes and runs in the window.
        if (options.Headless && options.Script is null && options.Repl is false)
        {
            throw new CommandLineException("--headless needs --script FILE or --repl");
        }
        // Together with the test above this means that RunHeadless has exactly one source of
        // commands.
        if (options.Repl && !options.Headless)
        {
            throw new CommandLineException("--repl runs headless: add --headless");
        }
        return options;
    }

    private static string BenchPart(string option, string value) =>
        value is "start" or "idle" or "walk" or "walk-full"
            ? value
            : throw new CommandLineException($"{option} takes start, idle, walk or walk-full, not '{value}'");

    /// <summary>
    /// Only the lower-case words are accepted; "On", "true" or "1" is an error.
    /// </summary>
    private static bool OnOff(string option, string value) => value switch
    {
        "on" => true,
        "off" => false,
        _ => throw new CommandLineException($"{option} takes on or off, not '{value}'"),
    };

    /// <summary>
    /// The invariant culture makes "0.5" mean the same on every machine, and "0,5" is refused. The
    /// text "NaN" does parse as a number, hence the finite test.
    /// </summary>
    private static double Seconds(string option, string value) =>
        double.TryParse(value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var seconds) && double.IsFinite(seconds) && seconds >= 0
            ? seconds
            : throw new CommandLineException($"{option} takes a number of seconds, 0 or more, not '{value}'");
}
