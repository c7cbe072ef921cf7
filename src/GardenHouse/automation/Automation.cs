/*
 * Turns a line of text into one action on the running game and answers with a CommandResult.
 * Execute splits the line, finds the first word in a table of delegates and runs that handler
 * against the host's current runtime. Handlers take their arguments through Arg and Number and
 * their scene objects through Object; these throw AutomationException, which Execute turns into a
 * failed result. Pressing, clicking and tapping all end in Runtime.Click, while commands such as
 * show, hide and slider set the state directly. The class itself keeps just the host and the
 * table, so what one command changes for the next lives in the game.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json.Nodes;
using GardenHouse.Engine;
using GardenHouse.Engine.Input;
using GardenHouse.Game;
using GardenHouse.Platform;
using GardenHouse.Services.Ads;
using GardenHouse.Services.Store;

namespace GardenHouse.Automation;

/// <summary>
/// Plays the game as a player does: every click goes through the same hit test as the mouse, so a button that is
/// hidden, off screen or covered cannot be pressed. One command a call; see docs/automation.md for the commands.
/// </summary>
public sealed class Automation
{
    /// <summary>The longest `wait`: a day of game time, which the headless clock runs through in minutes.</summary>
    public const float MaxWaitSeconds = 24 * 60 * 60;

    private readonly IGameHost host;
    /// <summary>
    /// Each handler gets the words after the command and, as its second argument, the same text
    /// unsplit, which Expect needs for label texts.
    /// </summary>
    private readonly Dictionary<string, Func<string[], string, CommandResult>> commands;

    public Automation(IGameHost host)
    {
        this.host = host;
        // Ordinal comparison makes command names case-sensitive: `Press` is unknown. The `quit`
        // entry stops nothing itself; it answers with quit set to true for the caller to act on.
        commands = new Dictionary<string, Func<string[], string, CommandResult>>(StringComparer.Ordinal)
        {
            ["press"] = (args, _) => Press(Arg(args, 0, "press Controller.Handler|BUTTON")),
            ["click"] = (args, _) => ClickObject(Arg(args, 0, "click NAME")),
            ["tap"] = (args, _) => Tap(Number(args, 0, "tap X Y"), Number(args, 1, "tap X Y")),
            ["key"] = (args, _) => Key(args),
            ["wait"] = (args, _) => Wait(Number(args, 0, "wait SECONDS")),
            ["buttons"] = (_, _) => Buttons(),
            ["photos"] = (_, _) => Photos(),
            ["state"] = (_, _) => CommandResult.Success(GameState.Capture(Runtime)),
            ["visible"] = (args, _) => CommandResult.Success(new JsonObject { ["visible"] = Object(Arg(args, 0, "visible NAME")).ActiveInHierarchy }),
            ["slider"] = (args, _) => SetSlider(Arg(args, 0, "slider NAME VALUE"), Number(args, 1, "slider NAME VALUE")),
            ["pause"] = (_, _) => SetPaused(true),
            ["resume"] = (_, _) => SetPaused(false),
            ["relaunch"] = (_, _) => Relaunch(),
            ["screenshot"] = (args, _) => Screenshot(Arg(args, 0, "screenshot FILE")),
            ["quit"] = (_, _) => CommandResult.Success(new JsonObject { ["quit"] = true }),
            ["show"] = (args, _) => SetShown(Arg(args, 0, "show NAME"), true),
            ["hide"] = (args, _) => SetShown(Arg(args, 0, "hide NAME"), false),
            ["expect"] = (args, rest) => Expect(args, rest),
            ["ad"] = (args, _) => Ad(args),
            ["review"] = (args, _) => Review(args),
        };
    }

    /// <summary>
    /// Looked up through the host at each use instead of being stored, so a command after
    /// `relaunch` works on whichever runtime the host then holds.
    /// </summary>
    private GameRuntime Runtime => host.Runtime;

    /// <summary>Runs one command line; a blank line or a comment answers ok.</summary>
    public CommandResult Execute(string line)
    {
        var trimmed = line.Trim();
        if (trimmed.Length == 0 || trimmed.StartsWith('#'))
        {
            return CommandResult.Success();
        }
        // One line is one command: a carriage return or another control character inside it ends nothing and is refused.
        var control = trimmed.AsSpan().IndexOfAnyInRange('\0', '\u001f');
        if (control >= 0 && trimmed[control] != '\t')
        {
            return CommandResult.Failure($"the line holds the control character U+{(int)trimmed[control]:X4} at column {control + 1}; one line is one command");
        }
        // A null separator splits at any white space and empty entries are dropped, so several
        // spaces count as one and a name containing a space cannot be given as a single argument.
        var words = trimmed.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (!commands.TryGetValue(words[0], out var command))
        {
            return CommandResult.Failure($"unknown command '{words[0]}' (commands: {string.Join(", ", commands.Keys)})");
        }
        // Keeps the spacing between the words, which the split above loses.
        var rest = trimmed[words[0].Length..].TrimStart();
        // Usage errors and unknown names arrive here as AutomationException and become an ordinary
        // failure. Other exceptions pass through to the caller.
        try
        {
            return command(words.Skip(1).ToArray(), rest);
        }
        catch (AutomationException e)
        {
            return CommandResult.Failure(e.Message);
        }
    }

    /// <summary>`press Controller.Handler` or `press BUTTON`: the one reachable button that calls the handler or bears the name.</summary>
    private CommandResult Press(string call)
    {
        // Hidden and covered buttons are collected too, so that a failed press can say why each of
        // them could not be reached.
        var candidates = Runtime.Scene.Objects
            .Where(o => o.Button is not null && (o.Name == call || o.Button.Calls.Any(c => c.Text == call)))
            .ToList();
        var reachable = HitTester.ReachableButtons(Runtime.Scene).Where(candidates.Contains).ToList();
        if (reachable.Count == 1)
        {
            return ClickAt(VisibleCenter(reachable[0]));
        }
        // Two reachable matches are refused rather than guessed between; the names in the message
        // let the script press one of them by name, if that name is unique.
        if (reachable.Count > 1)
        {
            return CommandResult.Failure($"{reachable.Count} buttons on screen call {call}: {string.Join(", ", reachable.Select(o => o.Name))}");
        }
        // No candidate at all points to a misspelt call or name; the message further down is for
        // buttons that exist but cannot be reached.
        if (candidates.Count == 0)
        {
            return CommandResult.Failure($"no button calls {call} or is named so");
        }
        var why = candidates.Select(o => $"{o.Name} ({WhyUnreachable(o)})");
        return CommandResult.Failure($"no button on screen calls {call}: {string.Join(", ", why)}");
    }

    /// <summary>
    /// Tests the causes in order: not active, then outside the canvas, then covered. The order
    /// matters, as the last answer hit-tests the centre of the visible part, which has to exist
    /// first.
    /// </summary>
    private string WhyUnreachable(SceneObject button)
    {
        if (!button.ActiveInHierarchy)
        {
            // hidden itself, inside a hidden parent, or shown with an object that is not on screen
            for (var hidden = button; hidden is not null; hidden = hidden.Parent)
            {
                // The climb starts at the button, so the nearest cause is reported: a button that
                // is active itself but sits in a switched-off Panel gives "inside hidden Panel".
                if (!hidden.ActiveSelf)
                {
                    return hidden == button ? "hidden" : $"inside hidden {hidden.Name}";
                }
                if (hidden.ShownWith is { ActiveInHierarchy: false } with)
                {
                    return $"shown with {with.Name}, which is not on screen";
                }
            }
        }
        var visible = Placement.VisibleRect(button, Canvas);
        if (visible.IsEmpty)
        {
            return "off screen";
        }
        return $"covered by {HitTester.TopmostAt(Runtime.Scene, visible.Center)?.Name ?? "nothing"}";
    }

    private CommandResult ClickObject(string name)
    {
        var target = Object(name);
        if (!target.ActiveInHierarchy)
        {
            return CommandResult.Failure($"{name} is hidden");
        }
        var visible = Placement.VisibleRect(target, Canvas);
        if (visible.IsEmpty)
        {
            return CommandResult.Failure($"{name} is off screen");
        }
        // Aims at the middle of the part on screen, not of the whole object. Being covered is no
        // failure here, unlike in Press: the click goes to whatever Runtime.Click finds there, and
        // `hit` in the answer names it.
        return ClickAt(visible.Center);
    }

    /// <summary>
    /// X and Y are in the scene's canvas units, the same space in which ClickObject and Press work
    /// out their points.
    /// </summary>
    private CommandResult Tap(float x, float y) => ClickAt(new Vector2(x, y));

    /// <summary>
    /// A key of the keyboard, as the window hands it on: `key NAME` presses it (the key's click, or the focus it
    /// moved to), `key space down|up` holds or lets go of Space, which outlines what a click can reach.
    /// </summary>
    private CommandResult Key(string[] args)
    {
        var usage = $"key NAME, or key space down|up (NAME: {string.Join(", ", Keyboard.Keys)})";
        var key = Arg(args, 0, usage).ToLowerInvariant();
        if (key == "space")
        {
            // Space needs its second word, since it is held rather than pressed; without one, Arg
            // throws the usage text.
            var held = Arg(args, 1, usage).ToLowerInvariant();
            if (held is not ("down" or "up") || args.Length > 2)
            {
                throw new AutomationException($"usage: {usage}");
            }
            // The setting outlasts this command, so later commands run with Space held until
            // something lets go of it. The answer lists the reachable objects while held and an
            // empty list after `up`.
            Runtime.Keyboard.Revealing = held == "down";
            var outlined = Runtime.Keyboard.Revealing ? HitTester.Reachable(Runtime.Scene).Select(o => (JsonNode)o.Name).ToArray() : Array.Empty<JsonNode>();
            return CommandResult.Success(new JsonObject { ["outlined"] = new JsonArray(outlined) });
        }
        // An unlisted key or a surplus word is refused before the keyboard sees anything.
        if (!Keyboard.Keys.Contains(key) || args.Length > 1)
        {
            throw new AutomationException($"usage: {usage}");
        }
        var hit = Runtime.Keyboard.Press(key);
        var result = Clicked(hit);
        // Read after the press, so it shows where the focus ended up. A key that clicked nothing
        // leaves `hit` null and `calls` empty, and the focus is then the visible result.
        result.Body["focus"] = Runtime.Keyboard.Focus.Current(Runtime.Scene)?.Name;
        return result;
    }

    private CommandResult ClickAt(Vector2 point) => Clicked(Runtime.Click(point));

    /// <summary>
    /// A click that hits nothing still succeeds, with a null `hit` and no calls, and so does one on
    /// an object without a button. A script that needs a hit has to look at the answer.
    /// </summary>
    private static CommandResult Clicked(SceneObject? hit) =>
        CommandResult.Success(new JsonObject
        {
            ["hit"] = hit?.Name,
            ["calls"] = new JsonArray((hit?.Button?.Calls ?? Array.Empty<BoundCall>()).Select(c => (JsonNode)c.Text).ToArray()),
        });

    private CommandResult Wait(float seconds)
    {
        // Both ends are allowed, so `wait 0` passes; a negative time would ask the host to go
        // backwards. Number has already refused NaN and infinity.
        if (seconds < 0 || seconds > MaxWaitSeconds)
        {
            throw new AutomationException($"wait takes a number of seconds from 0 to {MaxWaitSeconds} (a day), not {seconds.ToString(CultureInfo.InvariantCulture)}");
        }
        host.Advance(seconds);
        // The clock is read after the host has advanced and rounded to four decimals, which keeps
        // float noise out of the answer.
        return CommandResult.Success(new JsonObject { ["time"] = Math.Round(Runtime.Time, 4) });
    }

    private CommandResult Buttons()
    {
        var list = new JsonArray();
        // Walks the same reachable set that Press chooses from, so a button missing from this list
        // cannot be pressed by name or by handler either.
        foreach (var button in HitTester.ReachableButtons(Runtime.Scene))
        {
            var rect = Placement.VisibleRect(button, Canvas);
            list.Add(new JsonObject
            {
                ["name"] = button.Name,
                ["calls"] = new JsonArray(button.Button!.Calls.Select(c => (JsonNode)c.Text).ToArray()),
                ["rect"] = new JsonArray(rect.ToArray().Select(v => (JsonNode)v).ToArray()),
            });
        }
        return CommandResult.Success(new JsonObject { ["buttons"] = list });
    }

    /// <summary>The photo memo's photos, the newest first, and the one on show, if the memo shows one.</summary>
    private CommandResult Photos()
    {
        var list = new JsonArray();
        foreach (var photo in Runtime.Photos.Photos)
        {
            list.Add(new JsonObject
            {
                ["id"] = photo.Id,
                ["wall"] = photo.Wall,
                ["shown"] = new JsonArray(photo.Shown.Select(name => (JsonNode)name).ToArray()),
                ["picture"] = photo.HasPicture,
            });
        }
        // If several active objects hold a photo, the last in the scene's object order counts;
        // with none, `showing` is null.
        var showing = Runtime.Scene.Objects.LastOrDefault(o => o.Photo is not null && o.ActiveInHierarchy)?.Photo;
        return CommandResult.Success(new JsonObject { ["photos"] = list, ["showing"] = showing?.Id });
    }

    private CommandResult SetSlider(string name, float value)
    {
        var target = Object(name);
        if (target.Slider is null)
        {
            return CommandResult.Failure($"{name} is not a slider");
        }
        // TopmostAt may find nothing; the comparison is then null and `?? true` makes that a
        // refusal too. The slider itself must be topmost at the centre of its visible part.
        if (!HitTester.TopmostAt(Runtime.Scene, VisibleCenter(target))?.Equals(target) ?? true)
        {
            return CommandResult.Failure($"{name} is not on screen or is covered");
        }
        // Sets the value directly instead of dragging, then answers with what the slider holds
        // afterwards, not with the argument.
        target.Slider.SetValue(value);
        return CommandResult.Success(new JsonObject { ["value"] = target.Slider.Value });
    }

    /// <summary>Sets up a scene for a test or a screenshot: not something a player can do.</summary>
    private CommandResult SetShown(string name, bool shown)
    {
        // Switches the object's own state. Inside a hidden parent it stays out of sight, so `show`
        // can succeed while `expect visible` on the same name still fails.
        Object(name).SetActive(shown);
        return CommandResult.Success();
    }

    private CommandResult SetPaused(bool paused)
    {
        Runtime.SetPaused(paused);
        return CommandResult.Success();
    }

    /// <summary>`ad fill on|off`: whether the stand-in ad network's loads find an advertisement from now on.</summary>
    private CommandResult Ad(string[] args)
    {
        const string usage = "ad fill on|off";
        // Arg throws the usage text itself when a word is missing; this condition catches wrong or
        // surplus words. Unlike key names, these words are not lower-cased, so `ON` is refused.
        if (Arg(args, 0, usage) != "fill" || Arg(args, 1, usage) is not ("on" or "off") || args.Length > 2)
        {
            throw new AutomationException($"usage: {usage}");
        }
        // Fill belongs to HouseAdNetwork, so with any other network the command fails and changes
        // nothing.
        if (Runtime.Ads is not HouseAdNetwork network)
        {
            return CommandResult.Failure("the game's ad network is not the house network, which alone can be switched");
        }
        network.Fill = args[1] == "on";
        return CommandResult.Success(new JsonObject { ["fill"] = network.Fill });
    }

    /// <summary>
    /// `review on|off` sets Asks on the house review service and answers with the value it then
    /// holds. It works like Ad: wrong words give the usage text, and another review service gives a
    /// failure.
    /// </summary>
    private CommandResult Review(string[] args)
    {
        const string usage = "review on|off";
        if (Arg(args, 0, usage) is not ("on" or "off") || args.Length > 1)
        {
            throw new AutomationException($"usage: {usage}");
        }
        if (Runtime.Reviews is not HouseReviewService store)
        {
            return CommandResult.Failure("the game's review service is not the house's stand-in store, which alone can be switched");
        }
        store.Asks = args[0] == "on";
        return CommandResult.Success(new JsonObject { ["asks"] = store.Asks });
    }

    private CommandResult Relaunch()
    {
        host.Relaunch();
        return CommandResult.Success();
    }

    /// <summary>
    /// The host answers false when it cannot take the picture, which becomes a failure here. FILE
    /// is a single word, so a path with spaces is cut at the first one.
    /// </summary>
    private CommandResult Screenshot(string path) =>
        host.Screenshot(path) ? CommandResult.Success(new JsonObject { ["file"] = path }) : CommandResult.Failure("screenshots need the window (run without --headless)");

    /// <summary>
    /// Compares one fact about the game with what the script expects and changes nothing. A
    /// mismatch returns a failure that states the actual value; a missing word, an unknown object
    /// or an unknown kind throws. Both reach the caller of Execute as a failed result.
    /// </summary>
    private CommandResult Expect(string[] args, string rest)
    {
        var what = Arg(args, 0, "expect visible|hidden|wall|text|saved|unsaved|flag ...");
        switch (what)
        {
            case "visible":
            case "hidden":
                var name = Arg(args, 1, $"expect {what} NAME");
                var shown = Object(name).ActiveInHierarchy;
                // One comparison serves both words: for `hidden` the right side is false, so an
                // object that is not shown gives false == false and passes.
                return shown == (what == "visible") ? CommandResult.Success() : CommandResult.Failure($"{name} is {(shown ? "visible" : "hidden")}, expected {what}");
            case "wall":
                var wanted = Arg(args, 1, "expect wall HANDLER");
                var wall = GameState.Wall(Runtime);
                // With no wall on screen `wall` is null, which equals no wanted name, so the
                // expectation fails and reports "none".
                return wall == wanted ? CommandResult.Success() : CommandResult.Failure($"the wall on screen is {wall ?? "none"}, expected {wanted}");
            case "text":
                var labelName = Arg(args, 1, "expect text NAME TEXT");
                var label = Object(labelName).Label ?? throw new AutomationException($"{labelName} has no text");
                // Cuts the expected text from the unsplit line: `text Title Good  day` loses
                // "text" and then "Title", leaving "Good  day" with both inner spaces. Outer
                // spaces are trimmed, and with nothing after the name the label must be empty.
                var expected = rest["text".Length..].TrimStart()[labelName.Length..].Trim();
                return label.Text == expected ? CommandResult.Success() : CommandResult.Failure($"{labelName} says \"{label.Text}\", expected \"{expected}\"");
            case "saved":
            case "unsaved":
                var key = Arg(args, 1, $"expect {what} KEY");
                var exists = Runtime.SaveStore.KeyExists(key);
                return exists == (what == "saved") ? CommandResult.Success() : CommandResult.Failure($"\"{key}\" is {(exists ? "saved" : "not saved")}, expected {what}");
            case "flag":
                var flag = Arg(args, 1, "expect flag NAME VALUE");
                var value = Arg(args, 2, "expect flag NAME VALUE");
                var actual = FlagValue(flag);
                return actual == value ? CommandResult.Success() : CommandResult.Failure($"{flag} is {actual}, expected {value}");
            default:
                throw new AutomationException($"unknown expectation '{what}' (visible, hidden, wall, text, saved, unsaved, flag)");
        }
    }

    private string FlagValue(string name)
    {
        var item = Runtime.Scene.FindController<Item>() ?? throw new AutomationException("the scene has no game controller");
        // Finds the field of Item by its exact name, private ones included. Scripts therefore
        // depend on those names: renaming such a field still compiles but makes `expect flag`
        // fail.
        var field = typeof(Item).GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        if (field is null || (field.FieldType != typeof(bool) && field.FieldType != typeof(int)))
        {
            throw new AutomationException($"Item has no flag {name}");
        }
        // Gives the text that `expect flag` compares: a bool turns from "True" into "true" and an
        // int stays plain digits. The expected word is not lower-cased, so scripts must write
        // `true`, not `True`.
        return Convert.ToString(field.GetValue(item), CultureInfo.InvariantCulture)!.ToLowerInvariant();
    }

    private CanvasRect Canvas => new(0, 0, Runtime.Scene.CanvasWidth, Runtime.Scene.CanvasHeight);

    private Vector2 VisibleCenter(SceneObject o) => Placement.VisibleRect(o, Canvas).Center;

    /// <summary>
    /// Throws instead of returning null, so handlers can use the result at once and the script gets
    /// the missing name as a failure.
    /// </summary>
    private SceneObject Object(string name) => Runtime.Scene.Find(name) ?? throw new AutomationException($"no object named {name}");

    private static string Arg(string[] args, int index, string usage) =>
        index < args.Length ? args[index] : throw new AutomationException($"usage: {usage}");

    /// <summary>
    /// The invariant culture makes 1.5 read the same on every machine. "NaN" and "Infinity" do
    /// parse as floats, so the finite check is what refuses them. Arg runs first, so args[index] in
    /// the message exists.
    /// </summary>
    private static float Number(string[] args, int index, string usage) =>
        float.TryParse(Arg(args, index, usage), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new AutomationException($"usage: {usage} (not a finite number: {args[index]})");
}
