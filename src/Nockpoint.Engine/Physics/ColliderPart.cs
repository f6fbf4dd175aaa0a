using nkast.Aether.Physics2D.Collision;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// One physics-library fixture of a collider (a capsule has three, a polygon may have several), with the distance
/// proxies of its children built once so trigger and query tests allocate nothing.
/// </summary>
internal sealed class ColliderPart
{
    public ColliderPart(Collider2D collider, Fixture fixture)
    {
        Collider = collider;
        Fixture = fixture;
        int count = fixture.Shape.ChildCount;
        Proxies = new DistanceProxy[count];
        for (int i = 0; i < count; i++) Proxies[i] = new DistanceProxy(fixture.Shape, i);
    }

    public Collider2D Collider { get; }

    public Fixture Fixture { get; }

    public DistanceProxy[] Proxies { get; }

    /// <summary>The skin around the proxies' cores (a circle's radius, a polygon's thin rounding), world units.</summary>
    public float Radius => Fixture.Shape.Radius;
}
