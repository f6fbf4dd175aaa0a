using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

// The main panel's buttons and its refresh.
public sealed partial class UIManager
{
    /// <summary>The main panel.</summary>
    public MainPanel Main { get; internal set; } = null!;

    /// <summary>The main panel's object, for those who show things with it.</summary>
    public GameObject mainPanel => Main.GameObject;

    /// <summary>Refreshes the main panel's progress bars and notices from the stored data.</summary>
    public void OnHome() => Main.Refresh(Stock.LockedBows.Count, Stock.Bows.Count, _outfitCostUpgrade ??= OutfitCostUpgrade);

    /// <summary>The level and best-score lines follow the progress by themselves; this writes them again.</summary>
    public void SetLevelTxtMainPanel() => Main.ShowTexts();

    public void PressedSettingBtnMainPanel()
    {
        Main.GameObject.SetActive(false);
        Settings.GameObject.SetActive(true);
    }

    public void PressedCoinStoreMainPanel()
    {
        Main.GameObject.SetActive(false);
        CoinStore.Open(Inventory.Heal.Value, Inventory.Shield.Value, Wallet.Gold.Value);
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

    /// <summary>Closes the missions panel.</summary>
    public void PressedBackBtnMissionPanel()
    {
        World.Services.TryGet<IDailyMissionMenu>()?.PressedBackBtnDailyMissionPanel();
        missionPanel?.SetActive(false);
        OnHome();
    }

    /// <summary>The gift button: a ready gift's gold is shown by the gold-gift effect and paid.</summary>
    public void PressedGiftBtnMainPanel()
    {
        int gold = Gift.Collect();
        if (gold <= 0) return;
        Wallet.Credit(gold, GoldReason.Gift);
        GoldGift.Show(gold);
    }
}
