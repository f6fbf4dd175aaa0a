namespace Nockpoint.Game.Rewards;

/// <summary>
/// What the free-spin stock makes of the time it was away: <see cref="Stock"/> after the refills it missed, where
/// the running interval now starts (<see cref="IntervalStartedSecondsAgo"/>, null to leave the stored start), and
/// the seconds to the next refill when a countdown is to run (null for none).
/// </summary>
public readonly record struct FreeSpinCatchUp(int Stock, int? IntervalStartedSecondsAgo, int? Countdown)
{
    public const int Interval = 28800;
    public const int Limit = 3;

    /// <summary>The catch-up for a stock of <paramref name="stock"/> whose interval started <paramref name="seconds"/> ago.</summary>
    public static FreeSpinCatchUp For(int stock, long seconds)
    {
        if (stock > Limit - 1) return new FreeSpinCatchUp(Limit, null, null);
        stock = Math.Max(stock, 0);
        // Not yet begun (a clock set back) or begun this very second: nothing changes.
        if (seconds <= 0) return new FreeSpinCatchUp(stock, null, null);
        if (seconds >= 3L * Interval) return new FreeSpinCatchUp(Limit, null, null);
        int s = (int)seconds;
        if (s >= 2 * Interval) return new FreeSpinCatchUp(Math.Min(stock + 2, Limit), s - 2 * Interval, 3 * Interval - s);
        if (s >= Interval) return new FreeSpinCatchUp(Math.Min(stock + 1, Limit), s - Interval, 2 * Interval - s);
        return new FreeSpinCatchUp(stock, null, Interval - s);
    }
}
