using Nockpoint.Game.Rewards;

namespace Nockpoint.Game.Content;

/// <summary>What the rewarded-video offers pay: the watch-ads bonus's five chests, the starter pack and the recompense.</summary>
public sealed class AdvertRewardData
{
    /// <summary>The day's chests in the order they are claimed; always <see cref="WatchAdsChests.Count"/> of them.</summary>
    public required IReadOnlyList<WatchAdsChest> Chests { get; init; }

    /// <summary>The starter pack's bow, given with the first pack only.</summary>
    public required int StarterPackBow { get; init; }

    /// <summary>Heals and shields each that every starter pack pays.</summary>
    public required int StarterPackItems { get; init; }

    public required int StarterPackGold { get; init; }

    /// <summary>Heals and shields each that the recompense pays.</summary>
    public required int RecompenseItems { get; init; }

    public required int RecompenseGold { get; init; }
}
