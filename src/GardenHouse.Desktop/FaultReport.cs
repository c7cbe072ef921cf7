using GardenHouse.Platform;

namespace GardenHouse.Desktop;

/// <summary>
/// How a fault of the game itself is told when it stops the program: the whole story for the log (the fault's own
/// type, message and stack, and the handler or step it came from), one line for the player.
/// </summary>
public static class FaultReport
{
    public static string ForLog(Exception error) => error is HandlerFailedException failed
        ? $"The game stopped on an unexpected error in {failed.Handler}: {failed.Fault}"
        : $"The game stopped on an unexpected error: {error}";

    public static string ForPlayer(Exception error, string logFile)
    {
        var (where, fault) = error is HandlerFailedException failed ? ($" in {failed.Handler}", failed.Fault) : ("", error);
        return $"garden-house: the game stopped on an unexpected error{where} ({fault.GetType().Name}: {fault.Message}); the details are in {logFile}";
    }
}
