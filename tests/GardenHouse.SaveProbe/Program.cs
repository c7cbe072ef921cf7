// Writes the save file without pause, for the test that kills a process in the middle of a write: it saves every
// key of the game in turn, then deletes them again, over and over, until it is killed. After each operation it
// prints how many it has finished, so that the test knows which states the file may hold when the kill lands.
using GardenHouse.Engine;
using GardenHouse.Engine.Save;
using GardenHouse.Game;

var store = FileSaveStore.Open(args[0], new GameLog(), SaveKeys.Known);
Console.WriteLine("writing");
var done = 0L;
while (true)
{
    foreach (var key in SaveKeys.All)
    {
        store.Save(key, true);
        Console.WriteLine(++done);
    }
    foreach (var key in SaveKeys.All)
    {
        store.DeleteKey(key);
        Console.WriteLine(++done);
    }
}
