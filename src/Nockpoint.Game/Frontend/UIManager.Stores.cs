using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Services;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Stores;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

// The store lists the main panel counts from, and the store and offer panels it opens.
public sealed partial class UIManager
{
    /// <summary>The store items the main panel counts from.</summary>
    public StoreStock Stock { get; } = new();

    private Func<int, int>? _outfitCostUpgrade;

    private OutfitMissionProgress? _missionProgress;

    /// <summary>Rebuilds every bow item's owned state and the list of ordinary bows still locked.</summary>
    public void OnStartBowStorePanel()
    {
        Stock.RefreshBows(Assets.bows, Inventory, Prefs);
        BowStore.Refresh();
    }

    /// <summary>
    /// Checks the outfit missions: outfits whose mission is fulfilled are recorded as owned and presented one after
    /// the other on the new-item panel.
    /// </summary>
    public void UpdateListOutfitUnlockeds()
    {
        _missionProgress ??= new OutfitMissionProgress(Prefs, Progress, Wallet);
        Stock.RefreshOutfits(World.Services.Get<GameData>(), Inventory, Prefs, _missionProgress);
        OutfitStore.Refresh();
        // While the panel shows something else, its buttons present the outfits waiting, one after the other.
        PresentNextNewOutfit();
    }

    public void PressedBowStoreBtnMainPanel()
    {
        OnStartBowStorePanel();
        OpenStore(bowStorePanel);
        BowStore.Open();
    }

    public void PressedOutFitBtnMainPanel()
    {
        UpdateListOutfitUnlockeds();
        OpenStore(outfitPanel);
        OutfitStore.Open();
    }

    /// <summary>Gold a rewarded video watched from a store pays.</summary>
    public const int StoreVideoGold = 350;

    public void PressedWatchVideoBowStorePanel() => ShowRewardedVideo(RewardedVideoLoadedLog, PayStoreVideo);

    public void PressedWatchVideooutfitPanel() => ShowRewardedVideo(RewardedVideoLoadedLog, PayStoreVideo);

    private void PayStoreVideo()
    {
        CountWatchedVideo();
        ShowGoldGiftEffect(StoreVideoGold);
        Wallet.Credit(StoreVideoGold, GoldReason.Advert);
    }

    public void PressedBlackListBtnMainPanel()
    {
        Main.GameObject.SetActive(false);
        BlackList.Open();
    }

    public void PressedWatchAdsBonusMainPanel() => OnStartWatchAdsBonusPanel();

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

    public void PressedBackBtnNoelPackPanel()
    {
        noelPackPanel?.SetActive(false);
        GoldBar.GameObject.SetActive(true);
    }

    // The base upgrade price of an outfit, for the main panel's notice.
    private int OutfitCostUpgrade(int templateIndex)
    {
        var outfits = World.Services.Get<GameData>().Outfits;
        return templateIndex >= 0 && templateIndex < outfits.Count ? outfits[templateIndex].costUpgrade : -1;
    }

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
