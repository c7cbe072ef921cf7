namespace GardenHouse.Desktop;

/// <summary>The command that runs this program again: its own launcher when published, else the .NET host with its assembly.</summary>
internal static class SelfCommand
{
    public static string[] With(params string[] arguments)
    {
        var host = Environment.ProcessPath ?? "dotnet";
        var program = typeof(SelfCommand).Assembly.Location;
        return Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? new[] { host, program }.Concat(arguments).ToArray()
            : new[] { host }.Concat(arguments).ToArray();
    }
}
