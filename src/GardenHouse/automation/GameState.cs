/*
 * Builds one JSON snapshot of a running game from its scene, save store, scheduler, routines and
 * settings. Capture assembles the answer and calls Wall and Flags for their parts; Wall in turn
 * looks up the position that Panel reads. Nothing is cached here, but a snapshot is not a pure
 * read: it takes the cues and unread log lines from the runtime.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using GardenHouse.Engine;
using GardenHouse.Game;
using GardenHouse.Navigation;
using GardenHouse.Platform;

namespace GardenHouse.Automation;

/// <summary>The `state` answer: where the view is, the game controller's flags, labels, saved keys, and what happened since the last look.</summary>
internal static class GameState
{
    public static JsonObject Capture(GameRuntime runtime)
    {
        var scene = runtime.Scene;
        var body = new JsonObject();
        var (x, y) = Panel(runtime);
        body["panel"] = new JsonArray(x, y);
        body["wall"] = Wall(runtime);
        body["flags"] = Flags(scene.FindController<Item>());
        var texts = new JsonObject();
        foreach (var labelled in scene.Objects.Where(o => o.Label is not null))
        {
            // Keyed by object name, so if two labelled objects share a name, the later one's text
            // replaces the earlier.
            texts[labelled.Name] = labelled.Label!.Text;
        }
        body["texts"] = texts;
        body["saved"] = new JsonArray(runtime.SaveStore.Keys.Select(k => (JsonNode)k).ToArray());
        // Cues and log lines are taken, not just read, so a second capture straight after this one
        // does not repeat them.
        body["cues"] = new JsonArray(runtime.TakeCues().Select(c => (JsonNode)c).ToArray());
        body["log"] = new JsonArray(runtime.GameLog.TakeUnread().Select(l => (JsonNode)l).ToArray());
        // Times are rounded to four decimals, so 1.23456 is reported as 1.2346.
        body["pending"] = new JsonArray(runtime.Scheduler.Pending
            .Select(step => (JsonNode)new JsonObject { ["step"] = step.Name, ["at"] = Math.Round(step.At, 4) })
            .ToArray());
        body["routines"] = new JsonArray(runtime.Routines.Running.Select(name => (JsonNode)name).ToArray());
        body["focus"] = runtime.Keyboard.Focus.Current(scene)?.Name;
        var settings = runtime.Settings;
        body["settings"] = new JsonObject
        {
            [SettingNames.Fullscreen] = settings.Fullscreen,
            [SettingNames.ColourAid] = settings.ColourAid,
            [SettingNames.Language] = settings.Language,
            [SettingNames.MusicVolume] = settings.MusicVolume,
        };
        return body;
    }

    /// <summary>The view panel's position.</summary>
    public static (float X, float Y) Panel(GameRuntime runtime)
    {
        var panel = runtime.Scene.Find("panelWalls");
        // Without a panel the position is (0, 0), which Wall then looks up like any other.
        return (panel?.LocalPosition.X ?? 0, panel?.LocalPosition.Y ?? 0);
    }

    /// <summary>The handler of the wall on screen, or null when the panel stands between walls.</summary>
    public static string? Wall(GameRuntime runtime)
    {
        var (x, y) = Panel(runtime);
        return WallTable.At(x, y)?.Handler;
    }

    /// <summary>Every boolean and integer field of the game controller, by name.</summary>
    public static JsonObject Flags(Item? item)
    {
        var flags = new JsonObject();
        if (item is null)
        {
            return flags;
        }
        // Field names become the JSON keys, so renaming a field changes the answer. Private fields
        // of a base class are not returned by this lookup.
        foreach (var field in typeof(Item).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (field.FieldType == typeof(bool))
            {
                flags[field.Name] = (bool)field.GetValue(item)!;
            }
            else if (field.FieldType == typeof(int))
            {
                flags[field.Name] = (int)field.GetValue(item)!;
            }
        }
        return flags;
    }
}
