namespace Nockpoint.Game.Rewards;

/// <summary>How the mission day counter ("DayMission") reads: days 1 to 7 are the first week, then weeks of seven.</summary>
public static class MissionDays
{
    public const int FirstLaterWeekDay = 8;

    public static bool IsFirstWeek(int dayCounter) => dayCounter < FirstLaterWeekDay;

    /// <summary>The day of the week, 1 to 7: the counter itself in the first week, later the counter mod 7 with 0 read as 7.</summary>
    public static int WeekDay(int dayCounter)
    {
        if (dayCounter < FirstLaterWeekDay) return Math.Clamp(dayCounter, 1, 7);
        int d = dayCounter % 7;
        return d == 0 ? 7 : d;
    }

    /// <summary>Whether the counter's day starts a new later week (days 8, 15, 22, ...).</summary>
    public static bool StartsWeek(int dayCounter) => dayCounter >= FirstLaterWeekDay && dayCounter % 7 == 1;
}
