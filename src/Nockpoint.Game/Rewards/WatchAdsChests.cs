using Nockpoint.Engine.Mathematics;

namespace Nockpoint.Game.Rewards;

/// <summary>
/// The five chests a day the watch-ads bonus offers, one per rewarded video, in the order they are claimed, and
/// the draw of the day's five bows. Bows 8, 17, 22 and every special bow from 24 on never come out of a chest.
/// </summary>
public static class WatchAdsChests
{
    public const int Count = 5;

    private static readonly int[] SilverBows = [18, 19, 20, 21, 23];

    public static readonly IReadOnlyList<WatchAdsChest> All =
    [
        new(Heal: 1, Shield: 0, Gold: 35, [0, 1, 2, 3, 4, 5], RewardItem.Coin, RewardItem.Heal),
        new(Heal: 0, Shield: 1, Gold: 50, [6, 7, 9, 10, 11], RewardItem.Shield, RewardItem.Coin),
        new(Heal: 1, Shield: 1, Gold: 0, [12, 13, 14, 15, 16], RewardItem.Shield, RewardItem.Heal),
        new(Heal: 2, Shield: 2, Gold: 0, SilverBows, RewardItem.Shield, RewardItem.Heal),
        new(Heal: 0, Shield: 3, Gold: 500, SilverBows, RewardItem.Shield, RewardItem.Coin),
    ];

    /// <summary>
    /// Draws the day's bow of each chest into <paramref name="into"/> (five long). The silver and gold chests share a
    /// pool and never give the same bow: the gold chest draws from what the silver one left.
    /// </summary>
    public static void DrawBows(GameRandom random, Span<int> into)
    {
        ArgumentNullException.ThrowIfNull(random);
        if (into.Length != Count) throw new ArgumentException($"takes {Count} bows", nameof(into));
        for (int c = 0; c < 3; c++) into[c] = All[c].BowPool[random.Range(0, All[c].BowPool.Length)];
        Span<int> left = stackalloc int[SilverBows.Length];
        SilverBows.CopyTo(left);
        int silver = random.Range(0, left.Length);
        into[3] = left[silver];
        left[silver] = left[^1];
        into[4] = left[random.Range(0, left.Length - 1)];
    }
}
