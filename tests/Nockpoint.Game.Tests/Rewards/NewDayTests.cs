using Nockpoint.Game.Frontend.Panels;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class NewDayTests
{
    [Fact]
    public void A_new_day_after_the_first_start_offers_the_days_chests_and_the_same_day_again_does_not()
    {
        using var folder = new TempFolder();
        var firstDay = new DateOnly(2026, 3, 14);

        Assert.False(ChestsOffered(folder, firstDay), "the very first start opens on the plain menu");
        Assert.True(ChestsOffered(folder, firstDay.AddDays(1)), "a new day offers its chests");
        Assert.False(ChestsOffered(folder, firstDay.AddDays(1)), "the same day offers them once");
        Assert.True(ChestsOffered(folder, firstDay.AddDays(4)), "a gap of days is a new day too");
    }

    private static bool ChestsOffered(TempFolder folder, DateOnly today)
    {
        using var game = new GameSession(folder.Path, today: today);
        game.StepUntilGameScene();
        game.Host.Step(3);
        // Only shown objects are found.
        return game.World.FindObjectOfType<WatchAdsBonusPanel>() is not null;
    }
}
