/*
 * Checks the arithmetic of flight and aim without a battlefield: the closed form against single
 * steps, the preview's dot schedule, and the aim solver. A solution is run through AimAngle, Force
 * and LaunchSpeeds and then PositionAfter, so these must agree on signs, step length and the order
 * of each step or the arrow misses its target.
 */
using System.Numerics;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Tests.Combat;

public sealed class FlightAndAimTests
{
    private const float Dt = 0.02f;

    [Fact]
    public void TheClosedFormIsWhereStepByStepFlightEndsUp()
    {
        var p = new Vector2(-10f, -2f);
        float h = 24f, v = 9f, g = 20f;
        for (int b = 1; b <= 60; b++)
        {
            // The arrow moves first and loses speed afterwards, so gravity acts b(b - 1)/2 times
            // in b steps. After two steps the rise is 0.18 + 0.172 = 0.352, or 2 × 0.18 - 20 ×
            // 0.02² × 1. Swapping these two lines would break the match.
            p += new Vector2(h, v) * Dt;
            v -= g * Dt;
            var formula = ArrowFlight.PositionAfter(new Vector2(-10f, -2f), 24f, 9f, g, b, Dt);
            Assert.Equal(p.X, formula.X, 3);
            Assert.Equal(p.Y, formula.Y, 3);
        }
    }

    /// <summary>
    /// The long preview starts at step 1 and goes on by range: 6 gives 1, 7, 13, 19 and 25. A range
    /// of 1 gives four dots where the larger ones give five.
    /// </summary>
    [Theory]
    [InlineData(false, 2, new[] { 1, 3, 5, 7, 9, 11, 13, 15, 17, 19, 21, 23, 25, 27, 29, 31, 33, 35, 37, 39, 41, 43, 45, 47, 49, 51, 53, 55, 57, 59 })]
    [InlineData(true, 1, new[] { 1, 2, 3, 4 })]
    [InlineData(true, 10, new[] { 1, 11, 21, 31, 41 })]
    [InlineData(true, 6, new[] { 1, 7, 13, 19, 25 })]
    public void ThePreviewPutsItsDotsOnTheSchedule(bool longPreview, int range, int[] expected)
    {
        Span<int> steps = stackalloc int[PreviewSchedule.MaxDots];

        // Fill returns how many entries it wrote; only that part of the buffer may be read.
        int count = PreviewSchedule.Fill(steps, longPreview, range);

        Assert.Equal(expected, steps[..count].ToArray());
    }

    [Theory]
    [InlineData(-11.5f, -1.6f, 10.3f, -1.4f, 20f, true)]
    [InlineData(11f, -1.2f, -12f, -2.5f, 16f, false)]
    [InlineData(-3f, 0f, 6f, 4f, 18f, true)]
    public void TheSolutionFlownThroughTheModelLandsOnItsTarget(float fx, float fy, float tx, float ty, float gravity, bool right)
    {
        var from = new Vector2(fx, fy);
        var target = new Vector2(tx, ty);
        const float ratio = 8f;
        // The same step count goes into the solver and into the landing check, as the solution
        // meets the target at that step.
        int steps = AimSolution.StepCount(Vector2.Distance(from, target));

        var (angle, force) = AimSolution.Solve(from, target, steps, Dt, gravity, ratio, shootsLeft: !right);
        // The AI shoots with the drag (1, tan(angle)) × force, auto-aimed, without a limit in the way.
        var diff = new Vector2(1f, MathF.Tan(angle)) * force;
        float bowAngle = BowMath.AimAngle(diff, isAuto: true, right ? DirectionFire.Right : DirectionFire.Left, 89f);
        var speed = BowMath.LaunchSpeeds(BowMath.Force(diff, 100f), bowAngle, ratio, right ? DirectionFire.Right : DirectionFire.Left);
        var landed = ArrowFlight.PositionAfter(from, speed.X, speed.Y, gravity, steps, Dt);

        Assert.Equal(target.X, landed.X, 2);
        Assert.Equal(target.Y, landed.Y, 2);
    }

    /// <summary>
    /// The step count never falls to 0 here, so even a target at the bow itself has a flight time
    /// of 0.02 s and both results stay finite.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(0f)]
    public void ATargetCloserThanAUnitStillHasAFiniteSolution(float distance)
    {
        int steps = AimSolution.StepCount(distance);
        var (angle, force) = AimSolution.Solve(Vector2.Zero, new Vector2(distance, 0f), steps, Dt, 20f, 8f, false);

        Assert.Equal(1, steps);
        Assert.True(float.IsFinite(angle) && float.IsFinite(force));
    }

    /// <summary>
    /// The drag is (1, tan(angle)) × force, so force carries the horizontal part, which is zero for
    /// a target straight above. The angle is negative because the shot is to the left.
    /// </summary>
    [Fact]
    public void ATargetStraightAboveGivesAQuarterTurnAndNoForce()
    {
        var (angle, force) = AimSolution.Solve(Vector2.Zero, new Vector2(0f, 5f), 10, Dt, 20f, 8f, shootsLeft: true);

        Assert.Equal(-MathF.PI / 2, angle, 4);
        Assert.Equal(0f, force, 4);
    }
}
