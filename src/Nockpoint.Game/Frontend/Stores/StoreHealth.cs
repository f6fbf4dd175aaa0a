using Nockpoint.Game.Content;

namespace Nockpoint.Game.Frontend.Stores;

/// <summary>The hit points the stores show for the player: a base of 6, plus the outfit's own once it has been upgraded.</summary>
public static class StoreHealth
{
    public const float Base = 6f;

    /// <summary>The bow store's figure for the equipped outfit: the base alone until the outfit has a level.</summary>
    public static float Shown(OutfitData outfit, int level) =>
        level < 1 ? Base : outfit.hpAdded + Base + outfit.hpUpgraded * level;

    /// <summary>The outfit store's figure for an outfit: its own hit points always, its upgrades once it has a level.</summary>
    public static float OfOutfit(OutfitData outfit, int level) =>
        outfit.hpAdded + Base + (level > 0 ? outfit.hpUpgraded * level : 0f);
}
