using System.Numerics;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// A rectangle with round ends (a limb), made of two circles and the box between them. <see cref="Size"/> is the
/// whole capsule's extent; the round ends span the short side.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 _size = new(0.5f, 1f);
    private CapsuleDirection2D _direction;

    /// <summary>Width and height in local units, both positive; 0.5 × 1 by default.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (!(value.X > 0 && value.Y > 0) || !float.IsFinite(value.X) || !float.IsFinite(value.Y))
            {
                throw new ArgumentOutOfRangeException(nameof(value), $"size of {Describe()} must be positive, not {value}");
            }
            _size = value;
            MarkShapeChanged();
        }
    }

    /// <summary>Which local axis the capsule's length runs along; vertical by default.</summary>
    public CapsuleDirection2D Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            MarkShapeChanged();
        }
    }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        // Work in host units so a scaled capsule keeps round ends.
        var scale = builder.AxisScale;
        var centre = builder.ToHost(Offset);
        var alongX = SafeNormalize(builder.ToHostDirection(Vector2.UnitX), Vector2.UnitX);
        var alongY = SafeNormalize(builder.ToHostDirection(Vector2.UnitY), Vector2.UnitY);
        float width = _size.X * scale.X;
        float height = _size.Y * scale.Y;
        bool vertical = _direction == CapsuleDirection2D.Vertical;
        var axis = vertical ? alongY : alongX;
        var side = vertical ? alongX : alongY;
        float radius = 0.5f * (vertical ? width : height);
        float half = MathF.Max(0f, 0.5f * (vertical ? height : width) - radius);

        if (half <= 1e-4f)
        {
            builder.AddCircleInHostSpace(centre, radius);
            return;
        }
        var a = centre + axis * half;
        var b = centre - axis * half;
        builder.AddCircleInHostSpace(a, radius);
        builder.AddCircleInHostSpace(b, radius);
        Span<Vector2> box = stackalloc Vector2[4];
        box[0] = b - side * radius;
        box[1] = b + side * radius;
        box[2] = a + side * radius;
        box[3] = a - side * radius;
        builder.AddPolygonInHostSpace(box);
    }

    private static Vector2 SafeNormalize(Vector2 v, Vector2 fallback)
    {
        float length = v.Length();
        return length > 1e-6f ? v / length : fallback;
    }
}
