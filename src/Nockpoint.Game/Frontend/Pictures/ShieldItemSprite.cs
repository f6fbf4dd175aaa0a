/*
 * Stacks a disc, a shield and a lighter-to-darker shading patch in one square box, so no separate
 * button face is needed beneath it.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The campaign's shield button, face and picture in one: a blue disc with a white shield.</summary>
internal sealed class ShieldItemSprite() : Sprite("shield item")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        Disc(renderer, box, MenuPalette.Blue * tint, MenuPalette.BlueLip * tint);
        Span<Vector2> shield = [At(box, 0.5f, 0.18f), At(box, 0.76f, 0.28f), At(box, 0.72f, 0.58f), At(box, 0.5f, 0.80f), At(box, 0.28f, 0.58f), At(box, 0.24f, 0.28f)];
        renderer.ConvexPolygon(shield, MenuPalette.Text * tint);
        // Covers only the right half, from x = 0.5, and stays inside the shield's outline, leaving
        // a light rim along that side.
        Span<Vector2> band = [At(box, 0.5f, 0.24f), At(box, 0.70f, 0.32f), At(box, 0.67f, 0.56f), At(box, 0.5f, 0.73f)];
        renderer.ConvexPolygon(band, MenuPalette.Caption * tint);
    }
}
