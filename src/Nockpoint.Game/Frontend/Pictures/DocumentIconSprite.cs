/*
 * Draws a five-sided page in a centred square, then the fold and the lines of text over it.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The terms of service: a page with a folded corner and lines of text.</summary>
internal sealed class DocumentIconSprite() : Sprite("document icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var page = MenuPalette.Text * tint;
        Span<Vector2> sheet = [At(box, 0.20f, 0.08f), At(box, 0.62f, 0.08f), At(box, 0.80f, 0.26f), At(box, 0.80f, 0.92f), At(box, 0.20f, 0.92f)];
        renderer.ConvexPolygon(sheet, page);
        // The fold shares the page's slanted edge and has its square corner inside the page, at
        // (0.62, 0.26).
        Span<Vector2> fold = [At(box, 0.62f, 0.08f), At(box, 0.80f, 0.26f), At(box, 0.62f, 0.26f)];
        renderer.ConvexPolygon(fold, MenuPalette.Muted * tint);
        // Lines start at 0.40, 0.53, 0.66 and 0.79; the last is shorter, like a paragraph's end.
        for (int i = 0; i < 4; i++) renderer.Rect(Part(box, 0.30f, 0.40f + i * 0.13f, i == 3 ? 0.26f : 0.40f, 0.05f), MenuPalette.Slate * tint);
    }
}
