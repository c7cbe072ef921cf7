using System.Runtime.InteropServices;

namespace GardenHouse.Tests.Support;

/// <summary>The files a careless or hostile folder can hold in place of a game's file: pipes, links to devices.</summary>
public static class NotRegularFiles
{
    /// <summary>A named pipe with no writer: opening it for reading the ordinary way waits for ever.</summary>
    public static void MakePipe(string path)
    {
        if (mkfifo(path, 0x1A4) != 0)
        {
            throw new IOException($"mkfifo {path} failed ({Marshal.GetLastPInvokeErrorMessage()})");
        }
    }

    /// <summary>A link to a device that never ends: reading it all would fill the memory.</summary>
    public static void LinkToEndlessDevice(string path) => File.CreateSymbolicLink(path, "/dev/zero");

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
