/*
 * Pins the level-dependent numbers behind an enemy's decisions and the reward for killing it. The
 * rules are static functions that take the roll or draw as an argument, so the tests need neither
 * a session nor a random source and can probe the values on both sides of a limit.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Game.Match.Rules;
using Nockpoint.Game.Combat.Enemy;

namespace Nockpoint.Game.Tests.Match;

public sealed class EnemyRulesTests
{
    /// <summary>
    /// Levels 19 and 20 lie on either side of a step where the shoot chance falls from 25 to 20
    /// while straight aim rises. Levels 179 and 400 give equal values, so the curves are flat by
    /// then.
    /// </summary>
    [Theory]
    [InlineData(1, 0.6f, 25, 0.0216f)]
    [InlineData(10, 0.557f, 25, 0.0432f)]
    [InlineData(19, 0.518f, 25, 0.0863f)]
    [InlineData(20, 0.513f, 20, 0.1373f)]
    [InlineData(60, 0.376f, 40, 0.1814f)]
    [InlineData(179, 0.2f, 85, 0.3f)]
    [InlineData(400, 0.2f, 85, 0.3f)]
    public void WaitShootChanceAndStraightAimFollowTheLevel(int level, float wait, int chance, float straight)
    {
        Assert.Equal(wait, EnemyRules.WaitTime(level), 0.001f);
        Assert.Equal(chance, EnemyRules.ShootChance(level));
        Assert.Equal(straight, EnemyRules.StraightAimProbability(level), 0.0005f);
    }

    /// <summary>
    /// The comparison is strict: with a chance of 25, rolls 0 to 24 shoot and 25 does not.
    /// </summary>
    [Theory]
    [InlineData(1, 24, true)]
    [InlineData(1, 25, false)]
    [InlineData(60, 39, true)]
    [InlineData(60, 40, false)]
    public void ADecisionShootsWhenItsRollIsBelowTheChance(int level, int roll, bool shoots) =>
        Assert.Equal(shoots, EnemyRules.Shoots(level, roll));

    /// <summary>
    /// At level 30 even the lowest roll raises no shield; at 31 roll 2 does and roll 3 does not.
    /// </summary>
    [Theory]
    [InlineData(30, 0, false)]
    [InlineData(31, 2, true)]
    [InlineData(31, 3, false)]
    [InlineData(50, 2, true)]
    [InlineData(60, 2, true)]
    [InlineData(60, 3, false)]
    public void AShieldComesOnlyFromLevel31AndGrowsWithTheLevel(int level, int roll, bool shield) =>
        Assert.Equal(shield, EnemyRules.RaisesShield(level, EnemyRules.WaitTime(level), roll));

    [Fact]
    public void AtLevel60ThreeRollsInAHundredRaiseAShield()
    {
        int raised = 0;
        for (int r = 0; r < 100; r++)
        {
            if (EnemyRules.RaisesShield(60, EnemyRules.WaitTime(60), r)) raised++;
        }
        Assert.Equal(3, raised);
    }

    /// <summary>
    /// True means off target. At level 1 the probability is about 0.0216, so a draw of 0.0215 aims
    /// straight and 0.0217 misses.
    /// </summary>
    [Theory]
    [InlineData(1, 0.0215f, false)]
    [InlineData(1, 0.0217f, true)]
    [InlineData(20, 0.13f, false)]
    [InlineData(20, 1f, true)]
    public void TheEnemyAimsStraightOnlyWhenItsDrawFallsBelowTheProbability(int level, float u, bool offTarget) =>
        Assert.Equal(offTarget, EnemyRules.IsOffTargetShot(level, u));

    /// <summary>
    /// VIP access adds a coin to a headshot alone; the foot kill with VIP still pays 1.
    /// </summary>
    [Theory]
    [InlineData(BodyPartKind.Head, 7, false, 14, 2, 2, true)]
    [InlineData(BodyPartKind.Head, 7, true, 14, 3, 2, true)]
    [InlineData(BodyPartKind.Torso, 7, false, 7, 1, 1, false)]
    [InlineData(BodyPartKind.L_Foot, 7, true, 7, 1, 1, false)]
    public void AnArrowKillPaysByTheBodyPartAndVipAccess(BodyPartKind part, int level, bool vip, int score, int coins, int exp, bool headshot) =>
        Assert.Equal(new EnemyBounty(score, coins, exp, headshot), EnemyBounty.ForArrowKill(part, level, vip));

    [Fact]
    public void AnExplosionKillPaysOneCoinAndTheBodyScore() =>
        Assert.Equal(new EnemyBounty(9, 1, 1, false), EnemyBounty.ForExplosionKill(9));
}
