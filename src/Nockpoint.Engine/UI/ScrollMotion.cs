using System.Numerics;

namespace Nockpoint.Engine.UI;

/// <summary>The motion maths of a scroll view: rubber-band stretch, a damped spring, per-axis access.</summary>
internal static class ScrollMotion
{
    /// <summary>How far content shows past its edge when dragged <paramref name="overStretch"/> past it: less and less the further it goes.</summary>
    public static float RubberDelta(float overStretch, float viewSize) =>
        viewSize <= 0 ? 0 : (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);

    /// <summary>A critically damped spring toward <paramref name="target"/> that never overshoots; <paramref name="smoothTime"/> in seconds.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        float output = target + (change + temp) * decay;
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }

    public static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
