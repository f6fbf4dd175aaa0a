using Nockpoint.Game.Rewards;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class LoginBonusRulesTests
{
    private static readonly DateTime Today = new(2026, 3, 14, 18, 30, 0);

    [Theory]
    [InlineData(0, false, "2026-03-14", 1)] // the first check ever pays day 1, whatever the stored day
    [InlineData(0, false, "2099-01-01", 1)]
    [InlineData(1, true, "2026-03-14", 0)] // later the same day: nothing
    [InlineData(1, true, "2026-03-15", 0)] // the clock was set back: nothing
    [InlineData(1, true, "2026-03-13", 2)]
    [InlineData(2, true, "2026-03-10", 3)] // three days missed: simply the next gift, nothing lost or reset
    [InlineData(4, true, "2026-03-13", 5)] // the bow day
    [InlineData(5, true, "2026-03-01", 0)] // after the fifth gift, never again
    [InlineData(2, true, "14/03/2026", 3)] // a damaged stored day moves on once (and is then written afresh)
    [InlineData(2, true, "", 0)] // no stored day reads as today
    public void OneGiftIsDuePerDayPlayedAndGapsCountAsOneStep(int giftsTaken, bool hasChecked, string lastGiftDay, int due)
    {
        Assert.Equal(due, LoginBonusRules.DueGiftDay(giftsTaken, hasChecked, lastGiftDay, Today));
    }

    [Theory]
    [InlineData(1, false, 100)]
    [InlineData(4, false, 500)]
    [InlineData(3, true, 600)]
    [InlineData(5, true, 0)] // the fifth day gives a bow, for VIP players too
    public void GoldDaysPayTheirTableDoubledForVip(int giftDay, bool vip, int gold)
    {
        Assert.Equal(gold, LoginBonusRules.Gold(giftDay, [100, 200, 300, 500], vip));
    }
}
