/*
 * Checks that opening a damaged preference file moves it aside unchanged and starts an empty
 * store, while an empty file counts as new. MakeDamagedFile prepares one kind of damage plus a
 * stray write-ahead log. The main test then opens the store, checks the moved files, the log and
 * stderr, and reopens it to see that the replacement works. Each test has its own temporary
 * directory.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Engine.Tests.Storage;

public sealed class PreferenceCorruptionTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly MemoryLog _log = new();
    private readonly string _path;

    public PreferenceCorruptionTests()
    {
        _path = _dir.File("prefs.db");
    }

    public void Dispose() => _dir.Dispose();

    public enum Damage
    {
        Garbage,
        Truncated,
        OverwrittenPage,
        OtherSchema,
    }

    [Theory]
    [InlineData(Damage.Garbage)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.OverwrittenPage)]
    [InlineData(Damage.OtherSchema)]
    public void ADamagedFileIsMovedAsideIntactAndTheStoreStartsEmpty(Damage damage)
    {
        MakeDamagedFile(damage);
        // The bytes are read before opening, since Open moves both files away from these paths.
        byte[] original = File.ReadAllBytes(_path);
        byte[] originalWal = File.ReadAllBytes(_path + "-wal");

        var stderr = new StringWriter();
        TextWriter oldError = Console.Error;
        // Console.Error is shared by the whole process, so it is captured only around Open and put
        // back in the finally block even if Open throws.
        Console.SetError(stderr);
        SqlitePreferenceStore store;
        try
        {
            store = SqlitePreferenceStore.Open(_path, _log);
        }
        finally
        {
            Console.SetError(oldError);
        }

        using (store)
        {
            Assert.True(store.RecoveredFromCorruption);
            string movedTo = store.CorruptFileMovedTo!;
            Assert.Equal(_dir.Path, Path.GetDirectoryName(movedTo));
            Match stamp = Regex.Match(Path.GetFileName(movedTo), @"^prefs\.db\.corrupt-(\d{8}-\d{6})$");
            Assert.True(stamp.Success, movedTo);
            DateTime when = DateTime.ParseExact(stamp.Groups[1].Value, "yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            // The stamp is in UTC and cut to whole seconds, so it can lag the clock slightly but
            // never lead it. The one-minute limit would catch a stamp in local time wherever that
            // differs from UTC.
            Assert.InRange(DateTime.UtcNow - when, TimeSpan.Zero, TimeSpan.FromMinutes(1));
            Assert.Equal(original, File.ReadAllBytes(movedTo));
            Assert.Equal(originalWal, File.ReadAllBytes(movedTo + "-wal"));

            // Said once, in the log; the host's log echoes warnings to stderr itself.
            Assert.Single(_log.Lines, line => line.StartsWith("warn:", StringComparison.Ordinal) && line.Contains(movedTo));
            Assert.DoesNotContain(movedTo, stderr.ToString());

            // The stores made by WriteRealStore contain Key0, so finding it here would mean old
            // data had leaked into the new store.
            Assert.False(store.HasKey("Key0"));
            store.SetInt("IsFirstPlay", 1);
        }

        // The first store is disposed by now, so this reads what reached the file and shows that
        // recovery is not repeated on the next open.
        using var reopened = SqlitePreferenceStore.Open(_path, _log);
        Assert.False(reopened.RecoveredFromCorruption);
        Assert.Equal(1, reopened.GetInt("IsFirstPlay"));
    }

    [Fact]
    public void AnEmptyFileIsANewStoreNotADamagedOne()
    {
        File.WriteAllBytes(_path, []);

        using var store = SqlitePreferenceStore.Open(_path, _log);

        Assert.False(store.RecoveredFromCorruption);
        store.SetInt("Level", 1);
        Assert.Empty(Directory.GetFiles(_dir.Path, "*corrupt*"));
    }

    [Fact]
    public void ASecondDamagedFileInTheSameSecondGetsItsOwnName()
    {
        // Passing one fixed time to both calls forces the name clash, which a real clock would
        // produce only by chance.
        var now = new DateTime(2026, 12, 23, 4, 40, 0, DateTimeKind.Utc);
        File.WriteAllText(_path, "first");
        string first = CorruptDatabaseQuarantine.MoveAside(_path, now);
        File.WriteAllText(_path, "second");
        string second = CorruptDatabaseQuarantine.MoveAside(_path, now);

        Assert.Equal(_path + ".corrupt-20261223-044000", first);
        Assert.Equal(_path + ".corrupt-20261223-044000-2", second);
        Assert.Equal("first", File.ReadAllText(first));
        Assert.Equal("second", File.ReadAllText(second));
        Assert.False(File.Exists(_path));
    }

    private void MakeDamagedFile(Damage damage)
    {
        switch (damage)
        {
            case Damage.Garbage:
                File.WriteAllText(_path, string.Concat(Enumerable.Repeat("not a database at all. ", 400)));
                break;
            case Damage.Truncated:
                WriteRealStore();
                // Keeps the first two fifths of the file, so the SQLite header survives but pages
                // it refers to are missing.
                using (var file = new FileStream(_path, FileMode.Open))
                    file.SetLength(file.Length * 2 / 5);
                break;
            case Damage.OverwrittenPage:
                WriteRealStore();
                using (var file = new FileStream(_path, FileMode.Open))
                {
                    // Page 3 of 4096 bytes: a b-tree page of the table, not the header.
                    file.Position = 2 * 4096;
                    // "scribble" is 8 bytes, and 512 of them fill exactly one page of 4096.
                    file.Write(Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("scribble", 512))));
                }

                break;
            case Damage.OtherSchema:
                // Pooling is off so that disposing the connection really closes the file, which
                // must be free to be read and moved afterwards.
                using (var connection = new SqliteConnection($"Data Source={_path};Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    // A sound SQLite database with a foreign table, so it is the schema check and
                    // not SQLite itself that has to reject it.
                    command.CommandText = "CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('a', 1);";
                    command.ExecuteNonQuery();
                }

                break;
        }

        // A stray write-ahead log beside it must go along under the matching name.
        File.WriteAllText(_path + "-wal", "stray log");
    }

    private void WriteRealStore()
    {
        // Disposed on return, so the file is complete and closed before the caller damages it.
        using var store = SqlitePreferenceStore.Open(_path, _log);
        // 2000 values of over 40 characters come to more than 80,000 bytes, or about 20 pages, so
        // page 3 exists and cutting the file loses real data.
        for (int i = 0; i < 2000; i++)
            store.SetString("Key" + i, new string('x', 40) + i);
    }
}
