/*
 * Checks that StoredInt applies its minimum in both directions: Load raises a low number in Value
 * only, while Set raises it before storing.
 */
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Engine.Tests.Storage;

public sealed class StoredIntMinimumTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly SqlitePreferenceStore _store;

    public StoredIntMinimumTests()
    {
        _store = SqlitePreferenceStore.Open(_dir.File("prefs.db"), new MemoryLog());
    }

    public void Dispose()
    {
        // The store goes first, as its open database files could block deletion of the directory.
        _store.Dispose();
        _dir.Dispose();
    }

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(int.MinValue, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(22, 22)]
    public void A_stored_value_below_the_minimum_reads_as_the_minimum(int stored, int read)
    {
        _store.SetInt("Level", stored);
        var level = new StoredInt(_store, "Level", defaultValue: 1, minimum: 1);

        level.Load();

        Assert.Equal(read, level.Value);
        // Loading does not repair the row: with -5 stored, Value is 1 but the store still holds
        // -5.
        Assert.Equal(stored, _store.GetInt("Level"));
    }

    [Fact]
    public void A_missing_key_reads_as_the_default_and_a_set_below_the_minimum_stores_the_minimum()
    {
        var level = new StoredInt(_store, "Level", defaultValue: 1, minimum: 1);
        level.Load();
        Assert.Equal(1, level.Value);

        level.Set(-3);

        Assert.Equal(1, level.Value);
        // A missing key would read as 0 here, so 1 proves that the raised value was written.
        Assert.Equal(1, _store.GetInt("Level"));
    }
}
