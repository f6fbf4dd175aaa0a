/*
 * Follows an enemy through its idle second, wait, turn, draw, shot and new arrow in a live
 * session. Some tests set the aim fields by hand and then isFiring, which starts a shot without
 * waiting for a random decision. The isFire flag is up both during the idle second after spawning
 * and for about a second after a shot; isCountFire tells the two apart, being false during the
 * first idle second.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Enemy;

namespace Nockpoint.Game.Tests.Match;

public sealed class EnemyShotCycleTests
{
    [Theory]
    [InlineData(1, 0.6f)]
    [InlineData(60, 0.376f)]
    [InlineData(200, 0.2f)]
    public void AnEnemyIdlesItsFirstSecondThenWaitsTheLevelsTime(int level, float wait)
    {
        using var duel = new CampaignSession(level);
        var enemy = duel.Enemy;
        // 0.95 and then 0.1 seconds bracket the end of the idle second.
        duel.Seconds(0.95);
        Assert.True(enemy.isFire);
        Assert.False(enemy.isCountFire);
        duel.Seconds(0.1);
        Assert.False(enemy.isFire);
        Assert.True(enemy.isCountFire);
        Assert.Equal(wait, enemy.waitTime, 0.001f);
        Assert.Equal(0f, enemy.forceFire);
    }

    [Fact]
    public void TheEnemyTurnsItsBowFirstThenDrawsThenShootsAndNocksAgainASecondLater()
    {
        using var duel = new CampaignSession(1);
        var enemy = duel.Enemy;
        // Past the idle second but before the 0.6-second wait of level 1 is over, so the enemy has
        // made no shooting decision of its own yet.
        duel.Seconds(1.1);
        enemy.rdAngleFire = -10f;
        enemy.rdForceFire = 3f;
        enemy.angleFire = 55f;
        enemy.forceFire = 0f;
        // Set last, so the turn begins with its start of 55, its target of -10 and the force
        // already in place.
        enemy.isFiring = true;
        // Kept now because the bow holds a different arrow after the shot.
        var nocked = enemy.bow!.currentArrow!;

        float lastAngle = enemy.angleFire;
        bool turned = false;
        for (int frame = 0; frame < 600 && !enemy.isFire; frame++)
        {
            duel.Step();
            Assert.True(enemy.angleFire <= lastAngle);
            lastAngle = enemy.angleFire;
            // The draw may not begin until the turn is done. The exact comparison relies on the
            // turn ending precisely on its target angle.
            if (enemy.angleFire != enemy.rdAngleFire) Assert.Equal(0f, enemy.forceFire);
            else turned = true;
        }
        Assert.True(turned && enemy.isFire, "the enemy reached its angle and shot");
        Assert.Equal(3f, enemy.forceFire);
        Assert.False(enemy.canFire);
        Assert.True(nocked.isFly);

        duel.Seconds(1.05);
        Assert.False(enemy.isFire);
        Assert.NotNull(enemy.bow.currentArrow);
        Assert.False(enemy.bow.currentArrow.isFly);
    }

    [Fact]
    public void APausedEnemyNeitherTurnsNorDrawsAndGoesOnWhenTimeRunsAgain()
    {
        using var duel = new CampaignSession(1);
        var enemy = duel.Enemy;
        duel.Seconds(1.1);
        enemy.rdAngleFire = -10f;
        enemy.rdForceFire = 3f;
        enemy.angleFire = 55f;
        enemy.isFiring = true;
        // Three frames put the enemy in the middle of its turn, so the pause has a movement to
        // stop.
        duel.Step(3);
        duel.MatchManager.OnPauseGame();
        float angle = enemy.angleFire;
        duel.Seconds(2);
        Assert.Equal(angle, enemy.angleFire);
        Assert.False(enemy.isFire);

        duel.MatchManager.OnResumeGame();
        Assert.True(duel.StepUntil(() => enemy.isFire, 3), "the enemy shoots once time runs again");
    }

    [Fact]
    public void AtLevelOneTheEnemyShootsNowAndThenAndNeverRaisesAShield()
    {
        using var duel = new CampaignSession(1, seed: 5);
        var enemy = duel.Enemy;
        int shots = 0;
        bool wasFiring = false;
        for (int frame = 0; frame < 60 * 30; frame++)
        {
            duel.Step();
            Assert.False(enemy.isShield);
            // Counts the frame in which isFire goes up, since it stays up for many frames after a
            // shot. Requiring isCountFire leaves out the idle second after spawning.
            if (enemy.isFire && !wasFiring && enemy.isCountFire) shots++;
            wasFiring = enemy.isFire;
            // Refilled after each frame so that hits over the 1800 frames do not add up to the
            // player's death and end the match.
            duel.Player.curHp = duel.Player.hp;
        }
        // A shot takes about 2 s with its turn and draw, the respawn and the wait; one decision in four shoots.
        Assert.InRange(shots, 3, 12);
    }
}
