namespace GardenHouse.Platform;

/// <summary>Where the window lies on the desktop and how large it is, in the desktop's pixels.</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height);
