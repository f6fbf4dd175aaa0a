using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A fan of soft light rays round the middle of its rectangle, turned by its object's rotation, so a spinner
/// (<see cref="UIUpdate"/>) on the same object turns it. Behind a prize just won, in a lighter shade of its card.
/// </summary>
public sealed class LightRays : UiElement
{
    private const float HalfWidthRadians = 0.1f;

    public int Rays { get; set; } = 14;

    public Color Color { get; set; } = new(0.42f, 0.55f, 0.9f, 0.3f);

    public override void Draw(DrawContext context, RectF rect, UiSpace space)
    {
        if (Color.A <= 0f || Rays <= 0) return;
        var r = context.Renderer;
        var c = rect.Center;
        float reach = MathF.Min(rect.Width, rect.Height) / 2f;
        // The interface's y runs up and the window's down, so a turn to the left in the scene is clockwise on screen.
        float turn = -Transform.Rotation * (MathF.PI / 180f);
        Span<Vector2> points = stackalloc Vector2[3];
        // Each ray twice, the shorter copy over the longer, so the light fades toward the tips.
        for (int pass = 0; pass < 2; pass++)
        {
            float length = pass == 0 ? reach : reach * 0.72f;
            for (int i = 0; i < Rays; i++)
            {
                float a = turn + i * MathF.Tau / Rays;
                points[0] = c;
                points[1] = c + new Vector2(MathF.Cos(a - HalfWidthRadians), MathF.Sin(a - HalfWidthRadians)) * length;
                points[2] = c + new Vector2(MathF.Cos(a + HalfWidthRadians), MathF.Sin(a + HalfWidthRadians)) * length;
                r.ConvexPolygon(points, Color);
            }
        }
    }
}
