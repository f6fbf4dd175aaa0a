using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Rewards;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

// The panels that trade rewarded videos for rewards: the watch-ads chests and their reward panel, the VIP offer, the
// starter pack, the one-time recompense and the coin store's tabs. Every reward is paid in a video's completed
// callback, counted from what is stored at that moment, so two videos outstanding at once never pay one reward twice.
public sealed partial class UIManager
{
    /// <summary>The log line the reward panels write when their video has loaded.</summary>
    public const string OfferVideoLoadedLog = "广告加载";

    public WatchAdsBonusPanel WatchAds { get; internal set; } = null!;

    public VideoRewardPanel VideoReward { get; internal set; } = null!;

    public VipAccessPanel VipAccess { get; internal set; } = null!;

    public StarterPackPanel StarterPack { get; internal set; } = null!;

    public GameObject? recompensePanel { get; internal set; }

    private AdvertOffers? _offers;

    /// <summary>The offers' stored counters, read afresh on each use.</summary>
    public AdvertOffers Offers => _offers ??= new AdvertOffers(Prefs, World.Log);

    private AdvertRewardData Rewards => World.Services.Get<GameData>().AdvertRewards;

    internal int ChestsClaimed => Counters.Get(DailyCounter.AdvertBonusChests);

    // ---- The watch-ads chests ----

    /// <summary>Opens the watch-ads bonus on the chest to claim today, drawing the day's bows if none are stored.</summary>
    public void OnStartWatchAdsBonusPanel()
    {
        var bows = DayChestBows();
        var data = World.Services.Get<GameData>().Bows;
        var pictures = new BowData[bows.Length];
        for (int i = 0; i < bows.Length; i++) pictures[i] = data[bows[i]];
        WatchAds.Show(ChestsClaimed, pictures);
    }

    /// <summary>The entry point a new day opens the panel by.</summary>
    public void ShowWatchAdsBonusPanel() => OnStartWatchAdsBonusPanel();

    public void PressedTabBtnWatchAdsBonusPanel(int tabIndex) => WatchAds.ViewTab(tabIndex);

    public void PressedLeftBtnWatchAdsBonusPanel() => WatchAds.ViewTab(WatchAds.CurrentTab - 1);

    public void PressedRightBtnWatchAdsBonusPanel() => WatchAds.ViewTab(WatchAds.CurrentTab + 1);

    public void PressedWatchAdsBonusBtn()
    {
        if (!WatchAds.CanWatch) return;
        AdTriggers.OnRewardPressed();
        ShowRewardedVideo(OfferVideoLoadedLog, () =>
        {
            CountWatchedVideo();
            GetVideoRewardWatchAdsBonusPanel(true);
            WatchAds.GameObject.SetActive(false);
        });
    }

    /// <summary>
    /// Pays the next chest of the day: one more copy of its bow, its items and gold, and presents it. Nothing once
    /// the five are claimed.
    /// </summary>
    public void GetVideoRewardWatchAdsBonusPanel(bool isOpenWatchAds)
    {
        int n = ChestsClaimed;
        if (n >= WatchAdsChests.Count) return;
        var chest = Rewards.Chests[n];
        int bowId = DayChestBows()[n];
        var bow = Stock.Bows[bowId];
        RecordBowCopy(bow);
        VideoReward.Present(chest, World.Services.Get<GameData>().Bows[bowId]);
        Inventory.Heal.Set(Inventory.Heal.Value + chest.Heal);
        Inventory.Shield.Set(Inventory.Shield.Value + chest.Shield);
        // The reward panel shows the gold itself; the gold bar counts it in.
        if (chest.Gold > 0) Wallet.Credit(chest.Gold, GoldReason.Advert);
        Counters.Increment(DailyCounter.AdvertBonusChests);

        isOpenWatchAdsPanel = isOpenWatchAds && ChestsClaimed < WatchAdsChests.Count;
    }

    public void PressedEquipGetVideoRewardPanel()
    {
        if (!VideoReward.GameObject.ActiveSelf) return;
        Inventory.CurrentBow.Set(VideoReward.BowId);
        AfterVideoReward();
    }

    public void PressedNoThanksGetVideoRewardPanel()
    {
        if (!VideoReward.GameObject.ActiveSelf) return;
        AdTriggers.OnNoThanksPressed();
        AfterVideoReward();
    }

    public void PressedBackWatchAdsBonusPanel()
    {
        isOpenWatchAdsPanel = false;
        WatchAds.GameObject.SetActive(false);
        CheckRecompense();
    }

    private void AfterVideoReward()
    {
        VideoReward.Close();
        OnStartBowStorePanel();
        OnHome();
        if (isOpenWatchAdsPanel) OnStartWatchAdsBonusPanel();
        else CheckRecompense();
    }

    // Today's five chest bows, drawn and stored the first time they are wanted each day.
    internal int[] DayChestBows()
    {
        var stored = Offers.ChestBows;
        stored.Load();
        var bows = new int[WatchAdsChests.Count];
        if (stored.Count == WatchAdsChests.Count)
        {
            for (int i = 0; i < bows.Length; i++) bows[i] = stored[i];
            return bows;
        }
        WatchAdsChests.DrawBows(Rewards.Chests, Random, bows);
        stored.Replace(bows);
        return bows;
    }

    private IDisposable? _chestsClaimedBinding;

    // The entry buttons of the watch-ads bonus show while chests are left today.
    private void ShowWatchAdsIconsFor(int chestsClaimed)
    {
        bool shown = chestsClaimed < WatchAdsChests.Count;
        Main.ShowOffers(shown);
        CampaignLose.ShowBonusIcon(shown);
        CampaignWin.ShowBonusIcon(shown);
    }

    // ---- The recompense ----

    /// <summary>A player past level 1 gets the recompense the first time it is asked; from then on it is settled.</summary>
    public void CheckRecompense()
    {
        var settled = Offers.RecompenseSettled;
        settled.Load();
        if (settled.Value == 0 && Progress.Level.Value > 1) OnStartRecompense();
        settled.Set(1);
    }

    public void OnStartRecompense() => recompensePanel?.SetActive(true);

    public void PressedOkRecompensePanel()
    {
        if (recompensePanel is not { ActiveSelf: true }) return;
        var rewards = Rewards;
        Inventory.Heal.Set(Inventory.Heal.Value + rewards.RecompenseItems);
        Inventory.Shield.Set(Inventory.Shield.Value + rewards.RecompenseItems);
        Wallet.Credit(rewards.RecompenseGold, GoldReason.Reward);
        ShowGoldGiftEffect(rewards.RecompenseGold);
        recompensePanel.SetActive(false);
        OnHome();
    }

    // ---- VIP access ----

    /// <summary>Lights benefit <c>curBenefitVipAccess mod 3</c> (0 armour, 1 daily gift, 2 money).</summary>
    public void SetOuterGlowVipAccessPanel(bool isLeft, bool isScroll) => VipAccess.Highlight(VipAccess.Scroll.curBenefitVipAccess % 3);

    public void PressedGetVipAccessPanel()
    {
        if (Inventory.IsVip) return;
        ShowRewardedVideo(OfferVideoLoadedLog, () =>
        {
            var watched = Offers.VipVideosWatched;
            watched.Load();
            watched.Set(watched.Value + 1);
            VipAccess.ShowCount(watched.Value);
            if (watched.Value >= AdvertOffers.VipVideos && !Inventory.IsVip) GrantVip();
        });
    }

    private void GrantVip()
    {
        Inventory.VipAccess.Set(1);
        Inventory.CurrentOutfit.Set(GameData.VipOutfit);
        vipAccessPanel?.SetActive(false);
        OnStartBowStorePanel();
        GetBowUnlockBowStorePanel(Stock.Bows[GameData.VipBow]);
        UpdateListOutfitUnlockeds();
        OnHome();
        GoldBar.GameObject.SetActive(true);
        Offers.RecordVipDay(World.Services.Get<ICalendar>().Now);
    }

    /// <summary>Takes VIP access back: the default bow and no outfit, and the VIP buttons show again.</summary>
    public void CancelVip()
    {
        Inventory.VipAccess.Set(0);
        Inventory.CurrentBow.Set(0);
        Inventory.CurrentOutfit.Set(Inventory.NoOutfit);
    }

    public void PressedBackBtnVipAccesPanel()
    {
        vipAccessPanel?.SetActive(false);
        GoldBar.GameObject.SetActive(true);
    }

    // The VIP panel opens with its pop-in played from the start, on the armour.
    private void OpenVipAccessPanel()
    {
        var watched = Offers.VipVideosWatched;
        watched.Load();
        VipAccess.Open(watched.Value);
    }

    // ---- The starter pack ----

    public void OnStartStarterPackPanel()
    {
        var watched = Offers.StarterVideosWatched;
        watched.Load();
        StarterPack.ShowCount(watched.Value);
        StarterPack.GameObject.SetActive(true);
    }

    public void PressedBuyNowStarterPackPanel() => ShowRewardedVideo(OfferVideoLoadedLog, () =>
    {
        var watched = Offers.StarterVideosWatched;
        watched.Load();
        watched.Set(watched.Value + 1);
        StarterPack.ShowCount(watched.Value);
        if (watched.Value < AdvertOffers.StarterPackVideos) return;
        watched.Set(0);
        StarterPack.ShowCount(0);
        var rewards = Rewards;
        Inventory.Heal.Set(Inventory.Heal.Value + rewards.StarterPackItems);
        Inventory.Shield.Set(Inventory.Shield.Value + rewards.StarterPackItems);
        Wallet.Credit(rewards.StarterPackGold, GoldReason.Reward);
        ShowGoldGiftEffect(rewards.StarterPackGold);
        var received = Offers.StarterPackReceived;
        received.Load();
        if (received.Value == 0)
        {
            received.Set(1);
            OnStartBowStorePanel();
            GetBowUnlockBowStorePanel(Stock.Bows[rewards.StarterPackBow]);
        }
        StarterPack.GameObject.SetActive(false);
    });

    public void PressedBackBtnStarterPanel() => StarterPack.GameObject.SetActive(false);

    // ---- The coin store ----

    public void PressedItemTabCoinStore()
    {
        CoinStore.ShowTab(true);
        Sound.SetAudioOther("clickButton");
    }

    public void PressedCoinTabCoinStore()
    {
        CoinStore.ShowTab(false);
        Sound.SetAudioOther("clickButton");
    }
}
