using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A recurve bow drawn on its shaft object: two limbs curving back from the grip at the origin to the string tips
/// at (<see cref="TipX"/>, ±<see cref="HalfLength"/>), thick at the grip and thin at the tips, with a wrapped grip.
/// The arrow points along the shaft's −x axis; the string side is +x.
/// </summary>
public sealed class BowRenderer : Renderable, IHasColor
{
    private const int Segments = 8;

    public float HalfLength { get; set; } = 1.3f;

    /// <summary>How far the tips sit behind the grip, toward the archer.</summary>
    public float TipX { get; set; } = 0.55f;

    public Color Color { get; set; } = new(0.55f, 0.36f, 0.2f);

    public Color GripColor { get; set; } = new(0.2f, 0.16f, 0.14f);

    public override void Draw(DrawContext context)
    {
        var m = Transform.LocalToWorld;
        float scale = WorldDraw.Scale(Transform.LossyScale);
        DrawLimb(context, m, scale, 1f);
        DrawLimb(context, m, scale, -1f);
        var gripTop = Vector2.Transform(new Vector2(0.02f, 0.22f), m);
        var gripBottom = Vector2.Transform(new Vector2(0.02f, -0.22f), m);
        WorldDraw.Segment(context, gripTop, gripBottom, 0.2f * scale, GripColor);
    }

    private void DrawLimb(DrawContext context, Matrix3x2 m, float scale, float side)
    {
        var previous = Vector2.Transform(Vector2.Zero, m);
        for (int i = 1; i <= Segments; i++)
        {
            float t = i / (float)Segments;
            // The limb bends back steadily, then flicks forward at the very tip (the recurve).
            float x = TipX * MathF.Pow(t, 1.7f) - (t > 0.85f ? (t - 0.85f) * 0.9f : 0f);
            var next = Vector2.Transform(new Vector2(x, side * HalfLength * t), m);
            float width = (0.17f - 0.09f * t) * scale;
            WorldDraw.Segment(context, previous, next, width, Color);
            previous = next;
        }
    }
}
