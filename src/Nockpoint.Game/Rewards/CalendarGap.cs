using Nockpoint.Game.State;

namespace Nockpoint.Game.Rewards;

/// <summary>Whole calendar days between a stored day and now, as the daily features count them.</summary>
public static class CalendarGap
{
    /// <summary>
    /// Days from <paramref name="storedDay"/> to the day of <paramref name="now"/>: 0 on the same day and for a missing
    /// value, below 0 when the clock was set back. A damaged value counts as one day, so the feature moves on once
    /// and stores a good date instead of waiting forever for a day that never reads.
    /// </summary>
    public static int DaysSince(string storedDay, DateTime now)
    {
        if (string.IsNullOrEmpty(storedDay)) return 0;
        if (!StoredDate.TryParse(storedDay, out var day)) return 1;
        return (int)Math.Clamp((now.Date - day).TotalDays, int.MinValue, int.MaxValue);
    }
}
