using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Stores;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// The items of the stores as the main panel counts them: every bow with whether it is owned, the ordinary bows
/// still locked, the outfit items, and the outfits won and waiting to be presented. What is owned comes from the
/// inventory and the offers' flags; these lists only sort it for the panels.
/// </summary>
public sealed class StoreStock
{
    /// <summary>Every bow item, by bow id.</summary>
    public List<BowUI> Bows { get; } = new();

    /// <summary>Ordinary bows not yet owned.</summary>
    public List<BowUI> LockedBows { get; } = new();

    /// <summary>Every outfit item, by template index.</summary>
    public List<AccessoryUI> Outfits { get; } = new();

    public List<AccessoryUI> LockedOutfits { get; } = new();

    /// <summary>Outfits won and waiting to be presented, the one on show first.</summary>
    public List<AccessoryUI> NewOutfits { get; } = new();

    /// <summary>Bow items owned.</summary>
    public int OwnedBows
    {
        get
        {
            int owned = 0;
            foreach (var item in Bows)
            {
                if (item.canUse) owned++;
            }
            return owned;
        }
    }

    /// <summary>Rebuilds every bow item's owned state and the list of ordinary bows still locked.</summary>
    public void RefreshBows(IReadOnlyList<BowData> bows, Inventory inventory, Preferences preferences)
    {
        ArgumentNullException.ThrowIfNull(bows);
        ArgumentNullException.ThrowIfNull(inventory);
        ArgumentNullException.ThrowIfNull(preferences);
        if (Bows.Count != bows.Count)
        {
            Bows.Clear();
            foreach (var bow in bows) Bows.Add(new BowUI { ID = bow.Id, nameBow = bow.Name });
            MarkSpecialBows();
        }

        var plain = preferences.Plain;
        LockedBows.Clear();
        foreach (var item in Bows)
        {
            bool owned = item.isVipAccess ? inventory.IsVip
                : item.isStarterPack ? plain.GetInt(PreferenceKeys.isStarterPack) == 1
                // The week's chest flag goes back to 0 each new week; the copies it gave stay the player's.
                : item.isDailyMission ? plain.GetInt(PreferenceKeys.isRewarded) == 1 || inventory.OwnedBows.Contains(item.ID)
                : item.isNoel ? plain.GetInt(PreferenceKeys.isNoelPack) == 1
                : inventory.OwnedBows.Contains(item.ID);
            item.UpdateMission(owned);
            if (!owned && item.ID < MainPanelProgress.OrdinaryBows) LockedBows.Add(item);
        }
    }

    /// <summary>
    /// Evaluates every outfit item: owned ones, special ones by their flags, and the missions of the pages that
    /// sell nothing. An outfit whose mission is fulfilled is recorded as owned at once and queued in
    /// <see cref="NewOutfits"/> to be presented; returns how many were queued.
    /// </summary>
    public int RefreshOutfits(GameData data, Inventory inventory, Preferences preferences, OutfitMissionProgress progress)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(inventory);
        if (Outfits.Count != data.Outfits.Count)
        {
            Outfits.Clear();
            foreach (var outfit in data.Outfits)
            {
                Outfits.Add(new AccessoryUI
                {
                    ID = outfit.Id + 1, nameOutfit = outfit.nameOutfit, mission = outfit.Mission, countMission = outfit.countMission,
                    isVipAccess = outfit.Id == GameData.VipOutfit, isNoel = outfit.Id == GameData.HolidayOutfit,
                });
            }
        }

        int queued = 0;
        LockedOutfits.Clear();
        foreach (var item in Outfits)
        {
            if (item.isVipAccess || item.isNoel)
            {
                item.canUse = item.isVipAccess ? inventory.IsVip : preferences.Plain.GetInt(PreferenceKeys.isNoelPack) == 1;
                continue;
            }
            if (inventory.OwnedOutfits.Contains(item.ID))
            {
                item.canUse = true;
                continue;
            }
            item.canUse = false;
            item.valueMission = item.countMission;
            item.valueCurrent = item.mission == OutfitMission.None ? 0 : progress.Of(item.mission);
            if (PagePrice(data, item.TemplateIndex) <= 0 && item.mission != OutfitMission.None && item.valueCurrent >= item.countMission)
            {
                // Won by its mission: recorded now, presented in turn.
                inventory.OwnedOutfits.AddUnique(item.ID);
                item.canUse = true;
                if (!NewOutfits.Contains(item)) NewOutfits.Add(item);
                queued++;
                continue;
            }
            LockedOutfits.Add(item);
        }
        return queued;
    }

    /// <summary>The random-unlock price of the outfit store's page holding the outfit; 0 for a mission page.</summary>
    public static int PagePrice(GameData data, int templateIndex)
    {
        int page = StoreLayout.PageOf(data.Stores.OutfitPages, templateIndex);
        return page < 0 ? 0 : data.Stores.OutfitPages[page].Price;
    }

    private void MarkSpecialBows()
    {
        // Ids 30 to 34: the VIP bow, the starter-pack bow, the two holiday bows and the mission chest's bow.
        for (int i = MainPanelProgress.OrdinaryBows; i < Bows.Count; i++)
        {
            var item = Bows[i];
            switch (i)
            {
                case 30: item.isVipAccess = true; break;
                case 31: item.isStarterPack = true; break;
                case 34: item.isDailyMission = true; break;
                default: item.isNoel = true; break;
            }
        }
    }
}
