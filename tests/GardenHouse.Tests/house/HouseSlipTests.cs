/*
 * Feeds single textual slips into a private copy of the house's files and checks that the build
 * refuses them. Each row of Slips names a file, the text to replace and the expected complaint;
 * the theory builds the copy untouched, applies the change and builds again. The first build must
 * succeed, so the refusal that follows can only come from the slip.
 */
using GardenHouse.Engine.Loading;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.House;

/// <summary>A designer's slip in one of the house's files: the game refuses the scene and says where.</summary>
public class HouseSlipTests
{
    private const string ContinueButton = "Item: the continue button must call every load method, then every restore row in the order of the restore table";

    /// <summary>The file, the text as authored, the slip, the object the refusal is placed at, and what it must say.</summary>
    public static TheoryData<string, string, string, string, string> Slips => new()
    {
        {
            "walls/front/Kitchn.yaml", "rect: [1500, 0, 1500, 2500]", "rect: [1500, 10, 1500, 2500]",
            "Wall.Kitchn", "Move: the wall Kitchn must lie under panelWalls with rect [1500, 0, 1500, 2500]"
        },
        {
            "title.yaml", "Item.ItemLoadZou,\n                 Item.ItemLoadZaiOn,", "Item.ItemLoadZaiOn,\n                 Item.ItemLoadZou,",
            "Title.Continue", $"{ContinueButton}: restore call 5 is Item.ItemLoadZaiOn where the table has Item.ItemLoadZou"
        },
        {
            "title.yaml", ",\n                 Item.ItemLoadOnoOn]", "]",
            "Title.Continue", $"{ContinueButton}: it ends before Item.ItemLoadOnoOn"
        },
        {
            "title.yaml", "Item.ItemLoadOnoOn]", "Item.ItemLoadOnoOn, Item.ItemLoadOnoOn]",
            "Title.Continue", $"{ContinueButton}: Item.ItemLoadOnoOn comes after the last row of the table"
        },
        {
            "title.yaml", "Item.LoadOno, Item.LoadOnoOn,", "Item.LoadOno,",
            "Title.Continue", $"{ContinueButton}: it does not call Item.LoadOnoOn"
        },
    };

    [Theory]
    [MemberData(nameof(Slips))]
    public void ASlipInAHouseFileIsRefusedWithItsFileLineAndWhatIsWrong(string file, string authored, string slip, string objectName, string message)
    {
        using var house = new HouseCopy();
        house.Build();
        house.Change(file, authored, slip);
        // The line is looked up after the change, so it counts lines of the slipped text.
        // FindIndex counts from 0 and the message from 1; a name that isn't found gives -1 + 1 =
        // 0.
        var line = File.ReadAllLines(Path.Combine(house.Scene, file)).ToList().FindIndex(l => l.Trim() == $"- name: {objectName}") + 1;

        var error = Assert.Throws<SceneException>(() => house.Build());

        // One slip must give one error, without follow-on complaints.
        Assert.Single(error.Errors);
        Assert.Contains($"{file}:{line}: object '{objectName}': {message}", error.Message);
    }
}
