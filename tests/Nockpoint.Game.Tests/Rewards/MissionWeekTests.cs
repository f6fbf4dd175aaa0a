/*
 * Checks when a start moves the mission day on, when it leaves it alone, and what a newly drawn
 * week holds. Each test starts a MenuSession, two of the kinds of state being seeded through its
 * callback so that they are stored before the game reads them, and then inspects DailyMissions and
 * its Week through the game's services. The stored date matters as much as the stored day number,
 * because comparing it with the session's day decides whether the counter moves.
 */
using Nockpoint.Game.Rewards;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;
using Nockpoint.Game.Tests.Frontend;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class MissionWeekTests
{
    private static readonly DateTime Today = GameSession.DefaultToday.ToDateTime(TimeOnly.MinValue);

    /// <summary>
    /// Offsets count from the session's day: Day(-1) is yesterday, and Day(2) lies ahead of the
    /// game's clock.
    /// </summary>
    private static string Day(int offset) => StoredDate.ToText(Today.AddDays(offset));

    [Theory]
    [InlineData(3, -1, 4, true)]
    [InlineData(3, -10, 4, true)] // back after ten days: one day on
    [InlineData(3, 0, 3, false)] // the same day: nothing moves, nothing is reset
    [InlineData(3, 2, 3, false)] // the clock set back
    [InlineData(7, -1, 8, true)]
    public void AStartOnANewCalendarDayMovesTheCounterOnByOneAndResetsTheDaysCounters(int counter, int lastChange, int after, bool newDay)
    {
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.isFirstMission, 1);
            p.Plain.SetInt(PreferenceKeys.dayMission, counter);
            p.Plain.SetString(PreferenceKeys.lastOpenDayMission, Day(lastChange));
            p.Plain.SetInt(PreferenceKeys.countPlayModeCampaign, 4);
            p.Plain.SetInt(PreferenceKeys.enemyCount, 9);
        });
        var missions = menu.Game.World.Services.Get<DailyMissions>();

        Assert.Equal(after, missions.Week.DayCounter.Value);
        Assert.Equal(newDay, missions.WasNewDay);
        var counters = menu.Game.World.Services.Get<DailyCounters>();
        Assert.Equal(newDay ? 0 : 4, counters.Get(DailyCounter.CampaignPlays));
        // The kill count stays at 9 on a new day too, so a reset that wiped all the counters would
        // fail here.
        Assert.Equal(9, counters.Get(DailyCounter.EnemiesKilled));
        // With the clock set back the stored date stays at Day(2), ahead of today, instead of
        // being pulled back to today.
        Assert.Equal(newDay ? Day(0) : Day(lastChange), menu.Prefs.Plain.GetString(PreferenceKeys.lastOpenDayMission));
    }

    [Fact]
    public void TheFirstStartIsDayOneOfTheFirstWeekWithEveryMissionInProgress()
    {
        using var menu = new MenuSession();
        var week = menu.Game.World.Services.Get<DailyMissions>().Week;

        Assert.Equal(1, week.DayCounter.Value);
        Assert.True(week.IsFirstWeek);
        for (int day = 0; day < 7; day++) Assert.Equal([0, 0, 0, 0, 0, 0], week.Statuses(day).Values);
    }

    [Fact]
    public void DayEightDrawsANewWeekClearingEveryStatusAndTheChestAndDrawsEachDaysBowFromItsTier()
    {
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.isFirstMission, 1);
            // Together with yesterday's date this makes the start step from 7 to 8, the day on
            // which a week is drawn.
            p.Plain.SetInt(PreferenceKeys.dayMission, 7);
            p.Plain.SetString(PreferenceKeys.lastOpenDayMission, Day(-1));
            // A taken chest and non-zero statuses give the draw something to clear.
            p.Plain.SetInt(PreferenceKeys.isRewarded, 1);
            p.SetIntArray(PreferenceKeys.day3, [2, 1, 1, 2, 0, 0]);
        });
        var week = menu.Game.World.Services.Get<DailyMissions>().Week;

        Assert.Equal(8, week.DayCounter.Value);
        Assert.Equal(0, week.ChestTaken.Value);
        Assert.Contains("info: Set New Mission", menu.Game.Log.Lines);
        var pools = menu.Game.World.Services.Get<Nockpoint.Game.Content.GameData>().Missions.Pools;
        for (int day = 0; day < 7; day++)
        {
            Assert.Equal([0, 0, 0, 0, 0, 0], week.Statuses(day).Values);
            var drawn = week.Drawn(day).Values;
            Assert.Equal(6, drawn.Count);
            // A drawn value is an index into its slot's pool, and InRange includes both ends,
            // hence Count - 1.
            for (int slot = 0; slot < 6; slot++) Assert.InRange(drawn[slot], 0, pools[slot].Count - 1);
            // The index drawn for slot 1 also picks the bow tier, whose first and last ids are
            // both allowed.
            var (first, last) = WeekDraw.BowTiers[drawn[1]];
            Assert.InRange(week.DayBows[day], first, last);
        }
    }

    [Fact]
    public void ALaterDayWithNoWeekDrawnStartsTheLaterWeeksAfresh()
    {
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.isFirstMission, 1);
            p.Plain.SetInt(PreferenceKeys.dayMission, 12);
            // Today's date rules out a day change, so the move from 12 back to 8 comes from the
            // missing week.
            p.Plain.SetString(PreferenceKeys.lastOpenDayMission, Day(0));
        });
        var week = menu.Game.World.Services.Get<DailyMissions>().Week;

        Assert.Equal(8, week.DayCounter.Value);
        Assert.Equal(6, week.Drawn(6).Count);
    }
}
