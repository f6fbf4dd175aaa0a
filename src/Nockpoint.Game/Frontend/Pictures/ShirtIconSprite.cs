/*
 * Paints a garment in layers inside a square box, relying on later shapes to hide the joins of
 * earlier ones.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The outfit store: a tunic with short sleeves and a belt.</summary>
internal sealed class ShirtIconSprite() : Sprite("shirt icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        var cloth = MenuPalette.Blue * tint;
        var shade = MenuPalette.BlueLip * tint;
        Span<Vector2> leftSleeve = [At(box, 0.30f, 0.18f), At(box, 0.08f, 0.36f), At(box, 0.18f, 0.52f), At(box, 0.32f, 0.44f)];
        Span<Vector2> rightSleeve = [At(box, 0.70f, 0.18f), At(box, 0.68f, 0.44f), At(box, 0.82f, 0.52f), At(box, 0.92f, 0.36f)];
        // The sleeves go first so that the body covers their inner edges.
        renderer.ConvexPolygon(leftSleeve, shade);
        renderer.ConvexPolygon(rightSleeve, shade);
        Span<Vector2> body = [At(box, 0.30f, 0.18f), At(box, 0.42f, 0.12f), At(box, 0.58f, 0.12f), At(box, 0.70f, 0.18f), At(box, 0.72f, 0.88f), At(box, 0.28f, 0.88f)];
        renderer.ConvexPolygon(body, cloth);
        // The neckline is a disc in the panel colour, so it looks like an opening on a panel of
        // that colour.
        renderer.Circle(At(box, 0.5f, 0.13f), box.Width * 0.085f, MenuPalette.PanelSolid * tint);
        renderer.Rect(Part(box, 0.29f, 0.58f, 0.42f, 0.08f), MenuPalette.WoodDark * tint);
        // The buckle is slightly taller than the belt (0.575 to 0.665 against 0.58 to 0.66) and
        // centred on it.
        renderer.Rect(Part(box, 0.45f, 0.575f, 0.10f, 0.09f), MenuPalette.Gold * tint);
    }
}
