using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>The ice a frozen fighter is locked in: a faceted block over the whole body with bright edges, in the fighter's own frame.</summary>
public sealed class FrostOverlayRenderer : Renderable
{
    // The block's outline from the feet to above the head, facing right; the facets meet at the inner points.
    private static readonly Vector2[] Outline =
    [
        new(-1.0f, -2.6f), new(1.2f, -2.6f), new(1.5f, -0.6f), new(1.25f, 2.3f), new(0.2f, 3.35f), new(-1.15f, 2.6f), new(-1.45f, 0.1f),
    ];

    private static readonly Vector2[] Facets = [new(0.1f, -0.2f), new(-0.2f, 1.4f)];

    public Color Color { get; set; } = new(0.62f, 0.88f, 1f, 0.42f);

    public override void Draw(DrawContext context)
    {
        var m = Transform.LocalToWorld;
        Span<Vector2> world = stackalloc Vector2[Outline.Length];
        for (int i = 0; i < Outline.Length; i++) world[i] = Vector2.Transform(Outline[i], m);
        context.WorldPolygon(world, Color);

        var edge = new Color(1f, 1f, 1f, 0.75f);
        for (int i = 0; i < world.Length; i++) context.WorldLine(world[i], world[(i + 1) % world.Length], 0.07f, edge);
        var a = Vector2.Transform(Facets[0], m);
        var b = Vector2.Transform(Facets[1], m);
        var facet = new Color(1f, 1f, 1f, 0.35f);
        context.WorldLine(world[0], a, 0.05f, facet);
        context.WorldLine(world[2], a, 0.05f, facet);
        context.WorldLine(a, b, 0.05f, facet);
        context.WorldLine(b, world[3], 0.05f, facet);
        context.WorldLine(b, world[5], 0.05f, facet);
    }
}
