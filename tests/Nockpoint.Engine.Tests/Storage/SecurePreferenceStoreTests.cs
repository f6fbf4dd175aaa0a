using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Engine.Tests.Storage;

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

    public enum Tamper
    {
        RaisedNumber,
        SealedValueOfAnotherKey,
        NumberWithTheSealOfAnotherKey,
        SealFromAnotherInstall,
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

        Assert.Empty(_log.Lines);
        Assert.Equal(32, new FileInfo(_keyPath).Length);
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
        using (var plain = SqlitePreferenceStore.Open(_dbPath, _log))
        {
            sealedGold = plain.GetString("Gold");
            string sealedOther = plain.GetString("IsConvertDataGold");
            switch (tamper)
            {
                case Tamper.RaisedNumber:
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
            Assert.Equal(999999, reopened.GetInt("IsConvertDataGold"));
        }

        string warning = Assert.Single(_log.Lines, line => line.StartsWith("warn:", StringComparison.Ordinal));
        Assert.Contains("seal mismatch for Gold", warning);
        string seal = sealedGold[(sealedGold.IndexOf(':') + 1)..];
        string key = Convert.ToHexString(File.ReadAllBytes(_keyPath));
        Assert.DoesNotContain(_log.Lines, line => line.Contains(seal, StringComparison.OrdinalIgnoreCase)
            || line.Contains(key, StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostKeyFileMakesSealedValuesReadZeroAndANewKeyWorks(bool emptiedInsteadOfDeleted)
    {
        using (var store = Open())
            store.SetInt("Gold", 500);
        byte[] oldKey = File.ReadAllBytes(_keyPath);
        if (emptiedInsteadOfDeleted)
            File.WriteAllBytes(_keyPath, []);
        else
            File.Delete(_keyPath);

        using (var reopened = Open())
        {
            Assert.Equal(0, reopened.GetInt("Gold"));
            reopened.SetInt("Gold", 7);
        }

        Assert.Contains(_log.Lines, line => line.StartsWith("warn:", StringComparison.Ordinal) && line.Contains(_keyPath));
        Assert.Contains(_log.Lines, line => line.Contains("seal mismatch for Gold"));
        byte[] newKey = File.ReadAllBytes(_keyPath);
        Assert.Equal(32, newKey.Length);
        Assert.NotEqual(oldKey, newKey);
        using var again = Open();
        Assert.Equal(7, again.GetInt("Gold"));
    }

    private string SealedByAnotherInstall(string key, int value)
    {
        string otherDb = _dir.File("other.db");
        using (var other = new SecurePreferenceStore(otherDb, _dir.File("other.key"), _log))
            other.SetInt(key, value);
        using var plain = SqlitePreferenceStore.Open(otherDb, _log);
        return plain.GetString(key);
    }
}
