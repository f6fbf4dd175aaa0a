using Microsoft.Data.Sqlite;
using Nockpoint.Engine.Services;

namespace Nockpoint.Engine.Storage;

/// <summary>
/// The preferences store on a SQLite file in WAL mode: every value is cached in memory for reads, and the
/// values set since the last <see cref="Flush"/> are committed by it as one transaction, each key once. A
/// flushed value is in the OS when Flush returns, so killing the process loses nothing flushed.
/// </summary>
/// <remarks>
/// The frame loop flushes once at the end of every frame, so the game may set "TimeGift" every physics step
/// and the file still sees one small commit a frame; setting the value a key already holds costs nothing, and
/// neither Set nor Flush allocates once a key has been written before. A damaged file is moved aside on open
/// and the store starts empty. If the disk refuses a commit (full, removed), Flush logs an error instead of
/// throwing and the values live on in memory; the next Flush tries them again. Not thread-safe: use it from the
/// game thread.
/// </remarks>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(2);
    // A commit adds two or three 4 KB pages to the log; a checkpoint every 128 commits keeps it near 1 MB.
    private const int WritesPerCheckpoint = 128;

    private readonly Dictionary<string, StoredPreference> _cache;
    private readonly SqliteConnection _connection;
    private readonly PreferenceWriter _writer;
    private readonly WalCheckpointer _checkpointer;
    private readonly ILog _log;
    private readonly HashSet<string> _dirty = new(StringComparer.Ordinal);
    private bool _failing;
    private bool _disposed;

    private SqlitePreferenceStore(
        string path, SqliteConnection connection, Dictionary<string, StoredPreference> cache, ILog log,
        string? corruptFileMovedTo, TimeSpan checkpointInterval)
    {
        Path = path;
        _connection = connection;
        _cache = cache;
        _log = log;
        CorruptFileMovedTo = corruptFileMovedTo;

        _writer = new PreferenceWriter(connection);
        try
        {
            _checkpointer = new WalCheckpointer(path, log, checkpointInterval, WritesPerCheckpoint);
        }
        catch
        {
            _writer.Dispose();
            throw;
        }
    }

    /// <summary>Full path of the database file.</summary>
    public string Path { get; }

    /// <summary>True when the file found at open was damaged or not ours and was moved aside.</summary>
    public bool RecoveredFromCorruption => CorruptFileMovedTo != null;

    /// <summary>Where the damaged file went ("prefs.db.corrupt-yyyyMMdd-HHmmss", UTC), or null.</summary>
    public string? CorruptFileMovedTo { get; }

    /// <summary>Number of keys held; tells an empty store (a new one, or one that lost its file) from one with a profile.</summary>
    public int Count => _cache.Count;

    /// <summary>True while values are set but not yet committed by <see cref="Flush"/>.</summary>
    public bool HasUnflushedWrites => _dirty.Count > 0;

    /// <summary>The keys held, for a wrapper that checks them all (the sealed store's key check).</summary>
    internal IEnumerable<string> Keys => _cache.Keys;

    /// <summary>
    /// Opens or creates the store at <paramref name="path"/> and loads every value. A file that is not a
    /// SQLite database, fails its integrity check or holds another schema is moved aside (logged as a warning)
    /// and the store starts empty; see <see cref="CorruptFileMovedTo"/>.
    /// </summary>
    /// <exception cref="IOException">The file could not be opened or a damaged file could not be moved.</exception>
    public static SqlitePreferenceStore Open(string path, ILog log) => Open(path, log, CheckpointInterval);

    internal static SqlitePreferenceStore Open(string path, ILog log, TimeSpan checkpointInterval)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(log);
        string fullPath = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(fullPath)!);

        var cache = new Dictionary<string, StoredPreference>(StringComparer.Ordinal);
        string? movedTo = null;
        SqliteConnection? connection = PreferenceDatabase.TryOpen(fullPath, cache, log, out string problem);
        if (connection == null)
        {
            movedTo = CorruptDatabaseQuarantine.MoveAside(fullPath, DateTime.UtcNow);
            log.Warn($"preferences {fullPath} could not be used because {problem}; " +
                $"moved it to {movedTo} and started with empty preferences");
            connection = PreferenceDatabase.TryOpen(fullPath, cache, log, out problem)
                ?? throw new IOException($"preferences {fullPath}: a new database could not be created: {problem}");
        }

        try
        {
            return new SqlitePreferenceStore(fullPath, connection, cache, log, movedTo, checkpointInterval);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public int GetInt(string key, int defaultValue = 0) =>
        _cache.TryGetValue(key, out var stored) && stored.Kind == PreferenceKind.Int ? stored.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _cache.TryGetValue(key, out var stored) && stored.Kind == PreferenceKind.Float ? stored.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _cache.TryGetValue(key, out var stored) && stored.Kind == PreferenceKind.String ? stored.Text! : defaultValue;

    public bool HasKey(string key) => _cache.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_cache.TryGetValue(key, out var stored) && stored.Kind == PreferenceKind.Int && stored.Int == value)
            return;
        Stage(key, StoredPreference.OfInt(value));
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (float.IsNaN(value))
            throw new ArgumentException($"preference {LogText.Quote(key)}: NaN cannot be stored", nameof(value));
        if (_cache.TryGetValue(key, out var stored) && stored.Kind == PreferenceKind.Float && stored.Float.Equals(value))
            return;
        Stage(key, StoredPreference.OfFloat(value));
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (_cache.TryGetValue(key, out var stored) && stored.Kind == PreferenceKind.String
            && string.Equals(stored.Text, value, StringComparison.Ordinal))
            return;
        Stage(key, StoredPreference.OfString(value));
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        _cache.Remove(key);
        // Staged even for a key the cache lacks: a row skipped as unreadable at load is still on disk.
        _dirty.Add(key);
    }

    /// <summary>
    /// Commits every value set or deleted since the last flush as one transaction, waiting for a checkpoint that is
    /// running; when it returns true they survive the process being killed. False (logged once until a flush works
    /// again) when the disk refused it: the values stay in memory and the next flush tries them again.
    /// </summary>
    public bool Flush()
    {
        if (_dirty.Count == 0)
            return true;
        ObjectDisposedException.ThrowIf(_disposed, this);
        _checkpointer.BeginWrite();
        return CommitAndEndWrite();
    }

    /// <summary>
    /// The frame's flush: as <see cref="Flush"/>, but never waits; while the checkpointer is folding the log in,
    /// the values are kept for the next call and it returns false.
    /// </summary>
    public bool FlushUnlessBusy()
    {
        if (_dirty.Count == 0)
            return true;
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _checkpointer.TryBeginWrite() && CommitAndEndWrite();
    }

    private bool CommitAndEndWrite()
    {
        try
        {
            _writer.Begin();
            foreach (string key in _dirty)
            {
                if (!_cache.TryGetValue(key, out var stored))
                    _writer.Delete(key);
                else if (stored.Kind == PreferenceKind.Int)
                    _writer.WriteInt(key, stored.Int);
                else if (stored.Kind == PreferenceKind.Float)
                    _writer.WriteFloat(key, stored.Float);
                else
                    _writer.WriteString(key, stored.Text!);
            }

            _writer.Commit();
        }
        catch (SqliteException e)
        {
            _writer.Rollback();
            if (!_failing)
                _log.Error($"preferences {Path}: saving {_dirty.Count} value(s) failed, they are kept in memory and tried again: {e.Message}");
            _failing = true;
            return false;
        }
        finally
        {
            _checkpointer.EndWrite();
        }

        _dirty.Clear();
        if (_failing)
            _log.Info($"preferences {Path}: saving works again");
        _failing = false;
        _checkpointer.NoteWrite();
        return true;
    }

    /// <summary>Flushes what is left, then closes the file; the last close folds the write-ahead log back into the database.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        Flush();
        _disposed = true;
        _checkpointer.Dispose();
        _writer.Dispose();
        _connection.Dispose();
    }

    private void Stage(string key, StoredPreference value)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _cache[key] = value;
        _dirty.Add(key);
    }
}
