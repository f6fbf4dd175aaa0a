using Nockpoint.Engine.Mathematics;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Rewards;

/// <summary>Draws a later mission week: for each day one entry of every slot's pool, and for slot 1 a bow of the drawn tier.</summary>
public static class WeekDraw
{
    /// <summary>The first and last bow id of each tier that slot 1's entries 0 to 4 stand for.</summary>
    public static readonly (int First, int Last)[] BowTiers = [(1, 5), (6, 11), (12, 17), (18, 23), (24, 29)];

    /// <summary>
    /// Starts a new week in <paramref name="week"/>: the chest can be won again, every status is cleared (unclaimed
    /// gifts of the old week go with it), and each day's entries and bow are drawn. Days may repeat entries.
    /// </summary>
    public static void Draw(MissionWeek week, MissionTables tables, GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(week);
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(random);
        week.StartWeek();
        Span<int> entries = stackalloc int[MissionTables.SlotsPerDay];
        Span<int> bows = stackalloc int[MissionTables.DaysPerWeek];
        for (int day = 0; day < MissionTables.DaysPerWeek; day++)
        {
            bows[day] = 0;
            for (int slot = 0; slot < MissionTables.SlotsPerDay; slot++)
            {
                int c = random.Range(0, tables.Pools[slot].Count);
                entries[slot] = c;
                if (slot == MissionTables.BowSlot && c < BowTiers.Length) bows[day] = random.Range(BowTiers[c].First, BowTiers[c].Last + 1);
            }
            week.Drawn(day).Replace(entries);
        }
        week.DayBows.Replace(bows);
    }
}
