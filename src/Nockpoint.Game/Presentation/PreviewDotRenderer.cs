using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>One dot of the trajectory preview: white with a soft dark edge.</summary>
public sealed class PreviewDotRenderer : Renderable
{
    public float Radius { get; set; } = 0.17f;

    public override void Draw(DrawContext context)
    {
        var p = Transform.Position;
        var c = new Vector2(p.X, p.Y);
        context.WorldCircle(c, Radius * 1.35f, new Color(0.1f, 0.12f, 0.2f, 0.35f));
        context.WorldCircle(c, Radius, new Color(1f, 1f, 1f, 0.92f));
    }
}
