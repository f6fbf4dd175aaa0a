using Nockpoint.Engine.Mathematics;

namespace Nockpoint.Game.Match;

/// <summary>
/// How a campaign level is made from its number: the experience its enemies must give before the boss comes, the
/// hit points of its enemies and boss, the boss's arrow damage, and the chances of a barrier and of a moving duel.
/// Every formula stays finite for any level a profile can hold.
/// </summary>
public static class LevelParameters
{
    /// <summary>Damage of an enemy's arrows at every level (twice that on a head hit).</summary>
    public const float EnemyDamage = 3f;

    /// <summary>The most experience the growth part of the need reaches; past level 30 a step per ten levels is added.</summary>
    public const float ExpEnoughCap = 15f;

    /// <summary>The most hit points a boss gets.</summary>
    public const float BossHpCap = 450f;

    /// <summary>
    /// Experience needed before the boss: 5 % more per level from <paramref name="startExpEnough"/> up to 15,
    /// rounded half to even; from level 30 one more for every ten levels started.
    /// </summary>
    public static float ExpEnough(int level, float startExpEnough)
    {
        double grown = startExpEnough * Math.Pow(1.05, level - 1.0);
        float need = Rounding.RoundToInt(Math.Clamp(grown, startExpEnough, ExpEnoughCap));
        if (level >= 30) need += (level - 30) / 10 + 1;
        return need;
    }

    /// <summary>An enemy's hit points: 6 up to level 30, then growing more slowly, then by 0.15 a level past 100.</summary>
    public static float EnemyHp(int level)
    {
        if (level <= 30) return 6f;
        if (level <= 100) return (float)Math.Round(Math.Pow(0.99, level - 1) * 0.3 * (level - 1) + 2.0, MidpointRounding.ToEven);
        return (float)(13.0 + (level - 100.0) * 0.15);
    }

    /// <summary>The boss's hit points: three more per level from <paramref name="startHp"/>, at most 450, whole.</summary>
    public static float BossHp(int level, float startHp) =>
        MathF.Floor((float)Math.Clamp(startHp + 3.0 * level - 3.0, startHp, BossHpCap));

    /// <summary>The boss's arrow damage: 3.05 at level 1, 5 % growth of a small part up to level 100, then 0.05 a level.</summary>
    public static float BossDamage(int level) => level <= 100
        ? (float)(Math.Pow(1.05, level - 1) * 0.05 + 3.0)
        : (float)((level - 100.0) * 0.05 + 9.261936);

    /// <summary>Chance in percent that a level from 2 on has the moving barrier: 9 at level 2, 50 from level 23.</summary>
    public static int BarrierChance(int level) => (int)Math.Clamp(2L * level + 5, 5, 50);

    /// <summary>Chance in percent that a level from 2 on is a moving duel: 4 at level 2, 50 from level 25.</summary>
    public static int MovingDuelChance(int level) => (int)Math.Clamp(2L * level, 0, 50);

    /// <summary>
    /// The black-list slot of <paramref name="level"/>: its place in the run from <paramref name="startLv"/> to
    /// <paramref name="endLv"/>, wrapping round for levels outside it. A run without levels gives slot 0.
    /// </summary>
    public static int BlackListSlot(int level, int startLv, int endLv)
    {
        long length = (long)endLv - startLv + 1;
        if (length <= 0) return 0;
        long k = ((long)level - startLv) % length;
        return (int)(k < 0 ? k + length : k);
    }
}
