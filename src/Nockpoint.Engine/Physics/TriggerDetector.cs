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

    // Counts the passes, so marks left on bodies by earlier ones read as stale.
    private int _step;

    // Pairs touching after a step, each with its index in _enters when it is new this step, else Ongoing.
    private Dictionary<ColliderPair, int> _previous = new();
    private Dictionary<ColliderPair, int> _current = new();

    // Pairs of two swept bodies, with the collider whose sweep times them in this pass.
    private readonly Dictionary<ColliderPair, Collider2D> _timedBy = new();

    // The shape being tested in the running query.
    private LayeredBroadPhase _broadPhase = null!;
    private Collider2D _self = null!;
    private ColliderPart _selfPart = null!;
    private int _selfChild;
    private AetherTransform _selfTransform;
    private Sweep _selfSweep;
    private AetherTransform _selfStart;
    private AetherTransform _selfEnd;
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
        _step++;
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        _enters.Clear();
        _timedBy.Clear();
        _broadPhase = _physics.BroadPhase;

        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.IsTrigger && c.IsLive) Overlap(c);
        }
        // Marked first, so each sweep knows which of the bodies it meets are swept too.
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.IsSimulating && NeedsSweep(b)) b.SweptStep = _step;
        }
        for (int i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].SweptStep == _step) Sweep(bodies[i]);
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
        uint mask = (uint)_physics.GetLayerCollisionMask(trigger.GameObject.Layer);
        foreach (var part in trigger.Parts)
        {
            _selfPart = part;
            var shape = part.Fixture.Shape;
            for (int child = 0; child < part.Proxies.Length; child++)
            {
                _selfChild = child;
                shape.ComputeAABB(out var box, ref _selfTransform, child);
                _broadPhase.Query(_overlapCallback, ref box, mask);
            }
        }
    }

    private bool OnOverlapCandidate(int proxyId)
    {
        if (!TryResolve(proxyId, out var otherPart, out int otherChild)) return true;
        var other = otherPart.Collider;
        // A trigger tested earlier in this pass has already tried every pair it makes with this one.
        if (other.IsTrigger && other.RegistryIndex < _self.RegistryIndex && other.IsLive) return true;
        if (!CanTouch(_self, other)) return true;
        otherPart.Fixture.Body.GetTransform(out var otherTransform);
        if (!CanReach(_selfPart, _selfTransform, _selfTransform, otherPart, otherTransform, otherTransform)) return true;
        var pair = ColliderPair.Of(_self, other);
        if (_current.ContainsKey(pair)) return true;

        var input = new DistanceInput
        {
            ProxyA = _selfPart.Proxies[_selfChild],
            ProxyB = otherPart.Proxies[otherChild],
            TransformA = _selfTransform,
            TransformB = otherTransform,
            UseRadii = false,
        };
        Distance.ComputeDistance(out var cores, out _, input);
        if (cores.Distance - _selfPart.Radius - otherPart.Radius < OverlapTolerance)
        {
            // Timed once the sweeps are done; until then it counts as begun at the step's end.
            Found(pair, other, otherPart, otherChild, SurfaceMidpoint(cores, _selfPart.Radius, otherPart.Radius), 1f, swept: false, default, default);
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
        _selfSweep.GetTransform(out _selfStart, 0f);
        _selfSweep.GetTransform(out _selfEnd, 1f);
        var attached = body.Attached;
        for (int i = 0; i < attached.Count; i++)
        {
            var c = attached[i];
            if (!c.IsLive) continue;
            _self = c;
            uint mask = (uint)_physics.GetLayerCollisionMask(c.GameObject.Layer);
            foreach (var part in c.Parts)
            {
                _selfPart = part;
                var shape = part.Fixture.Shape;
                for (int child = 0; child < part.Proxies.Length; child++)
                {
                    _selfChild = child;
                    shape.ComputeAABB(out var a, ref _selfStart, child);
                    shape.ComputeAABB(out var b, ref _selfEnd, child);
                    _selfSweptBox.Combine(ref a, ref b);
                    _broadPhase.Query(_sweepCallback, ref _selfSweptBox, mask);
                }
            }
        }
    }

    private bool OnSweepCandidate(int proxyId)
    {
        if (!TryResolve(proxyId, out var otherPart, out int otherChild)) return true;
        var other = otherPart.Collider;
        if (!_self.IsTrigger && !other.IsTrigger) return true;
        if (!CanTouch(_self, other)) return true;

        var otherSweep = SweepOf(other, otherPart.Fixture.Body);
        otherSweep.GetTransform(out var otherStart, 0f);
        otherSweep.GetTransform(out var otherEnd, 1f);
        // Bodies flying side by side meet in the padded boxes of the broad phase without ever reaching each other.
        if (!CanReach(_selfPart, _selfStart, _selfEnd, otherPart, otherStart, otherEnd)) return true;

        var pair = ColliderPair.Of(_self, other);
        // Both motions are in the sweep of either body, so two swept bodies are timed by whichever meets the other
        // first (the broad phase finds each at its end of the step, so either may miss what the other sees).
        if (other.Owner is { SweptStep: var mark } && mark == _step && !_timedBy.TryAdd(pair, _self) && _timedBy[pair] != _self) return true;
        // A pair already found this step is swept again only while it is a new enter: the sweep tells when it began.
        if (!_current.TryGetValue(pair, out int pending)) pending = Ongoing;
        else if (pending == Ongoing) return true;

        // The exact boxes rule out most near misses left before the costly sweep.
        var shape = otherPart.Fixture.Shape;
        shape.ComputeAABB(out var o0, ref otherStart, otherChild);
        shape.ComputeAABB(out var o1, ref otherEnd, otherChild);
        var otherBox = new AABB();
        otherBox.Combine(ref o0, ref o1);
        if (!AABB.TestOverlap(ref _selfSweptBox, ref otherBox)) return true;

        if (!FirstTouch(_selfPart, _selfChild, _selfSweep, otherPart, otherChild, otherSweep, out float t, out var point)) return true;
        var rewindSelf = Rewind(_selfSweep, t);
        var rewindOther = Rewind(otherSweep, t);
        if (pending != Ongoing) Improve(pending, _self, point, t, rewindSelf, rewindOther);
        else Found(pair, other, otherPart, otherChild, point, t, swept: true, rewindSelf, rewindOther);
        return true;
    }

    private bool TryResolve(int proxyId, out ColliderPart part, out int child)
    {
        child = _broadPhase.ChildOf(proxyId);
        if (_broadPhase.FixtureOf(proxyId)?.Tag is ColliderPart found)
        {
            part = found;
            return true;
        }
        part = null!;
        return false;
    }

    private void Found(ColliderPair pair, Collider2D other, ColliderPart otherPart, int otherChild, AVector2 point, float fraction, bool swept, System.Numerics.Vector2 rewindSelf, System.Numerics.Vector2 rewindOther)
    {
        if (_previous.ContainsKey(pair))
        {
            _current[pair] = Ongoing;
            return;
        }
        _current[pair] = _enters.Count;
        ref var e = ref ListSlot.Append(_enters);
        e.A = _self;
        e.B = other;
        e.PartA = _selfPart;
        e.ChildA = _selfChild;
        e.PartB = otherPart;
        e.ChildB = otherChild;
        e.Mover = MoverOf(_self, other);
        e.Point = point;
        e.Fraction = fraction;
        e.Swept = swept;
        e.RewindA = rewindSelf;
        e.RewindB = rewindOther;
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
