using System.Numerics;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Tests.Combat;

public sealed class JointGeometryTests
{
    [Theory]
    // Two circles of 5 about (0,0) and (8,0) meet at (4, ±3): right of the line from the first centre is below it.
    [InlineData(0, 0, 5, 8, 0, 5, true, 4, -3)]
    [InlineData(0, 0, 5, 8, 0, 5, false, 4, 3)]
    // Looking down the line (a hip above a foot), "right" is toward −x.
    [InlineData(0, 0, 5, 0, -8, 5, true, -3, -4)]
    [InlineData(0, 0, 5, 0, -8, 5, false, 3, -4)]
    // Too far apart: the point on the line between the centres, a = d/2 for equal radii.
    [InlineData(0, 0, 1, 10, 0, 1, true, 5, 0)]
    // One inside the other: still on the line, never NaN.
    [InlineData(0, 0, 5, 1, 0, 1, false, 12.5, 0)]
    // Coincident centres (a hand at the shoulder): the joint hangs straight down.
    [InlineData(2, 3, 1.27, 2, 3, 1.27, true, 2, 1.73)]
    [InlineData(2, 3, 1.27, 2, 3, 1.27, false, 2, 1.73)]
    public void FindCircleIntersectionPicksTheSideAndNeverBreaks(float x0, float y0, float r0, float x1, float y1, float r1, bool isDirRight, float x, float y)
    {
        var p = JointGeometry.FindCircleIntersection(x0, y0, r0, x1, y1, r1, isDirRight);

        Assert.Equal(x, p.X, 3);
        Assert.Equal(y, p.Y, 3);
    }

    [Fact]
    public void TheKneeKeepsBothLegSegmentsTheirLength()
    {
        var hip = new Vector2(0.3f, -0.2f);
        var foot = new Vector2(-0.55f, -2.3f);

        var knee = JointGeometry.FindCircleIntersection(hip.X, hip.Y, 1.27f, foot.X, foot.Y, 1.27f, false);

        Assert.Equal(1.27f, Vector2.Distance(hip, knee), 3);
        Assert.Equal(1.27f, Vector2.Distance(foot, knee), 3);
        // Looking from the hip down to the foot, not "right" is the fighter's front when it faces right.
        Assert.True(knee.X > (hip.X + foot.X) / 2);
    }

    [Theory]
    [InlineData(0.5f, 2.6415927f)]
    [InlineData(3.1415927f, 0f)]
    [InlineData(0f, -3.1415927f)]
    [InlineData(-0.5f, -2.6415927f)]
    [InlineData(-3.1415927f, 0f)]
    public void CalculateAngleMirrorsLeftToRight(float angle, float mirrored)
    {
        Assert.Equal(mirrored, JointGeometry.CalculateAngle(angle), 5);
    }
}
