using System.Numerics;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>
/// Where the two bones of the menu archer's string arm turn so the hand holds the arrow's nock. Both arms hang from
/// the shoulder and the arrow lies along the bow arm, so the nock is a point on the bow arm's line: the shoulder is
/// the origin, angles are in degrees in the shoulder's frame. The elbow always bends toward the shoulder frame's −x
/// (down, for a standing archer).
/// </summary>
internal static class DrawArmReach
{
    /// <summary>The upper arm's turn in the shoulder's frame and the forearm's turn from the upper arm.</summary>
    public static (float Upper, float Forearm) Solve(Vector2 hand, float upperLength, float forearmLength)
    {
        float reach = Math.Clamp(hand.Length(), MathF.Abs(upperLength - forearmLength) + 1e-4f, upperLength + forearmLength - 1e-4f);
        float toHand = MathF.Atan2(hand.Y, hand.X);
        float cosine = (upperLength * upperLength + reach * reach - forearmLength * forearmLength) / (2f * upperLength * reach);
        float open = MathF.Acos(Math.Clamp(cosine, -1f, 1f));
        float upper = MathF.Cos(toHand + open) < MathF.Cos(toHand - open) ? toHand + open : toHand - open;
        var elbow = upperLength * new Vector2(MathF.Cos(upper), MathF.Sin(upper));
        var forearm = hand - elbow;
        float forearmAngle = MathF.Atan2(forearm.Y, forearm.X) - upper;
        return (Degrees(upper), Wrap(Degrees(forearmAngle)));
    }

    /// <summary>The nock on the bow arm's line: <paramref name="distance"/> from the shoulder along a bow arm turned <paramref name="bowArm"/> degrees.</summary>
    public static Vector2 Nock(float bowArm, float distance)
    {
        float a = bowArm * (MathF.PI / 180f);
        return distance * new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    /// <summary>The turn nearest <paramref name="previous"/> that points the same way as <paramref name="degrees"/>, so keys never spin round.</summary>
    public static float Nearest(float degrees, float previous) => previous + Wrap(degrees - previous);

    private static float Degrees(float radians) => radians * (180f / MathF.PI);

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
    }
}
