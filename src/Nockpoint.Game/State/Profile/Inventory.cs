using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Game.State.Profile;

/// <summary>What the player owns and wears: bows and outfits with their upgrade levels, the equipped ones, the
/// heal and shield items, and the VIP access.</summary>
public sealed class Inventory
{
    public Inventory(Preferences preferences, ILog log)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        var plain = preferences.Plain;
        CurrentBow = new StoredInt(plain, PreferenceKeys.curBow);
        CurrentOutfit = new StoredInt(plain, PreferenceKeys.curOutfit, NoOutfit);
        Heal = new StoredInt(plain, PreferenceKeys.heal);
        Shield = new StoredInt(plain, PreferenceKeys.shield);
        VipAccess = new StoredInt(plain, PreferenceKeys.isVipAccess);
        OwnedBows = new StoredIntList(plain, PreferenceKeys.bowUnlocked, log);
        OwnedOutfits = new StoredIntList(plain, PreferenceKeys.outfitUnlocked, log);
        BowLevels = new StoredIntList(plain, PreferenceKeys.bowLevel, log);
        OutfitLevels = new StoredIntList(plain, PreferenceKeys.outfitLevel, log);
    }

    /// <summary>The outfit id that means "no outfit".</summary>
    public const int NoOutfit = -1;

    /// <summary>The equipped bow's id ("CurBow").</summary>
    public StoredInt CurrentBow { get; }

    /// <summary>The equipped outfit's id, <see cref="NoOutfit"/> for none ("CurOutfit").</summary>
    public StoredInt CurrentOutfit { get; }

    /// <summary>Heal items in stock ("Heal").</summary>
    public StoredInt Heal { get; }

    /// <summary>Shield items in stock ("Shield").</summary>
    public StoredInt Shield { get; }

    /// <summary>1 once the VIP access is granted ("IsVipAccess").</summary>
    public StoredInt VipAccess { get; }

    public bool IsVip => VipAccess.Value == 1;

    /// <summary>Ids of the bows owned ("BowUnlocked").</summary>
    public StoredIntList OwnedBows { get; }

    /// <summary>Ids of the outfits owned ("OutfitUnlocked").</summary>
    public StoredIntList OwnedOutfits { get; }

    /// <summary>Upgrade level by bow id ("BowLevel").</summary>
    public StoredIntList BowLevels { get; }

    /// <summary>Upgrade level by outfit id ("OutfitLevel").</summary>
    public StoredIntList OutfitLevels { get; }

    public void Load()
    {
        CurrentBow.Load();
        CurrentOutfit.Load();
        Heal.Load();
        Shield.Load();
        VipAccess.Load();
        OwnedBows.Load();
        OwnedOutfits.Load();
        BowLevels.Load();
        OutfitLevels.Load();
    }

    public int BowLevel(int bowId) => BowLevels.GetOrDefault(bowId);

    public int OutfitLevel(int outfitId) => OutfitLevels.GetOrDefault(outfitId);

    /// <summary>Takes one heal item if there is one. True when it did.</summary>
    public bool TryUseHeal() => TryTakeOne(Heal);

    /// <summary>Takes one shield item if there is one. True when it did.</summary>
    public bool TryUseShield() => TryTakeOne(Shield);

    private static bool TryTakeOne(StoredInt stock)
    {
        if (stock.Value <= 0) return false;
        stock.Set(stock.Value - 1);
        return true;
    }
}
