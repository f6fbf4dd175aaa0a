using System.Collections;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Storage;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Audio;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Rewards;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The completion panel of a black-list run: the run's bosses stamped once more, then a spinner over the four gold
/// gifts and a bow, a trade offer for what was won, one spin again for a video, and refreshes of the gifts (one
/// free a day, more for a video). Gold is paid through the wallet as the gold-gift effect shows it; a won gift
/// not yet taken is promised and paid if the panel goes first.
/// </summary>
public sealed class BlackListGiftPanel : Behaviour
{
    /// <summary>Seconds from a press (or the last stamp) to the spin.</summary>
    public const float SpinDelay = 0.25f;

    /// <summary>Seconds from the end of a spin to the won slot's glow, and from there to the trade offer.</summary>
    public const float GlowDelay = 0.25f;

    public const float TradeDelay = 1.5f;

    /// <summary>What the completion's videos log when loaded.</summary>
    public const string VideoLoadedLog = "加载广告";

    private static readonly WaitForSeconds SpinWait = new(SpinDelay);
    private static readonly WaitForSeconds GlowWait = new(GlowDelay);
    private static readonly WaitForSeconds TradeWait = new(TradeDelay);

    private readonly BlackListSpin _spin = new();
    private BlackListGiftWidgets _w = null!;
    private BlackListGifts? _gifts;
    private UIManager _ui = null!;
    private Wallet _wallet = null!;
    private Progress _progress = null!;
    private GoldReward? _promised;
    private Routine? _autoSpin;
    private Routine? _pendingSpin;

    /// <summary>True while the one spin again is still available.</summary>
    public bool CanSpinAgain { get; private set; }

    /// <summary>The spinner.</summary>
    public BlackListSpin Spin => _spin;

    /// <summary>The gifts on offer.</summary>
    public BlackListGifts Gifts => _gifts!;

    /// <summary>The won gift's gold, while it waits for the trade's answer; paid if the panel goes first.</summary>
    public GoldReward? PromisedGold => _promised;

    public bool IsTradeShown => _w.Trade.ActiveSelf;

    /// <summary>The watch-ads bonus's bow the trade offer shows on the side received; -1 when it offers coins.</summary>
    public int OfferedBowId { get; private set; } = -1;

    /// <summary>The picture of the bow gift, and of the trade's side given when the bow is won.</summary>
    internal Sprite? BowGiftPicture => _w.BowGiftPicture.Sprite;

    internal Sprite? GivenBowPicture => _w.GiveBowPicture.Sprite;

    /// <summary>The colour of a slot's highlight: plain white unless it flashes.</summary>
    public Color HighlightColor(int slot) => _w.Highlights[slot].Color;

    public bool IsCloseShown => _w.Close.GameObject.ActiveSelf;

    public bool IsSpinAgainShown => _w.SpinAgain.GameObject.ActiveSelf;

    public bool IsFreeRefreshShown => _w.FreeRefresh.GameObject.ActiveSelf;

    /// <summary>The run's cards as replayed here.</summary>
    public IReadOnlyList<BlackListEntry> Entries => _w.Row.Entries;

    /// <summary>The text of gold gift <paramref name="slot"/>.</summary>
    public string AmountText(int slot) => _w.Amounts[slot].Text;

    internal void Attach(BlackListGiftWidgets widgets) => _w = widgets;

    // The panel is built hidden and may be opened before it has ever woken, so it takes its models on first use.
    private void Ready()
    {
        if (_gifts is not null) return;
        _ui = World.Services.Get<UIManager>();
        _wallet = World.Services.Get<Wallet>();
        _gifts = new BlackListGifts(World.Services.Get<GameData>().BlackList.GoldBonus);
        _progress = World.Services.Get<Progress>();
    }

    private IDisposable? _languageBinding;

    protected override void Start()
    {
        Ready();
        var words = World.Services.Get<LanguageManager>();
        _languageBinding = words.AppliedLanguage.Bind(_ =>
        {
            _w.Captions.Show(words.Current);
            if (GameObject.ActiveSelf) ShowGifts();
        }, runNow: true);
    }

    // A won gift never lost to the panel going away: the scene closing pays it.
    protected override void OnDestroy()
    {
        _languageBinding?.Dispose();
        _promised?.Pay();
    }

    /// <summary>Opens the panel on the run just completed, with fresh gifts, its bosses stamped again and the spin to follow.</summary>
    public void Open(IReadOnlyList<int> bows, IReadOnlyList<int> outfits)
    {
        Ready();
        SettlePromise();
        _spin.Reset();
        CanSpinAgain = true;
        _ui.Stock.RefreshBows(World.Services.Get<GameController>().bows, World.Services.Get<Inventory>(), World.Services.Get<Preferences>());
        _gifts!.Reset(Random);
        ShowGifts();
        for (int i = 0; i < _w.Highlights.Length; i++)
        {
            _w.Highlights[i].GameObject.SetActive(false);
            _w.WonMarks[i].SetActive(false);
        }
        _w.SpinAgain.GameObject.SetActive(false);
        _w.Trade.SetActive(false);
        _w.Claim.GameObject.SetActive(true);
        ShowRefreshButtons(true);
        _w.Close.GameObject.SetActive(false);
        GameObject.SetActive(true);

        var row = _w.Row;
        row.Build(bows, outfits, World.Services.Get<LanguageManager>());
        int m = row.Entries.Count;
        for (int i = 0; i < m - 1; i++) row.Entries[i].Stamp(0f);
        float lastStamp = (m + 1) * BlackListEntries.Interval;
        if (m > 0) row.Entries[m - 1].Stamp(lastStamp, final: true);
        StopCoroutine(_autoSpin);
        StopCoroutine(_pendingSpin);
        _pendingSpin = null;
        _autoSpin = StartCoroutine(CompletionAnimation(lastStamp + BlackListEntry.MoveSeconds + BlackListEntry.FanfareDelay));
    }

    /// <summary>
    /// The end of the completion's animation, the run's fanfare: the spin follows a moment later, as after a
    /// claim. Once a claim or an earlier end has started the spin, or while one is on its way, it does nothing.
    /// </summary>
    public void EndCompleteBlackListAnim()
    {
        if (_pendingSpin is not null || _spin.IsRunning || _spin.Won != BlackListSpin.NothingWon) return;
        _w.Claim.GameObject.SetActive(false);
        ShowRefreshButtons(false);
        _pendingSpin = StartCoroutine(SpinAfter(SpinDelay));
    }

    /// <summary>The claim button: the spin starts a moment later.</summary>
    public void Claim()
    {
        if (_pendingSpin is not null || _spin.IsRunning || _spin.Won != BlackListSpin.NothingWon) return;
        CanSpinAgain = true;
        StopCoroutine(_autoSpin);
        _autoSpin = null;
        _w.Claim.GameObject.SetActive(false);
        ShowRefreshButtons(false);
        _pendingSpin = StartCoroutine(SpinAfter(SpinDelay));
    }

    /// <summary>The refresh buttons: today's free one, or one for a video.</summary>
    public void Refresh()
    {
        if (_spin.IsRunning || _spin.Won != BlackListSpin.NothingWon) return;
        if (IsFreeRefreshLeft)
        {
            _progress.FreeRefreshUsed.Set(1);
            ShowRefreshButtons(true);
            RefreshGifts();
            return;
        }
        _ui.ShowRewardedVideo(VideoLoadedLog, RefreshGifts);
    }

    /// <summary>The spin-again button: after a video, one more spin that cannot land on the slot already won.</summary>
    public void SpinAgain()
    {
        if (!CanSpinAgain || _spin.IsRunning || _spin.Won == BlackListSpin.NothingWon) return;
        _ui.ShowRewardedVideo(VideoLoadedLog, () =>
        {
            if (!CanSpinAgain || _spin.IsRunning) return;
            CanSpinAgain = false;
            _ui.CountWatchedVideo();
            _w.SpinAgain.GameObject.SetActive(false);
            _w.Close.GameObject.SetActive(false);
            _w.Highlights[_spin.Highlighted].GameObject.SetActive(false);
            _pendingSpin = StartCoroutine(SpinAfter(SpinDelay));
        });
    }

    /// <summary>Yes to the trade: the watch-ads bonus's next reward instead of the gift, or, when it has none left, twice the gold.</summary>
    public void AcceptTrade()
    {
        if (!_w.Trade.ActiveSelf) return;
        _w.Trade.SetActive(false);
        _promised = null;
        if (World.Services.TryGet<IWatchAdsBonusReward>() is { HasNext: true } bonus) bonus.PayNext();
        else PayAndShow(_wallet.Reward(_gifts!.TradedGold(_spin.Won), GoldReason.Reward));
        AfterPaid();
    }

    /// <summary>No to the trade: the won gift is paid, a bow through the store's unlock.</summary>
    public void DeclineTrade()
    {
        if (!_w.Trade.ActiveSelf) return;
        _w.Trade.SetActive(false);
        if (_promised is { } gold) PayAndShow(gold);
        else _ui.GetBowUnlockBowStorePanel(_ui.Stock.Bows[_gifts!.BowIndex]);
        _promised = null;
        AfterPaid();
    }

    /// <summary>Hides the panel and its cards and forgets what was won.</summary>
    public void Close()
    {
        SettlePromise();
        StopAllCoroutines();
        _autoSpin = null;
        _pendingSpin = null;
        _w.Row.Clear();
        _spin.Reset();
        for (int i = 0; i < _w.Highlights.Length; i++)
        {
            _w.Highlights[i].GameObject.SetActive(false);
            _w.WonMarks[i].SetActive(false);
        }
        _w.Trade.SetActive(false);
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        var tick = _spin.Tick(Time.DeltaTime, out int shown, out int hidden);
        if (tick == SpinTick.Stepped)
        {
            Highlight(shown);
            if (hidden >= 0) _w.Highlights[hidden].GameObject.SetActive(false);
            World.Services.Get<IScreenSound>().SetAudioOther(ClipNames.Spin);
        }
        else if (tick == SpinTick.Ended)
        {
            OnWon(_spin.Won);
        }
    }

    private IEnumerator CompletionAnimation(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        _autoSpin = null;
        EndCompleteBlackListAnim();
    }

    private IEnumerator SpinAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        _pendingSpin = null;
        if (_spin.IsRunning || (_spin.Won != BlackListSpin.NothingWon && CanSpinAgain)) yield break;
        _w.Claim.GameObject.SetActive(false);
        ShowRefreshButtons(false);
        Highlight(_spin.Start(Random.Value));
    }

    private void OnWon(int slot)
    {
        // The won gift's gold is owed from here on: whatever happens to the panel, it is paid once.
        bool givesBow = slot == BlackListGiftOdds.BowSlot && _w.BowGift.ActiveSelf && _gifts!.BowIndex < _ui.Stock.Bows.Count;
        _promised = givesBow ? null : _wallet.Reward(_gifts!.KeptGold(slot), GoldReason.Reward);
        _w.Highlights[slot].GameObject.GetComponent<TweenUI>()!.OnStartTweenColor();
        StartCoroutine(OfferTrade(slot, givesBow));
    }

    private IEnumerator OfferTrade(int slot, bool givesBow)
    {
        yield return GlowWait;
        _w.Highlights[slot].Color = MenuPalette.Gold;
        yield return TradeWait;
        var reward = World.Services.TryGet<IWatchAdsBonusReward>();
        bool bonus = reward is { HasNext: true };
        OfferedBowId = bonus ? reward!.NextBowId : -1;
        if (bonus) ShowReceivedBow(OfferedBowId);
        _w.ReceiveBow.SetActive(bonus);
        _w.ReceiveCoins.SetActive(!bonus);
        _w.GiveBow.SetActive(givesBow);
        _w.GiveCoins.SetActive(!givesBow);
        _w.Trade.SetActive(true);
    }

    private void ShowReceivedBow(int bowId) => _w.ReceiveBowPicture.Sprite = BowPictureSprite.For(World.Services.Get<GameData>().Bows, bowId);

    private void AfterPaid()
    {
        _w.SpinAgain.GameObject.SetActive(CanSpinAgain);
        _w.Close.GameObject.SetActive(true);
        _w.WonMarks[_spin.Won].SetActive(true);
    }

    // Paid and shown together, so the gold the effect shows is in the wallet the same frame.
    private void PayAndShow(GoldReward gold)
    {
        gold.Pay();
        _ui.ShowGoldGiftEffect(gold.Amount);
    }

    private void SettlePromise()
    {
        if (_promised is { } gold) PayAndShow(gold);
        _promised = null;
    }

    // Read from the store each time: the day change sets it back to 0 whoever holds it.
    private bool IsFreeRefreshLeft => _progress.FreeRefreshUsed.Value == 0;

    private void RefreshGifts()
    {
        _gifts!.Refresh(Random);
        ShowGifts();
    }

    private void ShowGifts()
    {
        for (int i = 0; i < _w.Amounts.Length; i++) _w.Amounts[i].Text = NumberText.Format(_gifts!.Gold(i));
        var words = World.Services.Get<LanguageManager>();
        var bows = _ui.Stock.Bows;
        int bowId = _gifts!.BowIndex < bows.Count ? bows[_gifts!.BowIndex].ID : -1;
        _w.BowGiftName.Text = words.BowName(bowId);
        // The trade gives this same bow when it is won, so its side shows it too.
        var picture = BowPictureSprite.For(World.Services.Get<GameData>().Bows, bowId);
        _w.BowGiftPicture.Sprite = picture;
        _w.GiveBowPicture.Sprite = picture;
    }

    private void ShowRefreshButtons(bool shown)
    {
        bool free = IsFreeRefreshLeft;
        _w.FreeRefresh.GameObject.SetActive(shown && free);
        _w.VideoRefresh.GameObject.SetActive(shown && !free);
    }

    private void Highlight(int slot)
    {
        var highlight = _w.Highlights[slot];
        Engine.Tweening.Tweens.For(World).Kill(highlight);
        highlight.Color = Color.White;
        highlight.GameObject.SetActive(true);
    }
}
