using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace GardenHouse.Desktop.Audio;

/// <summary>
/// Opens raylib's audio device with the terminal kept out of it: on a machine without a sound card the audio
/// libraries write dozens of lines of their own to standard output and error, which tell the player nothing.
/// What they wrote is handed back, for the log.
/// </summary>
public static class QuietAudioDevice
{
    private const int StandardOutput = 1;
    private const int StandardError = 2;

    /// <summary>Calls <c>InitAudioDevice</c>; returns whether the device is ready, and what the libraries printed meanwhile.</summary>
    public static (bool Ready, string Noise) Open()
    {
        string? capturePath = null;
        try
        {
            capturePath = Path.Combine(Path.GetTempPath(), $"garden-house-audio-{Environment.ProcessId}.txt");
            using var capture = new FileStream(capturePath, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite, 1, FileOptions.DeleteOnClose);
            var captureFd = (int)capture.SafeFileHandle.DangerousGetHandle();
            Console.Out.Flush();
            Console.Error.Flush();
            fflush(IntPtr.Zero);
            var savedOut = dup(StandardOutput);
            var savedErr = dup(StandardError);
            if (savedOut < 0 || savedErr < 0)
            {
                CloseIfOpen(savedOut);
                CloseIfOpen(savedErr);
                return (OpenDevice(), "");
            }
            bool ready;
            try
            {
                dup2(captureFd, StandardOutput);
                dup2(captureFd, StandardError);
                ready = OpenDevice();
            }
            finally
            {
                fflush(IntPtr.Zero);
                dup2(savedOut, StandardOutput);
                dup2(savedErr, StandardError);
                close(savedOut);
                close(savedErr);
            }
            capture.Position = 0;
            using var reader = new StreamReader(capture, Encoding.UTF8, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
            return (ready, reader.ReadToEnd().TrimEnd());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            // No temporary folder or no C library to redirect with: open the device as it is, noise and all.
            return (Raylib.IsAudioDeviceReady() || OpenDevice(), "");
        }
    }

    private static bool OpenDevice()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    private static void CloseIfOpen(int fd)
    {
        if (fd >= 0)
        {
            close(fd);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int dup(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int dup2(int oldFd, int newFd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);

    [DllImport("libc")]
    private static extern int fflush(IntPtr stream);
}
