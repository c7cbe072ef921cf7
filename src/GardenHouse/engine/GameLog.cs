using System.Globalization;
using System.Text;
using GardenHouse.Engine.Files;
using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>
/// The diagnostic log: kept for the automation's `state`, appended to a file, and printed when verbose. A log
/// that cannot be written (a full disk, a file gone) loses its lines, never the game.
/// </summary>
public sealed class GameLog : IGameLog, IDisposable
{
    // The rewarded advertisement's reward is logged from the ad network's own thread.
    private readonly object gate = new();
    private readonly List<string> unread = new();
    private readonly Action<ReadOnlyMemory<byte>>? append;
    private readonly IDisposable? file;
    private readonly TextWriter? echo;
    private bool fileFailureSaid;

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
            var opened = AppendOnlyFile.Open(filePath);
            file = opened;
            append = bytes => opened.Append(bytes.Span);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Echo($"The log file {filePath} could not be opened ({e.Message}).");
        }
    }

    private GameLog(Action<ReadOnlyMemory<byte>> write)
    {
        append = write;
    }

    /// <summary>A log whose file writes go to <paramref name="write"/>: for the tests of a disk that fails.</summary>
    public static GameLog WritingTo(Action<ReadOnlyMemory<byte>> write) => new(write);

    public void Log(string line) => Write(line, line);

    public void Log(string line, string writer, double time) =>
        Write(line, $"{time.ToString("0.00", CultureInfo.InvariantCulture)} s {writer}: {line}");

    /// <summary>The line as written for the automation's state; as told, with what surrounds it, to the file and the terminal.</summary>
    private void Write(string line, string told)
    {
        lock (gate)
        {
            unread.Add(line);
            WriteToFile($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {told}\n");
            Echo(told);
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

    private void WriteToFile(string text)
    {
        if (append is null)
        {
            return;
        }
        try
        {
            append(Encoding.UTF8.GetBytes(text));
            fileFailureSaid = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!fileFailureSaid)
            {
                fileFailureSaid = true;
                Echo($"The log file could not be written ({e.Message}); its lines are lost until it can be again.");
            }
        }
    }

    private void Echo(string line)
    {
        try
        {
            echo?.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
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
