/*
 * Draws a sideways V of lines and caps its three points with dots, all in one tinted ink.
 */
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>Sharing: three dots joined by two lines.</summary>
internal sealed class ShareIconSprite() : Sprite("share icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var ink = MenuPalette.Text * tint;
        var left = At(box, 0.26f, 0.5f);
        var top = At(box, 0.72f, 0.24f);
        var bottom = At(box, 0.72f, 0.76f);
        // The lines run to the dots' centres, so the dots, painted afterwards with a radius of
        // 0.13, hide the line ends.
        renderer.Line(left, top, w * 0.07f, ink);
        renderer.Line(left, bottom, w * 0.07f, ink);
        renderer.Circle(left, w * 0.13f, ink);
        renderer.Circle(top, w * 0.13f, ink);
        renderer.Circle(bottom, w * 0.13f, ink);
    }
}
