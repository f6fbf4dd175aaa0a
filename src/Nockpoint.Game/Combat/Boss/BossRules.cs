namespace Nockpoint.Game.Combat.Boss;

/// <summary>
/// How the boss's defences grow with the level: how often a shooting decision comes with a free shield, how often a
/// readied arrow arms the teleport zone that lets it dodge the player's arrows, and which row a dodge goes to. Both
/// chances are a level factor times the wait, compared with a draw from 0 to 99, so a factor of 0 means never.
/// </summary>
public static class BossRules
{
    /// <summary>Seconds the boss idles after it lands, before its first wait.</summary>
    public const float FirstIdleSeconds = 2f;

    /// <summary>Seconds the boss is gone while it teleports.</summary>
    public const float TeleportSeconds = 0.5f;

    /// <summary>The shield factor: none up to level 10, a fifth of the level (2 to 10) up to 35, then 0.04 L + 5 up to 20.</summary>
    public static float ShieldFactor(int level)
    {
        if (level >= 36) return Math.Clamp(0.04f * level + 5f, 5f, 20f);
        if (level >= 11) return Math.Clamp(level / 5, 2, 10);
        return 0f;
    }

    /// <summary>Whether a shooting decision also raises a shield, for its draw <paramref name="roll"/> from 0 to 99.</summary>
    public static bool RaisesShield(int level, float waitTime, int roll) => ShieldFactor(level) * waitTime > roll;

    /// <summary>The teleport factor: none up to level 30, 5 up to 50, then 0.2 L + 5 up to 30.</summary>
    public static float TeleportFactor(int level)
    {
        if (level >= 51) return Math.Clamp(0.2f * level + 5f, 5f, 30f);
        if (level >= 31) return 5f;
        return 0f;
    }

    /// <summary>Whether a readied arrow arms the teleport zone, for its draw <paramref name="roll"/> from 0 to 99.</summary>
    public static bool ArmsTeleport(int level, float waitTime, int roll) => TeleportFactor(level) * waitTime > roll;

    /// <summary>The lower and upper (excluded) bound of the draw that picks the row a dodge from <paramref name="row"/> goes to.</summary>
    public static (int Min, int Max) NextRowDraw(int row) => row == 0 ? (1, 3) : (0, 2);

    /// <summary>
    /// The row a dodge from <paramref name="row"/> goes to, for its draw in <see cref="NextRowDraw"/>: from row 0 the
    /// draw is the row (1 or 2); from row 1, 0 gives row 2 and 1 row 0; from row 2 the draw is the row (0 or 1).
    /// </summary>
    public static int NextRow(int row, int roll) => row switch
    {
        0 => roll,
        1 => roll == 0 ? 2 : 0,
        _ => roll,
    };
}
