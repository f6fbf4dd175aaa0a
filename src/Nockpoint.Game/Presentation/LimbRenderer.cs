using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>One stick of a stick man: a round-ended line between two points of its object, in local units.</summary>
public sealed class LimbRenderer : Renderable, IHasColor
{
    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    /// <summary>Width in world units.</summary>
    public float Thickness { get; set; } = 0.22f;

    public Color Color { get; set; } = Color.Black;

    public override void Draw(DrawContext context)
    {
        var m = Transform.LocalToWorld;
        WorldDraw.Segment(context, Vector2.Transform(From, m), Vector2.Transform(To, m), Thickness, Color);
    }
}
