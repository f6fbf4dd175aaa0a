using System.Numerics;

namespace Nockpoint.Engine.UI;

/// <summary>The motion maths of a scroll view: rubber-band stretch and per-axis access.</summary>
internal static class ScrollMotion
{
    /// <summary>How far content shows past its edge when dragged <paramref name="overStretch"/> past it: less and less the further it goes.</summary>
    public static float RubberDelta(float overStretch, float viewSize) =>
        viewSize <= 0 ? 0 : (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);

    public static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
