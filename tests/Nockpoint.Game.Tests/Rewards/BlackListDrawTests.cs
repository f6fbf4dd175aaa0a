/*
 * Checks the draw of a boss run: which levels it covers and which bows and outfits its bosses get,
 * all stored in Progress. Each draw test opens fresh preferences in a temporary folder, sets the
 * level, calls DrawFor and reads the stored values. The remaining tests look at the shipped pools
 * and at how the loader reports a damaged blacklist.json.
 */
using Nockpoint.Engine.Services;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class BlackListDrawTests
{
    private static readonly BlackListData Data = GameDataLoader.Load(GameDataLoader.DefaultDirectory).BlackList;

    /// <summary>
    /// The rows sit at the changes: runs are 3 levels long up to 9, 4 from 10 to 21 and 5 from 22,
    /// while the pool changes separately, for example at 18 and 54. The starting level decides the
    /// pool for the whole run, so a run from 17 to 20 uses bow1 throughout.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "bow1")]
    [InlineData(9, 3, "bow1")]
    [InlineData(10, 4, "bow1")]
    [InlineData(17, 4, "bow1")]
    [InlineData(18, 4, "bow2Discrete")]
    [InlineData(21, 4, "bow2Discrete")]
    [InlineData(22, 5, "bow2Discrete")]
    [InlineData(36, 5, "joined")]
    [InlineData(53, 5, "joined")]
    [InlineData(54, 5, "bow3Together")]
    [InlineData(400, 5, "bow3Together")]
    public void ARunCoversItsLevelsWithBowsTakenInTurnFromTheLevelsPool(int level, int length, string poolName)
    {
        var pool = poolName switch
        {
            "bow1" => Data.Bow1,
            "bow2Discrete" => Data.Bow2Discrete,
            "joined" => [.. Data.Bow2Together, .. Data.Bow3Discrete],
            _ => Data.Bow3Together,
        };
        using var folder = new TempFolder();
        using var prefs = Preferences.Open(folder.Path, new MemoryLog());
        var progress = new Progress(prefs, new MemoryLog());
        progress.Level.Set(level);

        BlackListDraw.DrawFor(progress, Data);

        // The end level belongs to the run: level 10 with length 4 covers 10 to 13.
        Assert.Equal((level, level + length - 1), (progress.BlackListStart.Value, progress.BlackListEnd.Value));
        // Picking starts at level - 1 and wraps round the pool. Outfits do the same over 18, so
        // level 17 would give 16, 17, 0, 1.
        var expected = Enumerable.Range(0, length).Select(i => pool[(level - 1 + i) % pool.Count]);
        Assert.Equal(expected, progress.BossBows.Values);
        Assert.Equal(Enumerable.Range(0, length).Select(i => (level - 1 + i) % 18), progress.BossOutfits.Values);
    }

    [Fact]
    public void TheOutfitsWrapAfterTheEighteenth()
    {
        using var folder = new TempFolder();
        using var prefs = Preferences.Open(folder.Path, new MemoryLog());
        var progress = new Progress(prefs, new MemoryLog());
        progress.Level.Set(18);

        BlackListDraw.DrawFor(progress, Data);

        // Written out as literals, so the wrap is checked without repeating the formula.
        Assert.Equal([17, 0, 1, 2], progress.BossOutfits.Values);
    }

    [Fact]
    public void EachShippedPoolHoldsOrdinaryBowsOfItsShotKind()
    {
        var bows = GameDataLoader.Load(GameDataLoader.DefaultDirectory).Bows;
        (IReadOnlyList<int> Pool, VolleyKind Volley)[] pools =
        [
            (Data.Bow1, VolleyKind.Single), (Data.Bow2Discrete, VolleyKind.DoubleInTurn), (Data.Bow2Together, VolleyKind.DoubleTogether),
            (Data.Bow3Discrete, VolleyKind.TripleInTurn), (Data.Bow3Together, VolleyKind.TripleTogether),
        ];

        foreach (var (pool, volley) in pools)
        {
            // A pool's ids are used as indexes into the bow list.
            Assert.All(pool, id => Assert.Equal(volley, bows[id].Volley));
            // The offer and reward bows are never a boss's.
            Assert.All(pool, id => Assert.InRange(id, 0, BowSorting.SortedBowCount - 1));
        }
    }

    /// <summary>
    /// A list that is wrong as a whole is reported by its name, a single wrong entry by its name
    /// and zero-based index.
    /// </summary>
    [Theory]
    [InlineData("\"goldBonus\": [200, 300, 400]", "goldBonus")]
    [InlineData("\"goldBonus\": [200, 300, 0, 600]", "goldBonus[2]")]
    [InlineData("\"bow1\": []", "bow1")]
    [InlineData("\"bow1\": [0, 35]", "bow1[1]")]
    public void ABrokenBlackListFileNamesItsField(string replacement, string field)
    {
        string json = File.ReadAllText(Path.Combine(GameDataLoader.DefaultDirectory, "blacklist.json"));
        // The key runs up to and including the colon. Everything from there to the first closing
        // bracket is swapped out, which works only for a flat list whose key is written in the
        // file exactly as here.
        string key = replacement[..(replacement.IndexOf(':') + 1)];
        int start = json.IndexOf(key, StringComparison.Ordinal);
        int end = json.IndexOf(']', start) + 1;
        string broken = json[..start] + replacement + json[end..];
        using var folder = new TempFolder();
        // The loader reads a whole directory, so the other files are copied unchanged and only
        // blacklist.json can cause the error.
        foreach (string file in Directory.GetFiles(GameDataLoader.DefaultDirectory)) File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
        File.WriteAllText(Path.Combine(folder.Path, "blacklist.json"), broken);

        var error = Assert.Throws<GameDataException>(() => GameDataLoader.Load(folder.Path));

        Assert.Contains("blacklist.json", error.Message);
        // The closing quote keeps "bow1" from matching a message about "bow1[1]".
        Assert.Contains("\"" + field + "\"", error.Message);
    }
}
