using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

// The panel that presents a bow or an outfit just won, and its two buttons: equip it, or keep what is equipped.
public sealed partial class UIManager
{
    /// <summary>The panel's own sound as it opens.</summary>
    public const string GetNewWeaponClip = "getNewWeapon";

    /// <summary>The plate and the sparks shown with the panel.</summary>
    public GameObject? newBowPanel;

    public GameObject? effectNewBow;

    /// <summary>The name of the bow or outfit presented.</summary>
    public UiLabel? nameNewWeapon;

    /// <summary>The holder the presented bow's picture is placed under.</summary>
    public GameObject? newBowGetNewWeaponPanel;

    /// <summary>The figure that wears a presented outfit.</summary>
    public UiImage? animGetNewWeapon;

    /// <summary>The panel's title: a new bow or a new outfit.</summary>
    public UiLabel? titleGetNewWeaponPanel;

    /// <summary>The panel presents a bow (<see cref="idCurrentBowUnlock"/>); otherwise an outfit (<see cref="idCurrentOutfitUnlock"/>).</summary>
    public bool isEquipBow;

    /// <summary>The bow id presented.</summary>
    public int idCurrentBowUnlock;

    /// <summary>The outfit presented, counted from 1.</summary>
    public int idCurrentOutfitUnlock;

    /// <summary>The watch-ads bonus panel opens again once the presented bow is equipped or declined.</summary>
    public bool isOpenWatchAdsPanel;

    /// <summary>Equips the item presented and closes the panel; the next queued outfit, if any, is presented.</summary>
    public void PressedEquipGetNewWeaponPanel()
    {
        var profile = Profile;
        var plain = Prefs.Plain;
        HideGetNewWeaponPanel();
        if (isEquipBow)
        {
            profile.currentBow = idCurrentBowUnlock;
            plain.SetInt(PreferenceKeys.curBow, profile.currentBow);
            DestroyNewBowPicture();
            if (bowStorePanel is { ActiveSelf: true }) OnStartBowStorePanel();
            if (isOpenWatchAdsPanel) PressedWatchAdsBonusMainPanel();
        }
        else
        {
            profile.currentOutfit = idCurrentOutfitUnlock - 1;
            plain.SetInt(PreferenceKeys.curOutfit, profile.currentOutfit);
            if (outfitPanel is { ActiveSelf: true }) UpdateListOutfitUnlockeds();
            animGetNewWeapon?.GameObject.SetActive(false);
        }
        PresentNextNewOutfit();
    }

    /// <summary>Closes the panel keeping what is equipped; the item stays won. The next queued outfit, if any, is presented.</summary>
    public void PressedNoThankGetNewWeaponPanel()
    {
        HideGetNewWeaponPanel();
        if (isEquipBow)
        {
            DestroyNewBowPicture();
            if (isOpenWatchAdsPanel) PressedWatchAdsBonusMainPanel();
        }
        else
        {
            animGetNewWeapon?.GameObject.SetActive(false);
        }
        PresentNextNewOutfit();
    }

    /// <summary>Opens the panel on a bow: its name and a copy of its picture.</summary>
    private void PresentNewBow(BowUI bow)
    {
        newBowPanel?.SetActive(true);
        effectNewBow?.SetActive(true);
        if (nameNewWeapon is not null) nameNewWeapon.Text = bow.nameBow;
        if (titleGetNewWeaponPanel is not null) titleGetNewWeaponPanel.Text = Words.Current.NewBow;
        idCurrentBowUnlock = bow.ID;
        animGetNewWeapon?.GameObject.SetActive(false);
        getNewWeaponPanel?.SetActive(true);
        Sound?.SetAudioOther(GetNewWeaponClip);
        DestroyNewBowPicture();
        if (newBowGetNewWeaponPanel is not null)
        {
            var picture = UiNode.Stretched(newBowGetNewWeaponPanel, "Bow");
            picture.GameObject.AddComponent(new UiImage { Sprite = new BowIconSprite() });
        }
        isEquipBow = true;
    }

    /// <summary>Opens the panel on an outfit: its name and the figure wearing it.</summary>
    private void PresentNewOutfit(AccessoryUI outfit)
    {
        getNewWeaponPanel?.SetActive(true);
        if (nameNewWeapon is not null) nameNewWeapon.Text = outfit.nameOutfit;
        if (titleGetNewWeaponPanel is not null) titleGetNewWeaponPanel.Text = Words.Current.NotiNewOutfit;
        Sound?.SetAudioOther(GetNewWeaponClip);
        if (animGetNewWeapon is not null)
        {
            animGetNewWeapon.Color = StickManPreviewSprite.OutfitColour(outfit.ID - 1);
            animGetNewWeapon.GameObject.SetActive(true);
        }
        newBowPanel?.SetActive(true);
        effectNewBow?.SetActive(true);
        idCurrentOutfitUnlock = outfit.ID;
        DestroyNewBowPicture();
        isEquipBow = false;
    }

    private void HideGetNewWeaponPanel()
    {
        effectNewBow?.SetActive(false);
        getNewWeaponPanel?.SetActive(false);
        newBowPanel?.SetActive(false);
    }

    // The presented outfit leaves the queue; the one after it, if any, is presented next.
    private void PresentNextNewOutfit()
    {
        if (newOutfits.Count == 0) return;
        newOutfits.RemoveAt(0);
        if (newOutfits.Count > 0) GetOutfitUnlockOutfitPanel(newOutfits[0]);
    }

    private void DestroyNewBowPicture()
    {
        var holder = newBowGetNewWeaponPanel?.Transform;
        if (holder is null) return;
        for (int i = holder.ChildCount - 1; i >= 0; i--) World.Destroy(holder.GetChild(i).GameObject);
    }
}
