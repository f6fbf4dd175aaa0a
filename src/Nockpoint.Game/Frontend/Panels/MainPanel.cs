using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The main panel: the level and best-score lines (which follow the progress and the language), the offers,
/// the watch-ads bonus, the store tiles' progress bars and notice badges, and the mission notice.
/// </summary>
public sealed class MainPanel : Behaviour
{
    private readonly PanelBindings _bindings = new();
    private Progress _progress = null!;
    private Inventory _inventory = null!;
    private Wallet _wallet = null!;
    private Preferences _preferences = null!;
    private LanguageManager _words = null!;
    private UiLabel? _level;
    private UiLabel? _best;
    private GameObject? _vip;
    private GameObject? _starterPack;
    private GameObject? _holidayPack;
    private GameObject? _advertBonus;
    private UiImage? _blackListProgress;
    private UiImage? _bowStoreProgress;
    private UiImage? _outfitStoreProgress;
    private GameObject? _bowStoreNotice;
    private GameObject? _outfitStoreNotice;
    private GameObject? _missionNotice;

    public string LevelText => _level?.Text ?? "";

    public string BestScoreText => _best?.Text ?? "";

    public float BlackListProgress => _blackListProgress?.FillAmount ?? 0f;

    public float BowStoreProgress => _bowStoreProgress?.FillAmount ?? 0f;

    public float OutfitStoreProgress => _outfitStoreProgress?.FillAmount ?? 0f;

    public bool BowStoreNoticeShown => _bowStoreNotice is { ActiveSelf: true };

    public bool OutfitStoreNoticeShown => _outfitStoreNotice is { ActiveSelf: true };

    public bool MissionNoticeShown => _missionNotice is { ActiveSelf: true };

    /// <summary>The mission button's notice badge, which the daily missions keep.</summary>
    public GameObject? MissionNotice => _missionNotice;

    /// <summary>Takes the widgets its builder made and binds them to the models; the panel's creation.</summary>
    internal void Attach(LanguageManager words, MainPanelWidgets widgets)
    {
        _progress = World.Services.Get<Progress>();
        _inventory = World.Services.Get<Inventory>();
        _wallet = World.Services.Get<Wallet>();
        _preferences = World.Services.Get<Preferences>();
        _words = words;
        _level = widgets.Level;
        _best = widgets.BestScore;
        _vip = widgets.VipAccess;
        _starterPack = widgets.StarterPack;
        _holidayPack = widgets.HolidayPack;
        _advertBonus = widgets.AdvertBonus;
        _blackListProgress = widgets.BlackListProgress;
        _bowStoreProgress = widgets.BowStoreProgress;
        _outfitStoreProgress = widgets.OutfitStoreProgress;
        _bowStoreNotice = widgets.BowStoreNotice;
        _outfitStoreNotice = widgets.OutfitStoreNotice;
        _missionNotice = widgets.MissionNotice;
        _bindings.Add(_progress.Level.Bind(_ => ShowLevel()));
        _bindings.Add(_progress.BestScore.Bind(_ => ShowBestScore()));
        _bindings.Add(_words.AppliedLanguage.Bind(_ => ShowTexts()));
        _bindings.Add(_inventory.VipAccess.Bind(vip =>
        {
            _vip?.SetActive(vip != 1);
        }));
    }

    protected override void OnDestroy() => _bindings.DisposeAll();

    /// <summary>Hides the offers already bought, and shows the watch-ads bonus while chests are left today.</summary>
    public void ShowOffers(bool advertBonusLeft)
    {
        var plain = _preferences.Plain;
        if (plain.GetInt(PreferenceKeys.isStarterPack) == 1) _starterPack?.SetActive(false);
        if (plain.GetInt(PreferenceKeys.isNoelPack) == 1) _holidayPack?.SetActive(false);
        _advertBonus?.SetActive(advertBonusLeft);
    }

    public void HideStarterPack() => _starterPack?.SetActive(false);

    /// <summary>
    /// Works the three progress bars and the two store notices out afresh from the stored data, so a missed
    /// refresh corrects itself on the next one. The mission notice is the daily missions' when they are there.
    /// </summary>
    public void Refresh(int lockedOrdinaryBows, int bowItems, Func<int, int> outfitUpgradeCost)
    {
        var plain = _preferences.Plain;
        int isStarterPack = plain.GetInt(PreferenceKeys.isStarterPack);
        int isNoelPack = plain.GetInt(PreferenceKeys.isNoelPack);
        // The chest's bow stays the player's past its week while copies of it are held, as the bow store counts it.
        int isRewarded = plain.GetInt(PreferenceKeys.isRewarded) == 1 || _inventory.OwnedBows.Contains(Rewards.MissionChest.BowId) ? 1 : 0;
        int vip = _inventory.VipAccess.Value;
        var ownedOutfits = _inventory.OwnedOutfits.Values;

        SetFill(_blackListProgress, MainPanelProgress.BlackList(_progress.Level.Value, _progress.BlackListStart.Value, _progress.BlackListEnd.Value));
        SetFill(_bowStoreProgress, MainPanelProgress.BowStore(lockedOrdinaryBows, vip, isStarterPack, isNoelPack, isRewarded));
        SetFill(_outfitStoreProgress, MainPanelProgress.OutfitStore(ownedOutfits.Count, vip, isNoelPack));

        var missions = World.Services.TryGet<IDailyMissionMenu>();
        if (missions is not null) missions.UpdateMissionIconOnHome();
        else _missionNotice?.SetActive(false);

        bool outfitNotice = StoreNotices.CanUpgradeSomeOutfit(ownedOutfits, _inventory.OutfitLevels.Values, outfitUpgradeCost, _wallet.Gold.Value);
        World.Log.Info(outfitNotice ? "true outfitstore" : "false outfitstore");
        _outfitStoreNotice?.SetActive(outfitNotice);

        bool bowNotice = StoreNotices.CanUpgradeSomeBow(World.Services.Get<UpgradeManager>().BowPieces, _inventory.BowLevels.Values, bowItems);
        World.Log.Info(bowNotice ? "true bowstore" : "false bowstore");
        _bowStoreNotice?.SetActive(bowNotice);
    }

    /// <summary>Writes the level and best-score lines.</summary>
    public void ShowTexts()
    {
        ShowLevel();
        ShowBestScore();
    }

    private void ShowLevel()
    {
        if (_level is not null) _level.Text = _words.LevelLine(_progress.Level.Value);
    }

    private void ShowBestScore()
    {
        if (_best is not null) _best.Text = _words.best + " " + NumberText.Format(_progress.BestScore.Value);
    }

    private static void SetFill(UiImage? bar, float fraction)
    {
        if (bar is not null) bar.FillAmount = fraction;
    }
}
