using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A gold crown with three points, a ball on each point and gems on its band. It always stands upright. Its band's
/// bottom sits <see cref="BaseOffset"/> from the object, so the object can be placed above a head while the crown
/// rests on it. World units.
/// </summary>
public sealed class CrownRenderer : Renderable
{
    private static readonly Color Gold = Color.FromHex("#F5B82E");
    private static readonly Color GoldDark = Color.FromHex("#C98512");
    private static readonly Color GoldLight = Color.FromHex("#FFE08A");
    private static readonly Color Ruby = Color.FromHex("#E4572E");
    private static readonly Color Sapphire = Color.FromHex("#3FA7D6");

    /// <summary>Width of the crown, world units; it is 0.7 times as tall.</summary>
    public float Width { get; set; } = 0.95f;

    /// <summary>Where the middle of the band's bottom edge sits relative to the object, world units.</summary>
    public Vector2 BaseOffset { get; set; }

    public override void Draw(DrawContext context)
    {
        var p = Transform.Position;
        var b = new Vector2(p.X, p.Y) + BaseOffset;
        float w = Width;
        float band = w * 0.22f;
        float tip = w * 0.7f;

        Span<Vector2> point = stackalloc Vector2[3];
        Spike(context, point, b, -w * 0.5f, -w * 0.12f, -w * 0.44f, tip * 0.85f);
        Spike(context, point, b, w * 0.12f, w * 0.5f, w * 0.44f, tip * 0.85f);
        Spike(context, point, b, -w * 0.22f, w * 0.22f, 0f, tip);
        float ball = w * 0.07f;
        context.WorldCircle(b + new Vector2(-w * 0.44f, tip * 0.85f), ball, Gold);
        context.WorldCircle(b + new Vector2(w * 0.44f, tip * 0.85f), ball, Gold);
        context.WorldCircle(b + new Vector2(0f, tip), ball * 1.15f, GoldLight);

        var rect = WorldDraw.Rect(context, b + new Vector2(0f, band * 0.5f), new Vector2(w, band));
        context.Renderer.RoundedRect(rect, rect.Height * 0.25f, GoldDark);
        context.WorldCircle(b + new Vector2(-w * 0.27f, band * 0.5f), band * 0.26f, Ruby);
        context.WorldCircle(b + new Vector2(0f, band * 0.5f), band * 0.32f, Sapphire);
        context.WorldCircle(b + new Vector2(w * 0.27f, band * 0.5f), band * 0.26f, Ruby);
    }

    private static void Spike(DrawContext context, Span<Vector2> point, Vector2 b, float left, float right, float tipX, float tipY)
    {
        point[0] = b + new Vector2(left, 0f);
        point[1] = b + new Vector2(right, 0f);
        point[2] = b + new Vector2(tipX, tipY);
        context.WorldPolygon(point, Gold);
    }
}
