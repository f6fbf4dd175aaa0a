using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A burst of sparks flying out from the middle of its rectangle and fading, played on demand (gold landing on
/// the purse, a gift opening). The sparks follow a fixed pattern, so drawing a burst costs no random draws and
/// no allocation. Runs on real time.
/// </summary>
public sealed class UiParticleBurst : UiElement
{
    private const int Sparks = 16;

    private float _startedAt = float.NegativeInfinity;

    /// <summary>Seconds a burst lasts.</summary>
    public float Duration { get; set; } = 0.8f;

    public Color Color { get; set; } = Color.FromHex("#FFD54A");

    public Color AccentColor { get; set; } = Color.White;

    /// <summary>How far the sparks fly, as a fraction of the rectangle's smaller side.</summary>
    public float Reach { get; set; } = 0.5f;

    /// <summary>Where the sparks start, as a fraction of <see cref="Reach"/>: above 0 they burst out of a ring, leaving the middle clear.</summary>
    public float StartReach { get; set; }

    /// <summary>A spark's radius at the start, as a fraction of the rectangle's smaller side.</summary>
    public float SparkSize { get; set; } = 0.06f;

    public bool IsPlaying => !IsDestroyed && World.Time.RealtimeSinceStartup - _startedAt < Duration;

    /// <summary>Starts the burst again from its beginning.</summary>
    public void Play() => _startedAt = World.Time.RealtimeSinceStartup;

    public override void Draw(DrawContext context, RectF rect, UiSpace space)
    {
        float t = (World.Time.RealtimeSinceStartup - _startedAt) / Duration;
        if (t is < 0f or >= 1f) return;
        var r = context.Renderer;
        var c = rect.Center;
        float side = MathF.Min(rect.Width, rect.Height);
        float eased = 1f - (1f - t) * (1f - t);
        float fade = 1f - t;
        for (int i = 0; i < Sparks; i++)
        {
            // Alternate long and short rays, a little off even spacing, so the burst does not look mechanical.
            float angle = i * MathF.Tau / Sparks + (i % 3) * 0.13f;
            float distance = side * Reach * (StartReach + (1f - StartReach) * eased) * (i % 2 == 0 ? 1f : 0.68f);
            var p = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
            float size = side * SparkSize * (0.6f + 0.4f * fade) * (i % 2 == 0 ? 1f : 0.75f);
            r.Circle(p, size, (i % 4 == 1 ? AccentColor : Color).WithAlpha(fade));
        }
    }
}
