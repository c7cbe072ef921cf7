namespace GardenHouse.Engine.Loading;

/// <summary>One thing wrong with the scene files, placed at its file, line and object.</summary>
public sealed record SceneError(string File, int Line, string? Object, string Message)
{
    public override string ToString()
    {
        var where = Line > 0 ? $"{File}:{Line}" : File;
        return Object is null ? $"{where}: {Message}" : $"{where}: object '{Object}': {Message}";
    }
}
