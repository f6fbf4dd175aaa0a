using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>The steel head of an arrow: a point at its object's origin, the barbs behind it along +x.</summary>
public sealed class ArrowheadRenderer : Renderable, IHasColor
{
    public Color Color { get; set; } = new(0.72f, 0.75f, 0.8f);

    public override void Draw(DrawContext context)
    {
        var m = Transform.LocalToWorld;
        Span<Vector2> head = stackalloc Vector2[4];
        head[0] = Vector2.Transform(Vector2.Zero, m);
        head[1] = Vector2.Transform(new Vector2(0.34f, 0.13f), m);
        head[2] = Vector2.Transform(new Vector2(0.26f, 0f), m);
        head[3] = Vector2.Transform(new Vector2(0.34f, -0.13f), m);
        context.WorldPolygon(head[..3], Color);
        Span<Vector2> lower = stackalloc Vector2[3] { head[0], head[2], head[3] };
        context.WorldPolygon(lower, Color * new Color(0.8f, 0.8f, 0.85f));
    }
}
