/*
 * Paints two head-and-shoulder figures in a square box, the farther one first so that the nearer
 * overlaps it.
 */
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The two-player match: two figures side by side.</summary>
internal sealed class TwoPlayersIconSprite() : Sprite("two players icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        // Lower alpha sets the rear figure back; it is multiplied by the tint's own, so a fade
        // applies to both figures.
        var back = MenuPalette.Text.WithAlpha(0.7f) * tint;
        var front = MenuPalette.Text * tint;
        renderer.Circle(At(box, 0.66f, 0.30f), w * 0.13f, back);
        renderer.RoundedRect(Part(box, 0.48f, 0.48f, 0.38f, 0.36f), w * 0.16f, back);
        renderer.Circle(At(box, 0.36f, 0.34f), w * 0.15f, front);
        renderer.RoundedRect(Part(box, 0.14f, 0.54f, 0.44f, 0.36f), w * 0.18f, front);
    }
}
