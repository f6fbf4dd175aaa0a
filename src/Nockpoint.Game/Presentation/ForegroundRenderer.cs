using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The near lip of the battlefield, drawn in front of everything: a darker grass edge and the soil below it, with a
/// few stones, down to the bottom of the camera's view and across its width at any window shape. Arrow heads buried
/// in the ground disappear behind it.
/// </summary>
public sealed class ForegroundRenderer : Renderable
{
    private static readonly Vector3[] Stones = [new(-11f, -7.6f, 0.35f), new(-3.5f, -8.3f, 0.25f), new(4f, -7.2f, 0.3f), new(12.5f, -8f, 0.4f), new(-15f, -8.6f, 0.28f)];

    private readonly Color _grass;
    private readonly Color _soil;

    public ForegroundRenderer(BackgroundSet set)
    {
        _grass = set.Grass;
        _soil = set.Soil;
    }

    /// <summary>The top of the lip: the ground's surface at the front.</summary>
    public float Top { get; set; } = -6f;

    public override void Draw(DrawContext context)
    {
        const float lip = 0.35f;
        var (min, max) = WorldDraw.ViewCover(context);
        float centre = (min.X + max.X) * 0.5f;
        float width = max.X - min.X;
        float bottom = MathF.Min(min.Y, Top - 1f);
        var grass = WorldDraw.Rect(context, new Vector2(centre, Top - lip * 0.5f), new Vector2(width, lip));
        context.Renderer.Rect(grass, Color.Lerp(_grass, Color.Black, 0.18f));
        float soilTop = Top - lip;
        var soil = WorldDraw.Rect(context, new Vector2(centre, (soilTop + bottom) * 0.5f), new Vector2(width, soilTop - bottom));
        context.Renderer.Rect(soil, _soil);
        var dark = Color.Lerp(_soil, Color.Black, 0.2f);
        var stripe = WorldDraw.Rect(context, new Vector2(centre, soilTop - 0.15f), new Vector2(width, 0.3f));
        context.Renderer.Rect(stripe, dark);
        foreach (var s in Stones) context.WorldCircle(new Vector2(s.X, s.Y), s.Z, Color.Lerp(_soil, Color.White, 0.18f));
    }
}
