/*
 * Follows the weekly mission chest through its states: locked, ready, shaking, opening, open and
 * taken. WithClaimedDays stores whole days as claimed so that a session starts with the points it
 * needs; the tests then open the mission panel and drive the chest with OpenChest, TakeChest and
 * CloseChest. Others check that the chest's bow outlives the week it was won in, and that the
 * animation allocates next to nothing per frame.
 */
using Nockpoint.Game.Presentation.Chests;
using Nockpoint.Game.Rewards;
using Nockpoint.Game.State;
using Nockpoint.Game.Tests.Frontend;
using static Nockpoint.Game.Tests.Rewards.MissionSessions;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class MissionChestTests
{
    /// <summary>
    /// Status 2 is a claimed mission, one entry for each of a day's six slots.
    /// </summary>
    private static readonly int[] AllClaimed = [2, 2, 2, 2, 2, 2];

    // Day 7 of the first week with the first <paramref name="claimedDays"/> days claimed whole, 210 points each.
    private static MenuSession WithClaimedDays(int claimedDays, bool taken = false) => OnMissionDay(7, p =>
    {
        // Six keys for the six days before today, so claimedDays may be at most 6.
        string[] days = [PreferenceKeys.day1, PreferenceKeys.day2, PreferenceKeys.day3, PreferenceKeys.day4, PreferenceKeys.day5, PreferenceKeys.day6];
        for (int day = 0; day < claimedDays; day++) p.SetIntArray(days[day], AllClaimed);
        if (taken) p.Plain.SetInt(PreferenceKeys.isRewarded, 1);
    });

    /// <summary>
    /// The chest needs 1000 claimed points, so at 210 a day five whole days (1050) are the fewest
    /// that unlock it.
    /// </summary>
    [Theory]
    [InlineData(4, false, ChestSkeleton.Idle)]  // 840 points: locked
    [InlineData(6, false, ChestSkeleton.Ready)] // 1260: takeable
    [InlineData(6, true, ChestSkeleton.Idle)]   // taken this week
    public void TheMissionPanelsChestLoopsItsAnimationFromTheChestsState(int claimedDays, bool taken, string animation)
    {
        using var menu = WithClaimedDays(claimedDays, taken);
        var missions = menu.Game.World.Services.Get<DailyMissions>();

        menu.Ui.PressedMissionBtnMainPanel();
        menu.RunFor(3.0);

        Assert.Equal(animation, missions.Panel.ChestAnimation);
        Assert.True(missions.Panel.ChestLooping);
    }

    [Fact]
    public void TheOpeningPanelShakesTheChestOnceThenItFliesOpenAndStaysOpen()
    {
        using var menu = WithClaimedDays(6);
        var missions = menu.Game.World.Services.Get<DailyMissions>();
        menu.Ui.PressedMissionBtnMainPanel();

        missions.OpenChest();
        var panel = missions.ChestPanel;
        // The shake plays once, which is why it does not loop here although the same animation
        // loops on the mission panel.
        Assert.Equal((ChestSkeleton.Ready, false), (panel.ChestAnimation, panel.ChestLooping));
        // The shake is over by 1.4 s and the opening by 2.6 s; from then on the open chest loops
        // for as long as the panel stays.
        menu.RunFor(1.4);
        Assert.Equal((ChestSkeleton.Opening, false), (panel.ChestAnimation, panel.ChestLooping));
        menu.RunFor(1.2);
        Assert.Equal((ChestSkeleton.OpenIdle, true), (panel.ChestAnimation, panel.ChestLooping));
        menu.RunFor(6.0);
        Assert.Equal(ChestSkeleton.OpenIdle, panel.ChestAnimation);

        // Closed without being taken, so the chest is still available and starts again from its
        // shake.
        missions.CloseChest();
        missions.OpenChest();
        Assert.Equal(ChestSkeleton.Ready, panel.ChestAnimation);
    }

    [Theory]
    [InlineData(0.5)] // while it shakes
    [InlineData(4.0)] // once it is open
    public void TakingTheChestPaysItOnceWhereverItsOpeningIs(double seconds)
    {
        using var menu = WithClaimedDays(6);
        var missions = menu.Game.World.Services.Get<DailyMissions>();
        menu.Ui.PressedMissionBtnMainPanel();
        int gold = menu.Wallet.Gold.Value;

        missions.OpenChest();
        menu.RunFor(seconds);
        missions.TakeChest();
        // A second round of opening and taking, which must find the chest already taken and pay
        // nothing.
        missions.OpenChest();
        menu.RunFor(3.0);
        missions.TakeChest();

        Assert.Equal(gold + MissionChest.Gold, menu.Wallet.Gold.Value);
        // Compared with the chest's amount alone, which holds only while the session starts with
        // no heals.
        Assert.Equal(MissionChest.Heals, menu.Inventory.Heal.Value);
        Assert.False(missions.ChestPanel.GameObject.ActiveSelf);
        Assert.Equal(ChestSkeleton.Idle, missions.Panel.ChestAnimation);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void TheChestsBowStaysOwnedIntoTheNextWeekWhileCopiesOfItAreHeld(int copies, bool owned)
    {
        // Day 8 draws a new week, which makes the chest takeable again.
        using var menu = OnMissionDay(8, p =>
        {
            p.SetIntArray(PreferenceKeys.bowUnlocked, [0, .. Enumerable.Repeat(MissionChest.BowId, copies)]);
            p.Plain.SetInt(PreferenceKeys.isRewarded, 1);
        });
        // The new week has cleared the flag, so whether the bow is owned below can only come from
        // the copies held.
        Assert.Equal(0, menu.Prefs.Plain.GetInt(PreferenceKeys.isRewarded));

        menu.Ui.PressedBowStoreBtnMainPanel();

        Assert.Equal(owned, menu.Ui.Stock.Bows[MissionChest.BowId].canUse);
    }

    [Fact]
    public void TheMainMenusBowBarCountsTheChestsBowPastItsWeekWhileCopiesOfItAreHeld()
    {
        // Two sessions that differ only in the chest bow's copies, so the difference between their
        // bars is that bow's part alone.
        float BowBar(int copies)
        {
            using var menu = OnMissionDay(8, p =>
            {
                p.SetIntArray(PreferenceKeys.bowUnlocked, [0, .. Enumerable.Repeat(MissionChest.BowId, copies)]);
                p.Plain.SetInt(PreferenceKeys.isRewarded, 1);
            });
            menu.RunFor(0.5);
            return menu.Ui.Main.BowStoreProgress;
        }

        // Three copies fill one place of 35, about 0.029; counting each copy would give 0.086.
        Assert.Equal(1f / 35f, BowBar(3) - BowBar(0), 3);
    }

    [Fact]
    public void TheChestAllocatesNothingAFrameWhileItOpensAndGlows()
    {
        using var menu = WithClaimedDays(6);
        var missions = menu.Game.World.Services.Get<DailyMissions>();
        menu.Ui.PressedMissionBtnMainPanel();

        // Each window holds the shake, the opening with its bursts and the open chest's loop; the best of three, so
        // one-offs of the machine's (the profile's first backup starting, a commit put off behind a checkpoint on a
        // loaded machine) do not count, while a steady cost shows in every window.
        long perFrame = long.MaxValue;
        for (int window = 0; window < 3; window++)
        {
            missions.CloseChest();
            missions.OpenChest();
            // The first frame after opening stays outside the measurement, so what opening
            // allocates once is not counted as a cost per frame.
            menu.Step(1);
            long before = GC.GetAllocatedBytesForCurrentThread();
            menu.Step(200);
            // The division drops the remainder, so the limit of 16 below means less than 3200
            // bytes over the 200 frames.
            perFrame = Math.Min(perFrame, (GC.GetAllocatedBytesForCurrentThread() - before) / 200);
        }

        // Proves that the last window really ran through to the open chest; a chest that never
        // moved would pass the limit without testing anything.
        Assert.Equal(ChestSkeleton.OpenIdle, missions.ChestPanel.ChestAnimation);
        Assert.True(perFrame < 16, $"a frame allocated {perFrame} bytes");
    }
}
