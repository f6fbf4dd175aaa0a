using System.Numerics;

namespace Nockpoint.Engine.Input;

/// <summary>
/// The points a finger may reach on one side of the screen, in screen pixels (origin bottom left, y up), edges
/// included. The left half stops one pixel short of the middle, so its points always lie left of the camera's
/// centre line, where the right half begins.
/// </summary>
public readonly record struct ScreenHalf(Vector2 Min, Vector2 Max)
{
    public static ScreenHalf Of(ScreenSide side, int screenWidth, int screenHeight)
    {
        float middle = Math.Max(1, screenWidth) / 2f;
        float top = Math.Max(1, screenHeight);
        return side == ScreenSide.Left
            ? new ScreenHalf(Vector2.Zero, new Vector2(Math.Max(0f, middle - 1f), top))
            : new ScreenHalf(new Vector2(middle, 0f), new Vector2(Math.Max(middle, screenWidth), top));
    }

    public Vector2 Centre => (Min + Max) / 2f;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);
}
