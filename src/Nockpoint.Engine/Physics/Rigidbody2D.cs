using System.Numerics;
using Nockpoint.Engine.Scene;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// Puts its object under the physics simulation. Each physics step the body's pose is written to its transform;
/// moving the transform from code teleports the body. The colliders on the object and on children without a body
/// of their own make its shape. Units: world units, seconds, kilograms; angles in degrees, counter-clockwise.
/// </summary>
public sealed partial class Rigidbody2D : Component
{
    private const float PoseEpsilon = 1e-4f;
    private const float AngleEpsilon = 1e-3f;

    private RigidbodyType2D _bodyType;
    private bool _simulated = true;
    private float _mass = 1f;
    private float _gravityScale = 1f;
    private RigidbodyConstraints2D _constraints;
    private CollisionDetectionMode2D _collisionDetection;
    private bool _poseValid;
    private Vector2 _cachedPosition;
    private float _cachedRotation;
    private bool _hasMovePosition;
    private Vector2 _movePosition;
    private bool _hasMoveRotation;
    private float _moveRotation;
    private AVector2 _savedVelocity;
    private float _savedAngularVelocity;
    private AVector2 _frozenPosition;
    private float _linearDamping;
    private float _angularDamping = 0.05f;
    private Vector2 _pendingVelocity;
    private float _pendingAngularVelocity;
    private Body? _body;

    /// <summary>The simulation's body; created when the component is attached.</summary>
    internal Body Body => _body ?? throw new InvalidOperationException("the Rigidbody2D is not attached to an object");

    internal PhysicsWorld2D Physics { get; private set; } = null!;

    /// <summary>The colliders whose fixtures are on this body.</summary>
    internal readonly List<Collider2D> Attached = new();

    internal bool MassDirty { get; set; }

    internal bool Registered { get; set; }

    internal int RegistryIndex { get; set; } = -1;

    /// <summary>Depth in the hierarchy; parents are written before children.</summary>
    internal int Depth { get; set; }

    // Marks of the trigger pass, valid in the step they name: the body's motion was swept, and where its first enter stands.
    internal int SweptStep;
    internal int EnterRankStep;
    internal int EnterRank;

    internal AVector2 StepStartPosition { get; private set; }

    internal float StepStartAngle { get; private set; }

    /// <summary>Smallest half-size of its shapes, in world units: moving further in one step calls for a swept trigger test.</summary>
    internal float SweepThreshold { get; private set; }

    internal bool IsSimulating => Registered && _simulated;

    /// <summary>Dynamic (the default), kinematic or static.</summary>
    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            ApplyType();
        }
    }

    /// <summary>Off: the body neither moves nor touches anything, and its colliders leave all queries.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value) return;
            _simulated = value;
            if (_body is not null) _body.Enabled = Registered && value;
            _poseValid = false;
        }
    }

    /// <summary>Kilograms, spread over the colliders by area; 1 by default.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value), $"mass of {Describe()} must be a positive number, not {value}");
            _mass = value;
            MassDirty = true;
            Physics?.MarkStructureChanged();
        }
    }

    /// <summary>Multiplies the world's gravity for this body; 0 floats, 1 is normal.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), $"gravity scale of {Describe()} must be finite");
            _gravityScale = value;
            if (_body is not null) _body.IgnoreGravity = value != 1f;
        }
    }

    /// <summary>Velocity of the centre of mass, world units per second.</summary>
    public Vector2 LinearVelocity
    {
        get => _body?.LinearVelocity.ToNumerics() ?? _pendingVelocity;
        set
        {
            if (IsFullyFrozen) return;
            if ((_constraints & RigidbodyConstraints2D.FreezePositionX) != 0) value.X = 0;
            if ((_constraints & RigidbodyConstraints2D.FreezePositionY) != 0) value.Y = 0;
            if (_body is null) _pendingVelocity = value;
            else _body.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => _body is null ? _pendingAngularVelocity : _body.AngularVelocity * AetherConvert.Rad2Deg;
        set
        {
            if ((_constraints & RigidbodyConstraints2D.FreezeRotation) != 0 || IsFullyFrozen) return;
            if (_body is null) _pendingAngularVelocity = value;
            else _body.AngularVelocity = value * AetherConvert.Deg2Rad;
        }
    }

    /// <summary>Drag on linear motion, per second; 0 by default.</summary>
    public float LinearDamping
    {
        get => _linearDamping;
        set
        {
            _linearDamping = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), $"damping of {Describe()} must be 0 or more");
            if (_body is not null) _body.LinearDamping = value;
        }
    }

    /// <summary>Drag on rotation, per second; 0.05 by default.</summary>
    public float AngularDamping
    {
        get => _angularDamping;
        set
        {
            _angularDamping = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), $"damping of {Describe()} must be 0 or more");
            if (_body is not null) _body.AngularDamping = value;
        }
    }

    /// <summary>The same as <see cref="RigidbodyConstraints2D.FreezeRotation"/> in <see cref="Constraints"/>.</summary>
    public bool FixedRotation
    {
        get => (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => Constraints = value ? _constraints | RigidbodyConstraints2D.FreezeRotation : _constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>Axes a dynamic body may not move along. A fully frozen body holds still like a kinematic one.</summary>
    public RigidbodyConstraints2D Constraints
    {
        get => _constraints;
        set
        {
            if (_constraints == value) return;
            _constraints = value;
            ApplyType();
        }
    }

    /// <summary>Discrete by default; continuous sweeps the body against solid shapes so it cannot pass through them.</summary>
    public CollisionDetectionMode2D CollisionDetection
    {
        get => _collisionDetection;
        set
        {
            _collisionDetection = value;
            ApplyDetection();
        }
    }

    /// <summary>
    /// Sweeps the body's motion every step against triggers (and, for a trigger body, against everything), so a fast
    /// projectile reports the first trigger it passes through even when no step ends inside it. Bodies that move
    /// further than their own half-size in a step are swept anyway.
    /// </summary>
    public bool ContinuousTriggers { get; set; }

    /// <summary>World position of the body's origin after the last step or teleport.</summary>
    public Vector2 Position => _body?.Position.ToNumerics() ?? Vector2.Zero;

    /// <summary>World rotation in degrees after the last step or teleport.</summary>
    public float Rotation => (_body?.Rotation ?? 0f) * AetherConvert.Rad2Deg;

    public Vector2 WorldCenterOfMass => _body?.WorldCenter.ToNumerics() ?? Vector2.Zero;

    /// <summary>False once the body has come to rest; any push or contact wakes it.</summary>
    public bool IsAwake => _body?.Awake ?? false;

    private bool IsFullyFrozen => _bodyType == RigidbodyType2D.Dynamic && (_constraints & RigidbodyConstraints2D.FreezeAll) == RigidbodyConstraints2D.FreezeAll;

    private AetherBodyType AetherType => _bodyType switch
    {
        RigidbodyType2D.Static => AetherBodyType.Static,
        RigidbodyType2D.Kinematic => AetherBodyType.Kinematic,
        _ => IsFullyFrozen ? AetherBodyType.Kinematic : AetherBodyType.Dynamic,
    };

    private bool IsDynamic => AetherType == AetherBodyType.Dynamic;

    /// <summary>Wakes a body that came to rest, so it is simulated again at once.</summary>
    public void WakeUp()
    {
        if (_body is not null) _body.Awake = true;
    }

    /// <summary>Pushes the centre of mass: a force in newtons for the next step, or an impulse in newton-seconds.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force) => AddForceAtPosition(force, WorldCenterOfMass, mode);

    /// <summary>Pushes at a world point, which also turns the body unless the point is its centre of mass.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!IsDynamic || !IsSimulating) return;
        Physics.EnsureBuilt(this);
        var f = force.ToAether();
        var p = position.ToAether();
        if (mode == ForceMode2D.Impulse) Body.ApplyLinearImpulse(ref f, ref p);
        else Body.ApplyForce(ref f, ref p);
        ApplyFreezeToVelocity();
    }

    /// <summary>Turns the body: a torque in newton-metres for the next step, or an angular impulse.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!IsDynamic || !IsSimulating || FixedRotation) return;
        Physics.EnsureBuilt(this);
        if (mode == ForceMode2D.Impulse) Body.ApplyAngularImpulse(torque);
        else Body.ApplyTorque(torque);
    }

    /// <summary>
    /// Moves the body to a world position over the next step, sweeping through what lies between (pushing dynamic
    /// bodies and meeting triggers on the way), rather than teleporting it as a transform change would.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        _hasMovePosition = true;
        _movePosition = position;
    }

    /// <summary>Turns the body to a world rotation in degrees over the next step.</summary>
    public void MoveRotation(float angleDegrees)
    {
        _hasMoveRotation = true;
        _moveRotation = angleDegrees;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that make this body's shape; returns their number.</summary>
    public int GetAttachedColliders(List<Collider2D> results)
    {
        results.Clear();
        results.AddRange(Attached);
        return results.Count;
    }

    protected override void OnAttached()
    {
        Physics = PhysicsWorld2D.For(World);
        var p = Transform.Position;
        var body = Physics.Aether.CreateBody(new AVector2(p.X, p.Y), Transform.Rotation * AetherConvert.Deg2Rad, AetherType);
        _body = body;
        body.Tag = this;
        body.Enabled = false;
        body.LinearDamping = _linearDamping;
        body.AngularDamping = _angularDamping;
        body.IgnoreGravity = _gravityScale != 1f;
        body.FixedRotation = (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        body.LinearVelocity = _pendingVelocity.ToAether();
        body.AngularVelocity = _pendingAngularVelocity * AetherConvert.Deg2Rad;
        MassDirty = true;
        ApplyDetection();
    }

    protected override void OnEnable()
    {
        Physics.Register(this);
        _poseValid = false;
        Body.Enabled = _simulated;
    }

    protected override void OnDisable()
    {
        Physics.Unregister(this);
        Body.Enabled = false;
    }

    protected override void OnDestroy()
    {
        Physics.Unregister(this);
        foreach (var c in Attached) c.RemoveFixtures();
        if (Body.World is { } w) w.Remove(Body);
    }

    private void ApplyType()
    {
        if (_body is null) return;
        var type = AetherType;
        if (Body.BodyType != type)
        {
            if (type != AetherBodyType.Dynamic)
            {
                Body.LinearVelocity = AVector2.Zero;
                Body.AngularVelocity = 0f;
            }
            Body.BodyType = type;
        }
        Body.FixedRotation = (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        MassDirty = true;
        Physics?.MarkStructureChanged();
        ApplyDetection();
    }

    private void ApplyDetection()
    {
        if (_body is null) return;
        // Only continuous bodies take part in the library's time-of-impact pass (which also allocates).
        bool continuous = _collisionDetection == CollisionDetectionMode2D.Continuous;
        Body.IsBullet = continuous && IsDynamic;
        Body.IgnoreCCD = !continuous;
    }

    private string Describe() => _body is null ? "a Rigidbody2D" : $"the Rigidbody2D on '{GameObject.Name}'";
}
