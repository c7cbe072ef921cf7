using System.Diagnostics;

namespace GardenHouse.Desktop;

/// <summary>The command that runs this program again: its own launcher when published, else the .NET host with its assembly.</summary>
internal static class SelfCommand
{
    /// <summary>How to start <paramref name="command"/> (a program and its arguments, none through a shell) with its standard streams piped to this process.</summary>
    public static ProcessStartInfo Piped(IReadOnlyList<string> command)
    {
        var start = new ProcessStartInfo(command[0])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in command.Skip(1))
        {
            start.ArgumentList.Add(argument);
        }
        return start;
    }

    public static string[] With(params string[] arguments)
    {
        var host = Environment.ProcessPath ?? "dotnet";
        var program = typeof(SelfCommand).Assembly.Location;
        return Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? new[] { host, program }.Concat(arguments).ToArray()
            : new[] { host }.Concat(arguments).ToArray();
    }
}
