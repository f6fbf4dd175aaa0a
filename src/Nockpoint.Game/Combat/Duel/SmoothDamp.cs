namespace Nockpoint.Game.Combat.Duel;

/// <summary>
/// A critically damped spring toward a target: fast at first, easing in without overshoot. The velocity is kept
/// by the caller between steps.
/// </summary>
public static class SmoothDamp
{
    /// <summary>
    /// One step of <paramref name="deltaTime"/> seconds from <paramref name="current"/> toward <paramref name="target"/>,
    /// taking about <paramref name="smoothTime"/> seconds to get there; no speed limit.
    /// </summary>
    public static float Step(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        if (deltaTime <= 0f) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        float output = target + (change + temp) * decay;
        // Never pass the target.
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }
}
