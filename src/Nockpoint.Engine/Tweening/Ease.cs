namespace Nockpoint.Engine.Tweening;

/// <summary>
/// The easing curves of the tweens, as pure functions of progress. Every curve starts at 0 and ends at 1;
/// the back and elastic curves overshoot in between, so a tween's value may pass its target on the way.
/// </summary>
public static class Ease
{
    private const float BackOvershoot = 1.70158f;
    private const float BounceStrength = 7.5625f;
    private const float BounceSpan = 2.75f;
    private const float ElasticPeriod = 2f * MathF.PI / 3f;

    /// <summary>The eased progress for <paramref name="t"/>, the share of the tween's time gone (held within 0 to 1).</summary>
    public static float Evaluate(EaseKind kind, float t)
    {
        t = float.IsNaN(t) ? 0f : Math.Clamp(t, 0f, 1f);
        switch (kind)
        {
            case EaseKind.Linear:
                return t;
            case EaseKind.InSine:
                return 1f - MathF.Cos(t * MathF.PI / 2f);
            case EaseKind.OutSine:
                return MathF.Sin(t * MathF.PI / 2f);
            case EaseKind.InOutSine:
                return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case EaseKind.InQuad:
                return t * t;
            case EaseKind.OutQuad:
                return 1f - (1f - t) * (1f - t);
            case EaseKind.InOutQuad:
                return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case EaseKind.InCubic:
                return t * t * t;
            case EaseKind.OutCubic:
                return 1f - Cube(1f - t);
            case EaseKind.InOutCubic:
                return t < 0.5f ? 4f * t * t * t : 1f - 4f * Cube(1f - t);
            case EaseKind.InBack:
                return (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t;
            case EaseKind.OutBack:
            {
                float u = t - 1f;
                return 1f + (BackOvershoot + 1f) * u * u * u + BackOvershoot * u * u;
            }
            case EaseKind.OutBounce:
                return OutBounce(t);
            case EaseKind.OutElastic:
                if (t == 0f || t == 1f) return t;
                return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * ElasticPeriod) + 1f;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "unknown ease");
        }
    }

    private static float Cube(float x) => x * x * x;

    private static float OutBounce(float t)
    {
        if (t < 1f / BounceSpan) return BounceStrength * t * t;
        if (t < 2f / BounceSpan)
        {
            t -= 1.5f / BounceSpan;
            return BounceStrength * t * t + 0.75f;
        }
        if (t < 2.5f / BounceSpan)
        {
            t -= 2.25f / BounceSpan;
            return BounceStrength * t * t + 0.9375f;
        }
        t -= 2.625f / BounceSpan;
        return BounceStrength * t * t + 0.984375f;
    }
}
