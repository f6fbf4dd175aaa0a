using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Nockpoint.Engine.Storage;

/// <summary>
/// The store's writes as statements prepared once on the raw SQLite handle. Going below ADO.NET keeps the
/// per-frame write free of allocations: no boxed parameter values and, once a key has been seen, no
/// UTF-8 conversion of its name. Writes between <see cref="Begin"/> and <see cref="Commit"/> are one transaction.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    private readonly sqlite3 _db;
    private readonly sqlite3_stmt _upsert;
    private readonly sqlite3_stmt _delete;
    private readonly sqlite3_stmt _begin;
    private readonly sqlite3_stmt _commit;
    private readonly sqlite3_stmt _rollback;
    private readonly Dictionary<string, byte[]> _keyBytes = new(StringComparer.Ordinal);

    public PreferenceWriter(SqliteConnection connection)
    {
        _db = connection.Handle ?? throw new InvalidOperationException("the connection is not open");
        _upsert = Prepare(PreferenceDatabase.UpsertSql);
        try
        {
            _delete = Prepare(PreferenceDatabase.DeleteSql);
            _begin = Prepare("BEGIN IMMEDIATE;");
            _commit = Prepare("COMMIT;");
            _rollback = Prepare("ROLLBACK;");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <exception cref="SqliteException">SQLite could not start a transaction.</exception>
    public void Begin() => Run(_begin);

    /// <exception cref="SqliteException">SQLite could not commit; call <see cref="Rollback"/>.</exception>
    public void Commit() => Run(_commit);

    /// <summary>Ends a failed transaction; does nothing when none is open.</summary>
    public void Rollback()
    {
        if (raw.sqlite3_get_autocommit(_db) == 0)
        {
            raw.sqlite3_step(_rollback);
            raw.sqlite3_reset(_rollback);
        }
    }

    /// <exception cref="SqliteException">SQLite could not commit the write.</exception>
    public void WriteInt(string key, int value)
    {
        BindKey(_upsert, key);
        Check(raw.sqlite3_bind_int(_upsert, 2, value));
        Run(_upsert);
    }

    /// <exception cref="SqliteException">SQLite could not commit the write.</exception>
    public void WriteFloat(string key, float value)
    {
        BindKey(_upsert, key);
        Check(raw.sqlite3_bind_double(_upsert, 2, value));
        Run(_upsert);
    }

    /// <exception cref="SqliteException">SQLite could not commit the write.</exception>
    public void WriteString(string key, string value)
    {
        BindKey(_upsert, key);
        Check(raw.sqlite3_bind_text(_upsert, 2, value));
        Run(_upsert);
    }

    /// <exception cref="SqliteException">SQLite could not commit the delete.</exception>
    public void Delete(string key)
    {
        BindKey(_delete, key);
        Run(_delete);
    }

    /// <summary>Finalizes the statements; must run before the connection closes.</summary>
    public void Dispose()
    {
        foreach (var statement in (ReadOnlySpan<sqlite3_stmt?>)[_upsert, _delete, _begin, _commit, _rollback])
        {
            if (statement is not null)
                raw.sqlite3_finalize(statement);
        }
    }

    private sqlite3_stmt Prepare(string sql)
    {
        int rc = raw.sqlite3_prepare_v3(_db, sql, raw.SQLITE_PREPARE_PERSISTENT, out sqlite3_stmt statement);
        if (rc != raw.SQLITE_OK)
        {
            statement?.Dispose();
            throw Failure(rc);
        }

        return statement;
    }

    private void BindKey(sqlite3_stmt statement, string key)
    {
        if (!_keyBytes.TryGetValue(key, out byte[]? bytes))
        {
            bytes = Encoding.UTF8.GetBytes(key);
            _keyBytes.Add(key, bytes);
        }

        Check(raw.sqlite3_bind_text(statement, 1, bytes));
    }

    private void Run(sqlite3_stmt statement)
    {
        int rc = raw.sqlite3_step(statement);
        raw.sqlite3_reset(statement);
        if (rc != raw.SQLITE_DONE)
            throw Failure(rc);
    }

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK)
            throw Failure(rc);
    }

    private SqliteException Failure(int rc) =>
        new($"SQLite Error {rc}: '{raw.sqlite3_errmsg(_db).utf8_to_string()}'.", rc, raw.sqlite3_extended_errcode(_db));
}
