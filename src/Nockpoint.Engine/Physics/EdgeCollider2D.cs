using System.Numerics;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// A chain of line segments through points in local units (a wall, the floor). It has no inside, so it stops
/// bodies from either side; it gives a body no mass.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = { new(-0.5f, 0f), new(0.5f, 0f) };
    private bool _loop;

    /// <summary>The chain's points in local units; a unit-long line by default.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            MarkShapeChanged();
        }
    }

    /// <summary>Replaces the chain; it needs at least 2 points.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        if (points.Length < 2) throw new ArgumentException($"{Describe()} needs at least 2 points, not {points.Length}", nameof(points));
        for (int i = 0; i < points.Length; i++)
        {
            if (!float.IsFinite(points[i].X) || !float.IsFinite(points[i].Y)) throw new ArgumentException($"{Describe()}: point {i} is not a finite number", nameof(points));
        }
        _points = points.ToArray();
        MarkShapeChanged();
    }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        Span<Vector2> moved = _points.Length <= 64 ? stackalloc Vector2[_points.Length] : new Vector2[_points.Length];
        for (int i = 0; i < _points.Length; i++) moved[i] = _points[i] + Offset;
        builder.AddChain(moved, _loop);
    }
}
