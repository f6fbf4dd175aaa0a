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

    /// <summary>A thin edge of another colour, so a limb reads where it crosses the body (the arms over the torso).</summary>
    public Color? Outline { get; set; }

    public override void Draw(DrawContext context)
    {
        var m = Transform.LocalToWorld;
        var a = Vector2.Transform(From, m);
        var b = Vector2.Transform(To, m);
        if (Outline is Color edge) WorldDraw.Segment(context, a, b, Thickness + 0.06f, edge);
        WorldDraw.Segment(context, a, b, Thickness, Color);
    }
}
