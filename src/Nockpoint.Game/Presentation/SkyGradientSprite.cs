using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>A vertical sky gradient from one colour at the top to another at the bottom, drawn as thin bands.</summary>
public sealed class SkyGradientSprite : Sprite
{
    // About six pixels a band keeps the steps below what the eye picks out on a 720-pixel screen.
    private const float BandPixels = 6f;
    private const int MaxBands = 160;

    public SkyGradientSprite(string name, Color top, Color bottom)
        : base(name)
    {
        Top = top;
        Bottom = bottom;
    }

    public Color Top { get; }

    public Color Bottom { get; }

    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        if (rect.Height <= 0 || rect.Width <= 0) return;
        int bands = Math.Clamp((int)(rect.Height / BandPixels), 2, MaxBands);
        for (int i = 0; i < bands; i++)
        {
            float y0 = MathF.Floor(rect.Y + rect.Height * i / bands);
            float y1 = i == bands - 1 ? rect.Bottom : MathF.Floor(rect.Y + rect.Height * (i + 1) / bands);
            float t = (i + 0.5f) / bands;
            renderer.Rect(new RectF(rect.X, y0, rect.Width, y1 - y0), Color.Lerp(Top, Bottom, t) * tint);
        }
    }
}
