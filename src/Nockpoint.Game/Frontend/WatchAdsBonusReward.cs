using Nockpoint.Game.Rewards;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// The watch-ads bonus as the black list's trade sees it: today's next chest, paid by the same step a watched video
/// pays it with, so its items, gold and bow copy go through the one path and the chest counts as claimed.
/// </summary>
internal sealed class WatchAdsBonusReward : IWatchAdsBonusReward
{
    private readonly UIManager _ui;

    public WatchAdsBonusReward(UIManager ui) => _ui = ui;

    public bool HasNext => _ui.ChestsClaimed < WatchAdsChests.Count;

    public int NextBowId => HasNext ? _ui.DayChestBows()[_ui.ChestsClaimed] : -1;

    // The chest's reward panel opens over the trade; the bonus's own panel stays closed afterwards.
    public void PayNext() => _ui.GetVideoRewardWatchAdsBonusPanel(false);
}
