using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>A fighter's shield: a translucent bubble with a bright rim that breathes slowly, and a glint on its upper edge.</summary>
public sealed class ShieldBubbleRenderer : Renderable
{
    public float Radius { get; set; } = 3.1f;

    public Color Color { get; set; } = new(0.4f, 0.75f, 1f);

    public override void Draw(DrawContext context)
    {
        var p = Transform.Position;
        var c = new Vector2(p.X, p.Y);
        float r = Radius * WorldDraw.Scale(Transform.LossyScale);
        float pulse = 0.5f + 0.5f * MathF.Sin(World.Time.TimeSinceStart * 4f);
        context.WorldCircle(c, r, Color.WithAlpha(0.14f + 0.06f * pulse));
        context.WorldRing(c, r * 0.93f, r, Color.WithAlpha(0.75f + 0.2f * pulse));
        context.WorldRing(c, r * 0.7f, r * 0.72f, Color.WithAlpha(0.25f));
        var glint = c + new Vector2(-r * 0.45f, r * 0.6f);
        context.WorldCircle(glint, r * 0.09f, new Color(1f, 1f, 1f, 0.55f));
    }
}
