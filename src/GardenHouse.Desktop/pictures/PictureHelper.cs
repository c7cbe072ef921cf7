using System.Diagnostics;

namespace GardenHouse.Desktop.Pictures;

/// <summary>
/// The game's side of its picture helper, a process of its own that draws the pictures not in the cache (see
/// <see cref="PictureHelperService"/>): the garbage that reading SVG makes is then collected there, and the
/// collector never stops a frame of the game. Any number of threads may ask at once. Once the helper is gone (it
/// could not start, died, or spoke out of turn) every call answers null at once, and the game draws its pictures
/// itself, as it did before the helper came.
/// </summary>
public sealed class PictureHelper : IDisposable
{
    // Far longer than any picture takes: a helper that does not answer in this time is taken for stuck.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Stream requests;
    private readonly Stream answers;
    private readonly Action<string> log;
    private readonly Action? stop;
    private readonly object gate = new();
    private readonly Dictionary<int, Pending> pending = new();
    private readonly Thread reader;
    private int nextId;
    private bool gone;
    private bool disposing;
    private int stopped;

    /// <param name="requests">The helper's input.</param>
    /// <param name="answers">The helper's output.</param>
    /// <param name="stop">Ends the helper for good, when it is taken for stuck or the game closes.</param>
    public PictureHelper(Stream requests, Stream answers, Action<string> log, Action? stop = null)
    {
        this.requests = requests;
        this.answers = answers;
        this.log = log;
        this.stop = stop;
        reader = new Thread(ReadAnswers) { IsBackground = true, Name = "picture helper answers" };
        reader.Start();
    }

    /// <summary>The helper's process id, when it runs as a process.</summary>
    public int? ProcessId { get; private init; }

    /// <summary>
    /// Starts the helper as this program with --picture-helper, at a lower priority than the game, keeping pictures
    /// in <paramref name="cacheFolder"/>; null (and a line in the log) when it cannot be started.
    /// </summary>
    public static PictureHelper? Start(string assets, string cacheFolder, Action<string> log)
    {
        var start = SelfCommand.Piped(SelfCommand.With("--picture-helper", cacheFolder, "--assets", assets));
        Process process;
        try
        {
            process = Process.Start(start) ?? throw new InvalidOperationException("no process");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log($"The picture helper could not be started ({e.Message}): the game draws its pictures itself.");
            return null;
        }
        try
        {
            process.PriorityClass = ProcessPriorityClass.BelowNormal;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // It runs at the game's priority, then.
        }
        process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrEmpty(line.Data))
            {
                log($"Picture helper: {line.Data}");
            }
        };
        process.BeginErrorReadLine();
        void Stop()
        {
            try
            {
                if (!process.WaitForExit(TimeSpan.FromSeconds(2)))
                {
                    process.Kill();
                }
            }
            catch (InvalidOperationException)
            {
            }
            process.Dispose();
        }
        return new PictureHelper(process.StandardInput.BaseStream, process.StandardOutput.BaseStream, log, Stop) { ProcessId = process.Id };
    }

    /// <summary>Whether the helper is gone, and every call answers null.</summary>
    public bool IsGone
    {
        get
        {
            lock (gate)
            {
                return gone;
            }
        }
    }

    /// <summary>
    /// The picture drawn by the helper, and kept by it under <paramref name="cacheName"/> when one is given; null
    /// when the helper could not draw it or is gone (the caller then draws it itself).
    /// </summary>
    public RasterPixels? Draw(PictureKey key, string? cacheName)
    {
        var job = new Pending();
        int id;
        lock (gate)
        {
            if (gone)
            {
                return null;
            }
            id = nextId++;
            pending[id] = job;
            try
            {
                HelperWire.WriteRequest(requests, new HelperWire.Request(id, key.Picture, key.Width, key.Height, cacheName ?? ""));
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                GoneLocked($"it stopped taking requests ({e.Message})");
                return null;
            }
        }
        if (!job.Done.Wait(Patience))
        {
            lock (gate)
            {
                GoneLocked($"it did not answer in {Patience.TotalSeconds:0} s");
            }
            StopHelper();
        }
        return job.Pixels;
    }

    private void ReadAnswers()
    {
        string why;
        try
        {
            while (true)
            {
                if (HelperWire.ReadAnswer(answers) is not { } answer)
                {
                    why = "it ended";
                    break;
                }
                var pixels = answer.IsDrawn ? HelperWire.ReadPixels(answers, answer) : null;
                Pending? job;
                lock (gate)
                {
                    pending.Remove(answer.Id, out job);
                }
                if (job is null)
                {
                    pixels?.Dispose();
                    why = $"it answered request {answer.Id}, which was never asked";
                    break;
                }
                job.Pixels = pixels;
                job.Done.Set();
            }
        }
        catch (Exception e) when (e is IOException or InvalidDataException or EndOfStreamException or ObjectDisposedException)
        {
            why = $"its answer could not be read ({e.Message})";
        }
        lock (gate)
        {
            GoneLocked(why);
        }
    }

    // Called under the lock: from now on the game draws its pictures itself; whoever waits is let go empty-handed.
    private void GoneLocked(string why)
    {
        if (gone)
        {
            return;
        }
        gone = true;
        if (!disposing)
        {
            log($"The picture helper is gone ({why}): the game draws its pictures itself.");
        }
        foreach (var job in pending.Values)
        {
            job.Done.Set();
        }
        pending.Clear();
    }

    private void StopHelper()
    {
        if (Interlocked.Exchange(ref stopped, 1) == 0)
        {
            try
            {
                requests.Dispose();
            }
            catch (IOException)
            {
            }
            stop?.Invoke();
        }
    }

    /// <summary>Ends the helper: its input closes, and it stops once the pictures it is drawing are answered.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            disposing = true;
        }
        StopHelper();
        reader.Join(TimeSpan.FromSeconds(5));
        lock (gate)
        {
            GoneLocked("the game closed");
        }
    }

    private sealed class Pending
    {
        public ManualResetEventSlim Done { get; } = new(false);
        public RasterPixels? Pixels { get; set; }
    }
}
