/*
 * Checks the continue button's wiring by comparing the text of its calls with names built from the
 * save keys and the restore table. CheckScene picks out the buttons that call at least one restore
 * row, and ContinueProblem returns the first mismatch for each, or null when the order holds. A
 * scene without such a button is refused on the controller's own object.
 */
using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>What the game controller asks of the scene it loads with: a continue button that calls everything a continue needs, in order.</summary>
public sealed partial class Item
{
    private const string Controller = nameof(Item) + ".";

    /// <summary>
    /// Cuts the eight-character prefix from each key, so a key doesHaveCard would give
    /// Item.LoadCard.
    /// </summary>
    private static readonly IReadOnlyList<string> LoadCalls =
        SaveKeys.All.Select(key => Controller + "Load" + key["doesHave".Length..]).ToList();

    private static readonly IReadOnlyList<string> RestoreCalls =
        RestoreTable.Rows.Select(row => Controller + row.Member).ToList();

    protected internal override void CheckScene(ISceneCheck scene)
    {
        var continueButtons = scene.Objects.Where(o => o.Button?.Calls.Any(c => IsRestore(c.Text)) == true).ToList();
        if (continueButtons.Count == 0)
        {
            scene.Refuse(gameObject, "no button calls the restore rows: the title's continue button is missing");
        }
        foreach (var button in continueButtons)
        {
            if (ContinueProblem(button.Button!.Calls.Select(c => c.Text).ToList()) is { } problem)
            {
                scene.Refuse(button, $"the continue button must call every load method, then every restore row in the order of the restore table: {problem}");
            }
        }
    }

    private static bool IsRestore(string call) => call.StartsWith(Controller + "ItemLoad", StringComparison.Ordinal);

    private static string? ContinueProblem(List<string> calls)
    {
        // Never -1 here, since CheckScene passes only buttons with a restore call. Loads may stand
        // in any order among themselves, as long as the first occurrence of each precedes this
        // index.
        var firstRestore = calls.FindIndex(IsRestore);
        foreach (var load in LoadCalls)
        {
            var at = calls.IndexOf(load);
            if (at < 0)
            {
                return $"it does not call {load}";
            }
            if (at > firstRestore)
            {
                return $"{load} comes after the first restore row";
            }
        }
        var restores = calls.Where(IsRestore).ToList();
        // Runs to the longer list so that missing and surplus rows both show: with 3 calls against
        // 4 rows, k = 3 finds null and names the missing row.
        for (var k = 0; k < Math.Max(restores.Count, RestoreCalls.Count); k++)
        {
            var expected = k < RestoreCalls.Count ? RestoreCalls[k] : null;
            var found = k < restores.Count ? restores[k] : null;
            if (expected != found)
            {
                return found is null ? $"it ends before {expected}"
                    : expected is null ? $"{found} comes after the last row of the table"
                    : $"restore call {k + 1} is {found} where the table has {expected}";
            }
        }
        return null;
    }
}
