using System.Numerics;

namespace Nockpoint.Engine.Rendering;

/// <summary>What a renderer is handed each frame: the backend, and the camera that maps world units to window pixels.</summary>
public sealed class DrawContext
{
    public DrawContext(IRenderer renderer, Camera? camera)
    {
        Renderer = renderer;
        Camera = camera;
    }

    public IRenderer Renderer { get; }

    public Camera? Camera { get; internal set; }

    /// <summary>Window pixels per world unit under the current camera.</summary>
    public float PixelsPerUnit => Camera is null ? 1f : 1f / Camera.UnitsPerPixel;

    public Vector2 ToWindow(Vector2 world) => Camera is null ? world : Camera.WorldToWindow(world);

    public void WorldLine(Vector2 a, Vector2 b, float thicknessUnits, Color color) =>
        Renderer.Line(ToWindow(a), ToWindow(b), MathF.Max(1f, thicknessUnits * PixelsPerUnit), color);

    public void WorldCircle(Vector2 center, float radiusUnits, Color color) =>
        Renderer.Circle(ToWindow(center), radiusUnits * PixelsPerUnit, color);

    public void WorldRing(Vector2 center, float innerUnits, float outerUnits, Color color) =>
        Renderer.Ring(ToWindow(center), innerUnits * PixelsPerUnit, outerUnits * PixelsPerUnit, color);

    /// <summary>A convex polygon given in world units; up to 16 points.</summary>
    public void WorldPolygon(ReadOnlySpan<Vector2> worldPoints, Color color)
    {
        Span<Vector2> window = stackalloc Vector2[Math.Min(worldPoints.Length, 16)];
        for (int i = 0; i < window.Length; i++) window[i] = ToWindow(worldPoints[i]);
        Renderer.ConvexPolygon(window, color);
    }
}
