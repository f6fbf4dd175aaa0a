using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A stick man's head: a disc with a headband across it whose two tails fly out behind, so the side a fighter
/// belongs to and the way it faces and tilts read at a glance.
/// </summary>
public sealed class HeadRenderer : Renderable, IHasColor
{
    /// <summary>Radius in local units.</summary>
    public float Radius { get; set; } = 0.45f;

    public Color Color { get; set; } = Color.Black;

    public Color BandColor { get; set; } = Color.Red;

    public override void Draw(DrawContext context)
    {
        var m = Transform.LocalToWorld;
        float scale = WorldDraw.Scale(Transform.LossyScale);
        float r = Radius * scale;
        var centre = Vector2.Transform(Vector2.Zero, m);
        context.WorldCircle(centre, r, Color);

        // The band sits a little above the middle; its tails start at the back of the head.
        float y = Radius * 0.18f;
        float half = MathF.Sqrt(Radius * Radius - y * y);
        float band = Radius * 0.3f * scale;
        var back = Vector2.Transform(new Vector2(-half * 0.92f, y), m);
        context.WorldLine(back, Vector2.Transform(new Vector2(half * 0.92f, y), m), band, BandColor);
        WorldDraw.Segment(context, back, Vector2.Transform(new Vector2(-Radius * 1.75f, y + Radius * 0.15f), m), band * 0.7f, BandColor);
        WorldDraw.Segment(context, back, Vector2.Transform(new Vector2(-Radius * 1.6f, y - Radius * 0.35f), m), band * 0.7f, BandColor);
    }
}
