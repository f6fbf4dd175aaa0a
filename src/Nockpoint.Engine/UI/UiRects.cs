using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.UI;

/// <summary>Rectangle tests the canvas needs for culling and clipped hit areas (window pixels).</summary>
internal static class UiRects
{
    /// <summary>
    /// The common part of two rectangles; false when they do not overlap. Edges count, so a zero-size element on
    /// the clip's edge is still drawn.
    /// </summary>
    public static bool Intersect(in RectF a, in RectF b, out RectF result)
    {
        float x = MathF.Max(a.X, b.X);
        float y = MathF.Max(a.Y, b.Y);
        float right = MathF.Min(a.Right, b.Right);
        float bottom = MathF.Min(a.Bottom, b.Bottom);
        if (right < x || bottom < y)
        {
            result = default;
            return false;
        }
        result = new RectF(x, y, right - x, bottom - y);
        return true;
    }
}
