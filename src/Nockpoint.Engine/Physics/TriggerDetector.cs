using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Body = nkast.Aether.Physics2D.Dynamics.Body;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// Finds trigger contacts itself instead of leaving them to the solver, for two reasons: the solver pairs only
/// bodies of which one is dynamic (an arrow moved by code must still meet a static ground or a held body part),
/// and it never sweeps triggers, so a fast arrow could pass a head between two steps. Each step it tests every
/// trigger for overlap at the step's end, then sweeps the motion of fast bodies with a time-of-impact test, and
/// compares the pairs found with the last step's to raise enters and exits. New enters are timed and sent in the
/// order each body reached them (see the Reach part).
/// </summary>
internal sealed partial class TriggerDetector
{
    // The value of a pair in the step's table when it is no new enter (it touched in the last step too).
    private const int Ongoing = -1;
    private const float OverlapTolerance = 10f * Settings.Epsilon;

    private readonly PhysicsWorld2D _physics;
    private readonly ContactEventQueue _events;
    private readonly BroadPhaseQueryCallback _overlapCallback;
    private readonly BroadPhaseQueryCallback _sweepCallback;
    private TOIInput _toi = new();

    // Pairs touching after a step, each with its index in _enters when it is new this step, else Ongoing.
    private Dictionary<ColliderPair, int> _previous = new();
    private Dictionary<ColliderPair, int> _current = new();

    // The shape being tested in the running query.
    private IBroadPhase _broadPhase = null!;
    private Collider2D _self = null!;
    private ColliderPart _selfPart = null!;
    private int _selfChild;
    private AetherTransform _selfTransform;
    private Sweep _selfSweep;
    private AABB _selfSweptBox;

    public TriggerDetector(PhysicsWorld2D physics, ContactEventQueue events)
    {
        _physics = physics;
        _events = events;
        _overlapCallback = OnOverlapCandidate;
        _sweepCallback = OnSweepCandidate;
    }

    public int ActivePairCount => _current.Count;

    public void Detect(List<Collider2D> colliders, List<Rigidbody2D> bodies)
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        _enters.Clear();
        _broadPhase = _physics.Aether.ContactManager.BroadPhase;

        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.IsTrigger && c.IsLive) Overlap(c);
        }
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.IsSimulating && NeedsSweep(b)) Sweep(b);
        }
        _self = null!;

        TimeOverlapEnters();
        SendEntersInOrder();
        foreach (var pair in _previous.Keys)
        {
            if (!_current.ContainsKey(pair)) _events.AddTriggerExit(pair.A, pair.B);
        }
    }

    public void Clear()
    {
        _previous.Clear();
        _current.Clear();
        _enters.Clear();
    }

    private void Overlap(Collider2D trigger)
    {
        _self = trigger;
        var body = trigger.HostBody!;
        body.GetTransform(out _selfTransform);
        foreach (var part in trigger.Parts)
        {
            _selfPart = part;
            var shape = part.Fixture.Shape;
            for (int child = 0; child < part.Proxies.Length; child++)
            {
                _selfChild = child;
                shape.ComputeAABB(out var box, ref _selfTransform, child);
                _broadPhase.Query(_overlapCallback, ref box);
            }
        }
    }

    private bool OnOverlapCandidate(int proxyId)
    {
        var proxy = _broadPhase.GetProxy(proxyId);
        if (proxy.Fixture.Tag is not ColliderPart otherPart) return true;
        var other = otherPart.Collider;
        if (!CanTouch(_self, other)) return true;
        var pair = ColliderPair.Of(_self, other);
        if (_current.ContainsKey(pair)) return true;

        var input = new DistanceInput
        {
            ProxyA = _selfPart.Proxies[_selfChild],
            ProxyB = otherPart.Proxies[proxy.ChildIndex],
            TransformA = _selfTransform,
            TransformB = proxy.Fixture.Body.GetTransform(),
            UseRadii = false,
        };
        Distance.ComputeDistance(out var cores, out _, input);
        if (cores.Distance - _selfPart.Radius - otherPart.Radius < OverlapTolerance)
        {
            // Timed once the sweeps are done; until then it counts as begun at the step's end.
            Found(pair, other, otherPart, proxy.ChildIndex, SurfaceMidpoint(cores, _selfPart.Radius, otherPart.Radius), 1f, swept: false, default, default);
        }
        return true;
    }

    private static bool NeedsSweep(Rigidbody2D body)
    {
        float moved = (body.Body.Position - body.StepStartPosition).Length();
        if (moved <= 0f) return false;
        return body.ContinuousTriggers || moved > body.SweepThreshold;
    }

    private void Sweep(Rigidbody2D body)
    {
        _selfSweep = MakeSweep(body);
        _selfSweep.GetTransform(out var start, 0f);
        _selfSweep.GetTransform(out var end, 1f);
        var attached = body.Attached;
        for (int i = 0; i < attached.Count; i++)
        {
            var c = attached[i];
            if (!c.IsLive) continue;
            _self = c;
            foreach (var part in c.Parts)
            {
                _selfPart = part;
                var shape = part.Fixture.Shape;
                for (int child = 0; child < part.Proxies.Length; child++)
                {
                    _selfChild = child;
                    shape.ComputeAABB(out var a, ref start, child);
                    shape.ComputeAABB(out var b, ref end, child);
                    _selfSweptBox.Combine(ref a, ref b);
                    _broadPhase.Query(_sweepCallback, ref _selfSweptBox);
                }
            }
        }
    }

    private bool OnSweepCandidate(int proxyId)
    {
        var proxy = _broadPhase.GetProxy(proxyId);
        if (proxy.Fixture.Tag is not ColliderPart otherPart) return true;
        var other = otherPart.Collider;
        if (!_self.IsTrigger && !other.IsTrigger) return true;
        if (!CanTouch(_self, other)) return true;
        var pair = ColliderPair.Of(_self, other);
        // A pair already found this step is swept again only while it is a new enter: the sweep tells when it began.
        if (!_current.TryGetValue(pair, out int pending)) pending = Ongoing;
        else if (pending == Ongoing) return true;

        var otherSweep = SweepOf(other, proxy.Fixture.Body);
        // The broad phase works on padded boxes; the exact ones rule out most near misses before the costly sweep.
        otherSweep.GetTransform(out var otherStart, 0f);
        otherSweep.GetTransform(out var otherEnd, 1f);
        var shape = proxy.Fixture.Shape;
        shape.ComputeAABB(out var o0, ref otherStart, proxy.ChildIndex);
        shape.ComputeAABB(out var o1, ref otherEnd, proxy.ChildIndex);
        var otherBox = new AABB();
        otherBox.Combine(ref o0, ref o1);
        if (!AABB.TestOverlap(ref _selfSweptBox, ref otherBox)) return true;

        if (!FirstTouch(_selfPart, _selfChild, _selfSweep, otherPart, proxy.ChildIndex, otherSweep, out float t, out var point)) return true;
        var rewindSelf = Rewind(_selfSweep, t);
        var rewindOther = Rewind(otherSweep, t);
        if (pending != Ongoing) Improve(pending, _self, point, t, rewindSelf, rewindOther);
        else Found(pair, other, otherPart, proxy.ChildIndex, point, t, swept: true, rewindSelf, rewindOther);
        return true;
    }

    private void Found(ColliderPair pair, Collider2D other, ColliderPart otherPart, int otherChild, AVector2 point, float fraction, bool swept, System.Numerics.Vector2 rewindSelf, System.Numerics.Vector2 rewindOther)
    {
        if (_previous.ContainsKey(pair))
        {
            _current[pair] = Ongoing;
            return;
        }
        _current[pair] = _enters.Count;
        _enters.Add(new PendingTriggerEnter
        {
            A = _self,
            B = other,
            PartA = _selfPart,
            ChildA = _selfChild,
            PartB = otherPart,
            ChildB = otherChild,
            Mover = MoverOf(_self, other),
            Point = point,
            Fraction = fraction,
            Swept = swept,
            RewindA = rewindSelf,
            RewindB = rewindOther,
        });
    }

    /// <summary>The rules every trigger pair must pass (the same as the solver's for solid pairs, plus static ones).</summary>
    private bool CanTouch(Collider2D a, Collider2D b)
    {
        if (a == b || (!a.IsTrigger && !b.IsTrigger)) return false;
        // Colliders of one body never touch each other.
        if (a.HostBody == b.HostBody) return false;
        if (!a.IsMovable && !b.IsMovable) return false;
        return _physics.GetLayerCollision(a.GameObject.Layer, b.GameObject.Layer);
    }

    /// <summary>The step's motion of a collider's host: its body's when simulated, else standing where it is.</summary>
    private static Sweep SweepOf(Collider2D collider, Body host) =>
        collider.Owner is { IsSimulating: true } owner ? MakeSweep(owner) : StillSweep(host);

    private static Sweep MakeSweep(Rigidbody2D body) => new()
    {
        LocalCenter = AVector2.Zero,
        C0 = body.StepStartPosition,
        A0 = body.StepStartAngle,
        C = body.Body.Position,
        A = body.Body.Rotation,
        Alpha0 = 0f,
    };

    private static Sweep StillSweep(Body body) => new()
    {
        LocalCenter = AVector2.Zero,
        C0 = body.Position,
        A0 = body.Rotation,
        C = body.Position,
        A = body.Rotation,
        Alpha0 = 0f,
    };
}
