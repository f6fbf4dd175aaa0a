namespace Nockpoint.Game.Combat.Enemy;

/// <summary>
/// How the campaign enemy's cadence and accuracy grow with the level: the wait before each shot decision, the
/// chance that a decision shoots, how often it aims straight at the player, and when it raises a free shield.
/// </summary>
public static class EnemyRules
{
    /// <summary>How long a free shield raised by the enemy lasts, seconds.</summary>
    public const float ShieldSeconds = 1.5f;

    /// <summary>Seconds the enemy waits before each shot decision: 0.6 at level 1, shrinking to 0.2 around level 180.</summary>
    public static float WaitTime(int level) => Math.Clamp(MathF.Pow(0.99f, level - 1) * 0.5f + 0.1f, 0.2f, 0.6f);

    /// <summary>Chance in percent that a decision shoots: 25 below level 20, then half the level plus 10, at most 85.</summary>
    public static int ShootChance(int level) => level < 20 ? 25 : Math.Clamp(level / 2 + 10, 10, 85);

    /// <summary>A decision shoots when its draw from 0 to 99 is below the level's chance.</summary>
    public static bool Shoots(int level, int roll) => roll < ShootChance(level);

    /// <summary>
    /// Whether a shooting decision also raises a shield, for its draw <paramref name="roll"/> from 0 to 99: never up
    /// to level 30, rarely from 31 and a little more often from 51, always in proportion to the wait.
    /// </summary>
    public static bool RaisesShield(int level, float waitTime, int roll)
    {
        if (level >= 51) return Math.Clamp(0.01f * level + 5f, 5f, 30f) * waitTime > roll;
        if (level >= 31) return 5f * waitTime > roll;
        return false;
    }

    /// <summary>Probability that a shot aims straight at the player rather than taking the bow's off-target shot.</summary>
    public static float StraightAimProbability(int level) => level < 20
        ? Math.Clamp(0.02f * MathF.Pow(1.08f, level), 0.02f, 0.3f)
        : Math.Clamp(0.1f * MathF.Pow(1.008f, level) + 0.02f, 0.12f, 0.3f);

    /// <summary>The bow's isShot flag for a draw <paramref name="u"/> from 0 to 1: off target unless u falls below the straight-aim probability.</summary>
    public static bool IsOffTargetShot(int level, float u) => u >= StraightAimProbability(level);
}
