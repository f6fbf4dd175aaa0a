using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A tapered ray of light along the object's x axis: a tail behind the origin, widest at the origin, a point at
/// <see cref="Length"/> ahead, and a brighter core. Stretched by its scale it makes the flares of the boss's final
/// blast; small and turned along its flight it makes the sparks the blast shoots out.
/// </summary>
public sealed class ExplodeRayRenderer : Renderable, IHasColor
{
    /// <summary>From the origin to the point, local units.</summary>
    public float Length { get; set; } = 3f;

    /// <summary>From the origin back to the tail's end, local units.</summary>
    public float Tail { get; set; } = 0.2f;

    /// <summary>Half the width at the origin, local units.</summary>
    public float HalfWidth { get; set; } = 0.25f;

    public Color Color { get; set; } = new(1f, 0.55f, 0.15f);

    public Color CoreColor { get; set; } = new(1f, 0.95f, 0.7f);

    public override void Draw(DrawContext context)
    {
        var m = Transform.LocalToWorld;
        Span<Vector2> ray = stackalloc Vector2[4];
        Shape(ray, m, 1f);
        context.WorldPolygon(ray, Color);
        Shape(ray, m, 0.45f);
        context.WorldPolygon(ray, CoreColor);
    }

    // The diamond, narrowed to a fraction of the width and pulled in a little at both ends for the core.
    private void Shape(Span<Vector2> ray, Matrix3x2 m, float width)
    {
        float inset = 1f - (1f - width) * 0.3f;
        ray[0] = Vector2.Transform(new Vector2(-Tail * inset, 0f), m);
        ray[1] = Vector2.Transform(new Vector2(0f, -HalfWidth * width), m);
        ray[2] = Vector2.Transform(new Vector2(Length * inset, 0f), m);
        ray[3] = Vector2.Transform(new Vector2(0f, HalfWidth * width), m);
    }
}
