using System.Numerics;
using Nockpoint.Engine.Scene;
using AetherJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using Body = nkast.Aether.Physics2D.Dynamics.Body;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// A constraint between the <see cref="Rigidbody2D"/> on this object and <see cref="ConnectedBody"/> (or a fixed
/// point in the world when that is null). It is built at the first physics step after it is attached or changed,
/// from the bodies' poses at that moment. <see cref="Destroy"/> removes it for good; hiding the object suspends it.
/// </summary>
public abstract class Joint2D : Component
{
    private Rigidbody2D? _connectedBody;
    private bool _enableCollision;
    private Vector2 _anchor;
    private Vector2 _connectedAnchor;
    private bool _autoConfigureConnectedAnchor = true;
    private float _breakForce = float.PositiveInfinity;
    private float _breakTorque = float.PositiveInfinity;
    private PhysicsWorld2D? _physics;
    private bool _dirty = true;

    /// <summary>The other body, or null to hold this one to the world.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => _connectedBody;
        set
        {
            if (_connectedBody == value) return;
            _connectedBody = value;
            _dirty = true;
        }
    }

    /// <summary>Whether the two bodies still collide with each other; off by default.</summary>
    public bool EnableCollision
    {
        get => _enableCollision;
        set
        {
            _enableCollision = value;
            if (AetherJoint is not null) AetherJoint.CollideConnected = value;
        }
    }

    /// <summary>The joint point in this object's local units.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set
        {
            _anchor = value;
            _dirty = true;
        }
    }

    /// <summary>The joint point in the connected object's local units (world units without a connected body).</summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set
        {
            _connectedAnchor = value;
            _autoConfigureConnectedAnchor = false;
            _dirty = true;
        }
    }

    /// <summary>When on, <see cref="ConnectedAnchor"/> is set to wherever <see cref="Anchor"/> is when the joint is built.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => _autoConfigureConnectedAnchor;
        set
        {
            _autoConfigureConnectedAnchor = value;
            _dirty = true;
        }
    }

    /// <summary>Newtons of reaction force above which the joint breaks; infinite (never) by default.</summary>
    public float BreakForce
    {
        get => _breakForce;
        set => _breakForce = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "break force must be positive");
    }

    /// <summary>Newton-metres of reaction torque above which the joint breaks; infinite by default.</summary>
    public float BreakTorque
    {
        get => _breakTorque;
        set => _breakTorque = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "break torque must be positive");
    }

    /// <summary>True once the joint broke under load.</summary>
    public bool IsBroken { get; private set; }

    /// <summary>True once the joint was destroyed, or one of its bodies was.</summary>
    public bool IsRemoved { get; private set; }

    /// <summary>Whether the constraint is in the simulation now.</summary>
    public bool IsActive => AetherJoint is { World: not null };

    /// <summary>The force the joint applied in the last step, newtons.</summary>
    public Vector2 ReactionForce => AetherJoint is null || _physics is null ? Vector2.Zero : AetherJoint.GetReactionForce(1f / _physics.LastStepSeconds).ToNumerics();

    /// <summary>The torque the joint applied in the last step, newton-metres.</summary>
    public float ReactionTorque => AetherJoint is null || _physics is null ? 0f : AetherJoint.GetReactionTorque(1f / _physics.LastStepSeconds);

    internal bool Registered { get; set; }

    internal AetherJoint? AetherJoint { get; private set; }

    /// <summary>Removes the constraint for good. (Components stay on their object; this one is inert afterwards.)</summary>
    public void Destroy()
    {
        if (_physics is not null && _physics.IsStepping) throw new InvalidOperationException("joints cannot be removed during the physics step");
        RemoveFromSimulation();
        IsRemoved = true;
        _physics?.Unregister(this);
    }

    /// <summary>Makes the library's joint between <paramref name="own"/> and <paramref name="other"/>, anchors in world units.</summary>
    internal abstract AetherJoint Create(Body own, Body other, Vector2 worldAnchor, Vector2 worldConnectedAnchor);

    /// <summary>Applies settings that can change on a live joint (limits, motors).</summary>
    internal virtual void ApplySettings(AetherJoint joint)
    {
    }

    private protected void MarkDirty() => _dirty = true;

    private protected string Describe() => _physics is null ? GetType().Name : $"{GetType().Name} on '{GameObject.Name}'";

    protected override void OnAttached() => _physics = PhysicsWorld2D.For(World);

    protected override void OnEnable()
    {
        if (IsRemoved || IsBroken) return;
        _dirty = true;
        _physics!.Register(this);
    }

    protected override void OnDisable()
    {
        RemoveFromSimulation();
        _physics!.Unregister(this);
    }

    protected override void OnDestroy()
    {
        RemoveFromSimulation();
        IsRemoved = true;
        _physics!.Unregister(this);
    }

    internal void Sync(PhysicsWorld2D physics)
    {
        if (IsRemoved || IsBroken) return;
        if (AetherJoint is not null && AetherJoint.World is null)
        {
            // The library drops a joint with either of its bodies.
            AetherJoint = null;
            IsRemoved = true;
            return;
        }
        if (AetherJoint is not null && !_dirty)
        {
            ApplySettings(AetherJoint);
            return;
        }
        RemoveFromSimulation();

        var own = GameObject.GetComponent<Rigidbody2D>()
            ?? throw new InvalidOperationException($"{Describe()} needs a Rigidbody2D on the same object");
        var connected = _connectedBody;
        if (connected == own) throw new InvalidOperationException($"{Describe()} cannot connect its body to itself");
        if (own.IsDestroyed || (connected is not null && connected.IsDestroyed))
        {
            IsRemoved = true;
            return;
        }

        var worldAnchor = Transform.TransformPoint(_anchor);
        Vector2 worldConnected;
        if (_autoConfigureConnectedAnchor)
        {
            worldConnected = worldAnchor;
            _connectedAnchor = connected is null ? worldAnchor : connected.Transform.InverseTransformPoint(worldAnchor);
        }
        else
        {
            worldConnected = connected is null ? _connectedAnchor : connected.Transform.TransformPoint(_connectedAnchor);
        }

        var joint = Create(own.Body, connected?.Body ?? physics.Ground, worldAnchor, worldConnected);
        joint.CollideConnected = _enableCollision;
        joint.Tag = this;
        ApplySettings(joint);
        physics.Aether.Add(joint);
        AetherJoint = joint;
        _dirty = false;
    }

    internal bool ExceedsBreakLimits(float invDt)
    {
        if (AetherJoint is not { World: not null } joint) return false;
        if (float.IsPositiveInfinity(_breakForce) && float.IsPositiveInfinity(_breakTorque)) return false;
        return joint.GetReactionForce(invDt).Length() > _breakForce || MathF.Abs(joint.GetReactionTorque(invDt)) > _breakTorque;
    }

    internal void Break()
    {
        RemoveFromSimulation();
        IsBroken = true;
    }

    private void RemoveFromSimulation()
    {
        if (AetherJoint?.World is { } w) w.Remove(AetherJoint);
        AetherJoint = null;
    }
}
