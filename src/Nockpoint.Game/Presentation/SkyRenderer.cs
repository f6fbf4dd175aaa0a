using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The battlefield's sky: a vertical gradient over the camera's whole view, whatever the window's shape, so a narrow
/// window's extra height above the fighters is sky too. It never changes during a match, so it is part of the cached
/// backdrop, drawn again on a resize.
/// </summary>
public sealed class SkyRenderer : Renderable
{
    public SkyRenderer(Color top, Color bottom)
    {
        Top = top;
        Bottom = bottom;
        IsBackdrop = true;
    }

    public Color Top { get; }

    public Color Bottom { get; }

    public override void Draw(DrawContext context)
    {
        var (min, max) = WorldDraw.ViewCover(context);
        var rect = WorldDraw.Rect(context, (min + max) * 0.5f, max - min);
        context.Renderer.VerticalGradient(rect, Top, Bottom);
    }
}
