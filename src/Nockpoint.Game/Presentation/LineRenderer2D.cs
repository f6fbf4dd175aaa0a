using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A line through a few points, in world units or in its object's local units (a bow string: straight at rest
/// through its object's points, pulled through three world points while drawn).
/// </summary>
public sealed class LineRenderer2D : Renderable, IHasColor
{
    public const int MaxPoints = 8;

    private readonly Vector3[] _points = new Vector3[MaxPoints];
    private int _count;

    /// <summary>Points are world positions when set, local positions of the object otherwise.</summary>
    public bool useWorldSpace { get; set; }

    public int positionCount
    {
        get => _count;
        set => _count = Math.Clamp(value, 0, MaxPoints);
    }

    /// <summary>Width in world units.</summary>
    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index), $"point {index} of {_count}");
        _points[index] = position;
    }

    public Vector3 GetPosition(int index) => _points[index];

    public override void Draw(DrawContext context)
    {
        if (_count < 2) return;
        var m = Transform.LocalToWorld;
        var previous = Point(0, m);
        for (int i = 1; i < _count; i++)
        {
            var next = Point(i, m);
            WorldDraw.Segment(context, previous, next, Width, Color);
            previous = next;
        }
    }

    private Vector2 Point(int i, Matrix3x2 m)
    {
        var p = new Vector2(_points[i].X, _points[i].Y);
        return useWorldSpace ? p : Vector2.Transform(p, m);
    }
}
