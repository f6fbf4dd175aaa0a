using System.Security.Cryptography;
using Nockpoint.Engine.Services;

namespace Nockpoint.Engine.Storage;

/// <summary>
/// The per-install secret of the secure store: 32 random bytes in a file of their own, apart from the
/// database, readable by the owner only on Unix. Never log its bytes.
/// </summary>
internal static class SealKeyFile
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Reads the key, or makes and saves a new one; <paramref name="created"/> says which.</summary>
    /// <exception cref="IOException">The file exists but cannot be read, or a new one cannot be written.</exception>
    public static byte[] LoadOrCreate(string path, ILog log, out bool created)
    {
        if (File.Exists(path))
        {
            byte[] existing = Read(path);
            if (existing.Length == PreferenceSeal.KeyBytes)
            {
                TightenPermissions(path, log);
                created = false;
                return existing;
            }

            CryptographicOperations.ZeroMemory(existing);
            log.Warn($"seal key file {path} holds {existing.Length} bytes, not {PreferenceSeal.KeyBytes}; making a new key");
        }

        byte[] key = RandomNumberGenerator.GetBytes(PreferenceSeal.KeyBytes);
        Write(path, key);
        created = true;
        return key;
    }

    private static byte[] Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"seal key file {path} cannot be read: {e.Message}", e);
        }
    }

    /// <summary>Writes beside the target and renames, so a crash never leaves a half-written key.</summary>
    private static void Write(string path, byte[] key)
    {
        string temp = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            // A leftover from a crash may have looser permissions; the create mode applies only to new files.
            File.Delete(temp);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = OwnerOnly;
            using (var stream = new FileStream(temp, options))
            {
                stream.Write(key);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"seal key file {path} cannot be written: {e.Message}", e);
        }
    }

    private static void TightenPermissions(string path, ILog log)
    {
        if (OperatingSystem.IsWindows())
            return;
        UnixFileMode mode = File.GetUnixFileMode(path);
        if ((mode & ~OwnerOnly) == 0)
            return;
        File.SetUnixFileMode(path, OwnerOnly);
        log.Info($"seal key file {path} was readable by others; made it owner-only");
    }
}
