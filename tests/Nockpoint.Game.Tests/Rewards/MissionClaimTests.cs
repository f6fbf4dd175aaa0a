/*
 * Checks how missions are finished, claimed and paid, and how claimed points open the weekly
 * chest. Each test starts a session on a chosen mission day, with earlier days' statuses stored
 * where needed, and opens the mission panel, which brings today's statuses up to date. Claim then
 * works on a slot of the day whose tab is shown. The expected gold and points come from the game's
 * own mission tables, so most amounts follow the tables when they change.
 */
using Nockpoint.Game.Content;
using Nockpoint.Game.Rewards;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;
using Nockpoint.Game.Tests.Frontend;
using static Nockpoint.Game.Tests.Rewards.MissionSessions;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class MissionClaimTests
{
    [Fact]
    public void AFinishedMissionShowsItsClaimAndPaysItsGoldOnceWhenClaimed()
    {
        using var menu = OnMissionDay(1);
        var missions = menu.Game.World.Services.Get<DailyMissions>();
        var first = menu.Game.World.Services.Get<GameData>().Missions.FirstWeek[0][0];
        // Guards the next step: if the table's first mission were of another kind, counting
        // campaign plays would not finish it and the later failures would be hard to read.
        Assert.Equal(MissionKind.PlayCampaign, first.Kind);
        menu.Game.World.Services.Get<DailyCounters>().Increment(DailyCounter.CampaignPlays, first.Count);
        Assert.False(menu.Ui.Main.MissionNoticeShown);
        // Coming home refreshes the notice; the check above shows that the counter alone does not.
        menu.Ui.OnHome();
        Assert.True(menu.Ui.Main.MissionNoticeShown, "a mission of today that would finish shows the notice before the panel opens");
        // The notice only looks ahead. The stored status stays in progress until the panel is
        // opened.
        Assert.Equal(MissionStatus.InProgress, missions.Week.Status(0, 0));

        menu.Ui.PressedMissionBtnMainPanel();
        Assert.True(missions.Panel.CanClaim(0));
        Assert.Contains("<color=#7CDB6A>", missions.Panel.RowText(0));
        Assert.False(missions.Panel.CanClaim(1));
        int gold = menu.Wallet.Gold.Value;

        missions.Claim(0);
        // A repeated claim must pay nothing, since the slot is now claimed.
        missions.Claim(0);
        missions.Claim(1); // not finished: nothing

        Assert.Equal(gold + first.Gold, menu.Wallet.Gold.Value);
        Assert.Equal("+" + first.Gold, menu.Ui.GoldGift.AmountText);
        Assert.Equal(MissionStatus.Claimed, missions.Week.Status(0, 0));
        Assert.True(missions.Panel.IsClaimed(0));
        Assert.Equal(first.Score, missions.Points);
        // Nothing else of today is waiting, so the claim takes the notice away.
        Assert.False(menu.Ui.Main.MissionNoticeShown);
        // Points is right at once, but the panel's text is read only after 2.5 s.
        menu.RunFor(2.5);
        Assert.Equal($"{first.Score}/1000", missions.Panel.PointsText);
    }

    [Fact]
    public void AWaitingGiftOfAnEarlierDayIsClaimedFromItsTabAndPaysThatDaysEntry()
    {
        // Slot 3 of day 1 was finished (1) but never claimed, and today is day 3.
        using var menu = OnMissionDay(3, p => p.SetIntArray(PreferenceKeys.day1, [0, 0, 0, 1, 0, 0]));
        var missions = menu.Game.World.Services.Get<DailyMissions>();
        var entry = menu.Game.World.Services.Get<GameData>().Missions.FirstWeek[0][3];
        menu.Ui.PressedMissionBtnMainPanel();
        Assert.True(missions.Panel.TabNoticeShown(0));
        int gold = menu.Wallet.Gold.Value;

        // The tab has to change first: Claim(3) on today's tab would address slot 3 of day 3.
        missions.ShowDay(0);
        Assert.DoesNotContain("<color", missions.Panel.RowText(3)); // another day's tab shows its words alone
        missions.Claim(3);

        Assert.Equal(gold + entry.Gold, menu.Wallet.Gold.Value);
        Assert.False(missions.Panel.TabNoticeShown(0));
    }

    [Fact]
    public void ALaterWeeksClaimPaysTheDrawnEntrysGoldToo()
    {
        // Day 8 is past the first week, so missions come from the pools and not from the fixed
        // table.
        using var menu = OnMissionDay(8);
        var missions = menu.Game.World.Services.Get<DailyMissions>();
        var pools = menu.Game.World.Services.Get<GameData>().Missions.Pools;
        // Today (day 1 of the week) slot 2 is drawn from the heal and shield pool; meet any of its targets.
        var counters = menu.Game.World.Services.Get<DailyCounters>();
        // Counted before the panel opens, because opening it is what marks the mission finished.
        counters.Increment(DailyCounter.HealsUsed, 10);
        counters.Increment(DailyCounter.ShieldsUsed, 10);
        // The week stores an index for each slot, and that index picks the entry from the slot's
        // own pool.
        var entry = pools[2][missions.Week.Drawn(0)[2]];
        menu.Ui.PressedMissionBtnMainPanel();
        int gold = menu.Wallet.Gold.Value;

        missions.Claim(2);

        Assert.Equal(gold + entry.Gold, menu.Wallet.Gold.Value);
        Assert.Equal(entry.Score, missions.Points);
    }

    [Fact]
    public void TheChestOpensAtAThousandClaimedPointsPaysOnceAndStaysLockedForTheWeek()
    {
        // Days 1 to 4 claimed whole (4 × 210), day 5 all but its last two (120), day 6's slot 1 (30): 990 points,
        // with day 6's slot 0 (20 points) finished but unclaimed, which does not count.
        int[] all = [2, 2, 2, 2, 2, 2];
        using var menu = OnMissionDay(7, p =>
        {
            p.SetIntArray(PreferenceKeys.day1, all);
            p.SetIntArray(PreferenceKeys.day2, all);
            p.SetIntArray(PreferenceKeys.day3, all);
            p.SetIntArray(PreferenceKeys.day4, all);
            p.SetIntArray(PreferenceKeys.day5, [2, 2, 2, 2, 0, 0]);
            p.SetIntArray(PreferenceKeys.day6, [1, 2, 0, 0, 0, 0]);
            p.SetIntArray(PreferenceKeys.bowUnlocked, [0, 5]);
            // Another bow is in use beforehand, so the check on the current bow shows that the
            // chest equips its own.
            p.Plain.SetInt(PreferenceKeys.curBow, 5);
        });
        var missions = menu.Game.World.Services.Get<DailyMissions>();
        menu.Ui.PressedMissionBtnMainPanel();
        Assert.Equal(990, missions.Points);
        Assert.False(missions.Panel.ChestTouchable);
        // Ten points short, so the call must leave the chest panel closed.
        missions.OpenChest();
        Assert.False(missions.ChestPanel.GameObject.ActiveSelf);

        missions.ShowDay(5);
        // The waiting 20 points of day 6 count once claimed: 990 + 20 = 1010.
        missions.Claim(0);
        menu.RunFor(2.5);
        Assert.Equal(1010, missions.Points);
        Assert.Equal("1010/1000", missions.Panel.PointsText);
        Assert.True(missions.Panel.ChestTouchable);

        int gold = menu.Wallet.Gold.Value;
        missions.OpenChest();
        Assert.True(missions.ChestPanel.GameObject.ActiveSelf);
        missions.TakeChest();
        missions.TakeChest();

        Assert.Equal(gold + MissionChest.Gold, menu.Wallet.Gold.Value);
        Assert.Equal(15, menu.Inventory.Heal.Value);
        Assert.Equal(15, menu.Inventory.Shield.Value);
        Assert.Equal(MissionChest.BowId, menu.Inventory.CurrentBow.Value);
        // The chest adds three copies at the end and leaves the bows already owned in place.
        Assert.Equal([0, 5, 34, 34, 34], menu.Inventory.OwnedBows.Values);
        Assert.Equal(1, menu.Prefs.Plain.GetInt(PreferenceKeys.isRewarded));
        // The points are still 1010, so it is the stored reward flag that locks the chest again.
        Assert.False(missions.Panel.ChestTouchable);
        Assert.True(missions.Panel.GameObject.ActiveSelf, "taking the chest goes back to the missions");
    }
}
