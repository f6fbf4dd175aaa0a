using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Services;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

// The store lists the main panel counts from, and the store and offer panels it opens. The panels are plain
// for now: a title, what the player owns, and a way back.
public sealed partial class UIManager
{
    /// <summary>The store items the main panel counts from.</summary>
    public StoreStock Stock { get; } = new();

    private Func<int, int>? _outfitCostUpgrade;

    /// <summary>Rebuilds every bow item's owned state and the list of ordinary bows still locked.</summary>
    public void OnStartBowStorePanel()
    {
        Stock.RefreshBows(Assets.bows, Inventory, Prefs);
        BowStore.SetInfo(FormatNumber(Stock.OwnedBows) + " / " + FormatNumber(Stock.Bows.Count));
    }

    /// <summary>Checks the outfit missions and presents outfits newly won. No outfit is won by a mission yet, so the lists stand.</summary>
    public void UpdateListOutfitUnlockeds()
    {
        OutfitStore.SetInfo(FormatNumber(Inventory.OwnedOutfits.Count) + " / " + FormatNumber((int)MainPanelProgress.OutfitCount));
    }

    public void PressedBowStoreBtnMainPanel()
    {
        OnStartBowStorePanel();
        OpenStore(bowStorePanel);
    }

    public void PressedOutFitBtnMainPanel()
    {
        UpdateListOutfitUnlockeds();
        OpenStore(outfitPanel);
    }

    public void PressedBlackListBtnMainPanel()
    {
        Main.GameObject.SetActive(false);
        BlackList.Open();
    }

    public void PressedWatchAdsBonusMainPanel() => watchAdsBonusPanel?.SetActive(true);

    public void OnStartStarterPackPanel() => starterPackPanel?.SetActive(true);

    public void PressedBackBtnBowStorePanel() => CloseToMainPanel(bowStorePanel);

    public void PressedBackBtnOutFitPanel()
    {
        UpdateListOutfitUnlockeds();
        CloseToMainPanel(outfitPanel);
    }

    public void PressedBackBtnBlackListPanel()
    {
        BlackList.Close();
        CloseToMainPanel(blackListPanel);
    }

    public void PressedBackBtnCoinStorePanel()
    {
        CoinStore.GameObject.SetActive(false);
        UpdateListOutfitUnlockeds();
        OnHome();
        if (BowStore.GameObject.ActiveSelf || OutfitStore.GameObject.ActiveSelf) return;
        Main.GameObject.SetActive(true);
    }

    public void PressedBackBtnVipAccesPanel()
    {
        vipAccessPanel?.SetActive(false);
        GoldBar.GameObject.SetActive(true);
    }

    public void PressedBackBtnNoelPackPanel()
    {
        noelPackPanel?.SetActive(false);
        GoldBar.GameObject.SetActive(true);
    }

    public void PressedBackWatchAdsBonusPanel() => watchAdsBonusPanel?.SetActive(false);

    public void PressedBackBtnStarterPanel() => starterPackPanel?.SetActive(false);

    // The outfit store reads each outfit's upgrade price from its template; until outfits are in the game no
    // price is known and no outfit shows the notice.
    private int OutfitCostUpgrade(int templateIndex) => -1;

    private void OpenStore(GameObject panel)
    {
        Main.GameObject.SetActive(false);
        panel.SetActive(true);
        AdTriggers.OnStartShop();
    }

    private void CloseToMainPanel(GameObject panel)
    {
        panel.SetActive(false);
        Main.GameObject.SetActive(true);
        OnHome();
    }
}
