using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Match;

/// <summary>A marker of the drag line: a light ring with a dot, at its object's position.</summary>
public sealed class HintMarkerRenderer : Renderable, IHasColor
{
    /// <summary>Outer radius, world units.</summary>
    public float Radius { get; set; } = 0.45f;

    public Color Color { get; set; } = Color.White;

    public override void Draw(DrawContext context)
    {
        var p = Transform.Position;
        var centre = new Vector2(p.X, p.Y);
        context.WorldRing(centre, Radius * 0.72f, Radius, Color);
        context.WorldCircle(centre, Radius * 0.25f, Color);
    }
}
