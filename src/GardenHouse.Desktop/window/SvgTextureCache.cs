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
    private Upload? uploading;
    private RasterResult? waiting;

    // What making a texture may cost, in milliseconds a byte, on the safe side: the system finds and clears its
    // memory page by page (a full-screen wall of eight megabytes takes five or six milliseconds on this renderer).
    private const double MakingMsPerByte = 1.0 / (1024 * 1024);

    // What one copy to the graphics card takes at most: half a millisecond or so of a frame.
    private const long BandBytes = 512 * 1024;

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
    public bool IsBusy => requested.Count > 0 || uploading is not null || waiting is not null;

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
        if (broken.ContainsKey(key.Picture) || uploading?.Key == key || waiting?.Key == key || (requested.TryGetValue(key, out var asked) && asked <= priority))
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

    /// <summary>
    /// Copies the pixels the workers finished to the graphics card for up to <paramref name="allowance"/> (at
    /// least one band of rows), a large picture over as many calls as it takes; true when a picture became a
    /// texture. A new texture is made only when it fits in the allowance, unless <paramref name="drawsNothing"/>:
    /// a step that draws no frame may take the time.
    /// </summary>
    public bool UploadFinished(TimeSpan allowance, bool drawsNothing = true)
    {
        var started = Stopwatch.GetTimestamp();
        var changed = false;
        var copied = false;
        while (!copied || Stopwatch.GetElapsedTime(started) < allowance)
        {
            if (uploading is null && !StartUpload(drawsNothing && !copied ? TimeSpan.MaxValue : allowance - Stopwatch.GetElapsedTime(started)))
            {
                break;
            }
            var upload = uploading!;
            var rows = Math.Min(upload.Pixels.Height - upload.Rows, Math.Max(1, (int)(BandBytes / upload.Pixels.RowBytes)));
            TextureUpload.CopyRows(upload.Texture, upload.Pixels, upload.Rows, rows);
            upload.Rows += rows;
            copied = true;
            if (upload.Rows == upload.Pixels.Height)
            {
                TextureUpload.Finish(upload.Texture, upload.Pixels);
                textures[upload.Key] = new Entry(upload.Key, upload.Texture, upload.Opaque);
                budget.Add(upload.Key, upload.Key.Bytes, frame - 1);
                upload.Pixels.Dispose();
                uploading = null;
                Made++;
                changed = true;
            }
        }
        return changed;
    }

    // The next finished picture begun on the graphics card, in the texture of an old picture of its size or, when
    // there is time left for it, a new one; false when there is none, or no time to make its texture.
    private bool StartUpload(TimeSpan left)
    {
        while (waiting is null)
        {
            if (!workers.TryTake(out var result))
            {
                return false;
            }
            requested.Remove(result.Key);
            if (result.Pixels is null)
            {
                throw Broken(result.Key.Picture, result.Failure ?? new InputFileException(Path.Combine(picturesRoot, result.Key.Picture), "cannot be drawn"));
            }
            if (textures.ContainsKey(result.Key))
            {
                result.Pixels.Dispose();
                continue;
            }
            waiting = result;
        }
        var pixels = waiting.Pixels!;
        var texture = Recycled(waiting.Key);
        if (texture is null)
        {
            if (TimeSpan.FromMilliseconds(pixels.ByteCount * MakingMsPerByte) > left)
            {
                return false;
            }
            texture = TextureUpload.Begin(pixels.Width, pixels.Height);
        }
        uploading = new Upload(waiting.Key, pixels, waiting.Opaque, texture.Value);
        waiting = null;
        return true;
    }

    // With the budget full, the texture that would be let go first among those of the same size, taken over for the
    // new picture: making a texture anew makes the system find and clear its memory (some milliseconds for a
    // full-screen wall), copying into one made already costs only the copy, and walls are all of one size. Never
    // one shown in this frame or wanted for the walls one click away.
    private PictureTexture? Recycled(PictureKey key)
    {
        if (budget.UsedBytes + key.Bytes <= budget.LimitBytes
            || !budget.TryLeastRecentlyShown(frame - 1, candidate => TextureUpload.SameTexture(candidate.Width, candidate.Height, key.Width, key.Height), out var old)
            || !textures.Remove(old, out var entry))
        {
            return null;
        }
        budget.Remove(old);
        return new PictureTexture(entry.Texture.Texture, key.Width, key.Height);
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
        if (uploading is { } upload)
        {
            upload.Texture.Unload();
            upload.Pixels.Dispose();
            uploading = null;
        }
        waiting?.Pixels?.Dispose();
        waiting = null;
        foreach (var entry in textures.Values)
        {
            entry.Texture.Unload();
        }
        textures.Clear();
    }

    private sealed record Entry(PictureKey Key, PictureTexture Texture, bool Opaque);

    // A picture part of the way to the graphics card: its rows up to Rows are copied.
    private sealed class Upload(PictureKey key, RasterPixels pixels, bool opaque, PictureTexture texture)
    {
        public PictureKey Key { get; } = key;
        public RasterPixels Pixels { get; } = pixels;
        public bool Opaque { get; } = opaque;
        public PictureTexture Texture { get; } = texture;
        public int Rows { get; set; }
    }
}
