using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// Draws shapes given in an object's local units into the world: the outfit pieces are drawn in the frame of the
/// body part they sit on, so they turn, bend and mirror with it. Thicknesses and radii follow the object's scale.
/// </summary>
internal readonly ref struct PieceCanvas
{
    /// <summary>The most corners of one filled shape.</summary>
    public const int MaxCorners = 16;

    private readonly DrawContext _context;
    private readonly Matrix3x2 _m;
    private readonly float _scale;

    public PieceCanvas(DrawContext context, Transform transform)
    {
        _context = context;
        _m = transform.LocalToWorld;
        _scale = WorldDraw.Scale(transform.LossyScale);
    }

    /// <summary>A canvas whose local units <paramref name="toWindow"/> takes straight to window pixels, lengths growing by <paramref name="scale"/>.</summary>
    public PieceCanvas(DrawContext windowContext, in Matrix3x2 toWindow, float scale)
    {
        _context = windowContext;
        _m = toWindow;
        _scale = scale;
    }

    public Vector2 At(Vector2 local) => Vector2.Transform(local, _m);

    /// <summary>A filled convex shape with its corners in order, either way round.</summary>
    public void Polygon(ReadOnlySpan<Vector2> corners, Color color)
    {
        Span<Vector2> world = stackalloc Vector2[Math.Min(corners.Length, MaxCorners)];
        for (int i = 0; i < world.Length; i++) world[i] = At(corners[i]);
        _context.WorldPolygon(world, color);
    }

    /// <summary>
    /// The part of a disc between two angles (degrees, counter-clockwise from +x, <paramref name="from"/> below
    /// <paramref name="to"/>), cut off straight by the chord between them. Always convex.
    /// </summary>
    public void Slice(Vector2 centre, float radius, float from, float to, Color color) =>
        EllipseSlice(centre, new Vector2(radius, radius), from, to, color);

    /// <summary>The part of an ellipse with radii <paramref name="radii"/> between two angles, cut off by its chord.</summary>
    public void EllipseSlice(Vector2 centre, Vector2 radii, float from, float to, Color color)
    {
        Span<Vector2> world = stackalloc Vector2[MaxCorners];
        float step = (to - from) / (MaxCorners - 1);
        for (int i = 0; i < MaxCorners; i++)
        {
            float a = (from + step * i) * (MathF.PI / 180f);
            world[i] = At(centre + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y));
        }
        _context.WorldPolygon(world, color);
    }

    /// <summary>A line with round ends.</summary>
    public void Segment(Vector2 a, Vector2 b, float thickness, Color color) =>
        WorldDraw.Segment(_context, At(a), At(b), thickness * _scale, color);

    /// <summary>A line with square ends, for seams and slits.</summary>
    public void Line(Vector2 a, Vector2 b, float thickness, Color color) =>
        _context.WorldLine(At(a), At(b), thickness * _scale, color);

    public void Disc(Vector2 centre, float radius, Color color) => _context.WorldCircle(At(centre), radius * _scale, color);

    /// <summary>The colour a little into shadow: rims, folds, soles.</summary>
    public static Color Darker(Color color, float amount = 0.3f) => Color.Lerp(color, Color.Black, amount).WithAlpha(color.A);

    /// <summary>The colour a little into the light: the shine on metal.</summary>
    public static Color Lighter(Color color, float amount = 0.35f) => Color.Lerp(color, Color.White, amount).WithAlpha(color.A);

    /// <summary>A point on the circle around <paramref name="centre"/> at <paramref name="degrees"/>, in local units.</summary>
    public static Vector2 OnCircle(Vector2 centre, float radius, float degrees)
    {
        float a = degrees * (MathF.PI / 180f);
        return centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
    }
}
