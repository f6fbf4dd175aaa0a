/*
 * Composes the picture from simple shapes placed by fractions of a square box, all in one tinted
 * ink so that they merge.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The music setting: two notes joined by a beam.</summary>
internal sealed class MusicIconSprite() : Sprite("music icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var ink = MenuPalette.Text * tint;
        renderer.Circle(At(box, 0.30f, 0.74f), w * 0.12f, ink);
        renderer.Circle(At(box, 0.70f, 0.66f), w * 0.12f, ink);
        renderer.Rect(Part(box, 0.36f, 0.20f, 0.07f, 0.55f), ink);
        renderer.Rect(Part(box, 0.76f, 0.12f, 0.07f, 0.55f), ink);
        // The corners match the stems: 0.36 is the left stem's outer edge, 0.83 the right one's
        // (0.76 + 0.07), at their tops 0.20 and 0.12.
        Span<Vector2> beam = [At(box, 0.36f, 0.20f), At(box, 0.83f, 0.12f), At(box, 0.83f, 0.26f), At(box, 0.36f, 0.34f)];
        renderer.ConvexPolygon(beam, ink);
    }
}
