/*
 * Tests Ease.Evaluate in two ways: each curve must meet 0 and 1 at its ends and hold them outside
 * the range, and chosen curves must pass through known points between.
 */
using Nockpoint.Engine.Tweening;

namespace Nockpoint.Engine.Tests.Tweening;

public class EaseTests
{
    /// <summary>
    /// Read from the enum, so a newly added kind is tested at its ends without editing this class.
    /// </summary>
    public static TheoryData<EaseKind> AllKinds => new(Enum.GetValues<EaseKind>());

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void Every_ease_starts_at_zero_and_ends_at_one_even_past_the_range(EaseKind kind)
    {
        Assert.Equal(0f, Ease.Evaluate(kind, 0f), 1e-6f);
        Assert.Equal(1f, Ease.Evaluate(kind, 1f), 1e-6f);
        Assert.Equal(0f, Ease.Evaluate(kind, -0.5f), 1e-6f);
        Assert.Equal(1f, Ease.Evaluate(kind, 1.5f), 1e-6f);
    }

    /// <summary>
    /// InOutQuad shows both halves: 2 × 0.25² = 0.125 at 0.25, and 1 - 2 × 0.25² = 0.875 at 0.75.
    /// The Back and Elastic rows leave 0 to 1, so only the input may be clamped, not the result.
    /// </summary>
    [Theory]
    [InlineData(EaseKind.Linear, 0.3f, 0.3f)]
    [InlineData(EaseKind.InSine, 0.5f, 0.2928932f)]
    [InlineData(EaseKind.OutSine, 0.5f, 0.7071068f)]
    [InlineData(EaseKind.InOutSine, 0.25f, 0.1464466f)]
    [InlineData(EaseKind.InQuad, 0.5f, 0.25f)]
    [InlineData(EaseKind.OutQuad, 0.5f, 0.75f)]
    [InlineData(EaseKind.InOutQuad, 0.25f, 0.125f)]
    [InlineData(EaseKind.InOutQuad, 0.75f, 0.875f)]
    [InlineData(EaseKind.InCubic, 0.5f, 0.125f)]
    [InlineData(EaseKind.OutCubic, 0.5f, 0.875f)]
    [InlineData(EaseKind.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(EaseKind.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(EaseKind.InBack, 0.5f, -0.0876975f)]
    [InlineData(EaseKind.OutBack, 0.5f, 1.0876975f)]
    [InlineData(EaseKind.OutBounce, 0.5f, 0.765625f)]
    [InlineData(EaseKind.OutBounce, 0.9f, 0.988125f)]
    [InlineData(EaseKind.OutElastic, 0.5f, 1.015625f)]
    public void Ease_passes_through_its_known_value(EaseKind kind, float t, float expected)
    {
        Assert.Equal(expected, Ease.Evaluate(kind, t), 1e-5f);
    }
}
