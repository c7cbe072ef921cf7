using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>One of the studio's house advertisements: a game of ours, its picture, its icon for banners and its line.</summary>
public sealed record HouseAd(LocalText Name, LocalText Line, string Picture, string Icon);
