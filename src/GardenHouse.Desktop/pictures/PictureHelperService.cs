using System.Collections.Concurrent;
using GardenHouse.Desktop.Window;

namespace GardenHouse.Desktop.Pictures;

/// <summary>
/// The picture helper's side (garden-house --picture-helper): draws the pictures the game asks for, keeps each in
/// the cache folder and sends its pixels back. Reading an SVG makes megabytes of short-lived objects; here their
/// collection stops only the helper, never the game's frames. It ends when its input ends, as it does when the
/// game closes or dies. Anything it cannot draw it answers as not drawn: the game then draws it itself, and so
/// tells of a broken picture as it always does.
/// </summary>
public static class PictureHelperService
{
    // The helper rests like the game: a second after its last picture it hands back what drawing took.
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(1);

    public static int Serve(string picturesRoot, PictureDiskCache? cache, Stream input, Stream output, int threadCount)
    {
        var jobs = new BlockingCollection<HelperWire.Request>();
        var answering = new object();
        var drawnSinceTidy = 0;
        var threads = Enumerable.Range(0, Math.Max(1, threadCount)).Select(n => new Thread(() =>
        {
            while (!jobs.IsCompleted)
            {
                if (!jobs.TryTake(out var job, Quiet))
                {
                    if (Interlocked.Exchange(ref drawnSinceTidy, 0) > 0)
                    {
                        RestTidy.HandBackMemory();
                    }
                    continue;
                }
                Answer(picturesRoot, cache, job, output, answering);
                Interlocked.Increment(ref drawnSinceTidy);
            }
        }) { IsBackground = true, Name = $"picture helper {n + 1}" }).ToList();
        threads.ForEach(thread => thread.Start());
        try
        {
            while (HelperWire.ReadRequest(input) is { } request)
            {
                jobs.Add(request);
            }
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or IOException)
        {
            Console.Error.WriteLine($"The picture helper stopped reading: {e.Message}");
        }
        jobs.CompleteAdding();
        threads.ForEach(thread => thread.Join());
        return ExitStatus.Ok;
    }

    private static void Answer(string picturesRoot, PictureDiskCache? cache, HelperWire.Request job, Stream output, object answering)
    {
        RasterPixels? pixels = null;
        try
        {
            if (Under(picturesRoot, job.Picture) is { } path)
            {
                pixels = SvgRasterizer.Rasterize(path, job.Width, job.Height);
                if (cache is not null && PictureDiskCache.IsName(job.CacheName))
                {
                    cache.Store(job.CacheName, pixels);
                }
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Drawn again by the game, which then says what is wrong with the file.
            pixels?.Dispose();
            pixels = null;
        }
        try
        {
            lock (answering)
            {
                if (pixels is null)
                {
                    HelperWire.WriteNotDrawn(output, job.Id);
                }
                else
                {
                    HelperWire.WriteDrawn(output, job.Id, pixels);
                }
            }
        }
        catch (IOException)
        {
            // The game has gone; the input ends next.
        }
        finally
        {
            pixels?.Dispose();
        }
    }

    // The picture's file when its name stays inside the pictures folder, as every picture of the scene does.
    private static string? Under(string picturesRoot, string picture)
    {
        if (picture.Length == 0 || Path.IsPathRooted(picture) || picture.Split('/', '\\').Any(part => part is "" or "." or ".."))
        {
            return null;
        }
        return Path.Combine(picturesRoot, picture);
    }
}
