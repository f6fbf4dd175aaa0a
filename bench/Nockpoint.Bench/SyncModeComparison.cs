using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Nockpoint.Bench;

/// <summary>
/// What one small WAL commit costs with synchronous=NORMAL (the store's choice) against FULL (an fsync per
/// commit), on a bare connection with the store's table shape, on the same disk as the store's benchmark.
/// </summary>
internal static class SyncModeComparison
{
    public static WriteTimings Measure(string directory, string synchronous, int writes)
    {
        string path = Path.Combine(directory, "sync-" + synchronous.ToLowerInvariant() + ".db");
        var timings = new WriteTimings();
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using (var setup = connection.CreateCommand())
            {
                setup.CommandText =
                    "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; PRAGMA synchronous = " + synchronous + ";" +
                    "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;";
                setup.ExecuteNonQuery();
            }

            using var upsert = connection.CreateCommand();
            upsert.CommandText = "INSERT INTO prefs (key, value) VALUES ('TimeGift', $value) " +
                "ON CONFLICT (key) DO UPDATE SET value = excluded.value;";
            var value = upsert.Parameters.Add("$value", SqliteType.Real);
            for (int i = 0; i < writes; i++)
            {
                value.Value = i * 0.02;
                long start = Stopwatch.GetTimestamp();
                upsert.ExecuteNonQuery();
                timings.Add(start, Stopwatch.GetTimestamp());
            }
        }

        foreach (string file in Directory.GetFiles(directory, Path.GetFileName(path) + "*"))
            File.Delete(file);
        return timings;
    }
}
