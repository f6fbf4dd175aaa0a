/*
 * Tests StoredInt and StoredIntList against a store that counts its writes. Each test loads the
 * value, changes it, and compares the write count and the notifications heard with what the change
 * should cost. Writes and notifications are judged apart: a write depends on what the store holds,
 * a notification on what Value was.
 */
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Engine.Tests.Storage;

public sealed class StoredValueTests
{
    private readonly CountingStore _store = new();

    [Theory]
    [InlineData(false, 0, 1, 0)] // a missing key is written even when the value is the default
    [InlineData(true, 5, 0, 0)] // the value it holds: nothing to write
    [InlineData(true, 6, 1, 1)]
    public void SetWritesOnlyWhatChangesTheStore(bool stored, int value, int expectedWrites, int expectedHeard)
    {
        if (stored) _store.SetInt("Level", 5);
        var level = new StoredInt(_store, "Level");
        level.Load();
        int heard = 0;
        using var _ = level.Bind(_ => heard++, runNow: false);
        // Taken after the seeding write, so only writes made by Set are counted.
        int before = _store.Writes;

        level.Set(value);
        // The repeat must cost nothing: in the row with 6, writes and notifications both stay at
        // 1.
        level.Set(value);

        Assert.Equal(expectedWrites, _store.Writes - before);
        // The default of -1 tells a stored 0 from a missing key, which matters in the first row.
        Assert.Equal(value, _store.GetInt("Level", -1));
        Assert.Equal(value, level.Value);
        Assert.Equal(expectedHeard, heard);
    }

    [Fact]
    public void AValueForThisRunIsHeardButNotStoredUntilTheNextSet()
    {
        _store.SetInt("Level", 5);
        var level = new StoredInt(_store, "Level");
        level.Load();
        var heard = new List<int>();
        using var _ = level.Bind(heard.Add, runNow: false);
        int before = _store.Writes;

        level.SetForThisRun(30);
        Assert.Equal(30, level.Value);
        Assert.Equal(5, _store.GetInt("Level"));
        Assert.Equal(before, _store.Writes);

        // The same value as the run's is still news to the store.
        level.Set(30);
        Assert.Equal(30, _store.GetInt("Level"));
        Assert.Equal(before + 1, _store.Writes);
        level.Set(30);
        Assert.Equal(before + 1, _store.Writes);
        // Heard once, from SetForThisRun; the two later sets left Value at 30 and so had nothing
        // to announce.
        Assert.Equal([30], heard);
    }

    /// <summary>
    /// Each action leaves the list at 0, 4, 9 by a different route.
    /// </summary>
    public static TheoryData<string, Action<StoredIntList>> NoChanges() => new()
    {
        { "adding one it holds", list => list.AddUnique(4) },
        { "setting an item to its value", list => list.SetAt(1, 4) },
        { "replacing with the same items", list => list.Replace([0, 4, 9]) },
    };

    [Theory]
    [MemberData(nameof(NoChanges))]
    public void AListChangeThatChangesNothingWritesNothing(string change, Action<StoredIntList> apply)
    {
        IntArrayPreferences.SetIntArray(_store, "BowUnlocked", [0, 4, 9]);
        var owned = new StoredIntList(_store, "BowUnlocked", new MemoryLog());
        owned.Load();
        int told = 0;
        owned.Changed += () => told++;
        int before = _store.Writes;

        apply(owned);

        // Uses a message so that a failure names the change that wrote.
        Assert.True(before == _store.Writes, $"{change} wrote");
        Assert.Equal(0, told);
        Assert.Equal([0, 4, 9], owned.Values);
    }

    [Fact]
    public void AListChangeIsWrittenOnceAndGrowsWithZeros()
    {
        var levels = new StoredIntList(_store, "BowLevel", new MemoryLog());
        levels.Load();
        int told = 0;
        levels.Changed += () => told++;

        // Index 3 of an empty list: places 0 to 2 are filled with zeros before the 2 is set.
        levels.SetAt(3, 2);

        // Counted from the start of the test, so loading the missing key wrote nothing and growing
        // took a single write.
        Assert.Equal(1, _store.Writes);
        Assert.Equal(1, told);
        Assert.Equal("0,0,0,2", _store.GetString("BowLevel"));
        // Index 7 lies past the four items and gives 0 instead of throwing.
        Assert.Equal(0, levels.GetOrDefault(7));
    }
}
