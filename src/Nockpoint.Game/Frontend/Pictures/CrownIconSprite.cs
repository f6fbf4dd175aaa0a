/*
 * Assembles the crown in a centred square from three overlapping triangles, a ball on each tip,
 * and a band with gems laid over the triangles' feet. The order matters: the band must follow the
 * points, and the gems the band.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>VIP access: a gold crown with three points and gems on its band.</summary>
internal sealed class CrownIconSprite() : Sprite("crown icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var gold = MenuPalette.Gold * tint;
        // The feet overlap, left to 0.42 and middle from 0.30, so the notches between points
        // bottom out near 0.59, just above the band's top at 0.64, and no gap opens.
        Span<Vector2> left = [At(box, 0.14f, 0.70f), At(box, 0.16f, 0.30f), At(box, 0.42f, 0.70f)];
        Span<Vector2> middle = [At(box, 0.30f, 0.70f), At(box, 0.5f, 0.20f), At(box, 0.70f, 0.70f)];
        Span<Vector2> right = [At(box, 0.58f, 0.70f), At(box, 0.84f, 0.30f), At(box, 0.86f, 0.70f)];
        renderer.ConvexPolygon(left, gold);
        renderer.ConvexPolygon(right, gold);
        renderer.ConvexPolygon(middle, gold);
        renderer.Circle(At(box, 0.16f, 0.28f), w * 0.06f, gold);
        renderer.Circle(At(box, 0.5f, 0.18f), w * 0.06f, gold);
        renderer.Circle(At(box, 0.84f, 0.28f), w * 0.06f, gold);
        renderer.RoundedRect(Part(box, 0.12f, 0.64f, 0.76f, 0.18f), w * 0.04f, MenuPalette.GoldDark * tint);
        // The gems sit at 0.73, the band's mid-height, with the middle one slightly larger.
        renderer.Circle(At(box, 0.30f, 0.73f), w * 0.045f, MenuPalette.FlagRed * tint);
        renderer.Circle(At(box, 0.50f, 0.73f), w * 0.055f, MenuPalette.Blue * tint);
        renderer.Circle(At(box, 0.70f, 0.73f), w * 0.045f, MenuPalette.FlagRed * tint);
    }
}
