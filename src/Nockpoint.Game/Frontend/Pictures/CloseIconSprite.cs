/*
 * Crosses two diagonal strokes in a centred square.
 */
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>Closing a panel: a cross of two rounded strokes.</summary>
internal sealed class CloseIconSprite() : Sprite("close icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        // The round ends add half of this thickness, 0.07, beyond the end points, so the cross
        // really covers 0.21 to 0.79 of the box.
        float t = box.Width * 0.14f;
        Stroke(renderer, At(box, 0.28f, 0.28f), At(box, 0.72f, 0.72f), t, MenuPalette.Text * tint);
        Stroke(renderer, At(box, 0.72f, 0.28f), At(box, 0.28f, 0.72f), t, MenuPalette.Text * tint);
    }
}
