using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// Filled shapes with anti-aliased edges for a window without multisampling: each shape is drawn half a device pixel
/// inside its edge at full colour, plus a fringe one device pixel wide whose colour fades to transparent outwards,
/// so an edge covers a pixel about as much as the shape does. Shapes thinner than the fringe are drawn as wide as
/// the fringe and as much fainter. Everything goes into raylib's batch as triangles; sizes are in the coordinates
/// being drawn, <paramref name="fringe"/> is one device pixel in them.
/// </summary>
internal static class SmoothShapes
{
    /// <summary>Most points a convex outline may have (a rounded rectangle's four corners at their finest).</summary>
    public const int MaxPoints = 4 * 96;

    // Longest miter, in fringe halves, so a needle-sharp corner does not throw its fringe far away.
    private const float MiterLimit = 4f;

    public static void Convex(ReadOnlySpan<Vector2> points, RColor color, float fringe)
    {
        int n = Math.Min(points.Length, MaxPoints);
        if (n < 3 || color.A == 0) return;
        Span<Vector2> offsets = stackalloc Vector2[n];
        if (!Offsets(points[..n], offsets, fringe * 0.5f)) return;

        var faded = color with { A = 0 };
        Begin();
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var first = points[0] - offsets[0];
        for (int i = 1; i < n - 1; i++)
        {
            Vertex(first);
            Vertex(points[i] - offsets[i]);
            Vertex(points[i + 1] - offsets[i + 1]);
        }
        for (int i = 0; i < n; i++)
        {
            int j = i + 1 == n ? 0 : i + 1;
            Fringe(points[i] - offsets[i], points[i] + offsets[i], points[j] + offsets[j], points[j] - offsets[j], color, faded);
        }
        Rlgl.End();
    }

    /// <summary>The band between two closed outlines of as many points, wound the same way (a ring, a frame).</summary>
    public static void Band(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, RColor color, float fringe)
    {
        int n = Math.Min(Math.Min(outer.Length, inner.Length), MaxPoints);
        if (n < 3 || color.A == 0) return;
        Span<Vector2> outerOffsets = stackalloc Vector2[n];
        Span<Vector2> innerOffsets = stackalloc Vector2[n];
        float h = fringe * 0.5f;
        if (!Offsets(outer[..n], outerOffsets, h) || !Offsets(inner[..n], innerOffsets, h)) return;

        var faded = color with { A = 0 };
        Begin();
        for (int i = 0; i < n; i++)
        {
            int j = i + 1 == n ? 0 : i + 1;
            var o0 = outer[i] - outerOffsets[i];
            var o1 = outer[j] - outerOffsets[j];
            var i0 = inner[i] + innerOffsets[i];
            var i1 = inner[j] + innerOffsets[j];
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Vertex(o0);
            Vertex(o1);
            Vertex(i1);
            Vertex(o0);
            Vertex(i1);
            Vertex(i0);
            Fringe(o0, outer[i] + outerOffsets[i], outer[j] + outerOffsets[j], o1, color, faded);
            Fringe(i0, inner[i] - innerOffsets[i], inner[j] - innerOffsets[j], i1, color, faded);
        }
        Rlgl.End();
    }

    /// <summary>A rectangle shaded from top to bottom; its edges are not smoothed (it is meant for backgrounds).</summary>
    public static void VerticalGradient(float x, float y, float width, float height, RColor top, RColor bottom)
    {
        Begin();
        Rlgl.Color4ub(top.R, top.G, top.B, top.A);
        Vertex(new Vector2(x, y));
        Rlgl.Color4ub(bottom.R, bottom.G, bottom.B, bottom.A);
        Vertex(new Vector2(x, y + height));
        Rlgl.Color4ub(top.R, top.G, top.B, top.A);
        Vertex(new Vector2(x + width, y));
        Vertex(new Vector2(x + width, y));
        Rlgl.Color4ub(bottom.R, bottom.G, bottom.B, bottom.A);
        Vertex(new Vector2(x, y + height));
        Vertex(new Vector2(x + width, y + height));
        Rlgl.End();
    }

    /// <summary>Points of a circle, counter-clockwise on screen from the right.</summary>
    public static void CirclePoints(Vector2 center, float radius, Span<Vector2> points)
    {
        float step = 2f * MathF.PI / points.Length;
        for (int i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * step);
            points[i] = center + radius * new Vector2(cos, sin);
        }
    }

    /// <summary>
    /// Points of a rectangle with round corners of <paramref name="radius"/>, <paramref name="perCorner"/> + 1 to a
    /// corner, clockwise on screen from the top-left corner; returns how many it wrote.
    /// </summary>
    public static int RoundedRectPoints(float x, float y, float width, float height, float radius, int perCorner, Span<Vector2> points)
    {
        if (radius <= 0f)
        {
            points[0] = new Vector2(x, y);
            points[1] = new Vector2(x + width, y);
            points[2] = new Vector2(x + width, y + height);
            points[3] = new Vector2(x, y + height);
            return 4;
        }
        Span<Vector2> centres = [new(x + radius, y + radius), new(x + width - radius, y + radius), new(x + width - radius, y + height - radius), new(x + radius, y + height - radius)];
        int n = 0;
        float step = MathF.PI / 2f / perCorner;
        for (int c = 0; c < 4; c++)
        {
            float start = MathF.PI + c * MathF.PI / 2f;
            for (int k = 0; k <= perCorner; k++)
            {
                var (sin, cos) = MathF.SinCos(start + k * step);
                points[n++] = centres[c] + radius * new Vector2(cos, sin);
            }
        }
        return n;
    }

    /// <summary>
    /// For each point, the vector from the true edge to the outer edge of its fringe (half a fringe along the
    /// outward miter). False for an outline with no area.
    /// </summary>
    private static bool Offsets(ReadOnlySpan<Vector2> points, Span<Vector2> offsets, float half)
    {
        int n = points.Length;
        float area = 0f;
        for (int i = 0; i < n; i++)
        {
            var a = points[i];
            var b = points[i + 1 == n ? 0 : i + 1];
            area += a.X * b.Y - b.X * a.Y;
        }
        if (MathF.Abs(area) < 1e-8f) return false;
        float side = area > 0f ? 1f : -1f;

        // Outward normal of each edge; an edge of no length takes the one before it.
        Span<Vector2> normals = offsets;
        int last = -1;
        for (int i = 0; i < n; i++)
        {
            var e = points[i + 1 == n ? 0 : i + 1] - points[i];
            float length = e.Length();
            if (length > 1e-5f)
            {
                normals[i] = side * new Vector2(e.Y, -e.X) / length;
                last = i;
            }
            else normals[i] = new Vector2(float.NaN);
        }
        if (last < 0) return false;
        var previous = normals[last];
        for (int i = 0; i < n; i++)
        {
            if (float.IsNaN(normals[i].X)) normals[i] = previous;
            else previous = normals[i];
        }

        // Each point moves along the mean of its two edges' normals, lengthened so both edges move by half a fringe.
        var before = normals[n - 1];
        for (int i = 0; i < n; i++)
        {
            var after = normals[i];
            var mean = (before + after) * 0.5f;
            float d2 = mean.LengthSquared();
            var miter = d2 > 1e-6f ? mean * MathF.Min(1f / d2, MiterLimit) : after;
            before = after;
            offsets[i] = miter * half;
        }
        return true;
    }

    private static void Begin()
    {
        // Triangles take the blank texture; text and textures set their own.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
    }

    private static void Fringe(Vector2 inner0, Vector2 outer0, Vector2 outer1, Vector2 inner1, RColor color, RColor faded)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(inner0);
        Vertex(inner1);
        Rlgl.Color4ub(faded.R, faded.G, faded.B, 0);
        Vertex(outer1);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(inner0);
        Rlgl.Color4ub(faded.R, faded.G, faded.B, 0);
        Vertex(outer1);
        Vertex(outer0);
    }

    private static void Vertex(Vector2 p) => Rlgl.Vertex2f(p.X, p.Y);
}
