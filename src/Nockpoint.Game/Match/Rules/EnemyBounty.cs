using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Match.Rules;

/// <summary>What killing an enemy pays: score, coins (one gold each) and experience toward the level's boss.</summary>
public readonly record struct EnemyBounty(int Score, int Coins, int Exp, bool IsHeadshot)
{
    /// <summary>
    /// An arrow kill at <paramref name="level"/>: a headshot pays twice the score, 2 coins and 2 experience; any other
    /// part the level as score, 1 coin and 1 experience. A VIP player gets half as many coins again (rounded down).
    /// </summary>
    public static EnemyBounty ForArrowKill(BodyPartKind part, int level, bool isVip)
    {
        bool head = part == BodyPartKind.Head;
        int coins = head ? 2 : 1;
        if (isVip) coins += coins / 2;
        return head ? new EnemyBounty(2 * level, coins, 2, true) : new EnemyBounty(level, coins, 1, false);
    }

    /// <summary>An explosion kill: the body-kill score and experience, one coin, never a VIP bonus or a headshot.</summary>
    public static EnemyBounty ForExplosionKill(int level) => new(level, 1, 1, false);
}
