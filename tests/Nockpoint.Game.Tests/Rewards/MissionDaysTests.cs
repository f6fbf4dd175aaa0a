/*
 * Checks how a day counter that starts at 1 maps to a weekday from 1 to 7, and that a week starts
 * on days 8, 15 and 22 but not on day 1.
 */
using Nockpoint.Game.Rewards;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class MissionDaysTests
{
    [Theory]
    [InlineData(1, 1, true, false)]
    [InlineData(7, 7, true, false)]
    [InlineData(8, 1, false, true)]
    [InlineData(13, 6, false, false)]
    [InlineData(14, 7, false, false)] // 14 mod 7 is 0, read as 7
    [InlineData(15, 1, false, true)]
    [InlineData(22, 1, false, true)]
    public void TheDayCounterReadsAsADayOfItsWeek(int counter, int weekDay, bool firstWeek, bool startsWeek)
    {
        Assert.Equal(weekDay, MissionDays.WeekDay(counter));
        Assert.Equal(firstWeek, MissionDays.IsFirstWeek(counter));
        Assert.Equal(startsWeek, MissionDays.StartsWeek(counter));
    }
}
