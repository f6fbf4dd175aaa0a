/*
 * Paints the coin as flat circles from back to front, sized by the object's scale, so the
 * shrinking tween in CoinEffect shrinks every layer together.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>A gold coin: a rim, a bright face with an inner ring, and a glint.</summary>
public sealed class CoinRenderer : Renderable, IHasColor
{
    public float Radius { get; set; } = 0.32f;

    public Color Color { get; set; } = Color.White;

    public override void Draw(DrawContext context)
    {
        float r = Radius * WorldDraw.Scale(Transform.LossyScale);
        var p3 = Transform.Position;
        var c = new Vector2(p3.X, p3.Y);
        context.WorldCircle(c, r, new Color(0.78f, 0.52f, 0.08f) * Color);
        context.WorldCircle(c, r * 0.84f, new Color(1f, 0.8f, 0.2f) * Color);
        context.WorldRing(c, r * 0.5f, r * 0.6f, new Color(0.85f, 0.6f, 0.1f) * Color);
        // Offset in world axes, not turned by the object's rotation, so the glint stays at the
        // upper left.
        context.WorldCircle(c + new Vector2(-r * 0.35f, r * 0.35f), r * 0.16f, new Color(1f, 1f, 0.9f, 0.9f) * Color);
    }
}
