namespace Nockpoint.Desktop.Hosting;

/// <summary>Where the game keeps its files: saves and the log in <see cref="Data"/>, screenshots for sharing in <see cref="Cache"/>.</summary>
public sealed record DataFolders(string Data, string Cache)
{
    private const string AppFolder = "nockpoint";

    /// <summary>The folders for this user on this machine, or under <paramref name="dataDir"/> when one is given.</summary>
    public static DataFolders ForCurrentUser(string? dataDir) => Resolve(
        dataDir,
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME"),
        OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.MacOS : Platform.Unix);

    /// <summary>
    /// Chooses the folders. <paramref name="localAppData"/> is the platform's per-user data folder (on Linux it already
    /// follows XDG_DATA_HOME); the cache follows XDG_CACHE_HOME on Unix when that is an absolute path.
    /// </summary>
    public static DataFolders Resolve(string? dataDir, string localAppData, string home, string? xdgCacheHome, Platform platform)
    {
        if (!string.IsNullOrEmpty(dataDir))
        {
            string root = Path.GetFullPath(dataDir);
            return new DataFolders(root, Path.Combine(root, "cache"));
        }

        if (string.IsNullOrEmpty(localAppData))
        {
            if (string.IsNullOrEmpty(home)) throw new InvalidOperationException("there is no per-user data folder on this machine; pass --data-dir DIR");
            localAppData = Path.Combine(home, ".local", "share");
        }
        string data = Path.Combine(localAppData, AppFolder);

        string cache = platform switch
        {
            Platform.Windows => Path.Combine(data, "cache"),
            Platform.MacOS => Path.Combine(home, "Library", "Caches", AppFolder),
            _ => Path.Combine(!string.IsNullOrEmpty(xdgCacheHome) && Path.IsPathRooted(xdgCacheHome) ? xdgCacheHome : Path.Combine(home, ".cache"), AppFolder),
        };
        return new DataFolders(data, cache);
    }

    /// <summary>Makes both folders.</summary>
    /// <exception cref="HostStartException">A folder cannot be made; the message names it and says what to do.</exception>
    public void Create()
    {
        CreateOne(Data, "data");
        CreateOne(Cache, "cache");
    }

    private static void CreateOne(string folder, string what)
    {
        const string Advice = "or start the game with --data-dir DIR to use another folder";
        if (File.Exists(folder))
            throw new HostStartException($"the {what} folder {folder} is a file, not a folder: move or rename that file, {Advice}");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new HostStartException($"the {what} folder {folder} cannot be created ({e.Message}): check that you may write there, {Advice}");
        }

        // A folder that exists but refuses new files would fail later, at the log or a store, with a bare OS message.
        string probe = Path.Combine(folder, ".write-test");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new HostStartException($"the {what} folder {folder} is not writable ({e.Message}): make it writable by you, {Advice}");
        }
    }

    public enum Platform
    {
        Unix,
        Windows,
        MacOS,
    }
}
