using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The ground of a background set: a row of distant hills in the upper part of the picture, then a grass strip
/// and the soil below it.
/// </summary>
public sealed class GroundSprite : Sprite
{
    // Wide, low hills: large circles whose centres lie below the grass line, so only a gentle cap shows.
    // Centre x as a fraction of the width, centre y and radius as fractions of the height.
    private static readonly Vector3[] HillLayout =
    [
        new(0.00f, -0.40f, 1.10f),
        new(0.22f, -0.62f, 1.20f),
        new(0.45f, -0.50f, 1.05f),
        new(0.68f, -0.70f, 1.30f),
        new(0.90f, -0.45f, 1.08f),
    ];

    private const float GrassTop = 0.46f;
    private const float SoilTop = 0.38f;

    public GroundSprite(string name, BackgroundSet set)
        : base(name)
    {
        Hills = set.Hills;
        Grass = set.Grass;
        Soil = set.Soil;
    }

    public Color Hills { get; }

    public Color Grass { get; }

    public Color Soil { get; }

    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        float h = rect.Height;
        renderer.PushClip(rect);
        foreach (var hill in HillLayout)
        {
            renderer.Circle(new Vector2(rect.X + hill.X * rect.Width, rect.Bottom - hill.Y * h), hill.Z * h, Hills * tint);
        }
        renderer.Rect(new RectF(rect.X, rect.Bottom - GrassTop * h, rect.Width, GrassTop * h), Grass * tint);
        renderer.Rect(new RectF(rect.X, rect.Bottom - SoilTop * h, rect.Width, SoilTop * h), Soil * tint);
        renderer.PopClip();
    }
}
