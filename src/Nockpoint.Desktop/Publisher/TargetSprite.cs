using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Desktop.Publisher;

/// <summary>The house advert's picture: an archery target with an arrow that has flown <see cref="Flight"/> of the way in.</summary>
internal sealed class TargetSprite() : Sprite("advert target")
{
    private static readonly Color Red = Color.FromHex("#E4572E");
    private static readonly Color White = Color.FromHex("#F5F7FB");
    private static readonly Color Gold = Color.FromHex("#F5B82E");
    private static readonly Color Wood = Color.FromHex("#C98A4B");

    /// <summary>0: the arrow is at the left edge; 1: it has struck the middle.</summary>
    public float Flight { get; set; } = 1f;

    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        float side = MathF.Min(rect.Width, rect.Height);
        var centre = new Vector2(rect.Right - side / 2f, rect.Center.Y);
        float r = side / 2f;
        renderer.Circle(centre, r, Red * tint);
        renderer.Circle(centre, r * 0.78f, White * tint);
        renderer.Circle(centre, r * 0.56f, Red * tint);
        renderer.Circle(centre, r * 0.34f, White * tint);
        renderer.Circle(centre, r * 0.14f, Gold * tint);

        float t = Math.Clamp(Flight, 0f, 1f);
        var tip = Vector2.Lerp(new Vector2(rect.X + side * 0.5f, centre.Y), centre, t);
        var tail = tip - new Vector2(side * 0.8f, 0f);
        renderer.Line(tail, tip, MathF.Max(2f, side * 0.035f), Wood * tint);
        // Two feathers swept back from the shaft.
        float f = side * 0.12f;
        Span<Vector2> upper = [tail, tail + new Vector2(f, 0f), tail + new Vector2(f * 0.55f, -f * 0.6f), tail + new Vector2(-f * 0.3f, -f * 0.6f)];
        Span<Vector2> lower = [tail, tail + new Vector2(-f * 0.3f, f * 0.6f), tail + new Vector2(f * 0.55f, f * 0.6f), tail + new Vector2(f, 0f)];
        renderer.ConvexPolygon(upper, Red * tint);
        renderer.ConvexPolygon(lower, Red * tint);
    }
}
