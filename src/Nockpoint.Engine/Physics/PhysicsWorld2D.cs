using System.Numerics;
using Nockpoint.Engine.Scene;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// The 2D physics of one <see cref="World"/>: rigid bodies, colliders and joints, stepped after each round of fixed
/// updates. A step pushes moved transforms into the simulation, runs it, writes the bodies' poses back to their
/// transforms and then delivers the step's contacts to <see cref="ITriggerHandler"/> and
/// <see cref="ICollisionHandler"/> behaviours. World units are metres, y up; gravity is (0, -9.81) unless set.
/// </summary>
public sealed partial class PhysicsWorld2D : IFixedStepSystem
{
    /// <summary>A layer mask with every layer.</summary>
    public const int AllLayers = ~0;

    /// <summary>Number of physics layers; <see cref="GameObject.Layer"/> must be below it.</summary>
    public const int LayerCount = 32;

    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Collider2D> _colliders = new();

    // Removals leave gaps, closed at the next sync: a removal costs nothing, and a frame of many costs one pass.
    private int _bodyGaps;
    private int _colliderGaps;
    private readonly List<Joint2D> _joints = new();
    private readonly uint[] _layerMasks = new uint[LayerCount];
    private readonly ShapeBuilder _shapes = new();
    private readonly ContactEventQueue _events = new();
    private readonly TriggerDetector _triggers;
    private readonly List<Collider2D> _builtColliders = new();
    private bool _stepping;
    private bool _structureChanged = true;

    private PhysicsWorld2D(World world)
    {
        World = world;
        BroadPhase = new LayeredBroadPhase();
        Aether = new AetherWorld(BroadPhase) { Gravity = new AVector2(0f, -9.81f) };
        Aether.ContactManager.BeginContact = _events.BeginContactHandler;
        Aether.ContactManager.EndContact = _events.EndContactHandler;
        Ground = Aether.CreateBody(AVector2.Zero, 0f, BodyType.Static);
        Array.Fill(_layerMasks, uint.MaxValue);
        _triggers = new TriggerDetector(this, _events);
        InitQueries();
    }

    /// <summary>The scene world this physics belongs to.</summary>
    public World World { get; }

    /// <summary>World units per second squared, for every body (each scales it by its gravity scale).</summary>
    public Vector2 Gravity
    {
        get => Aether.Gravity.ToNumerics();
        set => Aether.Gravity = value.ToAether();
    }

    /// <summary>Whether overlap and ray queries report triggers; on by default (an explosion must find body parts).</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Queries first push transforms moved since the last step into the simulation; on by default.</summary>
    public bool AutoSyncTransforms { get; set; } = true;

    /// <summary>Details of the trigger enter being delivered; only meaningful inside <see cref="ITriggerHandler.OnTriggerEnter2D"/>.</summary>
    public TriggerContact2D CurrentTrigger => _events.CurrentTrigger;

    /// <summary>Length of the last step in seconds.</summary>
    public float LastStepSeconds { get; private set; } = 0.02f;

    /// <summary>Bodies in the simulation now (attached, on visible objects).</summary>
    public int BodyCount => _bodies.Count - _bodyGaps;

    /// <summary>Colliders in the simulation now.</summary>
    public int ColliderCount => _colliders.Count - _colliderGaps;

    /// <summary>Trigger pairs touching after the last step.</summary>
    public int TriggerPairCount => _triggers.ActivePairCount;

    internal AetherWorld Aether { get; }

    internal LayeredBroadPhase BroadPhase { get; }

    /// <summary>The fixed body that joints without a connected body hold on to.</summary>
    internal Body Ground { get; }

    /// <summary>Bumped whenever the layer matrix changes, so colliders refresh their filters.</summary>
    internal int FilterVersion { get; private set; }

    /// <summary>The world's physics, made and registered as a fixed-step system on first use.</summary>
    public static PhysicsWorld2D For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Services.GetOrAdd(world, static w =>
        {
            var physics = new PhysicsWorld2D(w);
            w.AddFixedStepSystem(physics);
            return physics;
        });
    }

    /// <summary>Whether objects on layers <paramref name="a"/> and <paramref name="b"/> touch (all pairs do by default).</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (collide)
        {
            _layerMasks[a] |= 1u << b;
            _layerMasks[b] |= 1u << a;
        }
        else
        {
            _layerMasks[a] &= ~(1u << b);
            _layerMasks[b] &= ~(1u << a);
        }
        FilterVersion++;
    }

    /// <summary>Whether objects on layers <paramref name="a"/> and <paramref name="b"/> touch.</summary>
    public bool GetLayerCollision(int a, int b)
    {
        CheckLayer(a);
        CheckLayer(b);
        return (_layerMasks[a] & (1u << b)) != 0;
    }

    /// <summary>The layers that <paramref name="layer"/> touches, as a mask.</summary>
    public int GetLayerCollisionMask(int layer)
    {
        CheckLayer(layer);
        return unchecked((int)_layerMasks[layer]);
    }

    /// <summary>One physics step of <paramref name="deltaSeconds"/>, then its contact callbacks.</summary>
    public void Step(float deltaSeconds)
    {
        if (_stepping || _events.IsDelivering) throw new InvalidOperationException("the physics world cannot be stepped from inside its own step or contact callbacks");
        if (!(deltaSeconds > 0)) return;
        _stepping = true;
        try
        {
            LastStepSeconds = deltaSeconds;
            SyncTransforms();
            var gravity = Aether.Gravity;
            for (int i = 0; i < _bodies.Count; i++) _bodies[i].PrepareStep(deltaSeconds, gravity);
            Aether.Step(deltaSeconds);
            // Parents first, so a child body's pose is written after the move of its parent.
            for (int i = 0; i < _bodies.Count; i++) _bodies[i].FinishStep();
            _triggers.Detect(_colliders, _bodies);
            CheckJointBreaks(deltaSeconds);
        }
        finally
        {
            _stepping = false;
        }
        _events.Deliver();
    }

    /// <summary>
    /// Brings the simulation up to date with the scene: bodies and static colliders teleport to where their
    /// transforms are, colliders follow hierarchy and shape changes, masses and joints are rebuilt where needed.
    /// </summary>
    public void SyncTransforms()
    {
        CloseGaps(_bodies, ref _bodyGaps, static (b, i) => b.RegistryIndex = i);
        CloseGaps(_colliders, ref _colliderGaps, static (c, i) => c.RegistryIndex = i);
        Body? teleported = null;
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            b.Depth = b.Transform.Depth;
            b.DropLeftColliders();
            if (b.PushPose()) teleported = b.Body;
        }
        SortByDepth();
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.Sync(this, _shapes)) teleported = c.HostBody;
        }
        for (int i = 0; i < _bodies.Count; i++)
        {
            if (_bodies[i].MassDirty) _bodies[i].ApplyMass();
        }
        for (int i = 0; i < _joints.Count; i++) _joints[i].Sync(this);
        _structureChanged = false;
        // One real teleport makes the library pair the moved proxies now rather than after the next step.
        if (teleported is not null)
        {
            var p = teleported.Position;
            teleported.SetTransform(ref p, teleported.Rotation);
        }
    }

    internal bool IsStepping => _stepping;

    /// <summary>Something was added or reshaped since the last sync (fixtures and masses are built lazily).</summary>
    internal void MarkStructureChanged() => _structureChanged = true;

    /// <summary>
    /// Builds the fixtures and the mass of <paramref name="body"/> now, so a push given before its first step meets its
    /// real mass at its real place. Only this body: a kill that throws a dozen new coins would otherwise sync the
    /// whole world once per coin; the step's own sync brings the rest up to date.
    /// </summary>
    internal void EnsureBuilt(Rigidbody2D body)
    {
        if (!_structureChanged || _stepping) return;
        body.PushPose();
        _builtColliders.Clear();
        body.GameObject.GetComponentsInChildren(_builtColliders);
        for (int i = 0; i < _builtColliders.Count; i++)
        {
            if (_builtColliders[i].Registered) _builtColliders[i].Sync(this, _shapes);
        }
        _builtColliders.Clear();
        if (body.MassDirty) body.ApplyMass();
    }

    internal void Register(Rigidbody2D body)
    {
        if (body.Registered) return;
        body.Registered = true;
        body.RegistryIndex = _bodies.Count;
        _bodies.Add(body);
        _structureChanged = true;
    }

    internal void Unregister(Rigidbody2D body)
    {
        if (!body.Registered) return;
        body.Registered = false;
        _bodies[body.RegistryIndex] = null!;
        _bodyGaps++;
        body.RegistryIndex = -1;
    }

    internal void Register(Collider2D collider)
    {
        if (collider.Registered) return;
        collider.Registered = true;
        collider.RegistryIndex = _colliders.Count;
        _colliders.Add(collider);
        _structureChanged = true;
    }

    internal void Unregister(Collider2D collider)
    {
        if (!collider.Registered) return;
        collider.Registered = false;
        _colliders[collider.RegistryIndex] = null!;
        _colliderGaps++;
        collider.RegistryIndex = -1;
        collider.Leave();
    }

    internal void Register(Joint2D joint)
    {
        if (joint.Registered) return;
        joint.Registered = true;
        _joints.Add(joint);
        _structureChanged = true;
    }

    internal void Unregister(Joint2D joint)
    {
        if (!joint.Registered) return;
        joint.Registered = false;
        _joints.Remove(joint);
    }

    private void CheckJointBreaks(float dt)
    {
        float invDt = 1f / dt;
        for (int i = 0; i < _joints.Count; i++)
        {
            var j = _joints[i];
            if (j.ExceedsBreakLimits(invDt))
            {
                j.Break();
                _events.AddJointBreak(j);
            }
        }
    }

    // Insertion sort: the order barely changes from step to step, and this allocates nothing.
    private void SortByDepth()
    {
        for (int i = 1; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            int j = i - 1;
            while (j >= 0 && _bodies[j].Depth > b.Depth)
            {
                _bodies[j + 1] = _bodies[j];
                _bodies[j + 1].RegistryIndex = j + 1;
                j--;
            }
            _bodies[j + 1] = b;
            b.RegistryIndex = j + 1;
        }
    }

    // Closes the gaps left by removals in one pass, keeping the order (bodies stay sorted by depth, and trigger
    // enters of different bodies keep the order they are found in) and the stored indices right.
    private static void CloseGaps<T>(List<T> list, ref int gaps, Action<T, int> setIndex) where T : class
    {
        if (gaps == 0) return;
        int n = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (item is null) continue;
            if (n != i)
            {
                list[n] = item;
                setIndex(item, n);
            }
            n++;
        }
        list.RemoveRange(n, list.Count - n);
        gaps = 0;
    }

    private static void CheckLayer(int layer)
    {
        if ((uint)layer >= LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), $"physics layers are 0 to {LayerCount - 1}, not {layer}");
    }
}
