using System.Globalization;
using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>The diagnostic log: kept for the automation's `state`, appended to a file, and printed when verbose.</summary>
public sealed class GameLog : IGameLog, IDisposable
{
    // The rewarded advertisement's reward is logged from the ad network's own thread.
    private readonly object gate = new();
    private readonly List<string> unread = new();
    private readonly StreamWriter? file;
    private readonly TextWriter? echo;

    public GameLog(string? filePath = null, TextWriter? echo = null)
    {
        this.echo = echo;
        if (filePath is null)
        {
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            echo?.WriteLine($"The log file {filePath} could not be opened ({e.Message}).");
        }
    }

    public void Log(string line) => Write(line, line);

    public void Log(string line, string writer, double time) =>
        Write(line, $"{time.ToString("0.00", CultureInfo.InvariantCulture)} s {writer}: {line}");

    /// <summary>The line as written for the automation's state; as told, with what surrounds it, to the file and the terminal.</summary>
    private void Write(string line, string told)
    {
        lock (gate)
        {
            unread.Add(line);
            file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {told}");
            echo?.WriteLine(told);
        }
    }

    /// <summary>The lines logged since the last call.</summary>
    public IReadOnlyList<string> TakeUnread()
    {
        lock (gate)
        {
            var lines = unread.ToList();
            unread.Clear();
            return lines;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
        }
    }
}
