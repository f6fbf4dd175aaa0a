using Microsoft.Data.Sqlite;
using Nockpoint.Engine.Services;
using SQLitePCL;

namespace Nockpoint.Engine.Storage;

/// <summary>
/// Copies the write-ahead log back into the database on its own thread and connection, so neither the
/// copy nor its fsyncs run inside a frame. Each checkpoint is a TRUNCATE one, which empties the file, so the log
/// never outgrows what was written between two checkpoints however fast the game commits.
/// </summary>
/// <remarks>
/// A game that commits thousands of times a second (a headless run) would never leave a TRUNCATE checkpoint the
/// gap it needs, so the two take turns through a gate: while a checkpoint wants it or holds it, the game's commit
/// does not wait but is put off to the next frame (<see cref="TryBeginWrite"/>), and the checkpoint waits for at
/// most the one commit under way.
/// </remarks>
/// <remarks>
/// Once a checkpoint has copied the whole log, the next commit starts the log over from its beginning, and
/// SQLite fsyncs the log header inside that commit. So that this fsync is not paid by a game write, the
/// checkpointer makes that first commit itself, rewriting the unchanged schema version.
/// </remarks>
internal sealed class WalCheckpointer : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _checkpoint;
    private readonly SqliteCommand _restartLog;
    private readonly ILog _log;
    private readonly string _path;
    private readonly TimeSpan _interval;
    private readonly int _writesPerCheckpoint;
    private readonly ManualResetEventSlim _wake = new(false);
    private readonly object _gate = new();
    private volatile bool _checkpointWaiting;
    private readonly Thread _thread;
    private volatile bool _stopping;
    private int _writesSinceCheckpoint;
    private bool _failureLogged;

    /// <param name="path">The database file; the writing connection must already have created it.</param>
    /// <param name="interval">Longest time between checkpoints while there are writes to copy.</param>
    /// <param name="writesPerCheckpoint">Writes after which a checkpoint starts early, bounding the log's size.</param>
    public WalCheckpointer(string path, ILog log, TimeSpan interval, int writesPerCheckpoint)
    {
        _path = path;
        _log = log;
        _interval = interval;
        _writesPerCheckpoint = writesPerCheckpoint;
        _connection = new SqliteConnection(PreferenceDatabase.ConnectionString(path, SqliteOpenMode.ReadWrite));
        _connection.Open();
        using (var setup = _connection.CreateCommand())
        {
            setup.CommandText = "PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0; PRAGMA busy_timeout = 250;";
            setup.ExecuteNonQuery();
        }

        _checkpoint = _connection.CreateCommand();
        _checkpoint.CommandText = "PRAGMA wal_checkpoint(TRUNCATE);";
        _restartLog = _connection.CreateCommand();
        _restartLog.CommandText = $"PRAGMA user_version = {PreferenceDatabase.SchemaVersion};";
        // The log is new or empty after open, so the first commit would pay the header fsync: pay it here.
        _restartLog.ExecuteNonQuery();
        _thread = new Thread(Run)
        {
            IsBackground = true,
            Name = "Preferences checkpoint",
            Priority = ThreadPriority.BelowNormal,
        };
        _thread.Start();
    }

    /// <summary>Enters the gate for a commit unless a checkpoint wants it or holds it; false means put the commit off.</summary>
    public bool TryBeginWrite() => !_checkpointWaiting && Monitor.TryEnter(_gate);

    /// <summary>Enters the gate for a commit, waiting for a running checkpoint (closing, tests).</summary>
    public void BeginWrite() => Monitor.Enter(_gate);

    public void EndWrite() => Monitor.Exit(_gate);

    /// <summary>Called after each committed write; cheap enough for the frame path.</summary>
    public void NoteWrite()
    {
        if (Interlocked.Increment(ref _writesSinceCheckpoint) == _writesPerCheckpoint)
            _wake.Set();
    }

    public void Dispose()
    {
        _stopping = true;
        _wake.Set();
        _thread.Join();
        _checkpoint.Dispose();
        _restartLog.Dispose();
        _connection.Dispose();
        _wake.Dispose();
    }

    private void Run()
    {
        while (true)
        {
            _wake.Wait(_interval);
            _wake.Reset();
            if (_stopping)
                return;
            if (Interlocked.Exchange(ref _writesSinceCheckpoint, 0) == 0)
                continue;
            _checkpointWaiting = true;
            Monitor.Enter(_gate);
            _checkpointWaiting = false;
            try
            {
                if (Checkpoint(_checkpoint))
                    _restartLog.ExecuteNonQuery();
                _failureLogged = false;
            }
            catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) == raw.SQLITE_BUSY)
            {
                // The game was writing; its own commit restarts the log this time.
            }
            catch (SqliteException e)
            {
                // The log keeps growing until a checkpoint succeeds, but no write is lost; say so once.
                if (!_failureLogged)
                    _log.Warn($"preferences {_path}: checkpoint failed, will retry: {e.Message}");
                _failureLogged = true;
            }
            finally
            {
                Monitor.Exit(_gate);
            }
        }
    }

    /// <summary>Runs a checkpoint; true when it copied the whole log.</summary>
    private static bool Checkpoint(SqliteCommand checkpoint)
    {
        using var reader = checkpoint.ExecuteReader();
        if (!reader.Read())
            return false;
        bool blocked = reader.GetInt64(0) != 0;
        long frames = reader.GetInt64(1);
        long copied = reader.GetInt64(2);
        return !blocked && copied == frames;
    }
}
