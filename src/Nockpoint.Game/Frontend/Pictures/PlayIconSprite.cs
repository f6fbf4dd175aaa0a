/*
 * Draws the ring and the triangle in the same tinted colour, sized from one square box.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The campaign: a play mark in a ring.</summary>
internal sealed class PlayIconSprite() : Sprite("play icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        renderer.Ring(box.Center, w * 0.38f, w * 0.47f, MenuPalette.Text * tint);
        // Each corner lies about 0.24 from the centre, well inside the ring's inner radius of
        // 0.38.
        Span<Vector2> play = [At(box, 0.40f, 0.28f), At(box, 0.74f, 0.5f), At(box, 0.40f, 0.72f)];
        renderer.ConvexPolygon(play, MenuPalette.Text * tint);
    }
}
