using System.Numerics;
using Nockpoint.Engine.Rendering;
using Raylib_cs;
using EngineColor = Nockpoint.Engine.Rendering.Color;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// Draws the engine's frame with raylib into the current target (the host's <see cref="FrameTarget"/>). The game
/// draws in render pixels; a 2D camera scales them by the target's supersampling factor, so shapes are smoothed
/// when the target is shrunk into the window. Circle and corner segments follow the radius in target pixels, and
/// text is drawn from the font bake nearest above its size there.
/// </summary>
public sealed class RaylibRenderer : IRenderer
{
    // Largest gap between a true circle and its polygon, in target pixels.
    private const float CircleTolerance = 0.2f;

    private readonly DesktopFont _font;
    private RectF[] _clips = new RectF[16];
    private int _clipDepth;
    private int _width = 1280;
    private int _height = 720;
    private float _scale = 1f;
    private bool _inFrame;

    public RaylibRenderer(DesktopFont font)
    {
        _font = font;
    }

    public int Width => _width;

    public int Height => _height;

    /// <summary>Target pixels per render pixel in the frame being drawn.</summary>
    public float Scale => _scale;

    /// <summary>Starts a frame of <paramref name="width"/> × <paramref name="height"/> render pixels drawn <paramref name="scale"/> times larger into the current target.</summary>
    public void BeginFrame(int width, int height, float scale)
    {
        _width = width;
        _height = height;
        _scale = scale;
        _clipDepth = 0;
        Raylib.BeginMode2D(new Camera2D(Vector2.Zero, Vector2.Zero, 0f, scale));
        _inFrame = true;
    }

    /// <summary>Ends the frame's drawing; clips left open by the game are closed.</summary>
    public void EndFrame()
    {
        if (!_inFrame) return;
        _inFrame = false;
        Raylib.EndMode2D();
        if (_clipDepth > 0) Raylib.EndScissorMode();
        _clipDepth = 0;
    }

    public void Clear(EngineColor color)
    {
        // glClear ignores the camera and the batch: send the shapes drawn so far first.
        Rlgl.DrawRenderBatchActive();
        Raylib.ClearBackground(RaylibColors.From(color));
    }

    public void Line(Vector2 from, Vector2 to, float thickness, EngineColor color)
    {
        if (thickness <= 0f) return;
        Raylib.DrawLineEx(from, to, thickness, RaylibColors.From(color));
    }

    public void Circle(Vector2 center, float radius, EngineColor color)
    {
        if (radius <= 0f) return;
        Raylib.DrawCircleSector(center, radius, 0f, 360f, Segments(radius), RaylibColors.From(color));
    }

    public void Ring(Vector2 center, float innerRadius, float outerRadius, EngineColor color)
    {
        if (innerRadius > outerRadius) (innerRadius, outerRadius) = (outerRadius, innerRadius);
        innerRadius = MathF.Max(0f, innerRadius);
        if (outerRadius <= innerRadius) return;
        Raylib.DrawRing(center, innerRadius, outerRadius, 0f, 360f, Segments(outerRadius), RaylibColors.From(color));
    }

    public void Rect(RectF rect, EngineColor color, float rotation = 0f, Vector2 pivot = default)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        var c = RaylibColors.From(color);
        if (rotation == 0f)
        {
            Raylib.DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), c);
            return;
        }
        // raylib turns the rectangle about its origin, which sits at the rectangle's given position.
        var origin = new Vector2(pivot.X * rect.Width, pivot.Y * rect.Height);
        Raylib.DrawRectanglePro(new Rectangle(rect.X + origin.X, rect.Y + origin.Y, rect.Width, rect.Height), origin, rotation, c);
    }

    public void RoundedRect(RectF rect, float radius, EngineColor color)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        float shorter = MathF.Min(rect.Width, rect.Height);
        radius = Math.Clamp(radius, 0f, shorter / 2f);
        var rec = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        if (radius <= 0f) Raylib.DrawRectangleRec(rec, RaylibColors.From(color));
        else Raylib.DrawRectangleRounded(rec, 2f * radius / shorter, CornerSegments(radius), RaylibColors.From(color));
    }

    public void RoundedRectOutline(RectF rect, float radius, float thickness, EngineColor color)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || thickness <= 0f) return;
        // raylib strokes outside the rectangle it is given: pass the inner edge so the outline stays inside.
        float inset = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2f);
        var inner = new RectF(rect.X + inset, rect.Y + inset, rect.Width - 2 * inset, rect.Height - 2 * inset);
        if (inner.Width <= 0f || inner.Height <= 0f)
        {
            RoundedRect(rect, radius, color);
            return;
        }
        float shorter = MathF.Min(inner.Width, inner.Height);
        float innerRadius = Math.Clamp(radius - inset, 0f, shorter / 2f);
        Raylib.DrawRectangleRoundedLinesEx(
            new Rectangle(inner.X, inner.Y, inner.Width, inner.Height),
            innerRadius <= 0f ? 0f : 2f * innerRadius / shorter,
            CornerSegments(innerRadius + inset),
            inset,
            RaylibColors.From(color));
    }

    public unsafe void ConvexPolygon(ReadOnlySpan<Vector2> points, EngineColor color)
    {
        if (points.Length < 3) return;
        // Back-face culling is off for the window, so either winding fills.
        fixed (Vector2* p = points) Raylib.DrawTriangleFan(p, points.Length, RaylibColors.From(color));
    }

    public void Text(string text, Vector2 position, float size, EngineColor color)
    {
        if (string.IsNullOrEmpty(text) || size <= 0f) return;
        _font.Pick(size * _scale).Draw(text, position, size, RaylibColors.From(color));
    }

    public Vector2 MeasureText(string text, float size)
    {
        if (string.IsNullOrEmpty(text) || size <= 0f) return new Vector2(0f, MathF.Max(0f, size));
        return _font.Pick(size * _scale).Measure(text, size);
    }

    public void PushClip(RectF rect)
    {
        var target = new RectF(rect.X * _scale, rect.Y * _scale, rect.Width * _scale, rect.Height * _scale);
        var parent = _clipDepth > 0 ? _clips[_clipDepth - 1] : new RectF(0, 0, _width * _scale, _height * _scale);
        var clip = Intersect(target, parent);
        if (_clipDepth == _clips.Length) Array.Resize(ref _clips, _clips.Length * 2);
        _clips[_clipDepth++] = clip;
        Scissor(clip);
    }

    public void PopClip()
    {
        if (_clipDepth == 0) throw new InvalidOperationException("PopClip without PushClip");
        _clipDepth--;
        if (_clipDepth > 0) Scissor(_clips[_clipDepth - 1]);
        else Raylib.EndScissorMode();
    }

    /// <summary>Sides of a full circle so that no chord strays more than the tolerance from the true edge.</summary>
    internal static int CircleSegments(float screenRadius)
    {
        if (screenRadius <= CircleTolerance) return 8;
        float step = 2f * MathF.Acos(1f - CircleTolerance / screenRadius);
        return Math.Clamp((int)MathF.Ceiling(2f * MathF.PI / step), 12, 360);
    }

    private int Segments(float radius) => CircleSegments(radius * _scale);

    // raylib's rounded rectangles take segments per corner.
    private int CornerSegments(float radius) => Math.Max(2, (CircleSegments(radius * _scale) + 3) / 4);

    private static RectF Intersect(RectF a, RectF b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        float right = MathF.Min(a.Right, b.Right), bottom = MathF.Min(a.Bottom, b.Bottom);
        return new RectF(x, y, MathF.Max(0f, right - x), MathF.Max(0f, bottom - y));
    }

    private static void Scissor(RectF r)
    {
        int x = (int)MathF.Floor(r.X), y = (int)MathF.Floor(r.Y);
        int right = (int)MathF.Ceiling(r.Right), bottom = (int)MathF.Ceiling(r.Bottom);
        Raylib.BeginScissorMode(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }
}
