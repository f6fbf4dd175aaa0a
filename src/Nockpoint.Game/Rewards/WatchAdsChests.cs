using Nockpoint.Engine.Mathematics;

namespace Nockpoint.Game.Rewards;

/// <summary>
/// The watch-ads bonus's five chests a day, one per rewarded video, and the draw of the day's five bows. The chests
/// themselves are data (advert-rewards.json).
/// </summary>
public static class WatchAdsChests
{
    public const int Count = 5;

    /// <summary>
    /// Draws the day's bow of each of <paramref name="chests"/> into <paramref name="into"/> (five long). The gold
    /// chest never gives the silver one's bow: it draws from what the silver one left of its pool.
    /// </summary>
    public static void DrawBows(IReadOnlyList<WatchAdsChest> chests, GameRandom random, Span<int> into)
    {
        ArgumentNullException.ThrowIfNull(chests);
        ArgumentNullException.ThrowIfNull(random);
        if (chests.Count != Count) throw new ArgumentException($"takes {Count} chests", nameof(chests));
        if (into.Length != Count) throw new ArgumentException($"takes {Count} bows", nameof(into));
        for (int c = 0; c < Count - 1; c++) into[c] = chests[c].BowPool[random.Range(0, chests[c].BowPool.Length)];
        var last = chests[Count - 1].BowPool;
        Span<int> left = stackalloc int[last.Length];
        last.CopyTo(left);
        int length = left.Length;
        int silver = left.IndexOf(into[Count - 2]);
        if (silver >= 0) left[silver] = left[--length];
        into[Count - 1] = left[random.Range(0, length)];
    }
}
