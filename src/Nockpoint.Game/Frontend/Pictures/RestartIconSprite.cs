using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>Play again: an arrow going round most of a circle.</summary>
internal sealed class RestartIconSprite() : Sprite("restart icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var ink = MenuPalette.Text * tint;
        var centre = box.Center;
        float radius = w * 0.30f;
        Arc(renderer, centre, radius, -40f, 250f, w * 0.11f, ink, 16);
        // The head at the arc's open end, pointing on round the circle.
        var tip = OnCircle(centre, radius, -40f);
        Span<Vector2> head = [tip + new Vector2(-w * 0.20f, -w * 0.04f), tip + new Vector2(w * 0.04f, -w * 0.22f), tip + new Vector2(w * 0.08f, w * 0.06f)];
        renderer.ConvexPolygon(head, ink);
    }
}
