/*
 * Fills a six-cornered outline and paints the tick over it, all by fractions of a square box.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The privacy policy: a shield with a tick.</summary>
internal sealed class ShieldIconSprite() : Sprite("shield icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        // Corners go round the outline in order and must stay convex, as ConvexPolygon expects.
        Span<Vector2> shield = [At(box, 0.5f, 0.06f), At(box, 0.86f, 0.20f), At(box, 0.80f, 0.62f), At(box, 0.5f, 0.94f), At(box, 0.20f, 0.62f), At(box, 0.14f, 0.20f)];
        renderer.ConvexPolygon(shield, MenuPalette.Text * tint);
        // Both strokes share the point (0.46, 0.62), which forms the tick's corner.
        Stroke(renderer, At(box, 0.34f, 0.50f), At(box, 0.46f, 0.62f), w * 0.08f, MenuPalette.Green * tint);
        Stroke(renderer, At(box, 0.46f, 0.62f), At(box, 0.68f, 0.36f), w * 0.08f, MenuPalette.Green * tint);
    }
}
