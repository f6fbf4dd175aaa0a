using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>The coloured part of a health bar: it fills its parent frame's track from the left by <see cref="FillAmount"/>.</summary>
public sealed class BarFill : Renderable, IFillAmount, IHasColor
{
    private float _fill = 1f;

    /// <summary>Size of the track in the parent's local units.</summary>
    public Vector2 Size { get; set; } = new(4.4f, 0.62f);

    public Color Color { get; set; } = new(0.3f, 0.85f, 0.4f);

    /// <summary>Fraction shown; values outside 0 to 1 (hit points below zero) show empty or full.</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = float.IsNaN(value) ? 0f : value;
    }

    public override void Draw(DrawContext context)
    {
        float fill = Math.Clamp(_fill, 0f, 1f);
        if (fill <= 0f) return;
        var scale = Transform.LossyScale;
        var size = new Vector2(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y));
        var p = Transform.Position;
        var rect = WorldDraw.Rect(context, new Vector2(p.X, p.Y), size);
        float pad = rect.Height * 0.2f;
        float height = rect.Height - 2 * pad;
        float width = MathF.Max(height, (rect.Width - 2 * pad) * fill);
        var bar = new RectF(rect.X + pad, rect.Y + pad, width, height);
        context.Renderer.RoundedRect(bar, height * 0.5f, Color);
        // A lighter top half gives the bar a little depth.
        context.Renderer.RoundedRect(bar with { Height = height * 0.45f }, height * 0.22f, Color.Lerp(Color, Color.White, 0.35f));
    }
}
