using System.Runtime.InteropServices;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Nockpoint.Engine.Physics;

// When each new trigger contact of a step began, and the order the step's enters are sent in.
internal sealed partial class TriggerDetector
{
    private static readonly Comparison<PendingTriggerEnter> ByRankTimeAndFound = CompareRankTimeAndFound;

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
    /// Whether two parts can come within touching distance between the given poses at the step's start and end: the
    /// centres of their bounding circles are taken along straight lines, each circle widened by how far its body's
    /// turn can carry the centre off that line. False means no overlap or sweep test could find a contact.
    /// </summary>
    private static bool CanReach(ColliderPart a, in AetherTransform a0, in AetherTransform a1, ColliderPart b, in AetherTransform b0, in AetherTransform b1)
    {
        var ca = a.BoundCentre;
        var cb = b.BoundCentre;
        var pa0 = At(a0, ca);
        var pa1 = At(a1, ca);
        var pb0 = At(b0, cb);
        var pb1 = At(b1, cb);
        float reach = a.BoundRadius + b.BoundRadius + Settings.LinearSlop
            + ca.Length() * TurnOf(a0, a1) + cb.Length() * TurnOf(b0, b1);
        // The gap between the centres moves along a line too; its nearest point to zero within the step decides.
        var d0 = pa0 - pb0;
        var v = (pa1 - pa0) - (pb1 - pb0);
        float vv = v.LengthSquared();
        float t = vv > 0f ? Math.Clamp(-(d0.X * v.X + d0.Y * v.Y) / vv, 0f, 1f) : 0f;
        return (d0 + v * t).LengthSquared() <= reach * reach;
    }

    private static AVector2 At(in AetherTransform xf, AVector2 local) =>
        new(xf.p.X + xf.q.R * local.X - xf.q.i * local.Y, xf.p.Y + xf.q.i * local.X + xf.q.R * local.Y);

    // The angle turned between two poses, in radians (0 to pi).
    private static float TurnOf(in AetherTransform from, in AetherTransform to)
    {
        if (from.q.R == to.q.R && from.q.i == to.q.i) return 0f;
        float cos = from.q.R * to.q.R + from.q.i * to.q.i;
        float sin = from.q.R * to.q.i - from.q.i * to.q.R;
        return MathF.Abs(MathF.Atan2(sin, cos));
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
        if (enters.Length == 0) return;
        int unmovedRank = -1;
        for (int i = 0; i < enters.Length; i++)
        {
            ref var e = ref enters[i];
            e.Found = i;
            var mover = e.Mover;
            if (mover is null)
            {
                if (unmovedRank < 0) unmovedRank = i;
                e.Rank = unmovedRank;
                continue;
            }
            if (mover.EnterRankStep != _step)
            {
                mover.EnterRankStep = _step;
                mover.EnterRank = i;
            }
            e.Rank = mover.EnterRank;
        }
        // The order found breaks ties, so the sort needs no stability of its own.
        enters.Sort(ByRankTimeAndFound);
        for (int i = 0; i < enters.Length; i++)
        {
            ref var e = ref enters[i];
            _events.AddTriggerEnter(e.A, e.B, e.Point.ToNumerics(), e.Fraction, e.Swept, e.RewindA, e.RewindB);
        }
    }

    private static int CompareRankTimeAndFound(PendingTriggerEnter a, PendingTriggerEnter b)
    {
        int c = a.Rank.CompareTo(b.Rank);
        if (c != 0) return c;
        c = a.Fraction.CompareTo(b.Fraction);
        return c != 0 ? c : a.Found.CompareTo(b.Found);
    }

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
