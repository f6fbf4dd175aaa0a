using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Rewards;

/// <summary>
/// The daily missions of the game scene: the day change of the whole game on its first frame (counters back to 0
/// on a new day, a new week every seven days), the mission panel's days and claims, the
/// week's chest, and the main menu's mission notice. Every claim pays its gold through the wallet, once.
/// </summary>
public sealed class DailyMissions : Behaviour, IDailyMissionMenu
{
    // The counters of one calendar day; the lifetime statistics are never reset.
    private static readonly DailyCounter[] DayCounters =
    [
        DailyCounter.CampaignPlays, DailyCounter.TwoPlayerPlays, DailyCounter.Shares, DailyCounter.HealsUsed, DailyCounter.ShieldsUsed,
        DailyCounter.FlawlessWins, DailyCounter.LevelsPassed, DailyCounter.AdvertsWatched, DailyCounter.AdvertBonusChests,
    ];

    private MissionTables _tables = null!;
    private IReadOnlyList<ContentLanguage> _languages = null!;
    private MissionFacts _facts = null!;
    private GameSettings _settings = null!;
    private Wallet _wallet = null!;
    private Inventory _inventory = null!;
    private UIManager? _ui;
    private MissionPanel _panel = null!;
    private MissionChestPanel _chestPanel = null!;
    private int _points;
    private IDisposable? _languageBinding;

    /// <summary>The stored mission week.</summary>
    public MissionWeek Week { get; private set; } = null!;

    public MissionPanel Panel => _panel;

    public MissionChestPanel ChestPanel => _chestPanel;

    /// <summary>The day (0 to 6) whose missions the panel shows.</summary>
    public int ShownDay { get; private set; }

    /// <summary>The week's points as last counted.</summary>
    public int Points => _points;

    /// <summary>Whether the last day change found a new calendar day.</summary>
    public bool WasNewDay { get; private set; }

    internal void Attach(MissionPanel panel, MissionChestPanel chestPanel)
    {
        _panel = panel;
        _chestPanel = chestPanel;
    }

    protected override void Awake()
    {
        var services = World.Services;
        var data = services.Get<GameData>();
        _tables = data.Missions;
        _languages = data.Languages;
        _settings = services.Get<GameSettings>();
        _wallet = services.Get<Wallet>();
        _inventory = services.Get<Inventory>();
        _facts = new MissionFacts(_wallet, services.Get<Progress>(), _inventory, services.Get<DailyCounters>());
        Week = new MissionWeek(services.Get<Preferences>(), World.Log);
        services.Set<IDailyMissionMenu>(this);
        services.Set(this);
    }

    protected override void Start()
    {
        ChangeDay(World.Services.Get<ICalendar>().Now);
        Ui.OnHome();
        // The shown texts are built from the words of the language: a new language writes them again.
        _languageBinding = World.Services.Get<LanguageManager>().AppliedLanguage.Bind(_ =>
        {
            if (_panel.GameObject.ActiveSelf) ShowDay(ShownDay);
        }, runNow: false);
    }

    // The screen controller is made before the missions but starts first, and asks for the notice as it does.
    private UIManager Ui => _ui ??= World.Services.Get<UIManager>();

    protected override void OnDestroy()
    {
        _languageBinding?.Dispose();
        if (World.Services.TryGet<IDailyMissionMenu>() == this) World.Services.Remove<IDailyMissionMenu>();
        if (World.Services.TryGet<DailyMissions>() == this) World.Services.Remove<DailyMissions>();
    }

    /// <summary>
    /// The day change: on a new calendar day (any gap counts as one day) the day counter moves on by one, a new
    /// week is drawn on days 8, 15, 22, ..., and the day's counters go back to 0.
    /// </summary>
    internal void ChangeDay(DateTime now)
    {
        var week = Week;
        int gap;
        bool firstStart = week.Initialised.Value != 1;
        if (!firstStart)
        {
            gap = CalendarGap.DaysSince(week.LastDayChange, now);
        }
        else
        {
            week.DayCounter.Set(0);
            week.ClearStatuses();
            week.Initialised.Set(1);
            gap = 1;
        }

        int day = week.DayCounter.Value;
        if (gap > 0)
        {
            day = day == int.MaxValue ? day : day + 1;
            week.DayCounter.Set(day);
            week.LastDayChange = StoredDate.ToText(now);
            if (MissionDays.StartsWeek(day)) DrawWeek();
        }
        // A later day with no week drawn (an old save) starts the later weeks afresh.
        if (day > MissionDays.FirstLaterWeekDay && week.Drawn(0).Count == 0)
        {
            week.DayCounter.Set(MissionDays.FirstLaterWeekDay);
            week.LastDayChange = StoredDate.ToText(now);
            DrawWeek();
        }

        WasNewDay = gap > 0;
        if (!WasNewDay)
        {
            Ui.CheckRecompense();
            return;
        }
        var counters = World.Services.Get<DailyCounters>();
        foreach (var counter in DayCounters) counters.Reset(counter);
        World.Services.Get<Progress>().FreeRefreshUsed.Set(0);
        Ui.Offers.StartDay();
        // A new day (not the very first start, which opens on a plain menu) offers the day's chests; a day that
        // goes on is when a returning player's one-time gift is looked at.
        if (WasNewDay && !firstStart) Ui.ShowWatchAdsBonusPanel();
    }

    private void DrawWeek()
    {
        World.Log.Info("Set New Mission");
        WeekDraw.Draw(Week, _tables, World.Random);
    }

    /// <summary>Whether a gift waits somewhere in the week, today's unmarked finished missions counted.</summary>
    public bool AnyGiftWaiting => MissionBoard.AnyGiftWaiting(Week, _tables, _facts);

    /// <summary>The main menu's notice: a gift waits somewhere in the week.</summary>
    public void UpdateMissionIconOnHome() => Ui.Main.MissionNotice?.SetActive(AnyGiftWaiting);

    /// <summary>Opens the mission panel on today's tab, after marking today's finished missions.</summary>
    public void PressedBtnMissionMainPanel()
    {
        _panel.GameObject.SetActive(true);
        _points = MissionChest.WeekPoints(Week, _tables);
        _panel.ShowPoints(_points, ChestStateNow());
        int today = Week.Today - 1;
        MissionBoard.Evaluate(Week, _tables, _facts, today);
        ShowDay(today);
    }

    /// <summary>A day tab: shows that day's missions; only today's are evaluated, and only when the panel opens.</summary>
    public void ShowDay(int day)
    {
        day = Math.Clamp(day, 0, MissionTables.DaysPerWeek - 1);
        ShownDay = day;
        int today = Week.Today - 1;
        for (int slot = 0; slot < MissionTables.SlotsPerDay; slot++)
        {
            var mission = MissionBoard.Entry(Week, _tables, day, slot);
            var statuses = Week.Statuses(day);
            if (mission is null || statuses.Count == 0)
            {
                _panel.HideRow(slot);
                continue;
            }
            int status = statuses.GetOrDefault(slot);
            string words = MissionText.Words(mission, _settings.Language.Value, Week.IsFirstWeek, day, BowName(MissionBoard.DayBow(Week, day)));
            if (day == today)
            {
                var progress = MissionProgress.Of(mission, Week.IsFirstWeek, MissionBoard.DayBow(Week, day), _facts, statuses.Values);
                words = MissionText.WithProgress(words, progress, status);
            }
            _panel.ShowRow(slot, words, mission.Gold, status);
        }
        for (int i = 0; i < MissionTables.DaysPerWeek; i++) _panel.ShowTab(i, notYetOpen: i > today, MissionBoard.HasWaitingGift(Week, i), selected: i == day);
        _panel.ShowWeekProgress((Week.Today - 1) / 6f);
    }

    /// <summary>
    /// Claims the finished mission of <paramref name="slot"/> on the shown day: it is marked claimed, its gold is
    /// paid and shown, and its points go toward the week's chest. A mission not waiting for its claim pays nothing.
    /// </summary>
    public void Claim(int slot)
    {
        int day = ShownDay;
        var statuses = Week.Statuses(day);
        if (statuses.GetOrDefault(slot) != MissionStatus.Finished) return;
        if (MissionBoard.Entry(Week, _tables, day, slot) is not { } mission) return;
        statuses.SetAt(slot, MissionStatus.Claimed);
        _wallet.Credit(mission.Gold, GoldReason.Mission);
        Ui.ShowGoldGiftEffect(mission.Gold);
        int before = _points;
        _points = MissionChest.WeekPoints(Week, _tables);
        _panel.AnimatePoints(before, _points, ChestStateNow());
        ShowDay(day);
        Ui.UpdateListOutfitUnlockeds();
        Ui.OnHome();
    }

    /// <summary>The mission panel's close button.</summary>
    public void PressedBackBtnDailyMissionPanel()
    {
        _panel.GameObject.SetActive(false);
        Ui.OnHome();
    }

    /// <summary>The chest button: the chest-opening panel, when the chest can be taken.</summary>
    public void OpenChest()
    {
        if (ChestStateNow() != ChestState.Takeable) return;
        _panel.GameObject.SetActive(false);
        _chestPanel.Show(BowName(MissionChest.BowId));
    }

    /// <summary>Takes the chest: gold, heals, shields and three pieces of its bow, which is equipped; then back to the missions.</summary>
    public void TakeChest()
    {
        if (!MissionChest.TryTake(Week, _tables, _wallet, _inventory, World.Services.Get<UpgradeManager>())) return;
        Ui.ShowGoldGiftEffect(MissionChest.Gold);
        _chestPanel.GameObject.SetActive(false);
        Ui.OnStartBowStorePanel();
        PressedBtnMissionMainPanel();
    }

    /// <summary>Leaves the chest-opening panel without taking the chest.</summary>
    public void CloseChest()
    {
        _chestPanel.GameObject.SetActive(false);
        PressedBtnMissionMainPanel();
    }

    private ChestState ChestStateNow()
    {
        var state = MissionChest.StateOf(_points, Week.ChestTaken.Value != 0);
        if (state == ChestState.Takeable) Week.ChestReady.Set(1);
        return state;
    }

    private string BowName(int bowId)
    {
        var names = _languages[LanguageNumber.Normalize(_settings.Language.Value)].BowNames;
        return bowId >= 0 && bowId < names.Count ? names[bowId] : "";
    }
}
