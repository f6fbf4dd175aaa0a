using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// How the game's render area sits in the window: the render size the game sees, scaled uniformly to fit the
/// window and centred, with bars on the sides that do not fit. All sizes are pixels.
/// </summary>
public readonly record struct Viewport(int RenderWidth, int RenderHeight, int WindowWidth, int WindowHeight, float Scale, Vector2 Offset)
{
    /// <summary>Fits a render area into a window; sizes below one pixel count as one.</summary>
    public static Viewport Fit(int renderWidth, int renderHeight, int windowWidth, int windowHeight)
    {
        renderWidth = Math.Max(1, renderWidth);
        renderHeight = Math.Max(1, renderHeight);
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        float scale = MathF.Min((float)windowWidth / renderWidth, (float)windowHeight / renderHeight);
        var offset = new Vector2((windowWidth - renderWidth * scale) / 2f, (windowHeight - renderHeight * scale) / 2f);
        return new Viewport(renderWidth, renderHeight, windowWidth, windowHeight, scale, offset);
    }

    /// <summary>The render area drawn 1:1 over the whole window.</summary>
    public static Viewport Window(int width, int height) => Fit(width, height, width, height);

    /// <summary>Whether part of the window lies outside the render area.</summary>
    public bool IsLetterboxed => Offset.X >= 0.5f || Offset.Y >= 0.5f || Scale != 1f;

    /// <summary>The render area in window pixels.</summary>
    public RectF WindowRect => new(Offset.X, Offset.Y, RenderWidth * Scale, RenderHeight * Scale);

    /// <summary>A render-area rectangle (top-left origin) in window pixels.</summary>
    public RectF ToWindow(RectF rect) => new(rect.X * Scale + Offset.X, rect.Y * Scale + Offset.Y, rect.Width * Scale, rect.Height * Scale);

    /// <summary>A window point (top-left origin, y down) as an engine screen point: render pixels from the bottom left, y up.</summary>
    public Vector2 WindowToScreen(Vector2 window)
    {
        var render = (window - Offset) / Scale;
        return new Vector2(render.X, RenderHeight - render.Y);
    }
}
