using nkast.Aether.Physics2D.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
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

        var identity = AetherTransform.Identity;
        fixture.Shape.ComputeAABB(out var box, ref identity, 0);
        for (int i = 1; i < count; i++)
        {
            fixture.Shape.ComputeAABB(out var more, ref identity, i);
            box.Combine(ref more);
        }
        BoundCentre = box.Center;
        BoundRadius = box.Extents.Length();
    }

    public Collider2D Collider { get; }

    public Fixture Fixture { get; }

    public DistanceProxy[] Proxies { get; }

    /// <summary>Centre of a circle round the whole shape, in its body's frame (fixtures are built in host space).</summary>
    public AVector2 BoundCentre { get; }

    /// <summary>Radius of that circle: parts whose circles stay apart cannot touch.</summary>
    public float BoundRadius { get; }

    /// <summary>The skin around the proxies' cores (a circle's radius, a polygon's thin rounding), world units.</summary>
    public float Radius => Fixture.Shape.Radius;
}
