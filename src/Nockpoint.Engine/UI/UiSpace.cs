using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.UI;

/// <summary>
/// Maps canvas units (y up) to window pixels (y down) for one element while a canvas is drawn: a uniform-per-axis
/// scale and an offset, built up from the canvas scale and the local scales on the way down.
/// </summary>
public readonly record struct UiSpace(Vector2 Scale, Vector2 Offset, float WindowHeight)
{
    public Vector2 ToWindow(Vector2 canvas)
    {
        var p = canvas * Scale + Offset;
        return new Vector2(p.X, WindowHeight - p.Y);
    }

    /// <summary>A rectangle given by its bottom-left corner and size in canvas units, in window pixels.</summary>
    public RectF ToWindow(Vector2 min, Vector2 size)
    {
        var a = ToWindow(min);
        var b = ToWindow(min + size);
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    /// <summary>This space with an extra scale about a point given in canvas units.</summary>
    public UiSpace ScaledAbout(Vector2 point, Vector2 scale)
    {
        if (scale == Vector2.One) return this;
        var newScale = Scale * scale;
        var offset = point * Scale + Offset - point * newScale;
        float mean = (MathF.Abs(scale.X) + MathF.Abs(scale.Y)) / 2f;
        return new UiSpace(newScale, offset, WindowHeight) { MinimumTextPixels = MinimumTextPixels * mean };
    }

    /// <summary>
    /// The smallest font size in window pixels text is drawn at in this space (0: no floor); it shrinks with a
    /// node's own scale, so a panel popping in grows its text along with it.
    /// </summary>
    public float MinimumTextPixels { get; init; }

    /// <summary>Window pixels per canvas unit (the mean of the two axes), for font sizes and line widths.</summary>
    public float PixelsPerUnit => (MathF.Abs(Scale.X) + MathF.Abs(Scale.Y)) / 2f;
}
