using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services.Publisher;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Rewards;
using Nockpoint.Game.Services;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// The screen controller of the game scene: it routes the panels (which show, which hide) and keeps the screen
/// operations as entry points that hand the work to the panels and the models. Each panel (Frontend/Panels) owns
/// its widgets and follows the models; gold is paid and charged only through the <see cref="Wallet"/>. The entry
/// points are split by concern over the UIManager.*.cs files.
/// </summary>
public sealed partial class UIManager : Behaviour
{
    private AdvertThrottle _adverts = null!;

    // The panels without a behaviour of their own yet (the placeholder stores and offers), and the layers. Set by
    // the builders, shown and hidden here, never created or destroyed.

    /// <summary>The menu's sky, behind the main panel.</summary>
    public UiImage? bgMainPanel { get; internal set; }

    /// <summary>The match background: the run's sky, drawn in the world behind the fighters.</summary>
    public WorldSpriteRenderer? bgInGame { get; internal set; }

    /// <summary>The two cloud layers of the menu's sky.</summary>
    public IReadOnlyList<UiImage> cloudImg1 { get; internal set; } = [];

    public IReadOnlyList<UiImage> cloudImg2 { get; internal set; } = [];

    /// <summary>The gold bar, over the menus and the campaign HUD; offers hide it.</summary>
    public GoldBarPanel GoldBar { get; internal set; } = null!;

    /// <summary>The gold-gift effect, over everything.</summary>
    public GoldGiftPanel GoldGift { get; internal set; } = null!;

    /// <summary>The gold sparkles played where gold lands or is spent.</summary>
    public PoolEffectGold GoldSparkles { get; internal set; } = null!;

    /// <summary>The bow store.</summary>
    public BowStorePanel BowStore { get; internal set; } = null!;

    /// <summary>The outfit store.</summary>
    public OutfitStorePanel OutfitStore { get; internal set; } = null!;

    /// <summary>The black-list panel and the completion panel with its gift.</summary>
    public BlackListPanel BlackList { get; internal set; } = null!;

    public BlackListGiftPanel BlackListGift { get; internal set; } = null!;

    public CoinStorePanel CoinStore { get; internal set; } = null!;

    public GameObject bowStorePanel => BowStore.GameObject;

    public GameObject outfitPanel => OutfitStore.GameObject;

    public GameObject blackListPanel => BlackList.GameObject;

    public GameObject coinStorePanel => CoinStore.GameObject;

    public GameObject? vipAccessPanel { get; internal set; }
    public GameObject completeBlackListPanel => BlackListGift.GameObject;
    public GameObject? starterPackPanel { get; internal set; }
    public GameObject? noelPackPanel { get; internal set; }
    public GameObject? watchAdsBonusPanel { get; internal set; }

    /// <summary>The daily-missions panel shown while no mission service is registered.</summary>
    public GameObject? missionPanel { get; internal set; }

    /// <summary>The layer fighters put their floating texts and health bars under.</summary>
    public GameObject? canvas { get; internal set; }

    /// <summary>Seconds since the last interstitial or completed rewarded video of the run; the advert throttle.</summary>
    public float timer => _adverts.Seconds;

    // The models the entry points hand their work to, fetched as the controller wakes.
    private Preferences Prefs { get; set; } = null!;

    private Wallet Wallet { get; set; } = null!;

    private MatchState Match { get; set; } = null!;

    private Progress Progress { get; set; } = null!;

    private Inventory Inventory { get; set; } = null!;

    private GameSettings GameSettings { get; set; } = null!;

    private DailyCounters Counters { get; set; } = null!;

    /// <summary>The run's assets (bows, background sets).</summary>
    private GameController Assets { get; set; } = null!;

    /// <summary>The words of the current language; the scene makes the language texts before the controller.</summary>
    private LanguageManager Words { get; set; } = null!;

    private UpgradeManager Upgrades { get; set; } = null!;

    private AdTriggerTracker AdTriggers { get; set; } = null!;

    private WatchAdsBonusReward? _watchAdsReward;

    protected override void Awake()
    {
        Prefs = World.Services.Get<Preferences>();
        Wallet = World.Services.Get<Wallet>();
        Match = World.Services.Get<MatchState>();
        Progress = World.Services.Get<Progress>();
        Inventory = World.Services.Get<Inventory>();
        GameSettings = World.Services.Get<GameSettings>();
        Counters = World.Services.Get<DailyCounters>();
        Assets = World.Services.Get<GameController>();
        Words = World.Services.Get<LanguageManager>();
        Upgrades = World.Services.Get<UpgradeManager>();
        AdTriggers = World.Services.Get<AdTriggerTracker>();
        _adverts = AdvertThrottle.Of(World);
        // The very first start shows no advert; a later start of the game scene opens with one when the throttle allows.
        if (!World.Services.Get<MenuMemory>().RecordGameSceneOpen()) ShowInterstitialIfDue();

        Publisher.Initialize(new PublisherInitListener(_ => { }, message => World.Log.Info("publisher: " + message)));

        World.Services.Set(this);
        World.Services.Set<IWatchAdsBonusReward>(_watchAdsReward = new WatchAdsBonusReward(this));
        RegisterAsMatchHud();

        Sound.AdoptScreenAudio(this);
    }

    protected override void Start()
    {
        ChangeBGInGame();

        foreach (int id in Inventory.OwnedBows.Values) Upgrades.AddPiece(id);

        if (Progress.BossBows.Count == 0 || Progress.BlackListEnd.Value < Progress.Level.Value) RandomBlackList();

        // Bound, not read: the day change that sets a new day's count back to 0 runs after this.
        _chestsClaimedBinding = Counters[DailyCounter.AdvertBonusChests].Bind(ShowWatchAdsIconsFor);

        Words.SetLanguageTxt();
        OnStartBowStorePanel();
        UpdateListOutfitUnlockeds();
        OnHome();
    }

    protected override void FixedUpdate() => _adverts.Tick(Time.DeltaTime);

    protected override void OnDestroy()
    {
        if (World.Services.TryGet<UIManager>() == this) World.Services.Remove<UIManager>();
        if (World.Services.TryGet<IWatchAdsBonusReward>() == _watchAdsReward) World.Services.Remove<IWatchAdsBonusReward>();
        _chestsClaimedBinding?.Dispose();
        UnregisterAsMatchHud();
    }

    /// <summary>Shows the run's background set on the match and menu backgrounds and the menu's clouds.</summary>
    public void ChangeBGInGame()
    {
        var assets = Assets;
        int set = assets.rdBG;
        if (set < 0 || set >= assets.bg.Length) return;
        if (bgInGame is not null) bgInGame.Sprite = assets.bg[set];
        if (bgMainPanel is not null) bgMainPanel.Sprite = assets.bg[set];
        for (int i = 0; i < cloudImg1.Count; i++)
        {
            cloudImg1[i].Sprite = assets.cloud1[set];
            if (i < cloudImg2.Count) cloudImg2[i].Sprite = assets.cloud2[set];
        }
    }
}
