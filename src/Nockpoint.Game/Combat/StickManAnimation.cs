using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The pose of a fighter's body: while idle the torso bobs 0.2 units down and up and the bow arm swings; the knees
/// follow every move of the hips, solved so each leg segment keeps its length <see cref="r0"/>.
/// </summary>
public sealed class StickManAnimation : Behaviour
{
    private const float HalfPi = 1.5707964f;
    private const float Rad2Deg = 57.29578f;

    /// <summary>The idle pose starts with the bow arm at 55 degrees.</summary>
    public const float IdleAngle = 0.9599311f;

    /// <summary>How far the torso sinks in its idle bob, world units.</summary>
    public const float BobDepth = 0.2f;

    public StateStickMan stateStickMan;
    public StickMan? stickMan;
    public Transform? torso;
    public Transform? L_LegLower;
    public Transform? L_LegUpper;
    public Transform? R_LegLower;
    public Transform? R_LegUpper;

    /// <summary>Length of each leg segment.</summary>
    public float r0 = 1.27f;

    public Vector3 startPosTorso;

    /// <summary>The bow arm's idle angle, radians.</summary>
    public float curAngle;

    /// <summary>The torso's local height now.</summary>
    public float curPos;

    /// <summary>Bob speed, world units per second.</summary>
    public float speed;

    /// <summary>Bow swing speed, radians per second.</summary>
    public float speedAngle;

    /// <summary>+1 while the torso rises, −1 while it sinks.</summary>
    public float dir;

    private bool _started;

    protected override void Start()
    {
        stickMan ??= GameObject.GetComponent<StickMan>() ?? Transform.Parent?.GameObject.GetComponent<StickMan>();
        if (torso is not null) startPosTorso = torso.LocalPosition;
        r0 = 1.27f;
        _started = true;
    }

    public void OnStart() => OnIdle();

    public void OnIdle()
    {
        stateStickMan = StateStickMan.Idle;
        curAngle = IdleAngle;
        curPos = torso?.LocalPosition.Y ?? 0f;
        dir = -1f;
    }

    /// <summary>Back to the standing pose for a draw (callers set the state first).</summary>
    public void OnShooting()
    {
        if (torso is not null && _started) torso.LocalPosition = startPosTorso;
        SolveLegs();
    }

    protected override void Update()
    {
        if (stickMan is null || torso is null) return;
        if (stickMan.isDie || stickMan.isFreeze || stateStickMan != StateStickMan.Idle) return;

        float t = Time.SmoothDeltaTime;
        curPos += t * speed * dir;
        curAngle -= t * speedAngle * dir;
        float bottom = startPosTorso.Y - BobDepth;
        if (curPos < bottom)
        {
            dir = -dir;
            curPos = bottom;
        }
        else if (curPos > startPosTorso.Y)
        {
            dir = -dir;
            curPos = startPosTorso.Y;
        }
        torso.LocalPosition = new Vector3(startPosTorso.X, curPos, 0f);
        stickMan.bow?.OnStickManIdle(curAngle);
        SolveLegs();
    }

    /// <summary>Places both knees for where the hips and feet are now.</summary>
    public void SolveLegs()
    {
        if (stickMan is null) return;
        bool kneeSide = stickMan.dirFire != DirectionFire.Right;
        Leg(L_LegUpper, L_LegLower, kneeSide);
        Leg(R_LegUpper, R_LegLower, kneeSide);
    }

    private void Leg(Transform? upper, Transform? lower, bool isDirRight)
    {
        if (upper is null || lower is null) return;
        var u = upper.Position;
        var l = lower.Position;
        var knee = JointGeometry.FindCircleIntersection(u.X, u.Y, r0, l.X, l.Y, r0, isDirRight);
        upper.Rotation = (MathF.Atan2(knee.Y - u.Y, knee.X - u.X) + HalfPi) * Rad2Deg;
        lower.Rotation = (MathF.Atan2(knee.Y - l.Y, knee.X - l.X) - HalfPi) * Rad2Deg;
    }
}
