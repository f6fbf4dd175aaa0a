/*
 * Tests a typed key-value store on SQLite: defaults, type checks, persistence, skipped writes,
 * failed commits and checkpoints. A set is visible to reads on the same store at once, while Flush
 * commits it to the file. To see what really reached the disk, the tests reopen the store, measure
 * the write-ahead log or copy the main file.
 */
using Microsoft.Data.Sqlite;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Engine.Tests.Storage;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _dir.Dispose();

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(_dir.File("prefs.db"), _log);

    [Fact]
    public void NeverWrittenKeysReadAsTheDefault()
    {
        using var store = Open();

        Assert.False(store.HasKey("Level"));
        Assert.Equal(0, store.GetInt("Level"));
        Assert.Equal(7, store.GetInt("Level", 7));
        Assert.Equal(0f, store.GetFloat("TimeGift"));
        Assert.Equal(1.5f, store.GetFloat("TimeGift", 1.5f));
        Assert.Equal("", store.GetString("LastOpenDay"));
        Assert.Equal("none", store.GetString("LastOpenDay", "none"));
        // Creating a new database is not a recovery, so both corruption signs stay unset.
        Assert.False(store.RecoveredFromCorruption);
        Assert.Null(store.CorruptFileMovedTo);
    }

    /// <summary>
    /// Types are never converted on reading: an int 3 read as a float gives the caller's default,
    /// not 3. A write replaces both the value and its type.
    /// </summary>
    [Fact]
    public void ReadingAnotherTypeGivesTheDefaultAndWritingAnotherTypeReplacesTheValue()
    {
        using var store = Open();
        store.SetInt("Level", 3);

        Assert.Equal(-1f, store.GetFloat("Level", -1f));
        Assert.Equal("x", store.GetString("Level", "x"));
        // HasKey ignores the type, so it stays true where the two typed reads above fell back to
        // their defaults.
        Assert.True(store.HasKey("Level"));

        store.SetString("Level", "3");
        Assert.Equal(9, store.GetInt("Level", 9));
        Assert.Equal("3", store.GetString("Level"));

        // A whole number is the hard case, since 3f must stay a float and not turn into the int 3;
        // the int read therefore gives 9.
        store.SetFloat("Level", 3f);
        Assert.Equal(9, store.GetInt("Level", 9));
        Assert.Equal("x", store.GetString("Level", "x"));
        Assert.Equal(3f, store.GetFloat("Level"));
    }

    [Fact]
    public void ValuesAndTheirTypesSurviveReopening()
    {
        using (var store = Open())
        {
            store.SetInt("Gold", int.MinValue);
            store.SetInt("MaxGold", int.MaxValue);
            store.SetInt("CurOutfit", -1);
            // The floats are compared without tolerance after reopening, so 0.1f and both extremes
            // must come back exactly.
            store.SetFloat("TimeGift", 0.1f);
            store.SetFloat("Tiny", float.Epsilon);
            store.SetFloat("Huge", float.MaxValue);
            store.SetFloat("Whole", 3f);
            store.SetString("LastOpenDay", "2026-12-23");
            store.SetString("Empty", "");
            store.SetString("Text", "Привет, 你好");
            // Set and deleted within one session: the key must be absent after reopening, not left
            // with 5.
            store.SetInt("Gone", 5);
            store.DeleteKey("Gone");
            store.SetInt("Changed", 1);
            store.SetInt("Changed", 2);
        }

        using var reopened = Open();
        Assert.Equal(int.MinValue, reopened.GetInt("Gold"));
        Assert.Equal(int.MaxValue, reopened.GetInt("MaxGold"));
        Assert.Equal(-1, reopened.GetInt("CurOutfit"));
        Assert.Equal(0.1f, reopened.GetFloat("TimeGift"));
        Assert.Equal(float.Epsilon, reopened.GetFloat("Tiny"));
        Assert.Equal(float.MaxValue, reopened.GetFloat("Huge"));
        Assert.Equal(3f, reopened.GetFloat("Whole"));
        // The float type outlives the session too: 3f read as an int gives the default.
        Assert.Equal(-1, reopened.GetInt("Whole", -1));
        Assert.Equal("2026-12-23", reopened.GetString("LastOpenDay"));
        // An empty string is a stored value, not a missing key, so the default passed below must
        // not be returned.
        Assert.True(reopened.HasKey("Empty"));
        Assert.Equal("", reopened.GetString("Empty", "default"));
        Assert.Equal("Привет, 你好", reopened.GetString("Text"));
        Assert.False(reopened.HasKey("Gone"));
        Assert.Equal(2, reopened.GetInt("Changed"));
        Assert.DoesNotContain(_log.Lines, line => line.StartsWith("warn", StringComparison.Ordinal));
    }

    [Fact]
    public void SettingTheValueAKeyAlreadyHoldsWritesNothing()
    {
        using var store = Open();
        store.SetFloat("TimeGift", 1.25f);
        store.SetInt("Level", 4);
        store.SetString("LastOpenDay", "2026-12-23");
        // Commits the first values, so that the length taken next is a baseline with nothing
        // pending.
        Assert.True(store.Flush());
        // In write-ahead mode SQLite puts committed pages in the -wal file, so its length shows
        // whether a commit wrote anything.
        long walBytes = new FileInfo(_dir.File("prefs.db-wal")).Length;

        for (int i = 0; i < 50; i++)
        {
            store.SetFloat("TimeGift", 1.25f);
            store.SetInt("Level", 4);
            store.SetString("LastOpenDay", "2026-12-23");
            // Checked before Flush, because a successful flush would clear the flag and hide a
            // needless write.
            Assert.False(store.HasUnflushedWrites);
            store.Flush();
        }

        Assert.Equal(walBytes, new FileInfo(_dir.File("prefs.db-wal")).Length);
        // A real change must grow the log, which proves that the length comparison above can
        // notice a write.
        store.SetFloat("TimeGift", 1.5f);
        Assert.True(store.HasUnflushedWrites);
        store.Flush();
        Assert.True(new FileInfo(_dir.File("prefs.db-wal")).Length > walBytes);
    }

    /// <summary>
    /// SQLite keeps NaN as NULL, so it could not be read back as a float. The set must throw and
    /// leave the held 2 untouched.
    /// </summary>
    [Fact]
    public void NaNIsRefusedAndTheOldValueKept()
    {
        using var store = Open();
        store.SetFloat("TimeGift", 2f);

        Assert.Throws<ArgumentException>(() => store.SetFloat("TimeGift", float.NaN));
        Assert.Equal(2f, store.GetFloat("TimeGift"));
    }

    /// <summary>
    /// A second connection holds the write lock so that Flush fails; the store must then report it,
    /// keep the new value readable and still count it as unflushed.
    /// </summary>
    [Fact]
    public void ARefusedCommitIsLoggedKeptInMemoryAndCommittedByTheNextFlush()
    {
        string path = _dir.File("prefs.db");
        using (var store = Open())
        {
            store.SetInt("Level", 1);
            store.Flush();
            // Without pooling, disposing this connection really closes it, which ends the open
            // transaction and frees the lock for the later flush.
            using (var blocker = new SqliteConnection($"Data Source={path};Pooling=False"))
            {
                blocker.Open();
                using var lockWrites = blocker.CreateCommand();
                // Takes the write lock at once, without needing a write statement first.
                lockWrites.CommandText = "BEGIN EXCLUSIVE;";
                lockWrites.ExecuteNonQuery();

                store.SetInt("Level", 2);
                Assert.False(store.Flush()); // waits out the busy timeout, then fails
                Assert.Equal(2, store.GetInt("Level"));
                Assert.True(store.HasUnflushedWrites);
            }

            Assert.Contains(_log.Lines, line => line.StartsWith("error:", StringComparison.Ordinal) && line.Contains(path));
            // No new set comes before this: the flush has to commit the 2 kept from the failed
            // attempt.
            Assert.True(store.Flush());
        }

        using var reopened = Open();
        Assert.Equal(2, reopened.GetInt("Level"));
    }

    [Fact]
    public void TheCheckpointerFoldsWritesIntoTheMainFileWhileTheStoreIsOpen()
    {
        string path = _dir.File("prefs.db");
        using var store = SqlitePreferenceStore.Open(path, _log, TimeSpan.FromMilliseconds(20));
        store.SetInt("Level", 12);
        store.Flush();

        // A copy of the main file alone, without its write-ahead log, shows only checkpointed writes.
        string copy = _dir.File("copy.db");
        long level = 0;
        // Polls because the checkpointer works on its own schedule: up to 100 tries, 20 ms apart,
        // give it about two seconds and end as soon as 12 shows up.
        for (int attempt = 0; attempt < 100 && level != 12; attempt++)
        {
            Thread.Sleep(20);
            File.Copy(path, copy, overwrite: true);
            level = ReadLevelFromCopy(copy);
        }

        Assert.Equal(12, level);
    }

    /// <summary>
    /// Returns 0 for "not there yet", whether the row is missing or the copy is unreadable, so the
    /// caller simply tries again. SQLite integers arrive as long, hence the cast.
    /// </summary>
    private static long ReadLevelFromCopy(string copy)
    {
        try
        {
            // A pooled connection could keep the copy open and get in the way of the next
            // overwrite.
            using var connection = new SqliteConnection($"Data Source={copy};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT value FROM prefs WHERE key = 'Level';";
            return command.ExecuteScalar() as long? ?? 0;
        }
        catch (SqliteException)
        {
            return 0; // copied halfway through a checkpoint, or before the table was folded in
        }
    }
}
