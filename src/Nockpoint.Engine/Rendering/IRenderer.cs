using System.Numerics;

namespace Nockpoint.Engine.Rendering;

/// <summary>
/// The drawing backend. Everything is in window pixels with the origin at the top left and y down, as devices
/// draw; <see cref="DrawContext"/> converts from world units and interface coordinates. Angles are degrees clockwise
/// on screen. Shapes are anti-aliased where the backend can.
/// </summary>
public interface IRenderer
{
    /// <summary>Size of the target being drawn, in pixels.</summary>
    int Width { get; }

    int Height { get; }

    void Clear(Color color);

    void Line(Vector2 from, Vector2 to, float thickness, Color color);

    void Circle(Vector2 center, float radius, Color color);

    void Ring(Vector2 center, float innerRadius, float outerRadius, Color color);

    /// <summary>A rectangle turned by <paramref name="rotation"/> degrees about its pivot (0..1 within the rectangle).</summary>
    void Rect(RectF rect, Color color, float rotation = 0f, Vector2 pivot = default);

    void RoundedRect(RectF rect, float radius, Color color);

    void RoundedRectOutline(RectF rect, float radius, float thickness, Color color);

    /// <summary>A filled convex polygon given by its points in order.</summary>
    void ConvexPolygon(ReadOnlySpan<Vector2> points, Color color);

    /// <summary>A rectangle shaded from <paramref name="top"/> at its top edge to <paramref name="bottom"/> at its bottom edge.</summary>
    void VerticalGradient(RectF rect, Color top, Color bottom);

    /// <summary>Draws one line of text with its top-left corner at <paramref name="position"/>; <paramref name="size"/> is the font size in pixels.</summary>
    void Text(string text, Vector2 position, float size, Color color);

    /// <summary>The width and height one line of text takes at this font size, in pixels.</summary>
    Vector2 MeasureText(string text, float size);

    /// <summary>Restricts drawing to a rectangle until the matching <see cref="PopClip"/>; clips nest by intersection.</summary>
    void PushClip(RectF rect);

    void PopClip();

    /// <summary>
    /// Shows a kept layer. When the backend still holds <paramref name="layer"/>'s version at the current size it draws
    /// that copy, moved by <see cref="CachedLayer.Shift"/>, and returns false. Otherwise it returns true: the caller then
    /// draws the layer's content as usual (content up to <see cref="CachedLayer.Margin"/> beyond the edges is kept too)
    /// and calls <see cref="EndCachedLayer"/>, which keeps and shows it.
    /// </summary>
    bool BeginCachedLayer(CachedLayer layer);

    void EndCachedLayer();
}
