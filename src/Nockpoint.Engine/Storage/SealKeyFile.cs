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

    /// <summary>The key in <paramref name="path"/>, or null with the reason when the file is missing or not a key.</summary>
    /// <exception cref="IOException">The file exists but cannot be read.</exception>
    public static byte[]? TryLoad(string path, ILog log, out string problem)
    {
        if (!File.Exists(path))
        {
            problem = "it is missing";
            return null;
        }

        byte[] existing = Read(path);
        if (existing.Length != PreferenceSeal.KeyBytes)
        {
            CryptographicOperations.ZeroMemory(existing);
            problem = $"it holds {existing.Length} bytes, not {PreferenceSeal.KeyBytes}";
            return null;
        }

        TightenPermissions(path, log);
        problem = "";
        return existing;
    }

    /// <summary>Makes and saves a new key.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public static byte[] Create(string path)
    {
        byte[] key = RandomNumberGenerator.GetBytes(PreferenceSeal.KeyBytes);
        Save(path, key);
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
    public static void Save(string path, ReadOnlySpan<byte> key)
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
