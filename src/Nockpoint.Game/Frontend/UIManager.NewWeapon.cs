using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend.Panels;

namespace Nockpoint.Game.Frontend;

// The new-item panel's two buttons: equip the bow or outfit just won, or keep what is equipped.
public sealed partial class UIManager
{
    /// <summary>The panel's own sound as it opens.</summary>
    public const string GetNewWeaponClip = NewItemPanel.OpenClip;

    /// <summary>The panel that presents a bow or an outfit just won.</summary>
    public NewItemPanel NewItem { get; internal set; } = null!;

    public GameObject getNewWeaponPanel => NewItem.GameObject;

    /// <summary>The watch-ads bonus panel opens again once the presented bow is equipped or declined.</summary>
    public bool isOpenWatchAdsPanel { get; set; }

    /// <summary>Equips the item presented and closes the panel; the next outfit waiting, if any, is presented.</summary>
    public void PressedEquipGetNewWeaponPanel()
    {
        bool bow = NewItem.PresentsBow;
        DropPresentedOutfit();
        NewItem.Equip();
        if (bow)
        {
            if (bowStorePanel is { ActiveSelf: true })
            {
                OnStartBowStorePanel();
                BowStore.ShowEquipped();
            }
            if (isOpenWatchAdsPanel) PressedWatchAdsBonusMainPanel();
        }
        else if (outfitPanel is { ActiveSelf: true })
        {
            OutfitStore.ShowEquipped();
            UpdateListOutfitUnlockeds();
        }
        PresentNextNewOutfit();
    }

    /// <summary>Closes the panel keeping what is equipped; the item stays won. The next outfit waiting, if any, is presented.</summary>
    public void PressedNoThankGetNewWeaponPanel()
    {
        bool bow = NewItem.PresentsBow;
        DropPresentedOutfit();
        NewItem.Close();
        if (bow && isOpenWatchAdsPanel) PressedWatchAdsBonusMainPanel();
        PresentNextNewOutfit();
    }

    // The queue's first outfit leaves it only once the panel has shown it: a bow presented on the panel meanwhile
    // (a login gift, the VIP bow) keeps it waiting.
    private void DropPresentedOutfit()
    {
        if (Stock.NewOutfits.Count > 0 && !NewItem.PresentsBow && NewItem.OutfitId == Stock.NewOutfits[0].ID) Stock.NewOutfits.RemoveAt(0);
    }

    // The first outfit still waiting, if any, once the panel is free.
    private void PresentNextNewOutfit()
    {
        if (Stock.NewOutfits.Count > 0 && !NewItem.GameObject.ActiveSelf) GetOutfitUnlockOutfitPanel(Stock.NewOutfits[0]);
    }
}
