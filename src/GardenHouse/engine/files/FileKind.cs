namespace GardenHouse.Engine.Files;

/// <summary>What a path turned out to be: only a regular file is ever read as one of the game's files.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    Link,

    /// <summary>A pipe, a device or a socket: reading it could block for ever or never end.</summary>
    Special,
}
