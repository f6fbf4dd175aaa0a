using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using Body = nkast.Aether.Physics2D.Dynamics.Body;

namespace Nockpoint.Engine.Physics;

/// <summary>Keeps the anchor points of the two bodies a fixed distance apart, like a rigid rod with free ends.</summary>
public sealed class DistanceJoint2D : Joint2D
{
    private float _distance = 1f;
    private bool _autoConfigureDistance = true;

    public DistanceJoint2D()
    {
        // By default the rod ends at the connected body's origin, not on top of this body's anchor.
        AutoConfigureConnectedAnchor = false;
    }

    /// <summary>World units between the anchors; measured when the joint is built while <see cref="AutoConfigureDistance"/> is on.</summary>
    public float Distance
    {
        get => _distance;
        set
        {
            _distance = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "distance must be positive");
            _autoConfigureDistance = false;
        }
    }

    /// <summary>When on (the default), <see cref="Distance"/> is measured when the joint is built.</summary>
    public bool AutoConfigureDistance
    {
        get => _autoConfigureDistance;
        set
        {
            _autoConfigureDistance = value;
            MarkDirty();
        }
    }

    internal override AetherJoint Create(Body own, Body other, Vector2 worldAnchor, Vector2 worldConnectedAnchor)
    {
        var joint = new DistanceJoint(other, own, worldConnectedAnchor.ToAether(), worldAnchor.ToAether(), useWorldCoordinates: true);
        if (_autoConfigureDistance) _distance = MathF.Max(Vector2.Distance(worldAnchor, worldConnectedAnchor), 1e-3f);
        return joint;
    }

    internal override void ApplySettings(AetherJoint joint) => ((DistanceJoint)joint).Length = _distance;
}
