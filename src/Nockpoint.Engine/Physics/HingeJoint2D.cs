using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using Body = nkast.Aether.Physics2D.Dynamics.Body;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// A pin: the two bodies share the anchor point and turn freely about it, or within
/// [<see cref="LowerAngle"/>, <see cref="UpperAngle"/>] when <see cref="UseLimits"/> is on (a ragdoll's elbow).
/// Angles are degrees of this body's turn relative to the connected one, counter-clockwise, 0 at the pose the
/// joint was built in.
/// </summary>
public sealed class HingeJoint2D : Joint2D
{
    private bool _useLimits;
    private float _lowerAngle;
    private float _upperAngle;

    /// <summary>Whether the turn is held within the angle limits; off by default.</summary>
    public bool UseLimits
    {
        get => _useLimits;
        set => _useLimits = value;
    }

    /// <summary>Lowest relative angle in degrees; must not exceed <see cref="UpperAngle"/> once the joint is stepped.</summary>
    public float LowerAngle
    {
        get => _lowerAngle;
        set => _lowerAngle = float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "angle limits must be finite");
    }

    /// <summary>Highest relative angle in degrees.</summary>
    public float UpperAngle
    {
        get => _upperAngle;
        set => _upperAngle = float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "angle limits must be finite");
    }

    /// <summary>This body's turn relative to the connected one now, degrees.</summary>
    public float JointAngle => AetherJoint is RevoluteJoint r && r.World is not null ? r.JointAngle * AetherConvert.Rad2Deg : 0f;

    /// <summary>Sets both limits at once and turns them on.</summary>
    public void SetLimits(float lowerDegrees, float upperDegrees)
    {
        if (lowerDegrees > upperDegrees) throw new ArgumentException($"{Describe()}: lower angle {lowerDegrees} is above upper angle {upperDegrees}");
        LowerAngle = lowerDegrees;
        UpperAngle = upperDegrees;
        UseLimits = true;
    }

    internal override AetherJoint Create(Body own, Body other, Vector2 worldAnchor, Vector2 worldConnectedAnchor) =>
        new RevoluteJoint(other, own, worldConnectedAnchor.ToAether(), worldAnchor.ToAether(), useWorldCoordinates: true);

    internal override void ApplySettings(AetherJoint joint)
    {
        var r = (RevoluteJoint)joint;
        if (_useLimits && _lowerAngle > _upperAngle)
        {
            throw new InvalidOperationException($"{Describe()}: lower angle {_lowerAngle} is above upper angle {_upperAngle}");
        }
        float lower = _lowerAngle * AetherConvert.Deg2Rad;
        float upper = _upperAngle * AetherConvert.Deg2Rad;
        if (r.LowerLimit != lower || r.UpperLimit != upper) r.SetLimits(lower, upper);
        if (r.LimitEnabled != _useLimits) r.LimitEnabled = _useLimits;
    }
}
