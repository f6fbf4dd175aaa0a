using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>A vertical sky gradient from one colour at the top to another at the bottom.</summary>
public sealed class SkyGradientSprite : Sprite
{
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
        renderer.VerticalGradient(rect, Top * tint, Bottom * tint);
    }
}
