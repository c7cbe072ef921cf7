namespace GardenHouse.Platform;

/// <summary>The advertising SDK as the game's advertisement components see it.</summary>
public interface IAdNetwork
{
}
