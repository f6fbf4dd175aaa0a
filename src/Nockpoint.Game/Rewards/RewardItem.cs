namespace Nockpoint.Game.Rewards;

/// <summary>What one slot of the chest reward panel shows.</summary>
public enum RewardItem
{
    Coin,
    Heal,
    Shield,
}
