using Nockpoint.Game.Content;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Rewards;

/// <summary>How far one mission is: its value, its target, whether it is finished, and how it is written.</summary>
public readonly record struct MissionProgress(int Value, int Target, bool IsFinished, MissionForm Form)
{
    /// <summary>The other missions a day's last one waits for.</summary>
    public const int OtherMissions = MissionTables.CompleteAllSlot;

    /// <summary>
    /// Evaluates <paramref name="mission"/>. <paramref name="bowId"/> is the bow a later week drew for the day's
    /// bow mission (first-week bow missions name theirs as their count). <paramref name="statuses"/> are the day's
    /// statuses, which the finish-the-day mission counts: slots 0 to 4 finished or claimed.
    /// </summary>
    public static MissionProgress Of(MissionData mission, bool firstWeek, int bowId, MissionFacts facts, IReadOnlyList<int> statuses)
    {
        ArgumentNullException.ThrowIfNull(mission);
        ArgumentNullException.ThrowIfNull(facts);
        ArgumentNullException.ThrowIfNull(statuses);
        int n = mission.Count;
        return mission.Kind switch
        {
            MissionKind.EarnGold => Count(facts.MaxGold, n),
            MissionKind.OwnBows => Count(facts.BowCopies, n),
            MissionKind.OwnOutfits => Count(facts.Outfits, n),
            MissionKind.OwnBow => YesNo(facts.OwnsBow(firstWeek ? n : bowId)),
            MissionKind.OwnOutfit => YesNo(facts.OwnsOutfit(n)),
            MissionKind.ReachLevel => Count(facts.Level, n),
            MissionKind.PlayCampaign => Count(facts.Counter(DailyCounter.CampaignPlays), n),
            MissionKind.PlayTwoPlayer => Count(facts.Counter(DailyCounter.TwoPlayerPlays), n),
            MissionKind.FlawlessWins => Count(facts.Counter(DailyCounter.FlawlessWins), n),
            MissionKind.UseShields => Count(facts.Counter(DailyCounter.ShieldsUsed), n),
            MissionKind.UseHeals => Count(facts.Counter(DailyCounter.HealsUsed), n),
            MissionKind.Share => Count(facts.Counter(DailyCounter.Shares), n),
            MissionKind.BuyVip => YesNo(facts.IsVip),
            MissionKind.CompleteAll => AllOthers(statuses),
            MissionKind.PassLevels => Count(facts.Counter(DailyCounter.LevelsPassed), n),
            MissionKind.WatchAdverts => Count(facts.Counter(DailyCounter.AdvertsWatched), n),
            _ => new MissionProgress(0, 1, false, MissionForm.YesNo),
        };
    }

    private static MissionProgress Count(int value, int target) => new(value, target, value >= target, MissionForm.Counter);

    private static MissionProgress YesNo(bool done) => new(done ? 1 : 0, 1, done, MissionForm.YesNo);

    private static MissionProgress AllOthers(IReadOnlyList<int> statuses)
    {
        int done = 0;
        for (int i = 0; i < OtherMissions && i < statuses.Count; i++)
        {
            if (statuses[i] > MissionStatus.InProgress) done++;
        }
        return new MissionProgress(done, OtherMissions, done == OtherMissions, MissionForm.AllMissions);
    }
}
