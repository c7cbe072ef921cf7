using GardenHouse.Services.Ads;

namespace GardenHouse.Game;

/// <summary>The texts the game writes into labels itself, beside those the scene files hold: the font must draw them all.</summary>
public static class GameTexts
{
    public static IEnumerable<string> All =>
        HintTable.Rows.Select(row => row.Text)
            .Concat(AnswerTable.Rows.Select(row => row.Text))
            .Concat(HouseAdTexts.All);
}
