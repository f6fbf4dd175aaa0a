/*
 * Paints a disc and lays two strokes over it, sized from one square box.
 */
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>Done: a green disc with a white tick.</summary>
internal sealed class TickIconSprite() : Sprite("tick icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float t = box.Width * 0.12f;
        renderer.Circle(At(box, 0.5f, 0.5f), box.Width * 0.46f, MenuPalette.Green * tint);
        // This stroke ends at (0.44, 0.68), where the next begins; move both together or the tick
        // breaks.
        Stroke(renderer, At(box, 0.27f, 0.52f), At(box, 0.44f, 0.68f), t, MenuPalette.Text * tint);
        Stroke(renderer, At(box, 0.44f, 0.68f), At(box, 0.74f, 0.34f), t, MenuPalette.Text * tint);
    }
}
