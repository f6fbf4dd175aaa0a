/*
 * Pins the numbers that LevelParameters derives from a level: experience needed, enemy and boss
 * strength, duel chances and the black list slot. The rows cluster around levels where a value
 * changes pace or meets its cap, and the largest int guards against overflow.
 */
using Nockpoint.Game.Match;

namespace Nockpoint.Game.Tests.Match;

public sealed class LevelParametersTests
{
    private const float StartExp = 5f;
    private const float StartHp = 20f;

    /// <summary>
    /// Boss health follows 20 + 3 × (level - 1) until its cap: level 100 gives 20 + 297 = 317,
    /// while level 200 would give 617 and is held at 450.
    /// </summary>
    [Theory]
    [InlineData(1, 5f, 6f, 20f, 3.05f)]
    [InlineData(2, 5f, 6f, 23f, 3.0525f)]
    [InlineData(10, 8f, 6f, 47f, 3.0776f)]
    [InlineData(29, 15f, 6f, 104f, 3.1960f)]
    [InlineData(30, 16f, 6f, 107f, 3.2058f)]
    [InlineData(31, 16f, 9f, 110f, 3.2161f)]
    [InlineData(39, 16f, 10f, 134f, 3.3193f)]
    [InlineData(40, 17f, 10f, 137f, 3.3352f)]
    [InlineData(50, 18f, 11f, 167f, 3.5467f)]
    [InlineData(100, 23f, 13f, 317f, 9.2620f)]
    [InlineData(120, 25f, 16f, 377f, 10.2619f)]
    [InlineData(200, 33f, 28f, 450f, 14.2619f)]
    public void ALevelIsMadeFromItsNumber(int level, float expEnough, float hpEnemy, float hpBoss, float damageBoss)
    {
        Assert.Equal(expEnough, LevelParameters.ExpEnough(level, StartExp));
        Assert.Equal(hpEnemy, LevelParameters.EnemyHp(level), 0.001f);
        Assert.Equal(hpBoss, LevelParameters.BossHp(level, StartHp));
        Assert.Equal(damageBoss, LevelParameters.BossDamage(level), 0.001f);
    }

    /// <summary>
    /// The rows fit 2 × level + 5 for the barrier and 2 × level for the moving duel, both capped at
    /// 50: level 23 gives 51, held at 50, and 46.
    /// </summary>
    [Theory]
    [InlineData(2, 9, 4)]
    [InlineData(20, 45, 40)]
    [InlineData(23, 50, 46)]
    [InlineData(25, 50, 50)]
    [InlineData(1000, 50, 50)]
    public void TheBarrierAndTheMovingDuelGrowLikelierUpToEvenChances(int level, int barrier, int moving)
    {
        Assert.Equal(barrier, LevelParameters.BarrierChance(level));
        Assert.Equal(moving, LevelParameters.MovingDuelChance(level));
    }

    [Theory]
    [InlineData(100_000)]
    [InlineData(int.MaxValue)]
    public void AnyLevelAProfileCanHoldGivesFiniteNumbers(int level)
    {
        float[] values =
        [
            LevelParameters.ExpEnough(level, StartExp), LevelParameters.EnemyHp(level), LevelParameters.BossHp(level, StartHp),
            LevelParameters.BossDamage(level), LevelParameters.BarrierChance(level), LevelParameters.MovingDuelChance(level),
        ];
        foreach (float v in values) Assert.True(float.IsFinite(v) && v > 0f, $"{v}");
        Assert.Equal(LevelParameters.BossHpCap, LevelParameters.BossHp(level, StartHp));
    }

    /// <summary>
    /// Slots count from startLv and wrap over the run's length. For 5 to 9, level 11 gives 6 mod 5
    /// = 1, and level 3, two below the start, wraps up to 3. A run of 5 to 4 is empty and gives
    /// slot 0.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 9, 2)]
    [InlineData(5, 5, 9, 0)]
    [InlineData(11, 5, 9, 1)]
    [InlineData(3, 5, 9, 3)]
    [InlineData(5, 5, 4, 0)]
    [InlineData(int.MaxValue, 1, 5, 1)]
    public void TheBlackListSlotWrapsRoundTheRunAndNeverDividesByNothing(int level, int startLv, int endLv, int slot) =>
        Assert.Equal(slot, LevelParameters.BlackListSlot(level, startLv, endLv));
}
