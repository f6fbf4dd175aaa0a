namespace Nockpoint.Game.Rewards;

/// <summary>
/// One chest of the watch-ads bonus: the items and gold it pays besides its bow, the bow ids its bow is drawn from,
/// and the two slots the reward panel shows for it.
/// </summary>
public sealed record WatchAdsChest(int Heal, int Shield, int Gold, int[] BowPool, RewardItem FirstSlot, RewardItem SecondSlot)
{
    /// <summary>The text under a slot: gold as "+N", items as "xN".</summary>
    public string SlotText(RewardItem item) => item switch
    {
        RewardItem.Coin => "+" + Gold.ToString(System.Globalization.CultureInfo.InvariantCulture),
        RewardItem.Heal => "x" + Heal.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => "x" + Shield.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
