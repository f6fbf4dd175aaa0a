namespace Nockpoint.Game.Match;

/// <summary>How strong a campaign level's enemies are.</summary>
public static class LevelParameters
{
    /// <summary>Damage of an enemy's arrows at every level (twice that on a head hit).</summary>
    public const float EnemyDamage = 3f;

    /// <summary>An enemy's hit points: 6 up to level 30, then growing more slowly, then by 0.15 a level past 100.</summary>
    public static float EnemyHp(int level)
    {
        if (level <= 30) return 6f;
        if (level <= 100) return (float)Math.Round(Math.Pow(0.99, level - 1) * 0.3 * (level - 1) + 2.0, MidpointRounding.ToEven);
        return 13f + (level - 100) * 0.15f;
    }
}
