/*
 * Draws a level arrow sized from the rectangle's height and stretched to its width, painting
 * shaft, head and then fletching, so the vanes lie over the shaft's tail.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The arrow under the title: a long shaft with red fletching and a steel head, across its whole rectangle.</summary>
internal sealed class ArrowFlourishSprite() : Sprite("arrow flourish")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        float h = rect.Height;
        float y = rect.Y + h / 2f;
        float left = rect.X, right = rect.Right;
        // The shaft runs 0.2 h past the head's back edge, so no gap shows between them, and it
        // stays at least 2 units thick when the rectangle is low.
        renderer.Line(new Vector2(left + h * 0.6f, y), new Vector2(right - h * 1.2f, y), MathF.Max(2f, h * 0.16f), MenuPalette.Wood * tint);
        Span<Vector2> head = [new(right - h * 1.4f, y - h * 0.42f), new(right, y), new(right - h * 1.4f, y + h * 0.42f)];
        renderer.ConvexPolygon(head, MenuPalette.Pole * tint);
        // Each vane is 1.1 h long but the second starts only 0.7 h along, so it overlaps the first
        // and the fletching ends 1.8 h from the left.
        for (int i = 0; i < 2; i++)
        {
            float x = left + i * h * 0.7f;
            Span<Vector2> upper = [new(x, y - h * 0.5f), new(x + h * 0.6f, y - h * 0.5f), new(x + h * 1.1f, y), new(x + h * 0.5f, y)];
            Span<Vector2> lower = [new(x + h * 0.5f, y), new(x + h * 1.1f, y), new(x + h * 0.6f, y + h * 0.5f), new(x, y + h * 0.5f)];
            renderer.ConvexPolygon(upper, MenuPalette.FlagRed * tint);
            renderer.ConvexPolygon(lower, MenuPalette.RedLip * tint);
        }
    }
}
