using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Desktop.SelfCheck;

/// <summary>The check scene's world: hills, a sun, a stick figure with a bow and a turning spoke, in world units.</summary>
public sealed class SelfCheckDrawing : Renderable
{
    private static readonly Color Ink = new(0.13f, 0.15f, 0.2f);
    private static readonly Color Grass = new(0.42f, 0.7f, 0.36f);
    private static readonly Color Hill = new(0.3f, 0.56f, 0.32f);
    private static readonly Color Sun = new(1f, 0.83f, 0.3f);

    public override void Draw(DrawContext context)
    {
        Span<Vector2> hill = stackalloc Vector2[5];
        hill[0] = new Vector2(-10, -3);
        hill[1] = new Vector2(-6.5f, -0.6f);
        hill[2] = new Vector2(-4, 0.2f);
        hill[3] = new Vector2(-1, -1.2f);
        hill[4] = new Vector2(1, -3);
        context.WorldPolygon(hill, Hill);
        Span<Vector2> ground = stackalloc Vector2[4];
        ground[0] = new Vector2(-10, -3);
        ground[1] = new Vector2(10, -3);
        ground[2] = new Vector2(10, -6);
        ground[3] = new Vector2(-10, -6);
        context.WorldPolygon(ground, Grass);

        context.WorldCircle(new Vector2(6.5f, 3.2f), 0.9f, Sun);
        context.WorldRing(new Vector2(6.5f, 3.2f), 1.1f, 1.25f, Sun.WithAlpha(0.6f));

        // A stick figure drawing a bow, the way the game draws its fighters.
        var hip = new Vector2(-6.5f, -1.6f);
        var neck = hip + new Vector2(0, 1.3f);
        context.WorldLine(hip, neck, 0.12f, Ink);
        context.WorldCircle(neck + new Vector2(0, 0.42f), 0.36f, Ink);
        context.WorldLine(hip, new Vector2(-7.0f, -2.95f), 0.12f, Ink);
        context.WorldLine(hip, new Vector2(-6.0f, -2.95f), 0.12f, Ink);
        var hand = neck + new Vector2(0.95f, -0.15f);
        context.WorldLine(neck + new Vector2(0, -0.15f), hand, 0.1f, Ink);
        context.WorldRing(hand + new Vector2(-0.3f, 0), 0.62f, 0.7f, new Color(0.55f, 0.33f, 0.15f));

        // A spoke that turns once every four seconds shows the frames are live.
        float angle = World.Time.TimeSinceStart * MathF.PI / 2f;
        var hub = new Vector2(6.5f, 3.2f);
        context.WorldLine(hub, hub + 1.6f * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 0.06f, Ink);

        var r = context.Renderer;
        r.RoundedRectOutline(new RectF(16, 16, 180, 48), 14, 3, Ink);
        r.Rect(new RectF(r.Width - 76, 24, 40, 40), new Color(0.85f, 0.3f, 0.3f), 20f, new Vector2(0.5f, 0.5f));

        // Where input says the pointer is: a ring for the mouse, a dot for each finger down.
        var input = World.Input;
        r.Ring(ToTopLeft(input.MousePosition, r), 9f, 12f, Ink);
        for (int i = 0; i < input.TouchCount; i++) r.Circle(ToTopLeft(input.GetTouch(i).Position, r), 16f, new Color(0.85f, 0.3f, 0.3f, 0.7f));
    }

    // Input positions count from the bottom left, y up; the renderer draws from the top left, y down.
    private static Vector2 ToTopLeft(Vector2 screen, IRenderer r) => new(screen.X, r.Height - screen.Y);
}
