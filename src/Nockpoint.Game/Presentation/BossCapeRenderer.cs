using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The boss's cape: a dark mantle hung from the neck that falls behind the back to the knees and sways a little,
/// with a brighter collar and hem. Drawn in the torso's frame (its pivot at head height, the hips 2.6 below), behind
/// the body, so it turns and falls with the torso.
/// </summary>
public sealed class BossCapeRenderer : Renderable
{
    public Color Color { get; set; } = new(0.25f, 0.12f, 0.32f);

    /// <summary>The collar and the hem.</summary>
    public Color EdgeColor { get; set; } = new(0.61f, 0.35f, 0.71f);

    public override void Draw(DrawContext context)
    {
        var m = Transform.LocalToWorld;
        float sway = 0.07f * MathF.Sin(World.Time.TimeSinceStart * 2.2f);
        Span<Vector2> cape = stackalloc Vector2[5];
        cape[0] = Vector2.Transform(new Vector2(0.12f, -0.72f), m);
        cape[1] = Vector2.Transform(new Vector2(-0.28f, -0.74f), m);
        cape[2] = Vector2.Transform(new Vector2(-1.3f + sway, -3.3f), m);
        cape[3] = Vector2.Transform(new Vector2(-0.95f + sway, -3.85f), m);
        cape[4] = Vector2.Transform(new Vector2(-0.15f + sway * 0.5f, -3.65f), m);
        context.WorldPolygon(cape, Color);

        float scale = WorldDraw.Scale(Transform.LossyScale);
        WorldDraw.Segment(context, cape[0], cape[1], 0.16f * scale, EdgeColor);
        WorldDraw.Segment(context, cape[2], cape[3], 0.08f * scale, EdgeColor);
        WorldDraw.Segment(context, cape[3], cape[4], 0.08f * scale, EdgeColor);
    }
}
