/*
 * Crosses two equal rounded bars in a square box.
 */
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>Buying more: a plus.</summary>
internal sealed class PlusIconSprite() : Sprite("plus icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        // Both bars run from 0.20 to 0.80 and are 0.18 thick from 0.41, so they cross exactly at
        // the centre.
        renderer.RoundedRect(Part(box, 0.20f, 0.41f, 0.60f, 0.18f), w * 0.06f, MenuPalette.Text * tint);
        renderer.RoundedRect(Part(box, 0.41f, 0.20f, 0.18f, 0.60f), w * 0.06f, MenuPalette.Text * tint);
    }
}
