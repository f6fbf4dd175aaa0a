using System.Numerics;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The AI's ballistic solution: the angle and force that bring an arrow from a bow to a target in a chosen number
/// of physics steps of the arrow's flight model.
/// </summary>
public static class AimSolution
{
    /// <summary>Two steps per whole world unit of distance; never 0, so a target closer than one unit still has a solution.</summary>
    public static int StepCount(float distance) => Math.Max(1, 2 * (int)distance);

    /// <summary>
    /// The angle (radians, as the bow's angleAutoFire) and force (forceAutoFire) that hit <paramref name="target"/>
    /// from <paramref name="from"/> after <paramref name="steps"/> steps of <paramref name="dt"/> seconds, for an
    /// arrow losing <paramref name="gravity"/> of vertical speed a second. <paramref name="shootsLeft"/> mirrors
    /// the angle for a bow shooting to the left.
    /// </summary>
    public static (float Angle, float Force) Solve(Vector2 from, Vector2 target, int steps, float dt, float gravity, float ratioPerForce, bool shootsLeft)
    {
        float n = Math.Max(1, steps);
        float vx = (target.X - from.X) / (n * dt);
        float vy = (target.Y - from.Y + gravity * n * (n - 1f) / 2f * dt * dt) / (n * dt);
        float angle = MathF.Atan2(vy, vx);
        float cos = MathF.Cos(angle);
        if (shootsLeft) angle = JointGeometry.CalculateAngle(angle);
        return (-angle, MathF.Abs(vx / ratioPerForce * cos));
    }
}
