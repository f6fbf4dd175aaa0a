/*
 * Checks how a mission's progress is worked out, shown and turned into a status. The constructor
 * builds one player on real preferences and gathers wallet, progress, inventory and daily counters
 * into MissionFacts. MissionProgress.Of reads a value from those facts or, for the mission that
 * completes a day, from the other slots' statuses; MissionText colours it, and
 * MissionBoard.Evaluate writes finished statuses into the week. The test framework creates the
 * class anew for each case, so no case sees another's changes.
 */
using Nockpoint.Engine.Services;
using Nockpoint.Game.Content;
using Nockpoint.Game.Rewards;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class MissionProgressTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Preferences _preferences;
    private readonly MissionFacts _facts;

    // A player with 500 gold ever earned, at level 4, owning bow 0 once and bow 3 twice and outfit 2, with today's
    // counters: 2 campaign levels, 1 flawless win, 3 shields, 1 share, 2 levels passed, 7 videos.
    public MissionProgressTests()
    {
        var log = new MemoryLog();
        _preferences = Preferences.Open(_folder.Path, log);
        var wallet = new Wallet(_preferences, log);
        wallet.Load();
        wallet.Credit(500, GoldReason.Test);
        var progress = new Progress(_preferences, log);
        progress.Level.Set(4);
        var inventory = new Inventory(_preferences, log);
        inventory.OwnedBows.Replace([0, 3, 3]);
        inventory.OwnedOutfits.Replace([2]);
        var counters = new DailyCounters(_preferences);
        counters.Increment(DailyCounter.CampaignPlays, 2);
        counters.Increment(DailyCounter.FlawlessWins);
        counters.Increment(DailyCounter.ShieldsUsed, 3);
        counters.Increment(DailyCounter.Shares);
        counters.Increment(DailyCounter.LevelsPassed, 2);
        counters.Increment(DailyCounter.AdvertsWatched, 7);
        _facts = new MissionFacts(wallet, progress, inventory, counters);
    }

    public void Dispose()
    {
        // The stores are closed before their folder is deleted, since they keep files in it.
        _preferences.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The kinds that ask for one item read 1 or 0, however many copies there are: bow 3 is held
    /// twice and gives 1, while OwnBows counts all three copies.
    /// </summary>
    [Theory]
    [InlineData(MissionKind.EarnGold, 500, 500, true)]
    [InlineData(MissionKind.EarnGold, 501, 500, false)]
    [InlineData(MissionKind.OwnBows, 3, 3, true)] // a bow counts once per copy
    [InlineData(MissionKind.OwnOutfits, 2, 1, false)]
    [InlineData(MissionKind.OwnBow, 3, 1, true)] // the first week names its bow as the count
    [InlineData(MissionKind.OwnBow, 4, 0, false)]
    [InlineData(MissionKind.OwnOutfit, 2, 1, true)]
    [InlineData(MissionKind.ReachLevel, 5, 4, false)]
    [InlineData(MissionKind.PlayCampaign, 2, 2, true)]
    [InlineData(MissionKind.PlayTwoPlayer, 1, 0, false)]
    [InlineData(MissionKind.FlawlessWins, 1, 1, true)]
    [InlineData(MissionKind.UseShields, 5, 3, false)]
    [InlineData(MissionKind.UseHeals, 1, 0, false)]
    [InlineData(MissionKind.Share, 1, 1, true)]
    [InlineData(MissionKind.BuyVip, 1, 0, false)]
    [InlineData(MissionKind.PassLevels, 2, 2, true)]
    [InlineData(MissionKind.WatchAdverts, 5, 7, true)] // past its target: shown as it is
    [InlineData(MissionKind.PlayCampaign, 0, 2, true)] // a target of 0 is met at once
    public void EachKindReadsItsValueAndFinishesAtItsTarget(MissionKind kind, int count, int value, bool finished)
    {
        // Bow 0 is owned, so passing it as the drawn bow would finish the OwnBow case for bow 4 if
        // the first week read the drawn id instead of the count.
        var progress = MissionProgress.Of(Mission(kind, count), firstWeek: true, bowId: 0, _facts, new int[6]);
        Assert.Equal(value, progress.Value);
        Assert.Equal(finished, progress.IsFinished);
    }

    [Fact]
    public void ALaterWeeksBowMissionAsksForTheBowDrawnForTheDay()
    {
        // The count of 0 would name bow 0, which is owned. Only reading the drawn id can tell bow
        // 3 (owned) from bow 12 (not owned).
        var mission = Mission(MissionKind.OwnBow, 0);
        Assert.True(MissionProgress.Of(mission, firstWeek: false, bowId: 3, _facts, new int[6]).IsFinished);
        Assert.False(MissionProgress.Of(mission, firstWeek: false, bowId: 12, _facts, new int[6]).IsFinished);
    }

    [Theory]
    [InlineData(MissionStatus.InProgress, "GO<color=#FF6B5E>(7/5)</color>")]
    [InlineData(MissionStatus.Finished, "GO<color=#7CDB6A>(7/5)</color>")]
    public void ProgressIsRedUntilFinishedThenGreenAndNotCappedAtTheTarget(int status, string text)
    {
        // The colour follows the status passed in, not the numbers: both cases hold 7 of 5 and a
        // finished progress, yet the first is red.
        Assert.Equal(text, MissionText.WithProgress("GO", new MissionProgress(7, 5, true, MissionForm.Counter), status));
    }

    /// <summary>
    /// Finished (1) and claimed (2) slots both count, so 1, 2, 1, 2, 0 gives 4 of 5. The sixth
    /// entry is the mission's own and is left out.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 1, 2, 0, 0 }, false, "(4/5)")]
    [InlineData(new[] { 1, 2, 1, 2, 1, 0 }, true, "(5/5)")]
    public void TheLastMissionOfADayWaitsForTheOtherFive(int[] statuses, bool finished, string shown)
    {
        var progress = MissionProgress.Of(Mission(MissionKind.CompleteAll, 5), true, 0, _facts, statuses);
        Assert.Equal(finished, progress.IsFinished);
        // The counter sits inside the colour tag, so the text ends with the closing tag.
        Assert.EndsWith(shown + "</color>", MissionText.WithProgress("T", progress, finished ? MissionStatus.Finished : MissionStatus.InProgress));
    }

    [Fact]
    public void TodaysEvaluationFinishesTheLastMissionInTheSamePassAsTheOthers()
    {
        // Day 1 of the shipped first week: slot 0 is one campaign level (played), slot 5 finishes the day.
        var tables = GameDataLoader.Load(GameDataLoader.DefaultDirectory).Missions;
        var week = new MissionWeek(_preferences, new MemoryLog());
        week.DayCounter.Set(1);
        // Only slots 0 and 5 are still in progress; slots 1 and 4 are claimed, 2 and 3 finished.
        week.Statuses(0).Replace([0, 2, 1, 1, 2, 0]);

        Assert.True(MissionBoard.Evaluate(week, tables, _facts, 0));
        // Slot 5 can finish only if slot 0's new status is seen within the same call. The claimed
        // slots must stay at 2: falling back to 1 would let them be paid again.
        Assert.Equal([1, 2, 1, 1, 2, 1], week.Statuses(0).Values);
    }

    /// <summary>
    /// Only kind and count matter to these tests; score, gold and texts are fixed fillers.
    /// </summary>
    private static MissionData Mission(MissionKind kind, int count) =>
        new() { Kind = kind, Count = count, Score = 10, Gold = 50, Text = ["T", "T", "T", "T"] };
}
