using Microsoft.Data.Sqlite;

namespace Nockpoint.Engine.Storage;

/// <summary>
/// Copies of preferences databases taken with SQLite's online backup, safe while the game keeps writing: the copy
/// is one consistent snapshot of what was committed. Runs on any thread, with connections of its own.
/// </summary>
public static class PreferenceBackup
{
    /// <summary>Writes a snapshot of the database at <paramref name="source"/> to <paramref name="destination"/> (replaced).</summary>
    /// <exception cref="SqliteException">The source cannot be read or the copy cannot be written.</exception>
    public static void Copy(string source, string destination)
    {
        ArgumentException.ThrowIfNullOrEmpty(source);
        ArgumentException.ThrowIfNullOrEmpty(destination);
        File.Delete(destination);
        using var from = new SqliteConnection(PreferenceDatabase.ConnectionString(source, SqliteOpenMode.ReadOnly));
        using var to = new SqliteConnection(PreferenceDatabase.ConnectionString(destination, SqliteOpenMode.ReadWriteCreate));
        from.Open();
        to.Open();
        from.BackupDatabase(to);
        // The copy is a plain rollback-journal file: one file, nothing to fold in before it is used.
        using var command = to.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = DELETE;";
        command.ExecuteNonQuery();
    }

    /// <summary>True when <paramref name="path"/> is a sound preferences database of ours with at least one row.</summary>
    public static bool HoldsPreferences(string path)
    {
        if (!File.Exists(path))
            return false;
        try
        {
            using var connection = new SqliteConnection(PreferenceDatabase.ConnectionString(path, SqliteOpenMode.ReadOnly));
            connection.Open();
            return PreferenceDatabase.IsSoundAndOurs(connection) && Rows(connection) > 0;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    private static long Rows(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM prefs;";
        return (long)command.ExecuteScalar()!;
    }
}
