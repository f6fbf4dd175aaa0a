using System.Numerics;
using Nockpoint.Engine.Mathematics;

namespace Nockpoint.Game.Combat;

/// <summary>How a drag vector becomes an aim angle, a force and the launch speeds of an arrow.</summary>
public static class BowMath
{
    /// <summary>A drag this long or shorter neither poses the bow nor shoots, world units.</summary>
    public const float DeadZone = 0.2f;

    /// <summary>The head tilts with the aim, at most 25 degrees either way (radians).</summary>
    public const float MaxHeadTilt = 0.43633232f;

    public const float Rad2Deg = 57.29578f;

    /// <summary>
    /// The aim angle in radians for a drag: a player shooting right has the drag mirrored (drag back to shoot
    /// forward); an AI's angle beyond the limit is first turned by π; then it is held within ±maxAngle.
    /// </summary>
    public static float AimAngle(Vector2 diff, bool isAuto, DirectionFire dirFire, float maxAngleDegrees)
    {
        float angle = MathF.Atan2(diff.Y, diff.X);
        if (dirFire == DirectionFire.Right && !isAuto) angle = JointGeometry.CalculateAngle(angle);
        float max = maxAngleDegrees * Mathf2.Deg2Rad;
        if (isAuto)
        {
            if (angle < -max) angle += JointGeometry.PI;
            else if (angle > max) angle -= JointGeometry.PI;
        }
        return Math.Clamp(angle, -max, max);
    }

    /// <summary>The force of a drag: its length, capped at <paramref name="maxForce"/>.</summary>
    public static float Force(Vector2 diff, float maxForce) => MathF.Min(diff.Length(), maxForce);

    /// <summary>Horizontal speed force × ratio (negative shooting left); vertical −force × tan(angle) × ratio, so dragging down shoots up.</summary>
    public static Vector2 LaunchSpeeds(float force, float angle, float ratioPerForce, DirectionFire dirFire)
    {
        float h = force * ratioPerForce;
        return new Vector2(dirFire == DirectionFire.Right ? h : -h, -force * MathF.Tan(angle) * ratioPerForce);
    }

    /// <summary>The head tilt for an aim angle, radians.</summary>
    public static float HeadTilt(float angle) => Math.Clamp(angle, -MaxHeadTilt, MaxHeadTilt);
}
