// Writes the save file without pause, for the test that kills a process in the middle of a write:
// it saves every key of the game in turn, then deletes them again, over and over, until it is killed.
using GardenHouse.Engine;
using GardenHouse.Engine.Save;
using GardenHouse.Game;

var store = FileSaveStore.Open(args[0], new GameLog(), SaveKeys.Known);
Console.WriteLine("writing");
Console.Out.Flush();
while (true)
{
    foreach (var key in SaveKeys.All)
    {
        store.Save(key, true);
    }
    foreach (var key in SaveKeys.All)
    {
        store.DeleteKey(key);
    }
}
