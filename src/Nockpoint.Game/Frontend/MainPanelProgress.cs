namespace Nockpoint.Game.Frontend;

/// <summary>The fill fractions of the main menu's three progress bars.</summary>
public static class MainPanelProgress
{
    /// <summary>Bows the bow-store bar counts: the 30 ordinary bows and five special ones.</summary>
    public const float BowCount = 35f;

    /// <summary>Outfits the outfit-store bar counts.</summary>
    public const float OutfitCount = 20f;

    /// <summary>The ordinary bows, owned by being unlocked; the others are owned by a flag.</summary>
    public const int OrdinaryBows = 30;

    /// <summary>How far the current black-list run has got: levels passed of the run's levels.</summary>
    public static float BlackList(int level, int startLv, int endLv) => (float)(level - startLv) / (endLv - startLv + 1);

    /// <summary>
    /// Bows owned of 35: ordinary bows not locked, plus the VIP bow, the starter-pack bow, the two holiday bows
    /// and the mission bow by their flags (each flag counts when it is 1).
    /// </summary>
    public static float BowStore(int lockedOrdinaryBows, int isVipAccess, int isStarterPack, int isNoelPack, int isRewarded)
    {
        int owned = OrdinaryBows - lockedOrdinaryBows
            + (isVipAccess == 1 ? 1 : 0) + (isStarterPack == 1 ? 1 : 0) + (isNoelPack == 1 ? 2 : 0) + (isRewarded == 1 ? 1 : 0);
        return owned / BowCount;
    }

    /// <summary>Outfits owned of 20: the unlocked ones, the VIP outfit and the holiday outfit by their flags.</summary>
    public static float OutfitStore(int unlockedOutfits, int isVipAccess, int isNoelPack) =>
        (unlockedOutfits + (isVipAccess == 1 ? 1 : 0) + (isNoelPack == 1 ? 1 : 0)) / OutfitCount;
}
