/*
 * Draws the bow within the largest centred square of its rectangle, with points given as fractions
 * of that square. String, limb and grip come first and the arrow last, so the arrow passes over
 * them.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The bow store: a wooden bow drawn on its string with an arrow nocked.</summary>
internal sealed class BowIconSprite() : Sprite("bow icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var centre = At(box, 0.66f, 0.5f);
        float radius = w * 0.42f;
        // Angles run clockwise on screen because y grows downwards, so 235 degrees is the upper
        // limb tip, about (0.42, 0.16) of the box, and 125 its mirror below.
        var top = OnCircle(centre, radius, 235f);
        var bottom = OnCircle(centre, radius, 125f);
        var nock = At(box, 0.30f, 0.5f);
        renderer.Line(top, nock, w * 0.025f, MenuPalette.Text * tint);
        renderer.Line(nock, bottom, w * 0.025f, MenuPalette.Text * tint);
        // Painted after the string, the thicker limb covers the string's ends.
        Arc(renderer, centre, radius, 125f, 235f, w * 0.09f, MenuPalette.Wood * tint);
        // 180 degrees is the arc's midpoint and leftmost point, 0.66 - 0.42 = 0.24 across the box.
        renderer.Circle(OnCircle(centre, radius, 180f), w * 0.06f, MenuPalette.WoodDark * tint);

        Stroke(renderer, At(box, 0.24f, 0.5f), At(box, 0.84f, 0.5f), w * 0.04f, MenuPalette.Pole * tint);
        Span<Vector2> head = [At(box, 0.80f, 0.40f), At(box, 0.97f, 0.5f), At(box, 0.80f, 0.60f)];
        renderer.ConvexPolygon(head, MenuPalette.Pole * tint);
        Span<Vector2> upper = [At(box, 0.16f, 0.38f), At(box, 0.26f, 0.38f), At(box, 0.34f, 0.49f), At(box, 0.24f, 0.49f)];
        Span<Vector2> lower = [At(box, 0.24f, 0.51f), At(box, 0.34f, 0.51f), At(box, 0.26f, 0.62f), At(box, 0.16f, 0.62f)];
        renderer.ConvexPolygon(upper, MenuPalette.FlagRed * tint);
        renderer.ConvexPolygon(lower, MenuPalette.FlagRed * tint);
    }
}
