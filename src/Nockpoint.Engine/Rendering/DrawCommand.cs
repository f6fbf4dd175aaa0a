using System.Numerics;

namespace Nockpoint.Engine.Rendering;

public enum DrawKind
{
    Clear,
    Line,
    Circle,
    Ring,
    Rect,
    RoundedRect,
    RoundedRectOutline,
    Polygon,
    Text,
    PushClip,
    PopClip,
    Gradient,

    /// <summary>A kept layer shown: A is its shift, B.X its id, Value 1 when it was drawn again this frame and 0 when the copy was reused.</summary>
    CachedLayer,
}

/// <summary>One recorded draw call: A and B are its points or position and size; Value its thickness, radius, size or rotation.</summary>
public readonly record struct DrawCommand(DrawKind Kind, Vector2 A, Vector2 B, float Value, Color Color, string? Text = null);
