namespace Nockpoint.Game.Rewards;

/// <summary>The login bonus's rules: one gift per day played, gold on the first four gift days and a bow on the fifth.</summary>
public static class LoginBonusRules
{
    public const int GiftDays = 5;

    /// <summary>The gift day that pays a bow instead of gold.</summary>
    public const int BowDay = 5;

    /// <summary>
    /// The gift day due now (1 to 5), or 0 for none: none after the fifth gift, none later on the day of the last
    /// gift or before it (a clock set back). The very first check hands out day 1 whatever date is stored, and
    /// any gap of days is one step: missed days are neither paid nor reset the series.
    /// </summary>
    public static int DueGiftDay(int giftsTaken, bool hasChecked, string lastGiftDay, DateTime now)
    {
        if (giftsTaken >= GiftDays) return 0;
        if (hasChecked && CalendarGap.DaysSince(lastGiftDay, now) <= 0) return 0;
        return Math.Max(giftsTaken, 0) + 1;
    }

    /// <summary>The gold of gift day <paramref name="giftDay"/> (1 to 4), doubled for VIP; 0 on the bow day.</summary>
    public static int Gold(int giftDay, IReadOnlyList<int> goldByDay, bool vip)
    {
        ArgumentNullException.ThrowIfNull(goldByDay);
        if (giftDay < 1 || giftDay > goldByDay.Count || giftDay >= BowDay) return 0;
        long gold = goldByDay[giftDay - 1] * (vip ? 2L : 1L);
        return (int)Math.Min(gold, int.MaxValue);
    }
}
