/*
 * Joins a box, a cone and two arcs in one tinted ink, placed by fractions of a square box.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The sound-effects setting: a speaker sending out two waves.</summary>
internal sealed class SpeakerIconSprite() : Sprite("speaker icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var ink = MenuPalette.Text * tint;
        renderer.Rect(Part(box, 0.12f, 0.38f, 0.16f, 0.24f), ink);
        Span<Vector2> cone = [At(box, 0.26f, 0.38f), At(box, 0.50f, 0.18f), At(box, 0.50f, 0.82f), At(box, 0.26f, 0.62f)];
        renderer.ConvexPolygon(cone, ink);
        // Both waves are centred on the cone's mouth at x = 0.50 and open to the right; doubling
        // the radius keeps them apart.
        Arc(renderer, At(box, 0.50f, 0.5f), w * 0.16f, -45f, 45f, w * 0.06f, ink, 6);
        Arc(renderer, At(box, 0.50f, 0.5f), w * 0.32f, -45f, 45f, w * 0.06f, ink, 8);
    }
}
