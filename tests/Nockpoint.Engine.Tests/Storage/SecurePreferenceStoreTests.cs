/*
 * Exercises a preference store that keeps integers as sealed text and holds its sealing key in a
 * separate file. Each test writes values, closes the store, alters the database or the key file,
 * and opens the store again on the same two paths. Altering a row goes through the plain
 * SqlitePreferenceStore, which sees the stored text as it is. The shared log shows whether a
 * session stayed silent or warned.
 */
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Engine.Tests.Storage;

/// <summary>
/// xUnit builds a new instance for each test case, so every theory row starts with an empty
/// directory, no key file and an empty log.
/// </summary>
public sealed class SecurePreferenceStoreTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly MemoryLog _log = new();
    private readonly string _dbPath;
    private readonly string _keyPath;

    public SecurePreferenceStoreTests()
    {
        _dbPath = _dir.File("secure.db");
        _keyPath = _dir.File("secure.key");
    }

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Ways to alter the stored text of Gold, which has the form number, colon, seal.
    /// </summary>
    public enum Tamper
    {
        /// <summary>
        /// Changes the number and keeps its seal: 500 becomes 999999 in front of the seal made for
        /// 500.
        /// </summary>
        RaisedNumber,
        SealedValueOfAnotherKey,
        /// <summary>
        /// Keeps Gold's true number, 500, but takes the seal made for 999999 under the other key.
        /// </summary>
        NumberWithTheSealOfAnotherKey,
        SealFromAnotherInstall,
        /// <summary>
        /// Stores an integer instead of text, so there is no seal to check.
        /// </summary>
        PlainInt,
        Garbage,
    }

    private SecurePreferenceStore Open() => new(_dbPath, _keyPath, _log);

    [Fact]
    public void SealedValuesRoundTripAcrossReopeningAndMissingKeysReadZero()
    {
        using (var store = Open())
        {
            Assert.Equal(0, store.GetInt("Gold"));
            store.SetInt("Gold", 1500);
            store.SetInt("IsConvertDataGold", 1);
            Assert.Equal(1500, store.GetInt("Gold"));
        }

        using (var reopened = Open())
        {
            Assert.Equal(1500, reopened.GetInt("Gold"));
            Assert.Equal(1, reopened.GetInt("IsConvertDataGold"));
            reopened.SetInt("Gold", -20);
        }

        using (var again = Open())
            Assert.Equal(-20, again.GetInt("Gold"));

        // The log must be wholly empty: creating the key and reopening with it are ordinary events
        // that raise no message.
        Assert.Empty(_log.Lines);
        Assert.Equal(32, new FileInfo(_keyPath).Length);
        // .NET cannot read Unix modes on Windows, hence the guard; elsewhere only the owner may
        // read or write the key.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(_keyPath));
    }

    [Theory]
    [InlineData(Tamper.RaisedNumber)]
    [InlineData(Tamper.SealedValueOfAnotherKey)]
    [InlineData(Tamper.NumberWithTheSealOfAnotherKey)]
    [InlineData(Tamper.SealFromAnotherInstall)]
    [InlineData(Tamper.PlainInt)]
    [InlineData(Tamper.Garbage)]
    public void AHandEditedGoldReadsZeroAndIsLoggedWithoutSecrets(Tamper tamper)
    {
        using (var store = Open())
        {
            store.SetInt("Gold", 500);
            store.SetInt("IsConvertDataGold", 999999);
        }

        string sealedGold;
        // The plain store hands back the sealed text unopened, so parts of two genuine rows can be
        // recombined below.
        using (var plain = SqlitePreferenceStore.Open(_dbPath, _log))
        {
            sealedGold = plain.GetString("Gold");
            string sealedOther = plain.GetString("IsConvertDataGold");
            switch (tamper)
            {
                case Tamper.RaisedNumber:
                    // The slice starts at the colon and so keeps it, giving 999999, colon, old
                    // seal.
                    plain.SetString("Gold", "999999" + sealedGold[sealedGold.IndexOf(':')..]);
                    break;
                case Tamper.SealedValueOfAnotherKey:
                    plain.SetString("Gold", sealedOther);
                    break;
                case Tamper.NumberWithTheSealOfAnotherKey:
                    plain.SetString("Gold", "500" + sealedOther[sealedOther.IndexOf(':')..]);
                    break;
                case Tamper.SealFromAnotherInstall:
                    plain.SetString("Gold", SealedByAnotherInstall("Gold", 999999));
                    break;
                case Tamper.PlainInt:
                    plain.SetInt("Gold", 999999);
                    break;
                case Tamper.Garbage:
                    plain.SetString("Gold", "lots");
                    break;
            }
        }

        using (var reopened = Open())
        {
            Assert.Equal(0, reopened.GetInt("Gold"));
            // One bad row must not spoil its neighbour: the untouched key still reads its full
            // value.
            Assert.Equal(999999, reopened.GetInt("IsConvertDataGold"));
        }

        // Exactly one warning may appear over all sessions, including those of the plain store and
        // of the other install, which share this log.
        string warning = Assert.Single(_log.Lines, line => line.StartsWith("warn:", StringComparison.Ordinal));
        Assert.Contains("seal mismatch for Gold", warning);
        // Adding one skips the colon. The search below ignores case because ToHexString gives
        // capitals while a log line might use small letters.
        string seal = sealedGold[(sealedGold.IndexOf(':') + 1)..];
        string key = Convert.ToHexString(File.ReadAllBytes(_keyPath));
        Assert.DoesNotContain(_log.Lines, line => line.Contains(seal, StringComparison.OrdinalIgnoreCase)
            || line.Contains(key, StringComparison.OrdinalIgnoreCase));
    }

    public enum KeyDamage
    {
        Deleted,
        Emptied,
        ShortByOneByte,
        AnotherInstallsKey,
    }

    /// <summary>
    /// With a key that cannot open the rows, the store still works for the session, but neither the
    /// rows nor the key file may change, so putting the right key back restores everything.
    /// </summary>
    [Theory]
    [InlineData(KeyDamage.Deleted)]
    [InlineData(KeyDamage.Emptied)]
    [InlineData(KeyDamage.ShortByOneByte)]
    [InlineData(KeyDamage.AnotherInstallsKey)]
    public void AKeyThatOpensNothingLeavesTheSealedRowsAsTheyAreUntilTheRightKeyIsBack(KeyDamage damage)
    {
        using (var store = Open())
        {
            store.SetInt("Gold", 500);
            store.SetInt("IsConvertDataGold", 1);
        }
        byte[] oldKey = File.ReadAllBytes(_keyPath);
        switch (damage)
        {
            case KeyDamage.Deleted: File.Delete(_keyPath); break;
            case KeyDamage.Emptied: File.WriteAllBytes(_keyPath, []); break;
            case KeyDamage.ShortByOneByte: File.WriteAllBytes(_keyPath, oldKey[..31]); break;
            // This key has the full 32 bytes, so its length alone does not show that it is the
            // wrong one.
            case KeyDamage.AnotherInstallsKey: File.WriteAllBytes(_keyPath, new byte[32]); break;
        }
        // Null stands for no file, so the later comparison also proves that a deleted key was not
        // quietly created anew.
        byte[]? damagedKey = File.Exists(_keyPath) ? File.ReadAllBytes(_keyPath) : null;

        using (var locked = Open())
        {
            Assert.True(locked.IsLocked);
            Assert.Equal(0, locked.GetInt("Gold"));
            Assert.Equal(0, locked.GetInt("IsConvertDataGold"));
            // A write made while locked is readable in that session only; the row sealed with 500
            // must survive it.
            locked.SetInt("Gold", 7);
            Assert.Equal(7, locked.GetInt("Gold"));
        }

        Assert.Contains(_log.Lines, line => line.StartsWith("warn:", StringComparison.Ordinal) && line.Contains(_keyPath));
        Assert.Equal(damagedKey, File.Exists(_keyPath) ? File.ReadAllBytes(_keyPath) : null);

        File.WriteAllBytes(_keyPath, oldKey);
        using var again = Open();
        Assert.False(again.IsLocked);
        // Still 500 and not 7, so the locked session's write never replaced the sealed row.
        Assert.Equal(500, again.GetInt("Gold"));
    }

    [Fact]
    public void ALockedStoreOpensWithABackedUpKeyAndSavesItAsTheKeyFile()
    {
        using (var store = Open())
            store.SetInt("Gold", 500);
        byte[] oldKey = File.ReadAllBytes(_keyPath);
        File.Delete(_keyPath);

        using (var locked = Open())
        {
            // A wrong key is refused without using up the chance: the right key is accepted on the
            // next call.
            Assert.False(locked.TryUnlock(new byte[32]));
            Assert.True(locked.TryUnlock(oldKey));
            Assert.False(locked.IsLocked);
            Assert.Equal(500, locked.GetInt("Gold"));
            locked.SetInt("Gold", 520);
        }

        // The key file was deleted before, so these bytes can only have been written by the
        // unlocked store. The last read then shows that 520 was sealed with that same key.
        Assert.Equal(oldKey, File.ReadAllBytes(_keyPath));
        using var again = Open();
        Assert.Equal(520, again.GetInt("Gold"));
    }

    /// <summary>
    /// Produces genuine sealed text under a different key, by letting a second store work on its
    /// own database and key path. That store is closed first, so its value is in the file when the
    /// plain store reads the raw text.
    /// </summary>
    private string SealedByAnotherInstall(string key, int value)
    {
        string otherDb = _dir.File("other.db");
        using (var other = new SecurePreferenceStore(otherDb, _dir.File("other.key"), _log))
            other.SetInt(key, value);
        using var plain = SqlitePreferenceStore.Open(otherDb, _log);
        return plain.GetString(key);
    }
}
