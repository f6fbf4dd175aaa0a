using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

// The main panel: its texts, its progress bars and notices, and its buttons.
public sealed partial class UIManager
{
    public UiLabel? levelTxtMainPanel;
    public UiLabel? bestScoreTxtMainPanel;

    /// <summary>The VIP offer button; hidden for good once VIP is granted.</summary>
    public GameObject? vipAccessMainPanel;

    public GameObject? iconStarterPack;
    public GameObject? iconNoelPack;

    /// <summary>The watch-ads bonus entry, and its copies on the result panels; shown while chests are left today.</summary>
    public GameObject? watchAdsBonusIcon;


    // Progress bars of the store buttons, fill 0 to 1.
    public UiImage? progressBlackListMainPanel;
    public UiImage? progressOutfitMainPanel;
    public UiImage? progressBowStoreMainPanel;

    // Notice badges: something in that store can be upgraded now.
    public GameObject? noticeBowStore;
    public GameObject? noticeOutfitStore;

    /// <summary>The mission button's notice, kept by the daily missions.</summary>
    public GameObject? noticeMission;

    /// <summary>
    /// Refreshes the main panel from the stored data: the three progress bars, the mission notice and the two
    /// store notices. Everything is worked out afresh, so a missed refresh corrects itself on the next one.
    /// </summary>
    public void OnHome()
    {
        var profile = Profile;
        var plain = Prefs.Plain;
        int isStarterPack = plain.GetInt(PreferenceKeys.isStarterPack);
        int isNoelPack = plain.GetInt(PreferenceKeys.isNoelPack);
        int isRewarded = plain.GetInt(PreferenceKeys.isRewarded);

        SetFill(progressBlackListMainPanel, MainPanelProgress.BlackList(Progress.Level.Value, Progress.BlackListStart.Value, Progress.BlackListEnd.Value));
        SetFill(progressBowStoreMainPanel, MainPanelProgress.BowStore(bowlockeds.Count, Inventory.VipAccess.Value, isStarterPack, isNoelPack, isRewarded));
        SetFill(progressOutfitMainPanel, MainPanelProgress.OutfitStore(outfitUnlockeds.Count, Inventory.VipAccess.Value, isNoelPack));

        UpdateMissionIconOnHome();

        var inventory = World.Services.Get<Inventory>();
        bool outfitNotice = StoreNotices.CanUpgradeSomeOutfit(outfitUnlockeds, inventory.OutfitLevels.Values, _outfitCostUpgrade ??= OutfitCostUpgrade, Wallet.Gold.Value);
        World.Log.Info(outfitNotice ? "true outfitstore" : "false outfitstore");
        noticeOutfitStore?.SetActive(outfitNotice);

        bool bowNotice = StoreNotices.CanUpgradeSomeBow(World.Services.Get<UpgradeManager>().BowPieces, inventory.BowLevels.Values, bowUI.Count);
        World.Log.Info(bowNotice ? "true bowstore" : "false bowstore");
        noticeBowStore?.SetActive(bowNotice);
    }

    /// <summary>Writes the level line of the main panel.</summary>
    public void SetLevelTxtMainPanel()
    {
        if (levelTxtMainPanel is not null) levelTxtMainPanel.Text = LevelText(Progress.Level.Value);
    }

    /// <summary>Writes the best-score line of the main panel.</summary>
    public void SetBestScoreTxtMainPanel()
    {
        if (bestScoreTxtMainPanel is not null) bestScoreTxtMainPanel.Text = Words.best + " " + FormatNumber(Progress.BestScore.Value);
    }

    public void PressedSettingBtnMainPanel()
    {
        mainPanel?.SetActive(false);
        Settings.GameObject.SetActive(true);
    }

    public void PressedCoinStoreMainPanel()
    {
        if (goldTxtCoinStorePanel is not null) goldTxtCoinStorePanel.Text = FormatNumber(Wallet.Gold.Value);
        mainPanel?.SetActive(false);
        coinStorePanel?.SetActive(true);
    }

    public void PressedVipAccessBtnMainPanel()
    {
        GoldBar.GameObject.SetActive(false);
        OpenVipAccessPanel();
    }

    public void PressedNoelPackBtnMainPanel()
    {
        GoldBar.GameObject.SetActive(false);
        noelPackPanel?.SetActive(true);
    }

    /// <summary>The mission button: the daily missions open their panel; without them the plain missions panel opens.</summary>
    public void PressedMissionBtnMainPanel()
    {
        var missions = World.Services.TryGet<IDailyMissionMenu>();
        if (missions is not null)
        {
            missions.PressedBtnMissionMainPanel();
            return;
        }
        missionPanel?.SetActive(true);
    }

    /// <summary>Closes the plain missions panel.</summary>
    public void PressedBackBtnMissionPanel()
    {
        missionPanel?.SetActive(false);
        OnHome();
    }

    private void UpdateMissionIconOnHome()
    {
        var missions = World.Services.TryGet<IDailyMissionMenu>();
        if (missions is not null) missions.UpdateMissionIconOnHome();
        else noticeMission?.SetActive(false);
    }

    /// <summary>The words of the current language; the scene makes the language texts before the controller.</summary>
    private LanguageManager Words => World.Services.Get<LanguageManager>();

    private static void SetFill(UiImage? bar, float fraction)
    {
        if (bar is not null) bar.FillAmount = fraction;
    }
}
