using Microsoft.Data.Sqlite;
using Nockpoint.Engine.Services;
using SQLitePCL;

namespace Nockpoint.Engine.Storage;

/// <summary>
/// Opens a preferences database, checks that it is sound and ours, and loads every row.
/// Nothing is written to a file until it has passed the checks, so a damaged file is left as it was.
/// </summary>
internal static class PreferenceDatabase
{
    /// <summary>"NKPF" in the SQLite header tells our files from any other database.</summary>
    private const long ApplicationId = 0x4E4B5046;

    public const long SchemaVersion = 1;

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // No CHECK on the value's type: with one, each upsert opens a statement journal and costs several
    // times as much. LoadRows skips any row of another type instead.
    private const string CreateSchemaSql =
        "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;";

    /// <summary>Upsert of one value; the value column has no affinity, so SQLite keeps the bound type.</summary>
    public const string UpsertSql =
        "INSERT INTO prefs (key, value) VALUES ($key, $value) " +
        "ON CONFLICT (key) DO UPDATE SET value = excluded.value;";

    public const string DeleteSql = "DELETE FROM prefs WHERE key = $key;";

    public static string ConnectionString(string path, SqliteOpenMode mode) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = mode,
        // The store keeps one connection for its whole life; a pooled one would keep the file open
        // after Dispose and stop a damaged file from being moved aside on Windows.
        Pooling = false,
    }.ToString();

    /// <summary>
    /// Opens the writing connection and fills <paramref name="cache"/>. Returns null with a reason when the
    /// file is not a sound preferences database; other failures (permissions, a locked file) throw.
    /// </summary>
    public static SqliteConnection? TryOpen(
        string path, Dictionary<string, StoredPreference> cache, ILog log, out string problem)
    {
        var connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadWriteCreate));
        try
        {
            connection.Open();
            // Closing the last connection folds any write-ahead log into the main file and deletes it. That
            // must not happen to a file about to be moved aside, so it stays off until the file has passed.
            SetCheckpointOnClose(connection, false);
            problem = FindProblem(connection);
            if (problem.Length == 0)
            {
                Configure(connection, path, log);
                LoadRows(connection, path, cache, log);
                SetCheckpointOnClose(connection, true);
                return connection;
            }
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            problem = (e.SqliteErrorCode & 0xFF) == SqliteNotADatabase ? "it is not a SQLite database" : "SQLite found it damaged (" + e.Message + ")";
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        cache.Clear();
        connection.Dispose();
        return null;
    }

    private static void SetCheckpointOnClose(SqliteConnection connection, bool enabled)
    {
        int rc = raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, enabled ? 0 : 1, out _);
        if (rc != raw.SQLITE_OK)
            throw new SqliteException($"SQLite refused to set checkpoint-on-close (error {rc})", rc);
    }

    private static bool IsDamage(SqliteException e)
    {
        int primary = e.SqliteErrorCode & 0xFF;
        return primary is SqliteCorrupt or SqliteNotADatabase;
    }

    /// <summary>An empty string when the file is sound and ours (or new, in which case the schema is created).</summary>
    private static string FindProblem(SqliteConnection connection)
    {
        string check = QuickCheck(connection);
        if (check != "ok")
            return "it failed the integrity check (" + check + ")";

        long applicationId = Scalar(connection, "PRAGMA application_id;");
        long version = Scalar(connection, "PRAGMA user_version;");
        long objects = Scalar(connection, "SELECT count(*) FROM sqlite_schema;");
        if (applicationId == 0 && version == 0 && objects == 0)
        {
            CreateSchema(connection);
            return "";
        }

        if (applicationId != ApplicationId || version != SchemaVersion || !HasPrefsTable(connection))
            return $"it holds another schema (application_id {applicationId}, user_version {version}, {objects} schema objects)";
        return "";
    }

    /// <summary>True when an opened file passes the integrity check and holds our schema; changes nothing.</summary>
    public static bool IsSoundAndOurs(SqliteConnection connection) =>
        QuickCheck(connection) == "ok"
        && Scalar(connection, "PRAGMA application_id;") == ApplicationId
        && Scalar(connection, "PRAGMA user_version;") == SchemaVersion
        && HasPrefsTable(connection);

    private static string QuickCheck(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check(5);";
        using var reader = command.ExecuteReader();
        var lines = new List<string>();
        while (reader.Read())
            lines.Add(reader.GetString(0));
        return string.Join("; ", lines);
    }

    private static bool HasPrefsTable(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM pragma_table_info('prefs') ORDER BY cid;";
        using var reader = command.ExecuteReader();
        var columns = new List<string>();
        while (reader.Read())
            columns.Add(reader.GetString(0));
        return columns is ["key", "value"];
    }

    private static void CreateSchema(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = CreateSchemaSql +
            $"PRAGMA application_id = {ApplicationId}; PRAGMA user_version = {SchemaVersion};";
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    private static void Configure(SqliteConnection connection, string path, ILog log)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL;";
        string mode = (string)command.ExecuteScalar()!;
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            log.Warn($"preferences {path}: the file system refused WAL mode (got {mode}); writes will be slower");

        // NORMAL in WAL mode: a commit is in the OS once it returns, so it survives the process being killed;
        // the checkpointer's fsyncs bound what a power cut can take. Automatic checkpoints are off here because
        // they would run inside a frame; WalCheckpointer does them on its own thread.
        command.CommandText =
            "PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0; " +
            "PRAGMA journal_size_limit = 1048576; PRAGMA busy_timeout = 1000;";
        command.ExecuteNonQuery();
    }

    private static void LoadRows(
        SqliteConnection connection, string path, Dictionary<string, StoredPreference> cache, ILog log)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, typeof(value), value FROM prefs;";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            string key = reader.GetString(0);
            string type = reader.GetString(1);
            switch (type)
            {
                case "integer":
                    long number = reader.GetInt64(2);
                    if (number is >= int.MinValue and <= int.MaxValue)
                        cache[key] = StoredPreference.OfInt((int)number);
                    else
                        log.Warn($"preferences {path}: {LogText.Quote(key)} holds {number}, outside the int range; it reads as missing");
                    break;
                case "real":
                    cache[key] = StoredPreference.OfFloat((float)reader.GetDouble(2));
                    break;
                case "text":
                    cache[key] = StoredPreference.OfString(reader.GetString(2));
                    break;
                default:
                    log.Warn($"preferences {path}: {LogText.Quote(key)} holds a value of type {type}; it reads as missing");
                    break;
            }
        }
    }

    private static long Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return (long)command.ExecuteScalar()!;
    }
}
