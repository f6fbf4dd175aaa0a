using System.Numerics;

namespace Nockpoint.Game.Combat;

/// <summary>The two geometry functions the pose and the bow are built on.</summary>
public static class JointGeometry
{
    public const float PI = 3.1415927f;

    /// <summary>Mirrors an angle in radians left to right: π − angle above 0, −(angle + π) otherwise.</summary>
    public static float CalculateAngle(float angle) => angle > 0 ? PI - angle : -(angle + PI);

    /// <summary>
    /// One point where the circle of radius <paramref name="r0"/> about (x0, y0) meets the circle of radius
    /// <paramref name="r1"/> about (x1, y1); <paramref name="isDirRight"/> picks the side (the right-hand one
    /// looking from the first centre to the second). Circles that do not meet give the point on the line between
    /// the centres. Coincident centres (a hand at the shoulder) give the point <paramref name="r0"/> straight below
    /// the first centre: the joint hangs down rather than turning into NaN.
    /// </summary>
    public static Vector2 FindCircleIntersection(float x0, float y0, float r0, float x1, float y1, float r1, bool isDirRight)
    {
        float dx = x1 - x0;
        float dy = y1 - y0;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        if (!(d > 1e-6f)) return new Vector2(x0, y0 - r0);

        float a = (r0 * r0 - r1 * r1 + d * d) / (2f * d);
        float h = r0 * r0 > a * a ? MathF.Sqrt(r0 * r0 - a * a) : 0f;
        float px = x0 + a * dx / d;
        float py = y0 + a * dy / d;
        return isDirRight
            ? new Vector2(px + h * dy / d, py - h * dx / d)
            : new Vector2(px - h * dy / d, py + h * dx / d);
    }
}
