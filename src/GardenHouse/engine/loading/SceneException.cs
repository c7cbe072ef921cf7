namespace GardenHouse.Engine.Loading;

/// <summary>The scene cannot be played: every problem found is listed, so a designer fixes them in one go.</summary>
public sealed class SceneException : Exception
{
    public SceneException(IReadOnlyList<SceneError> errors)
        : base(Describe(errors))
    {
        Errors = errors;
    }

    public IReadOnlyList<SceneError> Errors { get; }

    private static string Describe(IReadOnlyList<SceneError> errors) =>
        $"The scene has {errors.Count} problem{(errors.Count == 1 ? "" : "s")}:\n" + string.Join("\n", errors.Select(e => "  " + e));
}
