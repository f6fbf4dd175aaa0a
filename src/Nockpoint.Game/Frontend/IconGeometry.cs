using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Frontend;

/// <summary>Places the parts of a square icon by fractions of its box, so icons keep their shape in any rectangle.</summary>
internal static class IconGeometry
{
    /// <summary>The largest square centred in <paramref name="rect"/>.</summary>
    public static RectF Square(RectF rect)
    {
        float side = MathF.Min(rect.Width, rect.Height);
        return new RectF(rect.X + (rect.Width - side) / 2f, rect.Y + (rect.Height - side) / 2f, side, side);
    }

    /// <summary>The point at fractions (x from the left, y from the top) of a box.</summary>
    public static Vector2 At(RectF box, float x, float y) => new(box.X + x * box.Width, box.Y + y * box.Height);

    public static RectF Part(RectF box, float x, float y, float width, float height) =>
        new(box.X + x * box.Width, box.Y + y * box.Height, width * box.Width, height * box.Height);
}
