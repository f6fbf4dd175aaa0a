using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>Drawing helpers in world units for the battlefield pictures.</summary>
internal static class WorldDraw
{
    /// <summary>A line with round ends, <paramref name="thickness"/> world units wide.</summary>
    public static void Segment(DrawContext context, Vector2 a, Vector2 b, float thickness, Color color)
    {
        context.WorldLine(a, b, thickness, color);
        float r = thickness * 0.5f;
        context.WorldCircle(a, r, color);
        context.WorldCircle(b, r, color);
    }

    /// <summary>An axis-aligned world rectangle given by its centre and size, in window pixels.</summary>
    public static RectF Rect(DrawContext context, Vector2 center, Vector2 size)
    {
        var a = context.ToWindow(center - size * 0.5f);
        var b = context.ToWindow(center + size * 0.5f);
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    /// <summary>
    /// The world rectangle a picture fills to cover the camera's whole view at any window shape, with room to spare
    /// for a camera kick, which shifts a kept backdrop rather than drawing it again.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) ViewCover(DrawContext context)
    {
        if (context.Camera is not { } camera) return (Vector2.Zero, new Vector2(context.Renderer.Width, context.Renderer.Height));
        var at = camera.Transform.Position;
        float spare = 1f + camera.HalfHeight / 8f;
        var half = new Vector2(camera.HalfWidth + spare, camera.HalfHeight + spare);
        var centre = new Vector2(at.X, at.Y);
        return (centre - half, centre + half);
    }

    /// <summary>How much a transform's scale stretches lengths (the mean of its two axes).</summary>
    public static float Scale(Vector2 lossyScale) => (MathF.Abs(lossyScale.X) + MathF.Abs(lossyScale.Y)) * 0.5f;
}
