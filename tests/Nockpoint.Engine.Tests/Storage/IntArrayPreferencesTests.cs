/*
 * Checks how int arrays are stored as comma-separated text in a real SQLite store, and how bad
 * text is read back. Each test gets its own temporary directory, store and in-memory log.
 */
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Engine.Tests.Storage;

public sealed class IntArrayPreferencesTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly MemoryLog _log = new();
    private readonly SqlitePreferenceStore _store;

    public IntArrayPreferencesTests()
    {
        _store = SqlitePreferenceStore.Open(_dir.File("prefs.db"), _log);
    }

    public void Dispose()
    {
        // The store goes first because it holds a file open inside the directory.
        _store.Dispose();
        _dir.Dispose();
    }

    [Fact]
    public void ANeverWrittenKeyReadsAsAnEmptyArray()
    {
        Assert.Empty(IntArrayPreferences.GetIntArray(_store, "OutfitUnlocked", _log));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData(new int[0], "")]
    [InlineData(new[] { 0 }, "0")]
    [InlineData(new[] { 0, 3, 7 }, "0,3,7")]
    [InlineData(new[] { -1, int.MaxValue, int.MinValue, 0 }, "-1,2147483647,-2147483648,0")]
    public void ArraysRoundTripThroughTheirStableTextForm(int[] values, string text)
    {
        IntArrayPreferences.SetIntArray(_store, "BowUnlocked", values);

        // Checking the raw text as well catches a format change that writer and reader agree on
        // but that saved files would not.
        Assert.Equal(text, _store.GetString("BowUnlocked"));
        Assert.Equal(values, IntArrayPreferences.GetIntArray(_store, "BowUnlocked", _log));
    }

    /// <summary>
    /// Each bad item becomes 0 without shifting the others. In "1, 2" the space spoils the second
    /// item, "1;2" is a single bad item, and 2147483648 is one above int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("1,,2", new[] { 1, 0, 2 })]
    [InlineData("1,2,", new[] { 1, 2, 0 })]
    [InlineData(",1", new[] { 0, 1 })]
    [InlineData("a", new[] { 0 })]
    [InlineData("1, 2", new[] { 1, 0 })]
    [InlineData("1;2", new[] { 0 })]
    [InlineData("2147483648,5", new[] { 0, 5 })]
    [InlineData("5,5,1.5,5", new[] { 5, 5, 0, 5 })]
    public void ABadItemReadsAsZeroInItsPlaceAndTheStoredTextIsLogged(string stored, int[] expected)
    {
        _store.SetString("BowLevel", stored);

        Assert.Equal(expected, IntArrayPreferences.GetIntArray(_store, "BowLevel", _log));
        string warning = Assert.Single(_log.Lines);
        Assert.StartsWith("warn:", warning);
        Assert.Contains("\"BowLevel\"", warning);
        Assert.Contains($"\"{stored}\"", warning);
        // Reading must not rewrite the stored text, even when part of it was unreadable.
        Assert.Equal(stored, _store.GetString("BowLevel"));
    }

    [Fact]
    public void AHugeBadValueIsQuotedShortInTheLog()
    {
        string huge = "x" + new string('9', 1_000_000);
        _store.SetString("BowLevel", huge);

        Assert.Equal([0], IntArrayPreferences.GetIntArray(_store, "BowLevel", _log));
        string warning = Assert.Single(_log.Lines);
        Assert.InRange(warning.Length, 1, 600);
        // One "x" plus 1,000,000 nines: the log gives the full length although it quotes only
        // part.
        Assert.Contains("1000001 characters", warning);
    }
}
