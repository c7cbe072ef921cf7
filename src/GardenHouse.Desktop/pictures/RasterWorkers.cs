using GardenHouse.Engine.Files;
using System.Collections.Concurrent;
using GardenHouse.Desktop.Window;

namespace GardenHouse.Desktop.Pictures;

/// <summary>
/// Threads that turn pictures into pixels away from the frame loop: each job is read from the disk cache when it
/// is kept there, else rasterized from its SVG and kept. The most urgent job goes first, and pictures one click
/// away never take the last free thread, so a picture wanted on screen starts at once. Once a picture helper is
/// given (<see cref="UseHelper"/>), pictures not kept are drawn by it, in its own process; until then, and
/// whenever it cannot, here. Results wait in a queue for the main thread, which alone may make textures of them.
/// </summary>
public sealed class RasterWorkers : IDisposable
{
    private readonly object gate = new();
    private readonly List<Job> queued = new();
    private readonly HashSet<PictureKey> busy = new();
    private readonly ConcurrentQueue<RasterResult> done = new();
    private readonly AutoResetEvent resultPosted = new(false);
    private readonly Thread[] threads;
    private readonly string picturesRoot;
    private readonly PictureDiskCache? cache;
    private PictureHelper? helper;
    private int aheadRunning;
    private long order;
    private bool stopping;

    public RasterWorkers(string picturesRoot, PictureDiskCache? cache, int threadCount)
    {
        this.picturesRoot = picturesRoot;
        this.cache = cache;
        threads = new Thread[Math.Max(1, threadCount)];
        for (var n = 0; n < threads.Length; n++)
        {
            threads[n] = new Thread(Run) { IsBackground = true, Name = $"picture worker {n + 1}" };
            threads[n].Start();
        }
    }

    /// <summary>As many as leave a core to the frame loop, and no more than pictures gain from.</summary>
    public static int DefaultThreadCount => Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    /// <summary>From now on, pictures not kept are drawn by the helper (which these workers then own).</summary>
    public void UseHelper(PictureHelper helper)
    {
        lock (gate)
        {
            if (stopping)
            {
                helper.Dispose();
                return;
            }
            this.helper = helper;
        }
    }

    /// <summary>The helper's process id while it draws the pictures, else null.</summary>
    public int? HelperProcessId => Volatile.Read(ref helper) is { IsGone: false } running ? running.ProcessId : null;

    /// <summary>Queues the picture, or moves it up when it is queued already at a lower priority; a picture being made is left alone.</summary>
    public void Request(PictureKey key, RasterPriority priority)
    {
        lock (gate)
        {
            if (busy.Contains(key))
            {
                return;
            }
            var index = queued.FindIndex(job => job.Key == key);
            if (index >= 0)
            {
                if (queued[index].Priority > priority)
                {
                    queued[index] = queued[index] with { Priority = priority };
                    Monitor.PulseAll(gate);
                }
                return;
            }
            queued.Add(new Job(key, priority, order++));
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Drops the queued jobs of a priority that are not started yet (the walls ahead of a wall just left).</summary>
    public void Forget(RasterPriority priority)
    {
        lock (gate)
        {
            queued.RemoveAll(job => job.Priority == priority);
        }
    }

    /// <summary>Whether the picture is queued or being made.</summary>
    public bool IsPending(PictureKey key)
    {
        lock (gate)
        {
            return busy.Contains(key) || queued.Exists(job => job.Key == key);
        }
    }

    public bool TryTake(out RasterResult result) => done.TryDequeue(out result!);

    /// <summary>Blocks until a result is posted (or the time is up); true when one may be waiting.</summary>
    public bool WaitForResult(TimeSpan timeout) => !done.IsEmpty || resultPosted.WaitOne(timeout);

    private void Run()
    {
        while (true)
        {
            Job job;
            lock (gate)
            {
                int index;
                while ((index = NextJob()) < 0)
                {
                    if (stopping)
                    {
                        return;
                    }
                    Monitor.Wait(gate);
                }
                job = queued[index];
                queued.RemoveAt(index);
                busy.Add(job.Key);
                if (job.Priority == RasterPriority.Ahead)
                {
                    aheadRunning++;
                }
            }
            var result = Make(job.Key);
            lock (gate)
            {
                busy.Remove(job.Key);
                if (job.Priority == RasterPriority.Ahead)
                {
                    aheadRunning--;
                }
                done.Enqueue(result);
                Monitor.PulseAll(gate);
            }
            resultPosted.Set();
        }
    }

    // Called under the lock: the most urgent job, the oldest first among equals; -1 when none may start now.
    private int NextJob()
    {
        if (stopping)
        {
            return -1;
        }
        var best = -1;
        for (var index = 0; index < queued.Count; index++)
        {
            var job = queued[index];
            if (job.Priority == RasterPriority.Ahead && threads.Length > 1 && aheadRunning >= threads.Length - 1)
            {
                continue;
            }
            if (best < 0 || (job.Priority, job.Order).CompareTo((queued[best].Priority, queued[best].Order)) < 0)
            {
                best = index;
            }
        }
        return best;
    }

    private RasterResult Make(PictureKey key)
    {
        var path = Path.Combine(picturesRoot, key.Picture);
        try
        {
            string? cacheName = null;
            if (cache is not null)
            {
                cacheName = PictureDiskCache.NameForFile(path, key.Width, key.Height);
                if (cache.TryLoad(cacheName, key.Width, key.Height) is { } kept)
                {
                    return new RasterResult(key, kept, kept.IsOpaque(), null);
                }
            }
            if (Volatile.Read(ref helper)?.Draw(key, cacheName) is { } drawn)
            {
                return new RasterResult(key, drawn, drawn.IsOpaque(), null);
            }
            var pixels = SvgRasterizer.Rasterize(path, key.Width, key.Height);
            if (cacheName is not null)
            {
                cache!.Store(cacheName, pixels);
            }
            return new RasterResult(key, pixels, pixels.IsOpaque(), null);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new RasterResult(key, null, false, e as InputFileException ?? new InputFileException(path, $"cannot be drawn ({e.Message})", e));
        }
    }

    public void Dispose()
    {
        PictureHelper? running;
        lock (gate)
        {
            stopping = true;
            queued.Clear();
            Monitor.PulseAll(gate);
            running = helper;
        }
        running?.Dispose();
        foreach (var thread in threads)
        {
            thread.Join(TimeSpan.FromSeconds(5));
        }
        while (done.TryDequeue(out var result))
        {
            result.Pixels?.Dispose();
        }
        resultPosted.Dispose();
    }

    private readonly record struct Job(PictureKey Key, RasterPriority Priority, long Order);
}
