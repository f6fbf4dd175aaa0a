using Microsoft.Data.Sqlite;
using Nockpoint.Engine.Services;

namespace Nockpoint.Engine.Storage;

/// <summary>
/// The preferences store on a SQLite file in WAL mode: every value is cached in memory for reads, and each
/// Set is its own small transaction, in the OS when Set returns, so killing the process loses nothing written.
/// </summary>
/// <remarks>
/// A Set costs well under a millisecond and allocates nothing once its key has been written before (the
/// game sets "TimeGift" every physics step); setting the value a key already holds costs nothing.
/// A damaged file is moved aside on open and the store starts empty. If the disk refuses a write (full,
/// removed), Set logs an error instead of throwing and the value lives on in memory; the next Set of that
/// key writes it again, even if the value is the same. Not thread-safe: use it from the game thread.
/// </remarks>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(2);
    private const int WritesPerCheckpoint = 256;

    private readonly Dictionary<string, StoredPreference> _cache;
    private readonly SqliteConnection _connection;
    private readonly PreferenceWriter _writer;
    private readonly WalCheckpointer _checkpointer;
    private readonly ILog _log;
    private readonly HashSet<string> _unsaved = new(StringComparer.Ordinal);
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

    /// <summary>Number of keys held; lets a wrapper tell an empty store from one it cannot read.</summary>
    internal int Count => _cache.Count;

    /// <summary>
    /// Opens or creates the store at <paramref name="path"/> and loads every value. A file that is not a
    /// SQLite database, fails its integrity check or holds another schema is moved aside (logged as a warning
    /// and on stderr) and the store starts empty; see <see cref="CorruptFileMovedTo"/>.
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
            string message = $"preferences {fullPath} could not be used because {problem}; " +
                $"moved it to {movedTo} and started with empty preferences";
            log.Warn(message);
            Console.Error.WriteLine("nockpoint: " + message);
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
        if (_cache.TryGetValue(key, out var stored) && stored.Kind == PreferenceKind.Int && stored.Int == value
            && !_unsaved.Contains(key))
            return;
        ObjectDisposedException.ThrowIf(_disposed, this);
        _cache[key] = StoredPreference.OfInt(value);
        try
        {
            _writer.WriteInt(key, value);
            Written(key);
        }
        catch (SqliteException e)
        {
            Failed(key, e);
        }
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (float.IsNaN(value))
            throw new ArgumentException($"preference \"{key}\": NaN cannot be stored", nameof(value));
        if (_cache.TryGetValue(key, out var stored) && stored.Kind == PreferenceKind.Float && stored.Float.Equals(value)
            && !_unsaved.Contains(key))
            return;
        ObjectDisposedException.ThrowIf(_disposed, this);
        _cache[key] = StoredPreference.OfFloat(value);
        try
        {
            _writer.WriteFloat(key, value);
            Written(key);
        }
        catch (SqliteException e)
        {
            Failed(key, e);
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (_cache.TryGetValue(key, out var stored) && stored.Kind == PreferenceKind.String
            && string.Equals(stored.Text, value, StringComparison.Ordinal) && !_unsaved.Contains(key))
            return;
        ObjectDisposedException.ThrowIf(_disposed, this);
        _cache[key] = StoredPreference.OfString(value);
        try
        {
            _writer.WriteString(key, value);
            Written(key);
        }
        catch (SqliteException e)
        {
            Failed(key, e);
        }
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        _cache.Remove(key);
        // Runs even for a key the cache lacks: a row skipped as unreadable at load is still on disk.
        try
        {
            _writer.Delete(key);
            Written(key);
        }
        catch (SqliteException e)
        {
            Failed(key, e);
        }
    }

    /// <summary>Closes the file; the last close folds the write-ahead log back into the database.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _checkpointer.Dispose();
        _writer.Dispose();
        _connection.Dispose();
    }

    private void Written(string key)
    {
        if (_unsaved.Count > 0 && _unsaved.Remove(key) && _unsaved.Count == 0)
            _log.Info($"preferences {Path}: writes work again");
        _checkpointer.NoteWrite();
    }

    /// <summary>
    /// A failed write (disk full, file gone) is logged rather than thrown: the game keeps running on the
    /// cached value, and the key is not skipped as unchanged until a write of it succeeds.
    /// </summary>
    private void Failed(string key, SqliteException e)
    {
        if (_unsaved.Count == 0)
            _log.Error($"preferences {Path}: writing \"{key}\" failed, the value is kept only until exit: {e.Message}");
        _unsaved.Add(key);
    }
}
