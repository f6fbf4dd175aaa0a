using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>The frame and empty track of a fighter's health bar, centred on its object; the fill is its first child.</summary>
public sealed class HealthBarFrame : Renderable
{
    /// <summary>Outer size in local units.</summary>
    public Vector2 Size { get; set; } = new(4.4f, 0.62f);

    public Color FrameColor { get; set; } = new(0.1f, 0.11f, 0.15f, 0.9f);

    public Color TrackColor { get; set; } = new(0.28f, 0.3f, 0.36f, 0.9f);

    public override void Draw(DrawContext context)
    {
        var scale = Transform.LossyScale;
        var size = new Vector2(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y));
        var p = Transform.Position;
        var rect = WorldDraw.Rect(context, new Vector2(p.X, p.Y), size);
        context.Renderer.RoundedRect(rect, rect.Height * 0.5f, FrameColor);
        float pad = rect.Height * 0.2f;
        var track = new RectF(rect.X + pad, rect.Y + pad, rect.Width - 2 * pad, rect.Height - 2 * pad);
        context.Renderer.RoundedRect(track, track.Height * 0.5f, TrackColor);
    }
}
