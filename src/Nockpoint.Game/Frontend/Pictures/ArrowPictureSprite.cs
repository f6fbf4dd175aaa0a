/*
 * Paints one bow's arrow from tail to tip: shaft, two pairs of vanes, then a head chosen by the
 * bow's flags. Positions along the arrow come mostly from the rectangle's width, while thicknesses
 * and the sizes of vanes and head come from a capped height. Each colour is multiplied by the
 * tint, so the whole picture fades together.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Content;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>
/// The arrow a bow shoots, lying level and pointing right: fletching in the bow's colour, and a head that shows its
/// special arrows (a flame, an ice crystal or a bomb).
/// </summary>
internal sealed class ArrowPictureSprite(BowData bow) : Sprite("arrow " + bow.Id)
{
    public BowData Bow { get; } = bow;

    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        // The cap at a quarter of the width keeps the arrow slender in a tall rectangle: 200 by
        // 100 gives h = 50, a shaft from x = 12 to 172 and a tip at 194.
        float h = MathF.Min(rect.Height, rect.Width / 4f);
        float y = rect.Y + rect.Height / 2f;
        float left = rect.X + rect.Width * 0.06f;
        float right = rect.X + rect.Width * 0.86f;
        var shaft = MenuPalette.Wood * tint;
        var feather = Bow.Stats.FletchingColor * tint;
        Stroke(renderer, new Vector2(left, y), new Vector2(right, y), h * 0.12f, shaft);
        for (int i = 0; i < 2; i++)
        {
            float x = left + i * h * 0.28f;
            Span<Vector2> upper = [new(x, y - h * 0.04f), new(x + h * 0.22f, y - h * 0.04f), new(x + h * 0.40f, y - h * 0.34f), new(x + h * 0.14f, y - h * 0.34f)];
            Span<Vector2> lower = [new(x, y + h * 0.04f), new(x + h * 0.14f, y + h * 0.34f), new(x + h * 0.40f, y + h * 0.34f), new(x + h * 0.22f, y + h * 0.04f)];
            renderer.ConvexPolygon(upper, feather);
            renderer.ConvexPolygon(lower, feather);
        }

        var tip = new Vector2(rect.X + rect.Width * 0.97f, y);
        // Fire is tested first, then ice, then bomb; a bow with none of these gets the plain pole
        // colour.
        var headColor = Bow.IsFireArrow ? Color.FromHex("#FF7A29") : Bow.IsIceArrow ? Color.FromHex("#8FE3FF") : Bow.IsBombArrow ? Color.FromHex("#3A3F4A") : MenuPalette.Pole;
        // A bomb replaces the pointed head altogether, a ball with a small glint up and to the
        // left, hence the early return.
        if (Bow.IsBombArrow)
        {
            renderer.Circle(new Vector2(right + h * 0.18f, y), h * 0.26f, headColor * tint);
            renderer.Circle(new Vector2(right + h * 0.10f, y - h * 0.10f), h * 0.07f, MenuPalette.Pole * tint);
            return;
        }
        Span<Vector2> head = [new(right - h * 0.06f, y - h * 0.24f), tip, new(right - h * 0.06f, y + h * 0.24f)];
        renderer.ConvexPolygon(head, headColor * tint);
        if (Bow.IsFireArrow)
        {
            renderer.Circle(new Vector2(right - h * 0.10f, y), h * 0.16f, Color.FromHex("#FFD23F").WithAlpha(0.85f) * tint);
        }
        else if (Bow.IsIceArrow)
        {
            // The bar reaches 0.30 h each way, beyond the head's 0.24 h, so it sticks out above
            // and below.
            renderer.Line(new Vector2(right, y - h * 0.30f), new Vector2(right, y + h * 0.30f), h * 0.06f, Color.White * tint);
        }
    }
}
