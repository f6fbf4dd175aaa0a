using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>
/// Filled shapes given in a bone's own units, so they turn, move and scale with the bone; circles take the bone's
/// scale along its x.
/// </summary>
internal static class BoneShapes
{
    /// <summary>A box from (<paramref name="x"/>, <paramref name="y"/>), its lower left corner, with its corners cut by <paramref name="cut"/>.</summary>
    public static void Box(IRenderer renderer, in Matrix3x2 bone, float x, float y, float width, float height, float cut, Color color)
    {
        float right = x + width, top = y + height;
        if (cut <= 0f)
        {
            Polygon(renderer, bone, color, new Vector2(x, y), new Vector2(right, y), new Vector2(right, top), new Vector2(x, top));
            return;
        }
        Span<Vector2> points = stackalloc Vector2[8];
        points[0] = new Vector2(x + cut, y);
        points[1] = new Vector2(right - cut, y);
        points[2] = new Vector2(right, y + cut);
        points[3] = new Vector2(right, top - cut);
        points[4] = new Vector2(right - cut, top);
        points[5] = new Vector2(x + cut, top);
        points[6] = new Vector2(x, top - cut);
        points[7] = new Vector2(x, y + cut);
        Polygon(renderer, bone, color, points);
    }

    /// <summary>A convex outline in bone units, in either winding.</summary>
    public static void Polygon(IRenderer renderer, in Matrix3x2 bone, Color color, params ReadOnlySpan<Vector2> points)
    {
        Span<Vector2> window = stackalloc Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) window[i] = Vector2.Transform(points[i], bone);
        renderer.ConvexPolygon(window, color);
    }

    public static void Circle(IRenderer renderer, in Matrix3x2 bone, Vector2 centre, float radius, Color color) =>
        renderer.Circle(Vector2.Transform(centre, bone), radius * PixelsPerUnit(bone), color);

    /// <summary>How many window pixels one bone unit along its x takes.</summary>
    public static float PixelsPerUnit(in Matrix3x2 bone) => MathF.Sqrt(bone.M11 * bone.M11 + bone.M12 * bone.M12);
}
