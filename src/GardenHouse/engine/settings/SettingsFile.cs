using GardenHouse.Engine.Files;
using GardenHouse.Platform;

namespace GardenHouse.Engine.Settings;

/// <summary>
/// The settings kept in "settings.json" beside the save file, read and written with the save's care: every change
/// replaces the file in one step (<see cref="AtomicFile"/>); only a regular file is read, never through a link;
/// a file that is not settings is moved aside and the game starts with the defaults. A folder that cannot be
/// written keeps the settings in memory, and the log says so once.
/// </summary>
public sealed class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>Far above anything the game writes (a few hundred bytes).</summary>
    public const int MaxFileBytes = 64 * InputFile.KiB;

    private readonly string path;
    private readonly IGameLog log;
    private readonly Action<string, byte[]> replaceFile;
    private bool writeFailureLogged;
    private bool keepFileAsItIs;

    private SettingsFile(string path, IGameLog log, Action<string, byte[]> replaceFile)
    {
        this.path = path;
        this.log = log;
        this.replaceFile = replaceFile;
    }

    /// <summary>The settings of the folder: those in its file, or the defaults.</summary>
    public static GameSettings Open(string directory, IGameLog log) =>
        Open(directory, log, (file, content) => AtomicFile.Replace(file, content));

    /// <summary>The same over another way of replacing the file: for the tests of a disk that fails.</summary>
    public static GameSettings Open(string directory, IGameLog log, Action<string, byte[]> replaceFile)
    {
        var file = new SettingsFile(Path.Combine(directory, FileName), log, replaceFile);
        AtomicFile.RemoveLeftovers(file.path);
        var settings = new GameSettings();
        settings.Load(file.Read());
        settings.Saved += () => file.Write(settings.Values);
        return settings;
    }

    private SettingsValues Read()
    {
        if (!InputFile.TryReadBytes(path, MaxFileBytes, followLinks: false, out var bytes, out var kind, out var problem))
        {
            if (kind != FileKind.Missing)
            {
                MoveAside($"it {problem}");
            }
            return SettingsValues.Defaults;
        }
        if (!SettingsFileFormat.TryParse(bytes, out var values, out problem))
        {
            MoveAside(problem);
            return SettingsValues.Defaults;
        }
        return values;
    }

    private void MoveAside(string problem)
    {
        if (DamagedFile.TryMoveAside(path, out var failure) is { } aside)
        {
            log.Log($"Settings file {path} is damaged ({problem}); it was moved to {aside} and the game starts with the default settings.");
            return;
        }
        keepFileAsItIs = true;
        log.Log($"Settings file {path} is damaged ({problem}) and could not be moved aside ({failure}); the game starts with the default settings and keeps changes in memory only.");
    }

    private void Write(SettingsValues values)
    {
        if (keepFileAsItIs)
        {
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            replaceFile(path, SettingsFileFormat.Serialize(values));
            writeFailureLogged = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailureLogged)
            {
                log.Log($"Settings file {path} could not be written ({e.Message}); the settings are kept in memory only.");
                writeFailureLogged = true;
            }
        }
    }
}
