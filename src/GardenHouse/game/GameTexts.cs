using GardenHouse.Platform;
using GardenHouse.Services.Ads;
using GardenHouse.Services.Store;

namespace GardenHouse.Game;

/// <summary>The texts the game writes into labels itself, beside those the scene files hold: the font must draw them all, in both languages.</summary>
public static class GameTexts
{
    public static IEnumerable<LocalText> All =>
        StepTable.Rows.SelectMany(step => new[] { step.Hint, step.Answer })
            .Concat(HouseAdTexts.All)
            .Concat(HouseReviewTexts.All);
}
