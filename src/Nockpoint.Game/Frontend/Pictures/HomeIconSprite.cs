/*
 * Draws roof, walls and door in a centred square, the door last because it is painted over the
 * walls.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>Our web site: a house with a door, for a home page.</summary>
internal sealed class HomeIconSprite() : Sprite("home icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        var ink = MenuPalette.Text * tint;
        Span<Vector2> roof = [At(box, 0.5f, 0.10f), At(box, 0.92f, 0.48f), At(box, 0.08f, 0.48f)];
        renderer.ConvexPolygon(roof, ink);
        // The walls start at 0.46, above the roof's lower edge at 0.48, so the two shapes merge
        // without a seam.
        renderer.Rect(Part(box, 0.20f, 0.46f, 0.60f, 0.42f), ink);
        renderer.RoundedRect(Part(box, 0.42f, 0.60f, 0.16f, 0.28f), box.Width * 0.04f, MenuPalette.PanelRow * tint);
    }
}
