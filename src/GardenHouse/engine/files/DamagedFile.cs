namespace GardenHouse.Engine.Files;

/// <summary>
/// A file of the player's that cannot be used is moved aside as "NAME.damaged-TIME", never deleted or overwritten,
/// so that whatever it still holds can be looked at later.
/// </summary>
public static class DamagedFile
{
    /// <summary>Moves <paramref name="path"/> aside; the new path, or null (with the reason) when it could not be moved.</summary>
    public static string? TryMoveAside(string path, out string? failure)
    {
        var stamp = $"{path}.damaged-{DateTime.UtcNow:yyyyMMddTHHmmssfff}";
        var aside = stamp;
        for (var attempt = 2; Path.Exists(aside); attempt++)
        {
            aside = $"{stamp}-{attempt}";
        }
        try
        {
            // A folder or a link in the file's place is moved as it is, never what a link points to.
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }
            failure = null;
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
            return null;
        }
    }
}
