using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;
using Nockpoint.Game.Content;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Rewards;

/// <summary>
/// The stored state of the mission week: the day counter and the day of the last day change, each day's six
/// statuses, a later week's drawn entries and bows, and the week's chest.
/// </summary>
public sealed class MissionWeek
{
    private static readonly string[] StatusKeys =
        [PreferenceKeys.day1, PreferenceKeys.day2, PreferenceKeys.day3, PreferenceKeys.day4, PreferenceKeys.day5, PreferenceKeys.day6, PreferenceKeys.day7];

    private static readonly string[] DrawKeys =
        [PreferenceKeys.day1Week, PreferenceKeys.day2Week, PreferenceKeys.day3Week, PreferenceKeys.day4Week, PreferenceKeys.day5Week, PreferenceKeys.day6Week, PreferenceKeys.day7Week];

    private readonly IPreferenceStore _store;
    private readonly StoredIntList[] _statuses = new StoredIntList[MissionTables.DaysPerWeek];
    private readonly StoredIntList[] _drawn = new StoredIntList[MissionTables.DaysPerWeek];

    public MissionWeek(Preferences preferences, ILog log)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        _store = preferences.Plain;
        Initialised = new StoredInt(_store, PreferenceKeys.isFirstMission);
        DayCounter = new StoredInt(_store, PreferenceKeys.dayMission, minimum: 0);
        ChestTaken = new StoredInt(_store, PreferenceKeys.isRewarded);
        ChestReady = new StoredInt(_store, PreferenceKeys.canReward);
        DayBows = new StoredIntList(_store, PreferenceKeys.countMission, log);
        for (int i = 0; i < MissionTables.DaysPerWeek; i++)
        {
            _statuses[i] = new StoredIntList(_store, StatusKeys[i], log);
            _drawn[i] = new StoredIntList(_store, DrawKeys[i], log);
        }
        Load();
    }

    /// <summary>1 once the mission state was set up ("IsFirstMission").</summary>
    public StoredInt Initialised { get; }

    /// <summary>The mission day counter, from 1 ("DayMission").</summary>
    public StoredInt DayCounter { get; }

    /// <summary>1 once this week's chest was taken ("IsRewarded").</summary>
    public StoredInt ChestTaken { get; }

    /// <summary>Set to 1 whenever the chest can be taken ("CanReward").</summary>
    public StoredInt ChestReady { get; }

    /// <summary>A later week's bow of each day's slot-1 mission, 0 when none was drawn ("CountMission").</summary>
    public StoredIntList DayBows { get; }

    /// <summary>The day of the last day change, as stored text ("LastOpenDayMission").</summary>
    public string LastDayChange
    {
        get => _store.GetString(PreferenceKeys.lastOpenDayMission);
        set => _store.SetString(PreferenceKeys.lastOpenDayMission, value);
    }

    public bool IsFirstWeek => MissionDays.IsFirstWeek(DayCounter.Value);

    /// <summary>Today's day of the week, 1 to 7.</summary>
    public int Today => MissionDays.WeekDay(DayCounter.Value);

    /// <summary>The statuses of day <paramref name="day"/> (0 to 6); empty before they were written.</summary>
    public StoredIntList Statuses(int day) => _statuses[Math.Clamp(day, 0, MissionTables.DaysPerWeek - 1)];

    /// <summary>A later week's drawn pool entries of day <paramref name="day"/> (0 to 6), by slot.</summary>
    public StoredIntList Drawn(int day) => _drawn[Math.Clamp(day, 0, MissionTables.DaysPerWeek - 1)];

    public int Status(int day, int slot) => Statuses(day).GetOrDefault(slot);

    /// <summary>A new week: the chests can be won again and every day's statuses are back to in progress.</summary>
    public void StartWeek()
    {
        ChestTaken.Set(0);
        _store.SetInt("IsRewarded300Point", 0);
        ClearStatuses();
    }

    /// <summary>Every day's six statuses back to in progress.</summary>
    public void ClearStatuses()
    {
        Span<int> zeros = stackalloc int[MissionTables.SlotsPerDay];
        foreach (var statuses in _statuses) statuses.Replace(zeros);
    }

    public void Load()
    {
        Initialised.Load();
        DayCounter.Load();
        ChestTaken.Load();
        ChestReady.Load();
        DayBows.Load();
        foreach (var list in _statuses) list.Load();
        foreach (var list in _drawn) list.Load();
    }
}
