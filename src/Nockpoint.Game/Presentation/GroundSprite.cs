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
    // Hill centres across the width and their radii, as fractions of the picture's height.
    private static readonly Vector3[] HillLayout =
    [
        new(0.02f, 0.30f, 0.46f),
        new(0.24f, 0.26f, 0.52f),
        new(0.47f, 0.30f, 0.42f),
        new(0.70f, 0.24f, 0.54f),
        new(0.94f, 0.28f, 0.46f),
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
