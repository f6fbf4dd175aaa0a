using System.Globalization;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Game.State;

/// <summary>
/// A rolling pair of copies of the player's profile (both stores and the seal key) in "backups" under the data
/// folder, so a damaged or lost file can be put back. <see cref="TakeSoon"/> asks for one (after a start, at a level's
/// end); it is taken on a background thread once the frame's writes are committed.
/// </summary>
/// <remarks>
/// A copy is written into "backup-N.partial" and renamed to "backup-N" only when whole, and an old copy is renamed
/// away before it is deleted, so a process killed at any point leaves only whole copies under their names (for a
/// moment three of them). No copy is taken while the seal key does not open the sealed values,
/// so the copies that hold the right key are never pushed out by ones that do not.
/// </remarks>
public sealed class ProfileBackups : IDisposable
{
    public const string FolderName = "backups";
    private const string Prefix = "backup-";
    private const string PartialSuffix = ".partial";
    private const string OldSuffix = ".old";
    private const int Kept = 2;

    private static readonly string[] Files = [Preferences.PlainFileName, Preferences.SecureFileName, Preferences.SealKeyFileName];

    private readonly string _dataDirectory;
    private readonly ILog _log;
    private readonly object _gate = new();
    private Task? _running;
    private bool _requested;
    private bool _failureLogged;

    public ProfileBackups(string dataDirectory, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataDirectory);
        ArgumentNullException.ThrowIfNull(log);
        _dataDirectory = Path.GetFullPath(dataDirectory);
        _log = log;
        Folder = Path.Combine(_dataDirectory, FolderName);
    }

    /// <summary>The folder that holds the copies.</summary>
    public string Folder { get; }

    /// <summary>False while the stores must not be copied (the seal key does not open the sealed values).</summary>
    internal bool Allowed { get; set; } = true;

    /// <summary>Asks for a copy of the profile; it is taken off the frame after the next commit. Cheap: call it at every level's end.</summary>
    public void TakeSoon()
    {
        lock (_gate) _requested = true;
    }

    /// <summary>Starts the copy asked for, unless one is still running (it then starts after it). Called after the frame's commit.</summary>
    internal void StartIfAsked()
    {
        lock (_gate)
        {
            if (!_requested || _running is { IsCompleted: false }) return;
            _requested = false;
            if (!Allowed) return;
            _running = Task.Run(TakeAndLog);
        }
    }

    /// <summary>Takes a copy now, on this thread (tests, benchmarks). Throws what the copy threw.</summary>
    public void TakeNow()
    {
        Wait();
        Take();
    }

    /// <summary>Waits for a copy that is running.</summary>
    public void Wait()
    {
        Task? running;
        lock (_gate) running = _running;
        running?.Wait();
    }

    /// <summary>The whole copies, newest first.</summary>
    public IReadOnlyList<string> Copies()
    {
        if (!Directory.Exists(Folder)) return [];
        var found = new List<(long Number, string Path)>();
        foreach (string dir in Directory.GetDirectories(Folder, Prefix + "*"))
        {
            if (Number(dir) is long n) found.Add((n, dir));
        }
        found.Sort((a, b) => b.Number.CompareTo(a.Number));
        return found.ConvertAll(f => f.Path);
    }

    /// <summary>The newest copy of <paramref name="fileName"/> that is a sound store with values in it, or null.</summary>
    public string? NewestSoundStore(string fileName)
    {
        foreach (string copy in Copies())
        {
            string file = Path.Combine(copy, fileName);
            if (PreferenceBackup.HoldsPreferences(file)) return file;
        }
        return null;
    }

    /// <summary>When the copy holding <paramref name="file"/> was taken (its folder was completed), for the player's notice.</summary>
    public static string TakenAt(string file) =>
        Directory.GetLastWriteTime(Path.GetDirectoryName(file)!).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    public void Dispose() => Wait();

    private void TakeAndLog()
    {
        try
        {
            Take();
            _failureLogged = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Data.Common.DbException)
        {
            // The older copies are still there; say it once, not at every level.
            if (!_failureLogged) _log.Warn($"profile backup in {Folder} failed, the older copies are kept: {e.Message}");
            _failureLogged = true;
        }
    }

    private void Take()
    {
        Directory.CreateDirectory(Folder);
        foreach (string partial in Directory.GetDirectories(Folder, Prefix + "*" + PartialSuffix))
            Directory.Delete(partial, recursive: true);
        foreach (string old in Directory.GetDirectories(Folder, Prefix + "*" + OldSuffix))
            Directory.Delete(old, recursive: true);

        var copies = Copies();
        long next = copies.Count == 0 ? 1 : Number(copies[0])!.Value + 1;
        string name = Prefix + next.ToString("D6", CultureInfo.InvariantCulture);
        string partialDir = Path.Combine(Folder, name + PartialSuffix);
        Directory.CreateDirectory(partialDir);
        foreach (string file in Files)
        {
            string source = Path.Combine(_dataDirectory, file);
            if (!File.Exists(source)) continue;
            string target = Path.Combine(partialDir, file);
            if (file == Preferences.SealKeyFileName) File.Copy(source, target);
            else PreferenceBackup.Copy(source, target);
        }
        Directory.Move(partialDir, Path.Combine(Folder, name));

        copies = Copies();
        for (int i = Kept; i < copies.Count; i++)
        {
            Directory.Move(copies[i], copies[i] + OldSuffix);
            Directory.Delete(copies[i] + OldSuffix, recursive: true);
        }
    }

    private static long? Number(string dir)
    {
        string name = Path.GetFileName(dir);
        return name.StartsWith(Prefix, StringComparison.Ordinal)
            && long.TryParse(name.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out long n) ? n : null;
    }
}
