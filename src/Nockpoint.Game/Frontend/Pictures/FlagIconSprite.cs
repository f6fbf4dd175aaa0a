/*
 * Draws pole, pennant and base in a centred square, the pennant's straight side lying on the
 * pole's right edge at 0.30.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The level flag: a pole with a red pennant, on a small base.</summary>
public sealed class FlagIconSprite() : Sprite("flag icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        renderer.Rect(Part(box, 0.22f, 0.06f, 0.08f, 0.84f), MenuPalette.Pole * tint);
        Span<Vector2> pennant = [At(box, 0.30f, 0.08f), At(box, 0.30f, 0.56f), At(box, 0.90f, 0.32f)];
        renderer.ConvexPolygon(pennant, MenuPalette.FlagRed * tint);
        // Centred under the pole at 0.26, the base overlaps its foot by 0.04 so the two join.
        renderer.RoundedRect(Part(box, 0.10f, 0.86f, 0.32f, 0.10f), box.Width * 0.04f, MenuPalette.Pole * tint);
    }
}
