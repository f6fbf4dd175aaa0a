using System.Numerics;
using Nockpoint.Engine.Scene;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Category = nkast.Aether.Physics2D.Dynamics.Category;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// A shape that takes part in contacts and queries. It belongs to the nearest <see cref="Rigidbody2D"/> on its
/// object or above it (several colliders then make one compound body); without one it is static and moves only with
/// its transform. Sizes are in the object's local units, scaled by its transform. Hiding the object or clearing
/// <see cref="Enabled"/> takes the collider out of the simulation until it is shown or enabled again.
/// </summary>
public abstract class Collider2D : Component
{
    private const float PoseEpsilon = 1e-4f;
    private const float AngleEpsilon = 1e-3f;
    private static int s_nextId;

    private bool _enabled = true;
    private bool _isTrigger;
    private Vector2 _offset;
    private float _friction = 0.4f;
    private float _bounciness;
    private int _shapeVersion;
    private int _builtVersion = -1;
    private Matrix3x2 _builtToHost;
    private int _builtLayer = -1;
    private int _builtFilterVersion = -1;
    private Body? _staticHost;
    private Vector2 _staticPosition;
    private float _staticRotation;

    private protected Collider2D()
    {
        Id = Interlocked.Increment(ref s_nextId);
    }

    /// <summary>A disabled collider takes no part in contacts or queries; the object stays as it is.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (Physics is null || IsDestroyed || !GameObject.ActiveInHierarchy) return;
            if (value) Physics.Register(this);
            else Physics.Unregister(this);
        }
    }

    /// <summary>A trigger reports contacts through <see cref="ITriggerHandler"/> and never pushes or is pushed.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            MarkShapeChanged();
        }
    }

    /// <summary>Where the shape's centre sits, in the object's local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (_offset == value) return;
            _offset = value;
            MarkShapeChanged();
        }
    }

    /// <summary>Coulomb friction of solid contacts, 0 or more (0.4 by default).</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            if (!(value >= 0)) throw new ArgumentOutOfRangeException(nameof(value), $"friction of {Describe()} must be 0 or more, not {value}");
            _friction = value;
            foreach (var p in Parts) p.Fixture.Friction = value;
        }
    }

    /// <summary>Restitution of solid contacts: 0 (no bounce, the default) to 1 (full bounce).</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            if (!(value >= 0 && value <= 1)) throw new ArgumentOutOfRangeException(nameof(value), $"bounciness of {Describe()} must be within 0 to 1, not {value}");
            _bounciness = value;
            foreach (var p in Parts) p.Fixture.Restitution = value;
        }
    }

    /// <summary>The rigid body this collider belongs to, or null when it is static.</summary>
    public Rigidbody2D? AttachedRigidbody => Registered ? Owner : FindOwner();

    /// <summary>Orders contact pairs; unique within the process.</summary>
    internal int Id { get; }

    internal PhysicsWorld2D? Physics { get; private set; }

    internal readonly List<ColliderPart> Parts = new();

    /// <summary>The body the fixtures are on now; null while not in the simulation.</summary>
    internal Rigidbody2D? Owner { get; private set; }

    /// <summary>The last owner, kept after the collider leaves so its exit callbacks still reach the body's object.</summary>
    internal Rigidbody2D? LastOwner { get; private set; }

    internal bool Registered { get; set; }

    internal int RegistryIndex { get; set; } = -1;

    internal int QueryStamp { get; set; }

    /// <summary>Static colliders and those of static bodies never meet each other.</summary>
    internal bool IsMovable => Owner is { BodyType: not RigidbodyType2D.Static };

    internal Body? HostBody => Owner?.Body ?? _staticHost;

    internal bool IsLive => Registered && !IsDestroyed && Parts.Count > 0 && HostBody is { Enabled: true };

    /// <summary>Adds this collider's fixtures through the builder, in local units.</summary>
    internal abstract void BuildShapes(ShapeBuilder builder);

    private protected void MarkShapeChanged()
    {
        _shapeVersion++;
        Physics?.MarkStructureChanged();
    }

    private protected string Describe() => Physics is null ? GetType().Name : $"{GetType().Name} on '{GameObject.Name}'";

    protected override void OnAttached() => Physics = PhysicsWorld2D.For(World);

    protected override void OnEnable()
    {
        if (_enabled) Physics!.Register(this);
    }

    protected override void OnDisable() => Physics!.Unregister(this);

    protected override void OnDestroy()
    {
        Physics!.Unregister(this);
        Detach();
        if (_staticHost?.World is { } w) w.Remove(_staticHost);
        _staticHost = null;
    }

    internal void AdoptFixture(Fixture fixture)
    {
        var part = new ColliderPart(this, fixture);
        fixture.Tag = part;
        fixture.IsSensor = _isTrigger;
        fixture.Friction = _friction;
        fixture.Restitution = _bounciness;
        Parts.Add(part);
    }

    /// <summary>Brings the fixtures up to date with the hierarchy, the shape, the transform and the layer.</summary>
    internal bool Sync(PhysicsWorld2D physics, ShapeBuilder builder)
    {
        var owner = FindOwner();
        if (owner != Owner)
        {
            RemoveFixtures();
            Owner?.Attached.Remove(this);
            Owner = owner;
            if (owner is not null)
            {
                LastOwner = owner;
                owner.Attached.Add(this);
            }
        }

        bool teleported = false;
        Transform host;
        Body body;
        if (owner is null)
        {
            host = Transform;
            body = EnsureStaticHost(physics);
            teleported = PlaceStaticHost(body);
        }
        else
        {
            host = owner.Transform;
            body = owner.Body;
            if (_staticHost is { Enabled: true }) _staticHost.Enabled = false;
        }

        var toHost = Transform.LocalToWorld * InverseRigid(host);
        // Shapes are built as soon as they are known, so a limb or an arrow held out of the simulation has them
        // when it joins (building allocates). A body out of the simulation takes part in nothing, so its shapes
        // follow its pose only once it is back: a coin shrinking on its way to the purse would otherwise rebuild its
        // collider every frame.
        bool live = owner is null || owner.Simulated;
        if (_builtVersion != _shapeVersion || (live && (!Near(toHost, _builtToHost) || (Parts.Count > 0 && Parts[0].Fixture.Body != body))))
        {
            RemoveFixtures();
            builder.Begin(this, body, toHost);
            BuildShapes(builder);
            _builtVersion = _shapeVersion;
            _builtToHost = toHost;
            _builtLayer = -1;
            if (owner is not null) owner.MassDirty = true;
        }

        int layer = GameObject.Layer;
        if ((uint)layer >= PhysicsWorld2D.LayerCount)
        {
            throw new InvalidOperationException($"'{GameObject.Name}' is on layer {layer}; physics layers are 0 to {PhysicsWorld2D.LayerCount - 1}");
        }
        if (layer != _builtLayer || physics.FilterVersion != _builtFilterVersion)
        {
            ApplyFilter(layer, physics);
            _builtLayer = layer;
            _builtFilterVersion = physics.FilterVersion;
        }
        return teleported;
    }

    /// <summary>Takes the collider out of the simulation; it comes back through <see cref="Sync"/>.</summary>
    internal void Leave()
    {
        if (_staticHost is { Enabled: true, World: not null }) _staticHost.Enabled = false;
        // Fixtures on a body that left with the collider do nothing until it is back, and then they are still right:
        // an arrow hidden in the pool keeps its shapes rather than building new ones each flight.
        if (Owner is { Registered: false }) return;
        Detach();
    }

    /// <summary>Takes the fixtures off and leaves the body.</summary>
    internal void Detach()
    {
        RemoveFixtures();
        Owner?.Attached.Remove(this);
        Owner = null;
    }

    internal void RemoveFixtures()
    {
        if (Parts.Count == 0) return;
        foreach (var part in Parts)
        {
            var body = part.Fixture.Body;
            if (body?.World is not null) body.Remove(part.Fixture);
        }
        Parts.Clear();
        _builtVersion = -1;
        if (Owner is not null) Owner.MassDirty = true;
    }

    private Rigidbody2D? FindOwner()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var rb = t.GameObject.GetComponent<Rigidbody2D>();
            if (rb is not null && !rb.IsDestroyed) return rb;
        }
        return null;
    }

    private Body EnsureStaticHost(PhysicsWorld2D physics)
    {
        if (_staticHost is null)
        {
            _staticHost = physics.Aether.CreateBody(default, 0f, BodyType.Static);
            _staticHost.IgnoreCCD = true;
            _staticPosition = new Vector2(float.NaN);
        }
        if (!_staticHost.Enabled) _staticHost.Enabled = true;
        return _staticHost;
    }

    private bool PlaceStaticHost(Body body)
    {
        var p3 = Transform.Position;
        var p = new Vector2(p3.X, p3.Y);
        float r = Transform.Rotation;
        if (MathF.Abs(p.X - _staticPosition.X) <= PoseEpsilon && MathF.Abs(p.Y - _staticPosition.Y) <= PoseEpsilon
            && MathF.Abs(r - _staticRotation) <= AngleEpsilon)
        {
            return false;
        }
        _staticPosition = p;
        _staticRotation = r;
        var ap = p.ToAether();
        body.SetTransformIgnoreContacts(ref ap, r * AetherConvert.Deg2Rad);
        return true;
    }

    private void ApplyFilter(int layer, PhysicsWorld2D physics)
    {
        var category = (Category)(1 << layer);
        // Trigger pairs are found by the trigger pass, so the solver never sees them.
        var collidesWith = _isTrigger ? Category.None : (Category)physics.GetLayerCollisionMask(layer);
        foreach (var p in Parts)
        {
            p.Fixture.CollisionCategories = category;
            p.Fixture.CollidesWith = collidesWith;
            physics.BroadPhase.Refile(p.Fixture);
        }
    }

    private static Matrix3x2 InverseRigid(Transform t)
    {
        var p = t.Position;
        return Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateRotation(-t.Rotation * AetherConvert.Deg2Rad);
    }

    private static bool Near(Matrix3x2 a, Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) <= PoseEpsilon && MathF.Abs(a.M12 - b.M12) <= PoseEpsilon
        && MathF.Abs(a.M21 - b.M21) <= PoseEpsilon && MathF.Abs(a.M22 - b.M22) <= PoseEpsilon
        && MathF.Abs(a.M31 - b.M31) <= PoseEpsilon && MathF.Abs(a.M32 - b.M32) <= PoseEpsilon;
}
