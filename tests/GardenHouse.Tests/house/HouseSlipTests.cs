using GardenHouse.Engine.Loading;
using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.House;

/// <summary>A designer's slip in one of the house's files: the game refuses the scene and says where.</summary>
public class HouseSlipTests
{
    /// <summary>The file, the text as authored, the slip, and what the refusal must say.</summary>
    public static TheoryData<string, string, string, string[]> Slips => new()
    {
        {
            "walls/front/Kitchn.yaml", "rect: [1500, 0, 1500, 2500]", "rect: [1500, 10, 1500, 2500]",
            ["walls/front/Kitchn.yaml:3", "object 'Wall.Kitchn'", "Move: the wall Kitchn must lie under panelWalls with rect [1500, 0, 1500, 2500]"]
        },
    };

    [Theory]
    [MemberData(nameof(Slips))]
    public void ASlipInAHouseFileIsRefusedWithItsFileLineAndWhatIsWrong(string file, string authored, string slip, string[] expected)
    {
        using var house = new HouseCopy();
        house.Build();
        house.Change(file, authored, slip);

        var error = Assert.Throws<SceneException>(() => house.Build());

        Assert.Single(error.Errors);
        Assert.All(expected, fragment => Assert.Contains(fragment, error.Message));
    }
}
