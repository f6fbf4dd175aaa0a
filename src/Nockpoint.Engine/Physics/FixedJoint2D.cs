using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using Body = nkast.Aether.Physics2D.Dynamics.Body;

namespace Nockpoint.Engine.Physics;

/// <summary>Welds this body to the connected one (or the world) in the relative pose it has when the joint is built.</summary>
public sealed class FixedJoint2D : Joint2D
{
    private float _frequency;
    private float _dampingRatio;

    /// <summary>Springiness in hertz; 0 (the default) is rigid.</summary>
    public float Frequency
    {
        get => _frequency;
        set => _frequency = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "frequency must be 0 or more");
    }

    /// <summary>Damping of the spring, 0 (none) to 1 (critical).</summary>
    public float DampingRatio
    {
        get => _dampingRatio;
        set => _dampingRatio = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "damping ratio must be 0 or more");
    }

    internal override AetherJoint Create(Body own, Body other, Vector2 worldAnchor, Vector2 worldConnectedAnchor) =>
        new WeldJoint(other, own, worldConnectedAnchor.ToAether(), worldAnchor.ToAether(), useWorldCoordinates: true);

    internal override void ApplySettings(AetherJoint joint)
    {
        var w = (WeldJoint)joint;
        w.FrequencyHz = _frequency;
        w.DampingRatio = _dampingRatio;
    }
}
