/*
 * Checks how an enemy's bow chooses its shot: CalculateAngleAndForceToTarget leaves its result in
 * angleAutoFire and forceAutoFire. The first two tests then play the AI's part, drawing and firing
 * with those values and judging the aim by the player's health. The last test reads the two values
 * directly, with no player on the field.
 */
using System.Numerics;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Tests.Combat;

public sealed class AimTests
{
    [Theory]
    [InlineData(9.5f, -3.3f)]
    [InlineData(12f, -2.7f)]
    [InlineData(14.5f, -2.1f)]
    [InlineData(6f, -1f)]
    public void AnEnemyAimingStraightPutsItsArrowInThePlayersMiddle(float x, float y)
    {
        using var f = new BattlefieldFixture();
        var player = f.Field.Spawn(FighterKind.Player, -11.5f, Battlefield.StandingY + 0.3f, DirectionFire.Right);
        var enemy = f.Field.Spawn(FighterKind.Enemy, x, y, DirectionFire.Left);
        f.Host.Step();
        var bow = enemy.bow!;

        bow.CalculateAngleAndForceToTarget(isShot: false);
        // Kept before firing, so that the arrow that was shot is the one checked afterwards.
        var arrow = bow.currentArrow!;
        // The AI's way: turn to the angle, draw to the force, shoot with the same drag.
        var aim = new Vector3(1f, MathF.Tan(bow.angleAutoFire), 0f);
        // The first draw has no force and only turns the bow; the second pulls it at the same
        // angle, with a step after each.
        bow.EnemyContinueBowDraw(aim, isAuto: true, 0f);
        f.Host.Step();
        bow.EnemyContinueBowDraw(aim, isAuto: true, bow.forceAutoFire);
        f.Host.Step();
        bow.FireArrow(aim * bow.forceAutoFire, isAuto: true);
        f.Seconds(2);

        Assert.False(arrow.isFly);
        // The aim is the belly; the front thigh, angled forward at the hip, may be reached first.
        Assert.Contains(arrow.Transform.Parent?.GameObject.Name, new[] { "Torso", "R_LegUpper" });
        Assert.Equal(player.hp - 3f, player.curHp, 4);
    }

    [Fact]
    public void OnTheFirstLevelsAWoundedPlayerIsNeverAimedAt()
    {
        // The aim depends on the random seed, so several fresh battlefields are tried; one hit in
        // any of them fails the test.
        for (int seed = 1; seed <= 8; seed++)
        {
            using var f = new BattlefieldFixture(seed);
            f.Progress.Level.Set(5);
            var (player, enemy) = f.Duel();
            // One point below full is enough to count as wounded, and the final check then demands
            // exactly this health, so any hit shows.
            player.curHp = player.hp - 1f;
            var bow = enemy.bow!;

            bow.CalculateAngleAndForceToTarget(isShot: false);
            var aim = new Vector3(1f, MathF.Tan(bow.angleAutoFire), 0f);
            bow.EnemyContinueBowDraw(aim, isAuto: true, bow.forceAutoFire);
            bow.FireArrow(aim * bow.forceAutoFire, isAuto: true);
            f.Seconds(2.5);

            Assert.Equal(player.hp - 1f, player.curHp);
        }
    }

    [Fact]
    public void WithNoPlayerTheAimIsAtRandomWithinItsRange()
    {
        using var f = new BattlefieldFixture();
        var enemy = f.Field.Spawn(FighterKind.Enemy, 10f, Battlefield.StandingY, DirectionFire.Left);
        f.Host.Step();
        var bow = enemy.bow!;

        for (int i = 0; i < 50; i++)
        {
            bow.CalculateAngleAndForceToTarget(isShot: true);
            // The stored angle is in radians; the extra 0.001 allows for rounding in the
            // conversion. Force is compared by size, leaving its sign open.
            Assert.InRange(bow.angleAutoFire * BowMath.Rad2Deg, -55.001f, 30.001f);
            Assert.InRange(MathF.Abs(bow.forceAutoFire), 0f, 5f);
        }
    }
}
