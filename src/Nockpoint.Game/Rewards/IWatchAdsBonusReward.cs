namespace Nockpoint.Game.Rewards;

/// <summary>
/// The watch-ads bonus as the black-list trade offer uses it: while it still has a reward for today, a traded gift
/// is swapped for that reward. Registered in the world's services by the bonus's owner; without one the trade
/// doubles the gold.
/// </summary>
public interface IWatchAdsBonusReward
{
    /// <summary>Whether the bonus still has a reward to give today.</summary>
    bool HasNext { get; }

    /// <summary>The bow id the next reward gives, for the offer's picture.</summary>
    int NextBowId { get; }

    /// <summary>Pays the next reward at once, without an advert and without opening the bonus's panel.</summary>
    void PayNext();
}
