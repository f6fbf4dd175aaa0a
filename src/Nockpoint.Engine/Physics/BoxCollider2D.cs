/*
 * Holds a local size and turns it into one four-cornered polygon when the base class's Sync calls
 * BuildShapes; setting the size only marks the shape as changed, and the fixtures follow at a
 * later Sync.
 */
using System.Numerics;

namespace Nockpoint.Engine.Physics;

/// <summary>A rectangle centred on <see cref="Collider2D.Offset"/>.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    /// <summary>Width and height in local units, both positive; 1 × 1 by default.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            // Written as a negated test so that NaN, which fails every comparison, is refused too.
            if (!(value.X > 0 && value.Y > 0) || !float.IsFinite(value.X) || !float.IsFinite(value.Y))
            {
                throw new ArgumentOutOfRangeException(nameof(value), $"size of {Describe()} must be positive, not {value}");
            }
            _size = value;
            MarkShapeChanged();
        }
    }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        // Size (2, 1) at offset (3, 0) gives corners from (2, -0.5) to (4, 0.5).
        var h = _size * 0.5f;
        var o = Offset;
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = o + new Vector2(-h.X, -h.Y);
        corners[1] = o + new Vector2(h.X, -h.Y);
        corners[2] = o + new Vector2(h.X, h.Y);
        corners[3] = o + new Vector2(-h.X, h.Y);
        builder.AddPolygon(corners);
    }
}
