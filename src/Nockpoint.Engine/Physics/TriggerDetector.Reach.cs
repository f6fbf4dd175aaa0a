using System.Runtime.InteropServices;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Nockpoint.Engine.Physics;

// When each new trigger contact of a step began, and the order the step's enters are sent in.
internal sealed partial class TriggerDetector
{
    private readonly List<PendingTriggerEnter> _enters = new(32);

    /// <summary>
    /// When in the step two children first touch (0 when they already did at its start) and where; false when the
    /// step's motion never brings them that close.
    /// </summary>
    private bool FirstTouch(ColliderPart partA, int childA, Sweep sweepA, ColliderPart partB, int childB, Sweep sweepB, out float t, out AVector2 point)
    {
        _toi.ProxyA = partA.Proxies[childA];
        _toi.ProxyB = partB.Proxies[childB];
        _toi.SweepA = sweepA;
        _toi.SweepB = sweepB;
        _toi.TMax = 1f;
        TimeOfImpact.CalculateTimeOfImpact(out var output, ref _toi);
        if (output.State != TOIOutputState.Touching && output.State != TOIOutputState.Overlapped)
        {
            t = 1f;
            point = default;
            return false;
        }
        t = output.State == TOIOutputState.Overlapped ? 0f : output.T;
        sweepA.GetTransform(out var xfA, t);
        sweepB.GetTransform(out var xfB, t);
        var input = new DistanceInput { ProxyA = _toi.ProxyA, ProxyB = _toi.ProxyB, TransformA = xfA, TransformB = xfB, UseRadii = false };
        Distance.ComputeDistance(out var cores, out _, input);
        point = SurfaceMidpoint(cores, partA.Radius, partB.Radius);
        return true;
    }

    /// <summary>
    /// Between the two surfaces, from the closest points of the shapes' cores (a circle's core is its centre, so the
    /// library's own witness points would put a circle's contact halfway to the other centre).
    /// </summary>
    private static AVector2 SurfaceMidpoint(in DistanceOutput cores, float radiusA, float radiusB)
    {
        var pA = cores.PointA;
        var pB = cores.PointB;
        if (cores.Distance > Settings.Epsilon)
        {
            var n = (pB - pA) * (1f / cores.Distance);
            pA += n * radiusA;
            pB -= n * radiusB;
        }
        return (pA + pB) * 0.5f;
    }

    /// <summary>A new enter met again by a sweep: a contact found at the step's end, or another child of a compound pair. The earliest touch counts.</summary>
    private void Improve(int index, Collider2D self, AVector2 point, float t, Vector2 rewindSelf, Vector2 rewindOther)
    {
        ref var e = ref CollectionsMarshal.AsSpan(_enters)[index];
        if (e.Swept && t >= e.Fraction) return;
        bool sameWay = e.A == self;
        e.Point = point;
        e.Fraction = t;
        e.Swept = true;
        e.RewindA = sameWay ? rewindSelf : rewindOther;
        e.RewindB = sameWay ? rewindOther : rewindSelf;
    }

    /// <summary>
    /// Enters found only at the step's end began somewhere along the step's motion: the time of impact of the children
    /// found touching tells where, so that they can be ordered and a body can go back to where it first touched.
    /// Without any motion the contact was there from the step's start; one that only just touches at the end stays at 1.
    /// </summary>
    private void TimeOverlapEnters()
    {
        var enters = CollectionsMarshal.AsSpan(_enters);
        for (int i = 0; i < enters.Length; i++)
        {
            ref var e = ref enters[i];
            if (e.Swept) continue;
            var sweepA = SweepOf(e.A, e.PartA.Fixture.Body);
            var sweepB = SweepOf(e.B, e.PartB.Fixture.Body);
            if (IsStill(sweepA) && IsStill(sweepB))
            {
                e.Fraction = 0f;
                continue;
            }
            if (!FirstTouch(e.PartA, e.ChildA, sweepA, e.PartB, e.ChildB, sweepB, out float t, out var point)) continue;
            e.Fraction = t;
            e.Point = point;
            e.RewindA = Rewind(sweepA, t);
            e.RewindB = Rewind(sweepB, t);
        }
    }

    /// <summary>
    /// Queues the step's enters body by body, bodies in the order their first enter was found, and each body's own
    /// in the order it reached them (equal times keep the order found): a fast arrow meets a helmet before the head
    /// under it, whichever was made first.
    /// </summary>
    private void SendEntersInOrder()
    {
        var enters = CollectionsMarshal.AsSpan(_enters);
        for (int i = 0; i < enters.Length; i++)
        {
            enters[i].Rank = i;
            for (int j = 0; j < i; j++)
            {
                if (enters[j].Mover != enters[i].Mover) continue;
                enters[i].Rank = enters[j].Rank;
                break;
            }
        }
        // Insertion sort: stable, allocation-free, and a step rarely has more than a handful of enters.
        for (int i = 1; i < enters.Length; i++)
        {
            var e = enters[i];
            int j = i - 1;
            while (j >= 0 && Before(e, enters[j]))
            {
                enters[j + 1] = enters[j];
                j--;
            }
            enters[j + 1] = e;
        }
        for (int i = 0; i < enters.Length; i++)
        {
            ref var e = ref enters[i];
            _events.AddTriggerEnter(e.A, e.B, e.Point.ToNumerics(), e.Fraction, e.Swept, e.RewindA, e.RewindB);
        }
    }

    private static bool Before(in PendingTriggerEnter a, in PendingTriggerEnter b) =>
        a.Rank < b.Rank || (a.Rank == b.Rank && a.Fraction < b.Fraction);

    /// <summary>Of the two colliders' bodies, the one that moved further in the step (the first when neither moved).</summary>
    private static Rigidbody2D? MoverOf(Collider2D a, Collider2D b)
    {
        var bodyA = a.Owner;
        var bodyB = b.Owner;
        return Moved(bodyB) > Moved(bodyA) ? bodyB : (bodyA ?? bodyB);
    }

    private static float Moved(Rigidbody2D? body) =>
        body is { IsSimulating: true } ? (body.Body.Position - body.StepStartPosition).LengthSquared() : 0f;

    private static bool IsStill(Sweep sweep) => sweep.C0 == sweep.C && sweep.A0 == sweep.A;

    /// <summary>World offset from the end of the step back to where the sweep is at <paramref name="t"/>.</summary>
    private static Vector2 Rewind(Sweep sweep, float t) => ((sweep.C0 - sweep.C) * (1f - t)).ToNumerics();
}
