using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using Vector2 = System.Numerics.Vector2;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// Turns a collider's shape, given in its object's local units, into fixtures on its host body: every point goes
/// through the collider's local-to-host matrix, so offsets, child placement, rotation and scale (mirroring
/// included) are all taken in one place. Circles scale by the larger axis.
/// </summary>
internal sealed class ShapeBuilder
{
    private const float MinArea = 1e-7f;
    private const float MinRadius = 1e-5f;

    private readonly Vertices _scratch = new(Settings.MaxPolygonVertices);
    private Collider2D _collider = null!;
    private Body _host = null!;
    private Matrix3x2 _toHost;

    public void Begin(Collider2D collider, Body host, Matrix3x2 toHost)
    {
        _collider = collider;
        _host = host;
        _toHost = toHost;
    }

    /// <summary>Scale of the local x and y axes in host space.</summary>
    public Vector2 AxisScale => new(new Vector2(_toHost.M11, _toHost.M12).Length(), new Vector2(_toHost.M21, _toHost.M22).Length());

    public Vector2 ToHost(Vector2 local) => Vector2.Transform(local, _toHost);

    public Vector2 ToHostDirection(Vector2 local) => Vector2.TransformNormal(local, _toHost);

    public void AddCircle(Vector2 localCenter, float localRadius)
    {
        var s = AxisScale;
        AddCircleInHostSpace(ToHost(localCenter), localRadius * MathF.Max(s.X, s.Y));
    }

    public void AddCircleInHostSpace(Vector2 center, float radius)
    {
        if (radius < MinRadius) return;
        var shape = new CircleShape(radius, 1f) { Position = new nkast.Aether.Physics2D.Common.Vector2(center.X, center.Y) };
        Attach(shape);
    }

    /// <summary>A convex polygon of 3 to 8 local points, in either winding.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> localPoints)
    {
        _scratch.Clear();
        foreach (var p in localPoints) _scratch.Add(ToHost(p).ToAether());
        AddScratchPolygon();
    }

    public void AddPolygonInHostSpace(ReadOnlySpan<Vector2> points)
    {
        _scratch.Clear();
        foreach (var p in points) _scratch.Add(p.ToAether());
        AddScratchPolygon();
    }

    /// <summary>An open chain of line segments through the local points.</summary>
    public void AddChain(ReadOnlySpan<Vector2> localPoints, bool loop)
    {
        var vertices = new Vertices(localPoints.Length);
        foreach (var p in localPoints) vertices.Add(ToHost(p).ToAether());
        for (int i = vertices.Count - 1; i > 0; i--)
        {
            // A zero-length segment would break the chain's normals.
            if ((vertices[i] - vertices[i - 1]).LengthSquared() < MinRadius * MinRadius) vertices.RemoveAt(i);
        }
        if (vertices.Count < 2) return;
        Attach(new ChainShape(vertices, loop && vertices.Count >= 3));
    }

    private void AddScratchPolygon()
    {
        float area = _scratch.GetSignedArea();
        if (MathF.Abs(area) < MinArea) return;
        if (area < 0) _scratch.Reverse();
        Attach(new PolygonShape(new Vertices(_scratch), 1f));
    }

    private void Attach(Shape shape)
    {
        var fixture = _host.CreateFixture(shape);
        _collider.AdoptFixture(fixture);
    }
}
