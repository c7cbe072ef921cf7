using System.Diagnostics;
using GardenHouse.Desktop.Pictures;
using GardenHouse.Engine.Files;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// Pictures as GPU textures, rasterized at the size they are drawn on screen so that lines stay sharp at any
/// window size. Pixels are made by the <see cref="RasterWorkers"/>; only the upload to the graphics card happens
/// here, on the main thread, a few each frame. Textures are kept within a budget of bytes, letting go of the least
/// recently shown. A picture that cannot be drawn is reported once and stops the game with its file's name.
/// </summary>
public sealed class SvgTextureCache : IPictureShelf, IDisposable
{
    private readonly string picturesRoot;
    private readonly RasterWorkers workers;
    private readonly Action<string> log;
    private readonly Dictionary<PictureKey, Entry> textures = new();
    private readonly Dictionary<PictureKey, RasterPriority> requested = new();
    private readonly Dictionary<string, string> broken = new(StringComparer.Ordinal);
    private readonly TextureBudget<PictureKey> budget = new(long.MaxValue);
    private long frame = 1;

    public SvgTextureCache(string picturesRoot, RasterWorkers workers, Action<string> log)
    {
        this.picturesRoot = picturesRoot;
        this.workers = workers;
        this.log = log;
    }

    public long BudgetBytes
    {
        get => budget.LimitBytes;
        set => budget.LimitBytes = value;
    }

    public long Bytes => budget.UsedBytes;
    public int Count => textures.Count;

    /// <summary>How many textures were made of finished pictures so far.</summary>
    public long Made { get; private set; }

    /// <summary>Whether any picture asked for is still being made.</summary>
    public bool IsBusy => requested.Count > 0;

    public PictureState StateOf(PictureKey key)
    {
        if (textures.ContainsKey(key))
        {
            return PictureState.Ready;
        }
        if (broken.ContainsKey(key.Picture))
        {
            return PictureState.Broken;
        }
        return StandInFor(key) is null ? PictureState.Missing : PictureState.StandIn;
    }

    public bool IsOpaque(PictureKey key) => textures.TryGetValue(key, out var entry) && entry.Opaque;

    /// <summary>
    /// The texture to draw for the picture at that size, its own or one of another size, and whether every pixel of
    /// it is opaque; counts as shown in this frame.
    /// </summary>
    public PictureTexture? ForDrawing(PictureKey key, out bool opaque)
    {
        if (textures.TryGetValue(key, out var entry) || StandInFor(key) is { } standIn && textures.TryGetValue(standIn, out entry))
        {
            budget.Shown(entry.Key, frame);
            opaque = entry.Opaque;
            return entry.Texture;
        }
        opaque = false;
        return null;
    }

    /// <summary>Asks for the picture at that size unless it is made, broken, or asked for already as urgently.</summary>
    public void Want(PictureKey key, RasterPriority priority)
    {
        if (textures.ContainsKey(key))
        {
            budget.Shown(key, priority == RasterPriority.Ahead ? frame - 1 : frame);
            return;
        }
        if (broken.ContainsKey(key.Picture) || (requested.TryGetValue(key, out var asked) && asked <= priority))
        {
            return;
        }
        requested[key] = priority;
        workers.Request(key, priority);
    }

    /// <summary>Stops making pictures for the walls ahead of a wall the player has left, where not started yet.</summary>
    public void ForgetAhead()
    {
        workers.Forget(RasterPriority.Ahead);
        foreach (var key in requested.Where(r => r.Value == RasterPriority.Ahead).Select(r => r.Key).ToList())
        {
            if (!workers.IsPending(key))
            {
                requested.Remove(key);
            }
        }
    }

    /// <summary>Makes textures of the pixels the workers finished, for up to <paramref name="allowance"/> (at least one); true when any picture changed.</summary>
    public bool UploadFinished(TimeSpan allowance)
    {
        var started = Stopwatch.GetTimestamp();
        var changed = false;
        while ((!changed || Stopwatch.GetElapsedTime(started) < allowance) && workers.TryTake(out var result))
        {
            requested.Remove(result.Key);
            if (result.Pixels is not { } pixels)
            {
                throw Broken(result.Key.Picture, result.Failure ?? new InputFileException(Path.Combine(picturesRoot, result.Key.Picture), "cannot be drawn"));
            }
            using (pixels)
            {
                if (textures.ContainsKey(result.Key))
                {
                    continue;
                }
                var texture = TextureUpload.From(pixels);
                textures[result.Key] = new Entry(result.Key, texture, result.Opaque);
                budget.Add(result.Key, result.Key.Bytes, frame - 1);
                Made++;
                changed = true;
            }
        }
        return changed;
    }

    /// <summary>Blocks until the workers post a picture or the time is up.</summary>
    public void WaitForPictures(TimeSpan timeout)
    {
        if (requested.Count > 0)
        {
            workers.WaitForResult(timeout);
        }
    }

    /// <summary>Ends a drawn frame: beyond the budget, the least recently shown textures are let go.</summary>
    public void EndFrame()
    {
        KeepWithinBudget();
        frame++;
    }

    /// <summary>
    /// Beyond the budget, lets go of the least recently shown textures, never of one shown or wanted for the frame
    /// being planned: also while the window rests and pictures for the walls ahead keep arriving.
    /// </summary>
    public void KeepWithinBudget()
    {
        var release = budget.OverLimit(frame);
        for (var index = 0; index < release.Count; index++)
        {
            var key = release[index];
            budget.Remove(key);
            if (textures.Remove(key, out var entry))
            {
                entry.Texture.Unload();
            }
        }
    }

    // The one place where a picture that cannot be drawn is told of: once, with its file. Like a broken scene file,
    // it stops the game (on the main thread, where the frame runs) with the file's name, and is never read again.
    private InputFileException Broken(string picture, InputFileException failure)
    {
        if (broken.TryAdd(picture, failure.Problem))
        {
            log($"Picture {failure.Message}");
        }
        return failure;
    }

    private PictureKey? StandInFor(PictureKey key)
    {
        PictureKey? best = null;
        foreach (var candidate in textures.Keys)
        {
            if (candidate.Picture == key.Picture && (best is null || Math.Abs(candidate.Width - key.Width) < Math.Abs(best.Value.Width - key.Width)))
            {
                best = candidate;
            }
        }
        return best;
    }

    public void Dispose()
    {
        foreach (var entry in textures.Values)
        {
            entry.Texture.Unload();
        }
        textures.Clear();
    }

    private sealed record Entry(PictureKey Key, PictureTexture Texture, bool Opaque);
}
