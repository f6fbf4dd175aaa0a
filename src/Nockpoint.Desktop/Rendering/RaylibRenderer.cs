using System.Numerics;
using Nockpoint.Engine.Rendering;
using Raylib_cs;
using EngineColor = Nockpoint.Engine.Rendering.Color;
using RColor = Raylib_cs.Color;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// Draws the engine's frame with raylib straight into the window. The game draws in render pixels; a 2D camera scales
/// and places them in the window's render area (letterboxed when the game asked for another resolution). The window
/// has no multisampling: shapes smooth their own edges (<see cref="SmoothShapes"/>), circle and corner segments follow
/// the radius in window pixels, and text is drawn from the font bake nearest above its size there. A cached layer is
/// kept in a texture of the window's size and drawn again only when its version or the size changes.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    // Largest gap between a true circle and its polygon, in window pixels.
    private const float CircleTolerance = 0.2f;

    // While drawing into a cached layer, colour blends as usual but alpha accumulates as coverage, so the layer
    // stays opaque where it was cleared opaque.
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private readonly DesktopFont _font;
    private RectF[] _clips = new RectF[16];
    private int _clipDepth;
    private int _clipBase;
    private int _width = 1280;
    private int _height = 720;
    private float _scale = 1f;
    private Viewport _viewport = Viewport.Window(1280, 720);
    private Vector2 _origin;
    private RectF _bounds;
    private bool _boundsClip;
    private bool _boundsClipOfWindow;
    private bool _inFrame;
    private readonly LayerTextures _layers = new();
    private LayerTexture? _layer;
    private CachedLayer _drawing;
    private bool _inLayer;

    public RaylibRenderer(DesktopFont font)
    {
        _font = font;
    }

    public int Width => _width;

    public int Height => _height;

    /// <summary>Window pixels per render pixel in the frame being drawn.</summary>
    public float Scale => _scale;

    // One window pixel, in render pixels: the width of a smoothed edge.
    private float Fringe => 1f / _scale;

    /// <summary>Starts a frame (inside BeginDrawing) in the viewport's render area; the bars around it are black.</summary>
    public void BeginFrame(Viewport viewport)
    {
        _viewport = viewport;
        _width = viewport.RenderWidth;
        _height = viewport.RenderHeight;
        _scale = viewport.Scale;
        _clipDepth = _clipBase = 0;
        Raylib.ClearBackground(RColor.Black);
        // The render area is centred, so it leaves bars on both sides or on none.
        EnterTarget(viewport.Offset, viewport.WindowRect, clip: viewport.Offset.X >= 0.5f || viewport.Offset.Y >= 0.5f);
        _inFrame = true;
    }

    /// <summary>Ends the frame's drawing; clips and a layer left open by the game are closed, and layers not shown let go.</summary>
    public void EndFrame()
    {
        if (!_inFrame) return;
        if (_inLayer) EndCachedLayer();
        _inFrame = false;
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
        _clipDepth = _clipBase = 0;
        _layers.EndFrame();
    }

    public void Clear(EngineColor color)
    {
        // glClear ignores the camera and the batch (but keeps to the scissor): send the shapes drawn so far first.
        Rlgl.DrawRenderBatchActive();
        Raylib.ClearBackground(RaylibColors.From(color));
    }

    public void Line(Vector2 from, Vector2 to, float thickness, EngineColor color)
    {
        if (thickness <= 0f) return;
        var d = to - from;
        float length = d.Length();
        if (length < 1e-4f) return;
        var c = Thin(RaylibColors.From(color), ref thickness);
        var half = new Vector2(-d.Y, d.X) / length * (thickness * 0.5f);
        Span<Vector2> quad = [from + half, to + half, to - half, from - half];
        SmoothShapes.Convex(quad, c, Fringe);
    }

    public void Circle(Vector2 center, float radius, EngineColor color)
    {
        if (radius <= 0f) return;
        var c = RaylibColors.From(color);
        float least = Fringe * 0.5f;
        // A dot smaller than a pixel is drawn a pixel wide and as much fainter as it is smaller.
        if (radius < least)
        {
            c.A = (byte)(c.A * (radius / least) * (radius / least));
            radius = least;
        }
        Span<Vector2> points = stackalloc Vector2[Segments(radius)];
        SmoothShapes.CirclePoints(center, radius, points);
        SmoothShapes.Convex(points, c, Fringe);
    }

    public void Ring(Vector2 center, float innerRadius, float outerRadius, EngineColor color)
    {
        if (innerRadius > outerRadius) (innerRadius, outerRadius) = (outerRadius, innerRadius);
        innerRadius = MathF.Max(0f, innerRadius);
        if (outerRadius <= innerRadius) return;
        var c = RaylibColors.From(color);
        float width = outerRadius - innerRadius;
        if (width < Fringe)
        {
            float middle = (innerRadius + outerRadius) * 0.5f;
            c = Thin(c, ref width);
            (innerRadius, outerRadius) = (middle - width * 0.5f, middle + width * 0.5f);
        }
        // A hole smaller than a pixel does not show.
        if (innerRadius <= Fringe * 0.5f)
        {
            Circle(center, outerRadius, color with { A = c.A / 255f });
            return;
        }
        int n = Segments(outerRadius);
        Span<Vector2> outer = stackalloc Vector2[n];
        Span<Vector2> inner = stackalloc Vector2[n];
        SmoothShapes.CirclePoints(center, outerRadius, outer);
        SmoothShapes.CirclePoints(center, innerRadius, inner);
        SmoothShapes.Band(outer, inner, c, Fringe);
    }

    public void Rect(RectF rect, EngineColor color, float rotation = 0f, Vector2 pivot = default)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        var c = RaylibColors.From(color);
        float width = rect.Width, height = rect.Height;
        // A strip thinner than a pixel keeps its middle and is drawn a pixel wide, fainter.
        var origin = new Vector2(pivot.X * width, pivot.Y * height);
        var at = new Vector2(rect.X, rect.Y) + origin;
        if (width < Fringe)
        {
            c = Thin(c, ref width);
            origin.X += (width - rect.Width) * 0.5f;
        }
        if (height < Fringe)
        {
            c = Thin(c, ref height);
            origin.Y += (height - rect.Height) * 0.5f;
        }
        Span<Vector2> corners = [new(0, 0), new(width, 0), new(width, height), new(0, height)];
        // Turned clockwise on screen about the pivot, as raylib turns rectangles.
        var (sin, cos) = MathF.SinCos(rotation * (MathF.PI / 180f));
        for (int i = 0; i < 4; i++)
        {
            var p = corners[i] - origin;
            corners[i] = at + new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
        }
        SmoothShapes.Convex(corners, c, Fringe);
    }

    public void RoundedRect(RectF rect, float radius, EngineColor color)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        radius = Math.Clamp(radius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
        if (radius * _scale < 0.5f || rect.Width < Fringe || rect.Height < Fringe)
        {
            Rect(rect, color);
            return;
        }
        int perCorner = CornerSegments(radius);
        Span<Vector2> points = stackalloc Vector2[4 * (perCorner + 1)];
        int n = SmoothShapes.RoundedRectPoints(rect.X, rect.Y, rect.Width, rect.Height, radius, perCorner, points);
        SmoothShapes.Convex(points[..n], RaylibColors.From(color), Fringe);
    }

    public void RoundedRectOutline(RectF rect, float radius, float thickness, EngineColor color)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || thickness <= 0f) return;
        // The outline lies inside the rectangle.
        float inset = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2f);
        var c = Thin(RaylibColors.From(color), ref inset);
        var inner = new RectF(rect.X + inset, rect.Y + inset, rect.Width - 2 * inset, rect.Height - 2 * inset);
        if (inner.Width <= Fringe || inner.Height <= Fringe)
        {
            RoundedRect(rect, radius, color);
            return;
        }
        radius = Math.Clamp(radius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
        // Both outlines get as many points; an inner corner that comes to a point is rounded a hundredth of a pixel.
        int perCorner = radius > 0f ? CornerSegments(radius) : 0;
        float innerRadius = radius > 0f ? MathF.Max(radius - inset, 0.01f) : 0f;
        Span<Vector2> outer = stackalloc Vector2[4 * (perCorner + 1)];
        Span<Vector2> hole = stackalloc Vector2[4 * (perCorner + 1)];
        int n = SmoothShapes.RoundedRectPoints(rect.X, rect.Y, rect.Width, rect.Height, radius, perCorner, outer);
        SmoothShapes.RoundedRectPoints(inner.X, inner.Y, inner.Width, inner.Height, innerRadius, perCorner, hole);
        SmoothShapes.Band(outer[..n], hole[..n], c, Fringe);
    }

    public void ConvexPolygon(ReadOnlySpan<Vector2> points, EngineColor color)
    {
        if (points.Length < 3) return;
        SmoothShapes.Convex(points, RaylibColors.From(color), Fringe);
    }

    public void VerticalGradient(RectF rect, EngineColor top, EngineColor bottom)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        SmoothShapes.VerticalGradient(rect.X, rect.Y, rect.Width, rect.Height, RaylibColors.From(top), RaylibColors.From(bottom));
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
        var target = new RectF(_origin.X + rect.X * _scale, _origin.Y + rect.Y * _scale, rect.Width * _scale, rect.Height * _scale);
        var parent = _clipDepth > _clipBase ? _clips[_clipDepth - 1] : _bounds;
        var clip = Intersect(target, parent);
        if (_clipDepth == _clips.Length) Array.Resize(ref _clips, _clips.Length * 2);
        _clips[_clipDepth++] = clip;
        Scissor(clip);
    }

    public void PopClip()
    {
        if (_clipDepth == _clipBase) throw new InvalidOperationException("PopClip without PushClip");
        _clipDepth--;
        ApplyScissor();
    }

    public bool BeginCachedLayer(CachedLayer layer)
    {
        if (_inLayer) throw new InvalidOperationException("a cached layer is already open");
        int width = (int)MathF.Ceiling((_width + 2f * layer.Margin) * _scale);
        int height = (int)MathF.Ceiling((_height + 2f * layer.Margin) * _scale);
        if (_layers.Kept(layer, width, height, _scale) is { } kept)
        {
            ShowLayer(kept, layer);
            return false;
        }

        var texture = _layers.ForDrawing(layer.Id, width, height, _scale);
        _layer = texture;
        _drawing = layer;
        _inLayer = true;

        Raylib.EndMode2D();
        Raylib.EndScissorMode();
        _clipBase = _clipDepth;
        texture.BeginDrawing();
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        float margin = layer.Margin * _scale;
        EnterTarget(new Vector2(margin), new RectF(0, 0, width, height), clip: false);
        return true;
    }

    public void EndCachedLayer()
    {
        if (!_inLayer || _layer is null) throw new InvalidOperationException("EndCachedLayer without a layer being drawn");
        _inLayer = false;
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
        _clipDepth = _clipBase;
        _clipBase = 0;
        Raylib.EndBlendMode();
        _layer.EndDrawing();
        _layer.Version = _drawing.Version;

        var area = _viewport.WindowRect;
        EnterTarget(_viewport.Offset, area, _boundsClipOfWindow);
        ShowLayer(_layer, _drawing);
        _layer = null;
    }

    public void Dispose() => _layers.Dispose();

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

    // Starts drawing render pixels with their origin at this point of the current target (in its pixels), kept
    // within the bounds by the scissor when asked to.
    private void EnterTarget(Vector2 origin, RectF bounds, bool clip)
    {
        _origin = origin;
        _bounds = bounds;
        _boundsClip = clip;
        if (!_inLayer) _boundsClipOfWindow = clip;
        Raylib.BeginMode2D(new Camera2D(origin, Vector2.Zero, 0f, _scale));
        ApplyScissor();
    }

    private void ShowLayer(LayerTexture kept, CachedLayer layer)
    {
        kept.Draw(layer.Shift.X - layer.Margin, layer.Shift.Y - layer.Margin, kept.Width / _scale, kept.Height / _scale);
    }

    private void ApplyScissor()
    {
        if (_clipDepth > _clipBase) Scissor(_clips[_clipDepth - 1]);
        else if (_boundsClip) Scissor(_bounds);
        else Raylib.EndScissorMode();
    }

    // A shape thinner than a pixel is drawn a pixel thick and as much fainter.
    private RColor Thin(RColor color, ref float thickness)
    {
        float fringe = Fringe;
        if (thickness >= fringe) return color;
        color.A = (byte)(color.A * thickness / fringe + 0.5f);
        thickness = fringe;
        return color;
    }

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
