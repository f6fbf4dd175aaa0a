using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Services;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

// The store lists the main panel counts from, and the store and offer panels it opens. The panels are plain
// for now: a title, what the player owns, and a way back.
public sealed partial class UIManager
{
    /// <summary>Every bow item, by bow id.</summary>
    public readonly List<BowUI> bowUI = new();

    /// <summary>Ordinary bows not yet owned.</summary>
    public readonly List<BowUI> bowlockeds = new();

    /// <summary>Every outfit item, by template index.</summary>
    public readonly List<AccessoryUI> outfitUI = new();

    public readonly List<AccessoryUI> outfitLockeds = new();

    /// <summary>Outfits unlocked and waiting to be presented.</summary>
    public readonly List<AccessoryUI> newOutfits = new();

    private Func<int, int>? _outfitCostUpgrade;

    /// <summary>Rebuilds every bow item's owned state and the list of ordinary bows still locked.</summary>
    public void OnStartBowStorePanel()
    {
        var bows = World.Services.Get<GameController>().bows;
        var plain = Prefs.Plain;
        if (bowUI.Count != bows.Length)
        {
            bowUI.Clear();
            foreach (var bow in bows) bowUI.Add(new BowUI { ID = bow.Id, nameBow = bow.Name });
            MarkSpecialBows();
        }

        bowlockeds.Clear();
        foreach (var item in bowUI)
        {
            bool owned = item.isVipAccess ? Inventory.VipAccess.Value == 1
                : item.isStarterPack ? plain.GetInt(PreferenceKeys.isStarterPack) == 1
                : item.isDailyMission ? plain.GetInt(PreferenceKeys.isRewarded) == 1
                : item.isNoel ? plain.GetInt(PreferenceKeys.isNoelPack) == 1
                : Inventory.OwnedBows.Contains(item.ID);
            item.UpdateMission(owned);
            if (!owned && item.ID < MainPanelProgress.OrdinaryBows) bowlockeds.Add(item);
        }
        BowStore.SetInfo(FormatNumber(bowUI.Count - CountLocked()) + " / " + FormatNumber(bowUI.Count));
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
        BlackList.SetInfo(Words.level + " " + FormatNumber(Progress.BlackListStart.Value) + " - " + FormatNumber(Progress.BlackListEnd.Value));
        Main.GameObject.SetActive(false);
        BlackList.GameObject.SetActive(true);
    }

    public void PressedWatchAdsBonusMainPanel() => watchAdsBonusPanel?.SetActive(true);

    public void OnStartStarterPackPanel() => starterPackPanel?.SetActive(true);

    public void PressedBackBtnBowStorePanel() => CloseToMainPanel(bowStorePanel);

    public void PressedBackBtnOutFitPanel()
    {
        UpdateListOutfitUnlockeds();
        CloseToMainPanel(outfitPanel);
    }

    public void PressedBackBtnBlackListPanel() => CloseToMainPanel(blackListPanel);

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
        World.Services.Get<AdTriggerTracker>().OnStartShop();
    }

    private void CloseToMainPanel(GameObject panel)
    {
        panel.SetActive(false);
        Main.GameObject.SetActive(true);
        OnHome();
    }

    private void MarkSpecialBows()
    {
        // Ids 30 to 34: the VIP bow, the starter-pack bow, the mission bow and the two holiday bows.
        for (int i = MainPanelProgress.OrdinaryBows; i < bowUI.Count; i++)
        {
            var item = bowUI[i];
            switch (i)
            {
                case 30: item.isVipAccess = true; break;
                case 31: item.isStarterPack = true; break;
                case 32: item.isDailyMission = true; break;
                default: item.isNoel = true; break;
            }
        }
    }

    private int CountLocked()
    {
        int locked = 0;
        foreach (var item in bowUI)
        {
            if (!item.canUse) locked++;
        }
        return locked;
    }
}
