/*
 * Stacks discs from the largest down in a centred square, so the part of the dark disc left
 * uncovered, 0.16 of the radius, becomes the rim.
 */
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The gold coin: a rimmed disc with an inner ring and a glint.</summary>
public sealed class CoinIconSprite() : Sprite("coin icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float r = box.Width / 2f;
        var centre = box.Center;
        renderer.Circle(centre, r, MenuPalette.GoldDark * tint);
        renderer.Circle(centre, r * 0.84f, MenuPalette.Gold * tint);
        renderer.Ring(centre, r * 0.54f, r * 0.64f, MenuPalette.GoldDark * tint);
        // The glint comes last because it partly covers the inner ring.
        renderer.Circle(At(box, 0.34f, 0.32f), r * 0.13f, MenuPalette.GoldLight * tint);
    }
}
