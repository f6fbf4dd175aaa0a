namespace Nockpoint.Game.Frontend;

/// <summary>When the store buttons of the main menu carry their notice badge: something can be upgraded right now.</summary>
public static class StoreNotices
{
    /// <summary>A bow has enough pieces for its next upgrade: pieces beyond the first copy reach 3 × level + 3.</summary>
    public static bool CanUpgradeSomeBow(IReadOnlyList<int> bowPiece, IReadOnlyList<int> bowLevel, int bowItems)
    {
        int count = Math.Min(bowItems, Math.Min(bowPiece.Count, bowLevel.Count));
        for (int i = 0; i < count; i++)
        {
            if (bowPiece[i] - 1 >= 3 * bowLevel[i] + 3) return true;
        }
        return false;
    }

    /// <summary>
    /// An unlocked outfit (ids from 1) whose next upgrade, its base price doubled once per level, costs strictly
    /// less than the gold. <paramref name="costUpgrade"/> gives the base price of a template index, or a negative
    /// number for an outfit whose price is not known, which is skipped.
    /// </summary>
    public static bool CanUpgradeSomeOutfit(IReadOnlyList<int> outfitUnlockeds, IReadOnlyList<int> outfitLevel, Func<int, int> costUpgrade, int gold)
    {
        for (int i = 0; i < outfitUnlockeds.Count; i++)
        {
            int index = outfitUnlockeds[i] - 1;
            if (index < 0 || index >= outfitLevel.Count) continue;
            int cost = costUpgrade(index);
            if (cost < 0) continue;
            int level = Math.Clamp(outfitLevel[index], 0, 30);
            if ((double)cost * (1L << level) < gold) return true;
        }
        return false;
    }
}
