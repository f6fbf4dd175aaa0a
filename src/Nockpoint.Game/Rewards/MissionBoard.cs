using Nockpoint.Game.Content;

namespace Nockpoint.Game.Rewards;

/// <summary>Which mission stands in a slot of a day of the current week, and what a day's missions show and count.</summary>
public static class MissionBoard
{
    /// <summary>
    /// The mission of <paramref name="slot"/> on <paramref name="day"/> (0 to 6): the first week's table, or the
    /// entry drawn from the slot's pool. Null when a drawn index no longer names an entry of its pool.
    /// </summary>
    public static MissionData? Entry(MissionWeek week, MissionTables tables, int day, int slot)
    {
        ArgumentNullException.ThrowIfNull(week);
        ArgumentNullException.ThrowIfNull(tables);
        if (day is < 0 or >= MissionTables.DaysPerWeek || slot is < 0 or >= MissionTables.SlotsPerDay) return null;
        if (week.IsFirstWeek) return tables.FirstWeek[day][slot];
        var pool = tables.Pools[slot];
        int drawn = week.Drawn(day).GetOrDefault(slot, -1);
        return drawn >= 0 && drawn < pool.Count ? pool[drawn] : null;
    }

    /// <summary>The bow a later week drew for day <paramref name="day"/>'s bow mission; 0 when none was drawn.</summary>
    public static int DayBow(MissionWeek week, int day) => week.DayBows.GetOrDefault(day);

    /// <summary>
    /// Evaluates today's missions that are still in progress, in slot order, and marks the finished ones: the
    /// finish-the-day mission, last, sees the others' new statuses in the same pass. True when a status changed
    /// (they are stored then).
    /// </summary>
    public static bool Evaluate(MissionWeek week, MissionTables tables, MissionFacts facts, int day)
    {
        var stored = week.Statuses(day);
        Span<int> statuses = stackalloc int[MissionTables.SlotsPerDay];
        for (int i = 0; i < statuses.Length; i++) statuses[i] = stored.GetOrDefault(i);
        var view = new int[MissionTables.SlotsPerDay];
        bool changed = false;
        for (int slot = 0; slot < MissionTables.SlotsPerDay; slot++)
        {
            if (statuses[slot] != MissionStatus.InProgress || Entry(week, tables, day, slot) is not { } mission) continue;
            statuses.CopyTo(view);
            if (!MissionProgress.Of(mission, week.IsFirstWeek, DayBow(week, day), facts, view).IsFinished) continue;
            statuses[slot] = MissionStatus.Finished;
            changed = true;
        }
        if (changed || stored.Count != MissionTables.SlotsPerDay) stored.Replace(statuses);
        return changed;
    }

    /// <summary>Whether day <paramref name="day"/> holds a finished mission whose gift waits.</summary>
    public static bool HasWaitingGift(MissionWeek week, int day)
    {
        var statuses = week.Statuses(day);
        for (int i = 0; i < statuses.Count; i++)
        {
            if (statuses[i] == MissionStatus.Finished) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a gift waits anywhere in the week: a stored waiting gift on any day, or a mission of today that
    /// would finish if evaluated now. Nothing is stored.
    /// </summary>
    public static bool AnyGiftWaiting(MissionWeek week, MissionTables tables, MissionFacts facts)
    {
        int today = week.Today - 1;
        for (int day = 0; day < MissionTables.DaysPerWeek; day++)
        {
            if (HasWaitingGift(week, day)) return true;
        }
        var statuses = new int[MissionTables.SlotsPerDay];
        var stored = week.Statuses(today);
        for (int i = 0; i < statuses.Length; i++) statuses[i] = stored.GetOrDefault(i);
        for (int slot = 0; slot < MissionTables.SlotsPerDay; slot++)
        {
            if (statuses[slot] != MissionStatus.InProgress || Entry(week, tables, today, slot) is not { } mission) continue;
            if (MissionProgress.Of(mission, week.IsFirstWeek, DayBow(week, today), facts, statuses).IsFinished) return true;
        }
        return false;
    }
}
