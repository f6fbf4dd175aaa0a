using System.Collections;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Match;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Rewards;

/// <summary>
/// The daily login bonus: after the first match of a run it hands out one gift per calendar day played, gold on
/// the first four gift days (doubled for VIP) and a bow from the store's entries 1 to 5 on the fifth. The gift's
/// gold is promised when the panel opens and paid once, when the player takes it (or, at the latest, when the
/// scene goes). A gift still on screen when the game is killed waits in <see cref="PendingLoginGift"/> and shows
/// again after the next start's first match.
/// </summary>
public sealed class LoginBonus : Behaviour, IDailyBonusStarter
{
    private static readonly WaitForSeconds OpenDelay = new(0.5f);
    private static readonly WaitForSeconds TakeButtonDelay = new(0.5f);
    private static readonly WaitForSeconds AfterTakeDelay = new(2.25f);

    private IReadOnlyList<int> _gold = [];
    private Wallet _wallet = null!;
    private Inventory _inventory = null!;
    private Progress _progress = null!;
    private UIManager _ui = null!;
    private DailyBonusPanel _panel = null!;
    private GoldReward? _pendingGold;
    private BowUI? _pendingBow;

    public LoginBonusState State { get; private set; } = null!;

    public PendingLoginGift Pending { get; private set; } = null!;

    public DailyBonusPanel Panel => _panel;

    /// <summary>The gift day the panel shows (1 to 5), 0 before any.</summary>
    public int ShownGiftDay { get; private set; }

    /// <summary>The gold the shown gift pays; 0 on the bow day.</summary>
    public int ShownGold { get; private set; }

    internal void Attach(DailyBonusPanel panel) => _panel = panel;

    protected override void Awake()
    {
        var services = World.Services;
        _gold = services.Get<GameData>().LoginGold;
        _wallet = services.Get<Wallet>();
        _inventory = services.Get<Inventory>();
        _progress = services.Get<Progress>();
        var preferences = services.Get<Preferences>();
        State = new LoginBonusState(preferences);
        Pending = new PendingLoginGift(preferences.Secure);
        services.Set<IDailyBonusStarter>(this);
        services.Set(this);
    }

    protected override void Start() => _ui = World.Services.Get<UIManager>();

    protected override void OnDestroy()
    {
        // A gift shown but not taken when the scene goes is still the player's: its gold is paid now; a bow
        // waits for the next scene, which can show it.
        if (_pendingGold is { } gold)
        {
            gold.Pay();
            Pending.Forget();
        }
        if (World.Services.TryGet<IDailyBonusStarter>() == this) World.Services.Remove<IDailyBonusStarter>();
        if (World.Services.TryGet<LoginBonus>() == this) World.Services.Remove<LoginBonus>();
    }

    /// <summary>The first match of the run has ended: half a second later the day is checked.</summary>
    public void OnStart() => StartCoroutine(OpenSoon());

    private IEnumerator OpenSoon()
    {
        yield return OpenDelay;
        if (Pending.GiftDay > 0)
        {
            OpenWaitingGift();
            yield break;
        }
        // Every gift taken is a day check with nothing due: what follows the bonus still comes.
        Check(World.Services.Get<ICalendar>().Now);
    }

    // The gift a killed game left on screen, as it was shown; the day it counted for has been stored already.
    private void OpenWaitingGift()
    {
        int bowId = Pending.BowId;
        Open(Pending.GiftDay, Pending.Gold, _ui.Stock.Bows.Find(b => b.ID == bowId));
    }

    /// <summary>The day check: opens today's gift if one is due, otherwise goes on to what follows the bonus.</summary>
    internal void Check(DateTime now)
    {
        int due = LoginBonusRules.DueGiftDay(State.GiftsTaken.Value, State.HasChecked.Value == 1, State.LastGiftDay, now);
        State.HasChecked.Set(1);
        if (due == 0)
        {
            AfterBonus();
            return;
        }

        // Stored with the gift shown, in the same frame, so a second check that day finds nothing due.
        State.GiftsTaken.Set(due);
        State.LastGiftDay = StoredDate.ToText(now);
        Open(due, LoginBonusRules.Gold(due, _gold, _inventory.IsVip), DrawBow());
    }

    // The fifth slot shows its bow on every gift day; only the fifth day gives it.
    private void Open(int giftDay, int giftGold, BowUI? bow)
    {
        ShownGiftDay = giftDay;
        ShownGold = giftGold;
        _pendingBow = bow;
        _pendingGold = ShownGold > 0 ? _wallet.Reward(ShownGold, GoldReason.LoginBonus) : null;
        Pending.Keep(giftDay, ShownGold, bow?.ID ?? -1);
        var gold = new int[LoginBonusRules.GiftDays - 1];
        for (int i = 0; i < gold.Length; i++) gold[i] = LoginBonusRules.Gold(i + 1, _gold, _inventory.IsVip);
        _panel.Show(giftDay, gold, bow?.ID ?? -1, bow is { } shownBow ? BowName(shownBow.ID) : "");
        StartCoroutine(ShowTakeButtonSoon());
    }

    private IEnumerator ShowTakeButtonSoon()
    {
        _panel.ShowTakeButton(false);
        yield return TakeButtonDelay;
        _panel.ShowTakeButton(true);
    }

    /// <summary>The take button: pays today's gift, closes the panel, and 2.25 s later goes on.</summary>
    public void GetGiftDaily()
    {
        if (ShownGiftDay == 0 || !_panel.GameObject.ActiveSelf) return;
        _panel.GameObject.SetActive(false);
        if (_pendingGold is { } reward)
        {
            reward.Pay();
            _pendingGold = null;
            _ui.ShowGoldGiftEffect(reward.Amount);
        }
        else if (ShownGiftDay == LoginBonusRules.BowDay && _pendingBow is { } bow)
        {
            _ui.GetBowUnlockBowStorePanel(bow);
        }
        _pendingBow = null;
        Pending.Forget();
        StartCoroutine(CompleteSoon());
    }

    private IEnumerator CompleteSoon()
    {
        yield return AfterTakeDelay;
        AfterBonus();
    }

    // A passed black list is completed now, its panel opening; otherwise the menu's notices are refreshed.
    private void AfterBonus()
    {
        if (_progress.BlackListEnd.Value < _progress.Level.Value)
        {
            _ui.OnCompleteBlackListPanel(true);
            return;
        }
        _ui.UpdateListOutfitUnlockeds();
        _ui.OnHome();
    }

    private string BowName(int id)
    {
        var services = World.Services;
        var names = services.Get<GameData>().Languages[LanguageNumber.Normalize(services.Get<GameSettings>().Language.Value)].BowNames;
        return id >= 0 && id < names.Count ? names[id] : "";
    }

    // The fifth slot offers one of the store's entries 1 to 5, drawn anew on every gift day.
    private BowUI? DrawBow()
    {
        var bows = _ui.Stock.Bows;
        if (bows.Count < 2) return null;
        return bows[World.Random.Range(1, Math.Min(6, bows.Count))];
    }
}
