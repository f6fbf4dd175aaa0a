using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using RayCastReportFixtureDelegate = nkast.Aether.Physics2D.Dynamics.RayCastReportFixtureDelegate;
using Vector2 = System.Numerics.Vector2;

namespace Nockpoint.Engine.Physics;

// Overlap and ray queries. They run on the state after the last step (plus transforms moved since, when
// AutoSyncTransforms is on) and allocate nothing when given a results list.
public sealed partial class PhysicsWorld2D
{
    /// <summary>Rays longer than this many world units are cut to it.</summary>
    public const float MaxRayDistance = 10_000f;

    private BroadPhaseQueryCallback _circleCallback = null!;
    private RayCastReportFixtureDelegate _rayCallback = null!;
    private DistanceProxy _pointProxy;
    private int _queryStamp;
    private AVector2 _queryCenter;
    private float _queryRadius;
    private int _queryMask;
    private List<Collider2D>? _queryResults;
    private Collider2D? _queryFirst;
    private RaycastHit2D _rayHit;
    private bool _rayFound;
    private float _rayLength;

    /// <summary>Fills <paramref name="results"/> with every collider on <paramref name="layerMask"/> that overlaps the circle; returns their number.</summary>
    /// <param name="center">Centre in world units.</param>
    /// <param name="radius">Radius in world units, 0 or more.</param>
    public int OverlapCircle(Vector2 center, float radius, int layerMask, List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        _queryResults = results;
        try
        {
            QueryCircle(center, radius, layerMask);
        }
        finally
        {
            _queryResults = null;
        }
        return results.Count;
    }

    /// <summary>The first collider found overlapping the circle, or null.</summary>
    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers)
    {
        _queryFirst = null;
        QueryCircle(center, radius, layerMask);
        var found = _queryFirst;
        _queryFirst = null;
        return found;
    }

    /// <summary>The nearest collider on <paramref name="layerMask"/> along the ray, within <paramref name="distance"/> world units.</summary>
    /// <param name="direction">Any non-zero vector; only its direction counts.</param>
    public bool Raycast(Vector2 origin, Vector2 direction, out RaycastHit2D hit, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        if (direction.LengthSquared() < 1e-12f) throw new ArgumentException("a ray needs a non-zero direction", nameof(direction));
        if (!(distance >= 0)) throw new ArgumentOutOfRangeException(nameof(distance), $"ray distance must be 0 or more, not {distance}");
        PrepareQuery();
        _rayLength = MathF.Min(distance, MaxRayDistance);
        _queryMask = layerMask;
        _rayFound = false;
        hit = default;
        if (_rayLength <= 0) return false;
        var from = origin.ToAether();
        var to = (origin + Vector2.Normalize(direction) * _rayLength).ToAether();
        Aether.RayCast(_rayCallback, from, to);
        hit = _rayHit;
        _rayHit = default;
        return _rayFound;
    }

    private void InitQueries()
    {
        _circleCallback = OnCircleCandidate;
        _rayCallback = OnRayHit;
        _pointProxy = new DistanceProxy(new CircleShape(1f, 0f), 0);
    }

    private void PrepareQuery()
    {
        if (AutoSyncTransforms && !_stepping) SyncTransforms();
    }

    private void QueryCircle(Vector2 center, float radius, int layerMask)
    {
        if (!(radius >= 0)) throw new ArgumentOutOfRangeException(nameof(radius), $"circle radius must be 0 or more, not {radius}");
        PrepareQuery();
        _queryStamp++;
        _queryCenter = center.ToAether();
        _queryRadius = radius;
        _queryMask = layerMask;
        var box = new AABB(new AVector2(center.X - radius, center.Y - radius), new AVector2(center.X + radius, center.Y + radius));
        BroadPhase.Query(_circleCallback, ref box, unchecked((uint)layerMask));
    }

    private bool Accepts(Collider2D c) =>
        (_queryMask & (1 << c.GameObject.Layer)) != 0 && (QueriesHitTriggers || !c.IsTrigger);

    private bool OnCircleCandidate(int proxyId)
    {
        if (BroadPhase.FixtureOf(proxyId)?.Tag is not ColliderPart part) return true;
        var c = part.Collider;
        if (c.QueryStamp == _queryStamp || !Accepts(c)) return true;
        var input = new DistanceInput
        {
            ProxyA = _pointProxy,
            ProxyB = part.Proxies[BroadPhase.ChildOf(proxyId)],
            TransformA = new AetherTransform(_queryCenter, 0f),
            TransformB = part.Fixture.Body.GetTransform(),
            UseRadii = false,
        };
        Distance.ComputeDistance(out var output, out _, input);
        if (output.Distance - part.Radius > _queryRadius) return true;
        c.QueryStamp = _queryStamp;
        if (_queryResults is not null)
        {
            _queryResults.Add(c);
            return true;
        }
        _queryFirst = c;
        return false;
    }

    private float OnRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (fixture.Tag is not ColliderPart part || !Accepts(part.Collider)) return -1f;
        _rayFound = true;
        _rayHit = new RaycastHit2D(part.Collider, point.ToNumerics(), normal.ToNumerics(), fraction * _rayLength);
        // Clipping the ray to this hit makes the library report only nearer ones from here on.
        return fraction;
    }
}
