using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The main menu's gift box, drawn and animated in place of a skeletal animation with two named animations on
/// track 0: "idle", the closed box rocking gently, and "open", the lid lifted over a turning burst of light.
/// Animations run on real time, so the box moves on while the game is paused.
/// </summary>
public sealed class GiftBoxAnimation : UiElement
{
    public const string Idle = "idle";
    public const string Open = "open";

    private const int Rays = 10;

    private float _startedAt;

    public Color BoxColor { get; set; } = Color.FromHex("#E4572E");

    public Color BoxShade { get; set; } = Color.FromHex("#B8401F");

    public Color RibbonColor { get; set; } = Color.FromHex("#F5B82E");

    public Color GlowColor { get; set; } = Color.FromHex("#FFE08A");

    /// <summary>The animation playing on track 0.</summary>
    public string AnimationName { get; private set; } = Idle;

    public bool Loop { get; private set; } = true;

    /// <summary>Plays <paramref name="animationName"/> ("idle" or "open") from its start; only track 0 exists.</summary>
    public void SetAnimation(int trackIndex, string animationName, bool loop)
    {
        if (trackIndex != 0) throw new ArgumentOutOfRangeException(nameof(trackIndex), trackIndex, "the gift box has one track, 0");
        if (animationName is not (Idle or Open)) throw new ArgumentException($"the gift box has no animation \"{animationName}\"", nameof(animationName));
        AnimationName = animationName;
        Loop = loop;
        _startedAt = IsDestroyed ? 0f : World.Time.RealtimeSinceStartup;
    }

    public override void Draw(DrawContext context, RectF rect, UiSpace space)
    {
        var r = context.Renderer;
        float t = World.Time.RealtimeSinceStartup - _startedAt;
        if (!Loop) t = MathF.Min(t, 1f);
        float side = MathF.Min(rect.Width, rect.Height);
        var c = rect.Center;
        bool open = AnimationName == Open;

        if (open) DrawBurst(r, c, side, t);

        // Idle rocks the box a little; open bounces it.
        float lift = open ? MathF.Abs(MathF.Sin(t * 5f)) * side * 0.04f : MathF.Sin(t * 2.2f) * side * 0.015f;
        float bodyW = side * 0.62f, bodyH = side * 0.42f;
        var body = new RectF(c.X - bodyW / 2, c.Y - bodyH * 0.1f - lift, bodyW, bodyH);
        r.RoundedRect(new RectF(body.X, body.Y + bodyH * 0.08f, bodyW, bodyH * 0.92f), side * 0.05f, BoxShade);
        r.RoundedRect(new RectF(body.X, body.Y, bodyW, bodyH * 0.86f), side * 0.05f, BoxColor);
        r.Rect(new RectF(c.X - side * 0.06f, body.Y, side * 0.12f, bodyH), RibbonColor);

        float lidW = side * 0.72f, lidH = side * 0.16f;
        float lidUp = open ? side * (0.14f + 0.03f * MathF.Sin(t * 4f)) : 0f;
        float tilt = open ? -12f : MathF.Sin(t * 2.2f + 0.6f) * 2.5f;
        var lid = new RectF(c.X - lidW / 2, body.Y - lidH * 0.8f - lidUp, lidW, lidH);
        r.Rect(lid, BoxShade, tilt, new Vector2(0.5f, 0.5f));
        r.Rect(lid with { Height = lidH * 0.8f }, BoxColor, tilt, new Vector2(0.5f, 0.62f));
        r.Rect(new RectF(c.X - side * 0.065f, lid.Y, side * 0.13f, lidH), RibbonColor, tilt, new Vector2(0.5f, 0.5f));

        // The bow on the lid: two loops and a knot.
        var knot = new Vector2(c.X, lid.Y - side * 0.01f);
        r.Ring(knot + new Vector2(-side * 0.09f, -side * 0.04f), side * 0.035f, side * 0.075f, RibbonColor);
        r.Ring(knot + new Vector2(side * 0.09f, -side * 0.04f), side * 0.035f, side * 0.075f, RibbonColor);
        r.Circle(knot, side * 0.045f, RibbonColor);
    }

    // Light rays turning slowly behind the open box, with a soft glow at their centre.
    private void DrawBurst(IRenderer r, Vector2 c, float side, float t)
    {
        float pulse = 0.85f + 0.15f * MathF.Sin(t * 3f);
        float reach = side * 0.62f * pulse;
        float turn = t * 0.6f;
        var ray = GlowColor.WithAlpha(0.45f);
        Span<Vector2> points = stackalloc Vector2[3];
        for (int i = 0; i < Rays; i++)
        {
            float a = turn + i * MathF.Tau / Rays;
            const float halfWidth = 0.12f;
            points[0] = c;
            points[1] = c + new Vector2(MathF.Cos(a - halfWidth), MathF.Sin(a - halfWidth)) * reach;
            points[2] = c + new Vector2(MathF.Cos(a + halfWidth), MathF.Sin(a + halfWidth)) * reach;
            r.ConvexPolygon(points, ray);
        }
        r.Circle(c, side * 0.3f * pulse, GlowColor.WithAlpha(0.5f));
    }
}
