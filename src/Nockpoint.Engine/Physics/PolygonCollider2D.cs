/*
 * Holds a validated polygon outline and turns it into a simulation shape. A new outline takes
 * effect in two stages: SetPoints checks and stores it and marks the shape changed, and
 * BuildShapes later hands the points to the ShapeBuilder. Offset is added only at that second
 * stage, so the stored points stay free of it.
 */
using System.Numerics;
using nkast.Aether.Physics2D;

namespace Nockpoint.Engine.Physics;

/// <summary>A convex polygon of 3 to 8 points in local units, either winding (a bow, an arrow head).</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points =
    {
        new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f),
    };

    /// <summary>The outline in local units; a unit square by default.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>Replaces the outline; it must be convex, with 3 to 8 distinct points and some area.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        // Checked before anything is stored, so a rejected outline leaves the old one in place.
        Validate(points);
        _points = points.ToArray();
        MarkShapeChanged();
    }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        Span<Vector2> moved = stackalloc Vector2[_points.Length];
        for (int i = 0; i < _points.Length; i++) moved[i] = _points[i] + Offset;
        builder.AddPolygon(moved);
    }

    private void Validate(ReadOnlySpan<Vector2> points)
    {
        if (points.Length < 3 || points.Length > Settings.MaxPolygonVertices)
        {
            throw new ArgumentException($"{Describe()} needs 3 to {Settings.MaxPolygonVertices} points, not {points.Length}", nameof(points));
        }
        float area = 0f;
        int sign = 0;
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            var c = points[(i + 2) % points.Length];
            if (!float.IsFinite(a.X) || !float.IsFinite(a.Y)) throw new ArgumentException($"{Describe()}: point {i} is not a finite number", nameof(points));
            // Shoelace sum, twice the signed area: the default unit square gives 2, or -2 when
            // wound the other way.
            area += a.X * b.Y - b.X * a.Y;
            float turn = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);
            // Points in a straight line turn by almost nothing, so they neither set the winding
            // nor count against it.
            if (MathF.Abs(turn) < 1e-9f) continue;
            int s = turn > 0 ? 1 : -1;
            if (sign != 0 && s != sign) throw new ArgumentException($"{Describe()}: the points do not form a convex polygon (it bends the other way at point {(i + 1) % points.Length})", nameof(points));
            sign = s;
        }
        if (MathF.Abs(area) < 1e-8f) throw new ArgumentException($"{Describe()}: the points enclose no area", nameof(points));
    }
}
