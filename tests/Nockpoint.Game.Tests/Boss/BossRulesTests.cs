/*
 * Pins the boss's pure rules with tables of inputs and results: shield and teleport chances, the
 * row it moves to and the bounty for killing it. No world is needed, because random draws are
 * passed in as arguments. Chance rules multiply a level factor by a wait time and compare the
 * product with a whole-number draw. The levels chosen sit on both sides of each threshold, so a
 * boundary moved by one level fails.
 */
using Nockpoint.Game.Match.Rules;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Boss;
using Nockpoint.Game.Combat.Enemy;

namespace Nockpoint.Game.Tests.Boss;

public sealed class BossRulesTests
{
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(10, 0f)]
    [InlineData(11, 2f)]
    [InlineData(24, 4f)]
    [InlineData(35, 7f)]
    [InlineData(36, 6.44f)]
    [InlineData(100, 9f)]
    [InlineData(500, 20f)]
    public void TheShieldFactorStartsAtLevel11AndStepsDownAt36(int level, float factor)
    {
        // From level 36 the expected values fit 5 + 0.04 × level: 6.44 at 36 and 9 at 100. At 500
        // that would be 25, but 20 is expected, so the growth is capped.
        Assert.Equal(factor, BossRules.ShieldFactor(level), 4);
    }

    [Theory]
    [InlineData(10, 0.6f, 0, false)]
    [InlineData(11, 0.5f, 0, true)]
    [InlineData(11, 0.5f, 1, false)]
    [InlineData(35, 0.5f, 3, true)]
    [InlineData(36, 0.5f, 3, true)]
    [InlineData(36, 0.5f, 4, false)]
    public void AShieldComesWhenTheFactorTimesTheWaitBeatsTheDraw(int level, float waitTime, int roll, bool shield)
    {
        // The product must be strictly greater than the draw. At level 11, 2 × 0.5 = 1 beats 0 but
        // not 1; at level 36, 6.44 × 0.5 = 3.22 beats 3 but not 4. At level 10 the product is 0,
        // which beats no draw.
        Assert.Equal(shield, BossRules.RaisesShield(level, waitTime, roll));
    }

    [Theory]
    [InlineData(30, 0f)]
    [InlineData(31, 5f)]
    [InlineData(50, 5f)]
    [InlineData(51, 15.2f)]
    [InlineData(200, 30f)]
    public void TheTeleportFactorStartsAtLevel31AndGrowsFrom51(int level, float factor)
    {
        Assert.Equal(factor, BossRules.TeleportFactor(level), 4);
    }

    [Theory]
    [InlineData(30, 0, false)]
    [InlineData(31, 2, true)]
    [InlineData(31, 3, false)]
    [InlineData(51, 6, true)]
    [InlineData(51, 7, false)]
    public void TheZoneIsArmedWhenTheFactorTimesTheLevelsWaitBeatsTheDraw(int level, int roll, bool armed)
    {
        // The waits of levels 31 and 51 are about 0.47 and 0.40 s.
        Assert.Equal(armed, BossRules.ArmsTeleport(level, EnemyRules.WaitTime(level), roll));
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 2, 2)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(2, 1, 1)]
    public void EachDrawSendsTheBossToItsRow(int row, int roll, int next)
    {
        var (min, max) = BossRules.NextRowDraw(row);
        // The draw's maximum is exclusive. The check keeps the table honest: a roll the boss could
        // not really draw would fail here.
        Assert.InRange(roll, min, max - 1);
        Assert.Equal(next, BossRules.NextRow(row, roll));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryDrawLeavesTheRow(int row)
    {
        var (min, max) = BossRules.NextRowDraw(row);
        // Goes through the complete range for the row, so no draw can leave the boss where it
        // stands or send it outside rows 0 to 2.
        for (int roll = min; roll < max; roll++)
        {
            int next = BossRules.NextRow(row, roll);
            Assert.NotEqual(row, next);
            Assert.InRange(next, 0, 2);
        }
    }

    [Theory]
    [InlineData(BodyPartKind.Head, 10, 3, false, 100, 9)]
    [InlineData(BodyPartKind.Head, 10, 4, false, 100, 12)]
    [InlineData(BodyPartKind.Head, 10, 3, true, 100, 13)]
    [InlineData(BodyPartKind.Head, 10, 4, true, 100, 18)]
    [InlineData(BodyPartKind.Torso, 10, 3, false, 50, 3)]
    [InlineData(BodyPartKind.L_Foot, 7, 4, true, 35, 6)]
    public void AnArrowKillPaysFiveTimesTheLevelAndOnTheHeadTwiceThatAndTripleCoins(BodyPartKind part, int level, int drawn, bool vip, int score, int coins)
    {
        // A head kill at level 10 scores 5 × 10 × 2 = 100 and triples 3 drawn coins to 9. VIP adds
        // half, rounded down: 9 becomes 13 and 4 becomes 6.
        var bounty = BossBounty.ForArrowKill(part, level, drawn, vip);
        Assert.Equal(new BossBounty(score, coins, part == BodyPartKind.Head), bounty);
    }

    [Theory]
    [InlineData(10, 3, false, 3)]
    [InlineData(10, 3, true, 4)]
    [InlineData(10, 4, true, 6)]
    public void AnExplosionKillPaysTheBodyScoreWithTheVipBonusButNoHeadshot(int level, int drawn, bool vip, int coins)
    {
        // The coins are not tripled here: 3 drawn with VIP give 4, since 4.5 is rounded down.
        Assert.Equal(new BossBounty(5 * level, coins, false), BossBounty.ForExplosionKill(level, drawn, vip));
    }
}
