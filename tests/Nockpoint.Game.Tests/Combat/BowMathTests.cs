using System.Numerics;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Tests.Combat;

public sealed class BowMathTests
{
    [Theory]
    // A player shooting right drags back: back and down (−1, −0.5) aims up, which the bow keeps as a negative angle.
    [InlineData(-1f, -0.5f, false, DirectionFire.Right, 60f, -26.565f)]
    [InlineData(-1f, 0.5f, false, DirectionFire.Right, 60f, 26.565f)]
    // A player shooting left is not mirrored: dragging right and down aims up-left.
    [InlineData(1f, -0.5f, false, DirectionFire.Left, 60f, -26.565f)]
    // Beyond the limit the angle is held at ±maxAngle.
    [InlineData(-0.2f, -1f, false, DirectionFire.Right, 60f, -60f)]
    [InlineData(-0.2f, 1f, false, DirectionFire.Right, 45f, 45f)]
    // An AI angle beyond the limit is turned by π first, then held: steep up becomes the steepest down shot.
    [InlineData(-0.2f, 1f, true, DirectionFire.Left, 60f, -60f)]
    [InlineData(1f, -0.3f, true, DirectionFire.Right, 60f, -16.699f)]
    public void TheAimAngleIsMirroredForAPlayerShootingRightAndHeldWithinTheBowsLimit(float x, float y, bool isAuto, DirectionFire dir, float maxAngle, float degrees)
    {
        float angle = BowMath.AimAngle(new Vector2(x, y), isAuto, dir, maxAngle);

        Assert.Equal(degrees, angle * BowMath.Rad2Deg, 2);
    }

    [Theory]
    [InlineData(2f, -0.3f, 8f, DirectionFire.Right, 16f, 4.9494f)]
    [InlineData(2f, -0.3f, 8f, DirectionFire.Left, -16f, 4.9494f)]
    [InlineData(3f, 0.2f, 10f, DirectionFire.Right, 30f, -6.0813f)]
    public void LaunchSpeedsAreTheForceTimesTheRatioAcrossAndTheTangentUp(float force, float angle, float ratio, DirectionFire dir, float h, float v)
    {
        var speed = BowMath.LaunchSpeeds(force, angle, ratio, dir);

        Assert.Equal(h, speed.X, 3);
        Assert.Equal(v, speed.Y, 3);
    }

    [Fact]
    public void TheForceGrowsWithTheDragUntilTheBowsMaximum()
    {
        Assert.Equal(2f, BowMath.Force(new Vector2(0f, -2f), 4f));
        Assert.Equal(4f, BowMath.Force(new Vector2(-6f, -8f), 4f));
    }

    [Theory]
    [InlineData(0.8f, 0.43633232f)]
    [InlineData(-0.8f, -0.43633232f)]
    [InlineData(0.1f, 0.1f)]
    public void TheHeadTiltsWithTheAimButNeverMoreThan25Degrees(float angle, float tilt)
    {
        Assert.Equal(tilt, BowMath.HeadTilt(angle), 5);
    }
}
