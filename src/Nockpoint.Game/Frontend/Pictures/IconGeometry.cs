using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Frontend.Pictures;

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

    /// <summary>A thick line with round ends.</summary>
    public static void Stroke(IRenderer renderer, Vector2 from, Vector2 to, float thickness, Color color)
    {
        renderer.Line(from, to, thickness, color);
        renderer.Circle(from, thickness / 2f, color);
        renderer.Circle(to, thickness / 2f, color);
    }

    /// <summary>
    /// A thick arc from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (clockwise on screen from the
    /// right), drawn as short round-ended strokes.
    /// </summary>
    public static void Arc(IRenderer renderer, Vector2 centre, float radius, float fromDegrees, float toDegrees, float thickness, Color color, int segments = 12)
    {
        var previous = OnCircle(centre, radius, fromDegrees);
        for (int i = 1; i <= segments; i++)
        {
            var next = OnCircle(centre, radius, fromDegrees + (toDegrees - fromDegrees) * i / segments);
            Stroke(renderer, previous, next, thickness, color);
            previous = next;
        }
    }

    /// <summary>A round button face in one colour on a darker lip beneath, filling the box.</summary>
    public static void Disc(IRenderer renderer, RectF box, Color face, Color lip)
    {
        float radius = box.Width * 0.46f;
        renderer.Circle(At(box, 0.5f, 0.54f), radius, lip);
        renderer.Circle(At(box, 0.5f, 0.48f), radius, face);
    }

    public static Vector2 OnCircle(Vector2 centre, float radius, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
    }
}
