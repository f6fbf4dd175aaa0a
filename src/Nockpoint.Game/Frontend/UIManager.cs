using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services.Publisher;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// The one screen controller of the game scene. It owns every panel of the front end and only shows, hides and
/// fills them; it forwards the player's choices to the match manager and the profile. Gold is paid and charged
/// only through the <see cref="Wallet"/>. Its operations are split by concern
/// over the UIManager.*.cs files.
/// </summary>
public sealed partial class UIManager : Behaviour
{
    // Panels. Shown and hidden, never created or destroyed.
    public GameObject? mainPanel;
    public UiImage? bgMainPanel;

    /// <summary>The match background: the run's sky, drawn in the world behind the fighters.</summary>
    public WorldSpriteRenderer? bgInGame;

    /// <summary>The gold bar, over the menus and the campaign HUD; offers hide it.</summary>
    public GoldBarPanel GoldBar { get; internal set; } = null!;

    /// <summary>The gold-gift effect, over everything.</summary>
    public GoldGiftPanel GoldGift { get; internal set; } = null!;

    public GameObject? pausePanel;
    public GameObject? pauseImage;
    public GameObject? vipAccessPanel;
    public GameObject? blackListPanel;
    public GameObject? completeBlackListPanel;
    public GameObject? coinStorePanel;
    public GameObject? outfitPanel;
    public GameObject? bowStorePanel;
    public GameObject? getNewWeaponPanel;
    public GameObject? starterPackPanel;
    public GameObject? noelPackPanel;
    public GameObject? watchAdsBonusPanel;
    public GameObject? getVideoRewardPanel;
    public GameObject? recompensePanel;

    /// <summary>The daily-missions panel shown while no mission service is registered.</summary>
    public GameObject? missionPanel;

    /// <summary>The layer fighters put their floating texts and health bars under.</summary>
    public GameObject? canvas;

    // Backgrounds: the two cloud layers of the main panel.
    public UiImage[] cloudImg1 = [];
    public UiImage[] cloudImg2 = [];

    // State.

    /// <summary>Seconds since creation or the last completed rewarded video; the advert throttle.</summary>
    public float timer;

    /// <summary>Minutes of the current gift interval ("TimeOfGift").</summary>
    public int timeGift;

    /// <summary>Seconds left until the gift is ready, as last shown.</summary>
    public int timeGiftCur;

    /// <summary>While set, the gift timer stands still.</summary>
    public bool isGiftCollected;

    /// <summary>1 while the gift is ready, 0 while it counts down.</summary>
    public int stateGift;

    /// <summary>The gift box animation matching <see cref="stateGift"/> has been started.</summary>
    public bool isRunGiftAnim;

    /// <summary>What the publisher SDK handed back when it started; kept, never read.</summary>
    public PublisherUserInfo? userInfo;

    public string userText = "";

    /// <summary>Slot of the black-list gift draw; -2 while nothing has been won.</summary>
    public int giftRewarded;

    /// <summary>Gold values of the black-list gift draw.</summary>
    public int[] curGoldBonus = [];

    private Preferences? _preferences;
    private Wallet _wallet = null!;

    private Wallet Wallet => _wallet;

    private MatchState Match => _match;

    private Progress Progress => _progress;

    private Progress _progress = null!;

    private Inventory Inventory => World.Services.Get<Inventory>();

    private MatchState _match = null!;

    private Preferences Prefs => _preferences ??= World.Services.Get<Preferences>();

    private static GameController Profile =>
        GameController.instance ?? throw new InvalidOperationException("the screen controller needs the profile, which the loading scene makes");

    protected override void Awake()
    {
        _wallet = World.Services.Get<Wallet>();
        _match = World.Services.Get<MatchState>();
        _progress = World.Services.Get<Progress>();
        var plain = Prefs.Plain;
        // The very first start shows no advert; every later start of the game scene opens with one.
        if (plain.GetInt(FirstOpenKey) < 1) plain.SetInt(FirstOpenKey, 1);
        else Publisher.ShowInterstitial();

        Publisher.Initialize(new PublisherInitListener(user => userInfo = user, message => userText = message));

        World.Services.Set(this);
        RegisterAsMatchHud();

        Sound?.AdoptScreenAudio(this);

        timeGift = GiftTimer.ReadInterval(plain.GetInt(PreferenceKeys.timeOfGift));
        curGoldBonus = new int[4];
    }

    protected override void Start()
    {
        var profile = Profile;
        var preferences = Prefs;
        var plain = preferences.Plain;

        ChangeBGInGame();
        RecordLastAxisContent();

        var upgrades = World.Services.Get<UpgradeManager>();
        foreach (int id in preferences.GetIntArray(PreferenceKeys.bowUnlocked))
        {
            bowUnlockeds.Add(id);
            upgrades.AddPiece(id);
        }
        outfitUnlockeds.AddRange(preferences.GetIntArray(PreferenceKeys.outfitUnlocked));

        if (Progress.BossBows.Count == 0 || Progress.BlackListEnd.Value < Progress.Level.Value) RandomBlackList();

        if (plain.GetInt(PreferenceKeys.isStarterPack) == 1) iconStarterPack?.SetActive(false);
        if (plain.GetInt(PreferenceKeys.isNoelPack) == 1) iconNoelPack?.SetActive(false);
        if (plain.GetInt(PreferenceKeys.isVipAccess) == 1) vipAccessMainPanel?.SetActive(false);

        bool moreBonus = World.Services.Get<DailyCounters>().Get(DailyCounter.AdvertBonusChests) < 5;
        watchAdsBonusIcon?.SetActive(moreBonus);
        CampaignLose.ShowBonusIcon(moreBonus);
        CampaignWin.ShowBonusIcon(moreBonus);

        Words.SetLanguageTxt();
        SetBestScoreTxtMainPanel();
        SetLevelTxtMainPanel();

        OnStartBowStorePanel();
        giftRewarded = -2;
        UpdateListOutfitUnlockeds();
        OnHome();
    }

    protected override void FixedUpdate()
    {
        timer += Time.DeltaTime;
        RunGiftTimer();
    }

    protected override void Update()
    {
        if (isRandomGift) RandomGiftStep();
    }

    protected override void OnDestroy()
    {
        if (World.Services.TryGet<UIManager>() == this) World.Services.Remove<UIManager>();
        UnregisterAsMatchHud();
    }

    /// <summary>Shows the run's background set on the match and menu backgrounds and the menu's clouds.</summary>
    public void ChangeBGInGame()
    {
        var profile = Profile;
        int set = profile.rdBG;
        if (set < 0 || set >= profile.bg.Length) return;
        if (bgInGame is not null) bgInGame.Sprite = profile.bg[set];
        if (bgMainPanel is not null) bgMainPanel.Sprite = profile.bg[set];
        for (int i = 0; i < cloudImg1.Length; i++)
        {
            cloudImg1[i].Sprite = profile.cloud1[set];
            if (i < cloudImg2.Length) cloudImg2[i].Sprite = profile.cloud2[set];
        }
    }
}
