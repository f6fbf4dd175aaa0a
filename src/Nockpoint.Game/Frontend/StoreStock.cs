using Nockpoint.Game.Content;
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
                : item.isDailyMission ? plain.GetInt(PreferenceKeys.isRewarded) == 1
                : item.isNoel ? plain.GetInt(PreferenceKeys.isNoelPack) == 1
                : inventory.OwnedBows.Contains(item.ID);
            item.UpdateMission(owned);
            if (!owned && item.ID < MainPanelProgress.OrdinaryBows) LockedBows.Add(item);
        }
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
