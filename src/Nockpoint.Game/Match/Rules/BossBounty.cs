using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Match.Rules;

/// <summary>What killing the boss pays: score and coins (one gold each). A boss brings no experience.</summary>
public readonly record struct BossBounty(int Score, int Coins, bool IsHeadshot)
{
    /// <summary>The draw of the base coins: 3 or 4 (the upper bound is excluded).</summary>
    public const int MinCoins = 3;

    public const int MaxCoinsExcluded = 5;

    /// <summary>
    /// An arrow (or burn) kill at <paramref name="level"/> with <paramref name="coins"/> drawn: 5 × L score, or on the head
    /// 10 × L and three times the coins. A VIP player gets half as many coins again (rounded down).
    /// </summary>
    public static BossBounty ForArrowKill(BodyPartKind part, int level, int coins, bool isVip)
    {
        bool head = part == BodyPartKind.Head;
        if (head) coins *= 3;
        return new BossBounty(head ? 10 * level : 5 * level, WithVip(coins, isVip), head);
    }

    /// <summary>An explosion kill: the body-kill score and the drawn coins, the VIP bonus included, never a headshot.</summary>
    public static BossBounty ForExplosionKill(int level, int coins, bool isVip) => new(5 * level, WithVip(coins, isVip), false);

    private static int WithVip(int coins, bool isVip) => isVip ? coins + coins / 2 : coins;
}
