/*
 * Plays a new player's first three days from start to finish and checks that the gold shown,
 * claimed and paid agree. Each pass of the loop is a fresh start on the same folder, one calendar
 * day later, with an AutoplayBot pressing the buttons. The wallet's change events are summed by
 * reason and compared with the login gift and with the missions newly marked as claimed.
 */
using Nockpoint.Game.Match.Autoplay;
using Nockpoint.Game.Rewards;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class ThreeDaysTests
{
    [Fact]
    public void ANewPlayerOnThreeDaysInARowGetsGiftDaysOneToThreeClaimsMissionsAndReceivesTheGoldShown()
    {
        using var folder = new TempFolder();
        int[] loginGold = [100, 200, 300];
        for (int day = 0; day < 3; day++)
        {
            // The folder is shared by the three starts, so gifts and mission statuses carry over
            // while the date moves on by one.
            using var game = new GameSession(folder.Path, "en", GameSession.DefaultToday.AddDays(day));
            var paid = new Dictionary<GoldReason, int>();
            // Subscribed before any frame is stepped, so payments made while the game loads are
            // counted as well.
            game.World.Services.Get<Wallet>().Changed += change => paid[change.Reason] = paid.GetValueOrDefault(change.Reason) + change.Amount;
            var bot = AutoplayBot.Create(game.World, game.Host.Input);
            game.StepUntilGameScene();
            game.Host.Step();
            var bonus = game.World.Services.Get<LoginBonus>();
            var missions = game.World.Services.Get<DailyMissions>();
            Assert.Equal(day + 1, missions.Week.DayCounter.Value);
            // Taken before the bot's play; the difference at the end leaves out missions claimed
            // on earlier days.
            int claimedBefore = ClaimedGold(game);

            // The bot plays, takes the gift over the first result, goes home and claims today's finished missions.
            Assert.True(game.Host.StepUntil(() => bonus.State.GiftsTaken.Value == day + 1 && !bonus.Panel.GameObject.ActiveSelf
                && missions.Week.Status(day, 0) == MissionStatus.Claimed, 60 * 240), $"day {day + 1}: {bot.matchesEnded} matches\n" + string.Join("\n", game.Log.Lines.TakeLast(15)) + "\n" + Buttons(game));

            // The gift shown and the gift paid are checked apart: on the second day both must be
            // 200.
            Assert.Equal(loginGold[day], bonus.ShownGold);
            Assert.Equal(loginGold[day], paid.GetValueOrDefault(GoldReason.LoginBonus));
            // Gifts left on earlier days are claimed too: everything claimed this start was paid, once.
            Assert.Equal(ClaimedGold(game) - claimedBefore, paid.GetValueOrDefault(GoldReason.Mission));
            Assert.Equal(StoredDate.ToText(GameSession.DefaultToday.AddDays(day).ToDateTime(TimeOnly.MinValue)), bonus.State.LastGiftDay);
        }
        }

    /// <summary>
    /// Lists the buttons that can be reached, so a timeout message shows where the bot got stuck.
    /// </summary>
    private static string Buttons(GameSession game)
    {
        var buttons = new List<Nockpoint.Engine.UI.VisibleButton>();
        Nockpoint.Engine.UI.UiQuery.Buttons(game.World, buttons);
        return Nockpoint.Engine.UI.UiQuery.ReachablePaths(buttons);
    }

    private static int ClaimedGold(GameSession game)
    {
        var week = game.World.Services.Get<DailyMissions>().Week;
        var tables = game.World.Services.Get<Nockpoint.Game.Content.GameData>().Missions;
        int gold = 0;
        for (int day = 0; day < 7; day++)
        {
            for (int slot = 0; slot < 6; slot++)
            {
                // The first week's table applies because the three days stay within days one to
                // seven.
                if (week.Status(day, slot) == MissionStatus.Claimed) gold += tables.FirstWeek[day][slot].Gold;
            }
        }
        return gold;
    }
}
