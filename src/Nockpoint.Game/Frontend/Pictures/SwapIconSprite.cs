/*
 * Draws two shafts with triangular heads in one tinted ink. The lower arrow is the upper one
 * turned half a circle about the box's centre, so an edit to one needs its mirror in the other.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The control side setting: two arrows pointing apart, one for each side.</summary>
internal sealed class SwapIconSprite() : Sprite("swap icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var ink = MenuPalette.Text * tint;
        // The shaft starts at 0.26, inside the head's base at 0.30, so no gap shows.
        Stroke(renderer, At(box, 0.26f, 0.34f), At(box, 0.82f, 0.34f), w * 0.07f, ink);
        Span<Vector2> left = [At(box, 0.10f, 0.34f), At(box, 0.30f, 0.18f), At(box, 0.30f, 0.50f)];
        renderer.ConvexPolygon(left, ink);
        Stroke(renderer, At(box, 0.18f, 0.66f), At(box, 0.74f, 0.66f), w * 0.07f, ink);
        Span<Vector2> right = [At(box, 0.90f, 0.66f), At(box, 0.70f, 0.82f), At(box, 0.70f, 0.50f)];
        renderer.ConvexPolygon(right, ink);
    }
}
