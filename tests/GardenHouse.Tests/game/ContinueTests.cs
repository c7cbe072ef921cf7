/*
 * Writes saves that hold unusual combinations of keys, presses continue on the title, and checks
 * that the game still fades into the playable front view.
 */
using GardenHouse.Engine.Save;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Game;

/// <summary>Whatever the save file holds, the title's continue fades into play.</summary>
public class ContinueTests
{
    /// <summary>
    /// The rows leave gaps between progress keys or write them as false, so continue cannot count
    /// on earlier steps being present.
    /// </summary>
    public static TheoryData<string, string> HandEditedSaves => new()
    {
        { "the first progress key alone", "{\"doesHaveConSta\": true}" },
        { "the first progress key and the start of a game", "{\"doesHaveConSta\": true, \"doesHaveSaisyo\": true}" },
        { "every key written false", "{\"doesHaveConSta\": false, \"doesHaveZai\": false}" },
        { "the first progress key and the axe used, nothing between", "{\"doesHaveConSta\": true, \"doesHaveOnoOn\": true}" },
    };

    [Theory]
    [MemberData(nameof(HandEditedSaves))]
    public void AContinueFromASaveTheGameNeverWroteStillFadesIntoPlay(string _, string save)
    {
        using var game = new TestGame();
        // The game is already running when the save is written, so the relaunch below is needed
        // for it to be read.
        File.WriteAllText(Path.Combine(game.SaveFolder, FileSaveStore.FileName), save);

        game.Do("relaunch", "state", "press Item.LoadConSta");

        // Exactly one Item.Con may be waiting; none would mean that no fade began, and two that it
        // was scheduled twice.
        Assert.Single(game.State()["pending"]!.AsArray(), step => step!["step"]!.GetValue<string>() == "Item.Con");
        game.Do("wait 4", "expect hidden Title", "expect hidden WhiteOp", "expect visible AdBanner", "expect wall PushButtonFront");
    }
}
