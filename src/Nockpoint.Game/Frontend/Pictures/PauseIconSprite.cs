/*
 * Places everything by fractions of a square box, so the proportions hold at any size.
 */
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The pause button of a match: two upright bars.</summary>
internal sealed class PauseIconSprite() : Sprite("pause icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var ink = MenuPalette.Text * tint;
        // The bars span 0.22 to 0.42 and 0.58 to 0.78, mirrored about the centre.
        renderer.RoundedRect(Part(box, 0.22f, 0.16f, 0.20f, 0.68f), w * 0.06f, ink);
        renderer.RoundedRect(Part(box, 0.58f, 0.16f, 0.20f, 0.68f), w * 0.06f, ink);
    }
}
