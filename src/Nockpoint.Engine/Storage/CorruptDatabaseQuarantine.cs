using System.Globalization;

namespace Nockpoint.Engine.Storage;

/// <summary>
/// Moves a damaged database and its side files out of the way under a timestamped name,
/// so the player's data can still be looked at or rescued and is never overwritten.
/// </summary>
internal static class CorruptDatabaseQuarantine
{
    private static readonly string[] SideFileSuffixes = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// Moves <paramref name="path"/> to "path.corrupt-yyyyMMdd-HHmmss" (UTC; "-2", "-3"... if taken) and each
    /// side file to the new name plus its suffix, so SQLite still pairs them. Returns the new path.
    /// </summary>
    public static string MoveAside(string path, DateTime utcNow)
    {
        string stamp = utcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = path + ".corrupt-" + stamp;
        for (int n = 2; Taken(target); n++)
            target = path + ".corrupt-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);

        try
        {
            File.Move(path, target);
            foreach (string suffix in SideFileSuffixes)
            {
                if (File.Exists(path + suffix))
                    File.Move(path + suffix, target + suffix);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"preferences {path} is damaged and could not be moved aside to {target}: {e.Message}", e);
        }

        return target;
    }

    private static bool Taken(string target)
    {
        if (File.Exists(target))
            return true;
        foreach (string suffix in SideFileSuffixes)
        {
            if (File.Exists(target + suffix))
                return true;
        }

        return false;
    }
}
