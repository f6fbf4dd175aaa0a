/*
 * Checks how a looping tween moves its target, counts its loops and calls back, by stepping a
 * TweenWorld a known number of frames and then reading the transform. A step is 1/60 s and the
 * easing is linear, so the expected positions follow from the frame count alone. Finite loops,
 * endless loops and refused loop counts are covered.
 */
using System.Numerics;
using Nockpoint.Engine.Tweening;

namespace Nockpoint.Engine.Tests.Tweening;

public class TweenLoopTests
{
    // Each loop moves x by 1 over a quarter second (15 frames).
    [Theory]
    [InlineData(3, LoopType.Restart, 0.6f, 1f)]
    [InlineData(2, LoopType.Yoyo, 0.4f, 0f)]
    [InlineData(3, LoopType.Yoyo, 0.4f, 1f)]
    [InlineData(3, LoopType.Incremental, 1.6f, 3f)]
    public void Loops_play_out_and_call_back_once_per_loop(int loops, LoopType type, float midSecondLoop, float end)
    {
        using var w = new TweenWorld();
        var t = w.NewTransform();
        int steps = 0, completions = 0;
        var tween = w.Tweens.Move(t, new Vector3(1, 0, 0), 0.25f)
            .SetEase(EaseKind.Linear)
            .SetLoops(loops, type)
            .OnStepComplete(() => steps++)
            .OnComplete(() => completions++);

        w.Step(15);
        Assert.Equal(1, steps);
        // Frame 24 is 9/15 = 0.6 into the second loop: Restart reads 0.6, Yoyo is on its way back
        // at 0.4, and Incremental adds the finished loop to give 1.6.
        w.Step(9);
        Assert.Equal(midSecondLoop, t.Position.X, 1e-3f);

        w.Step(15 * loops - 24);
        Assert.Equal(end, t.Position.X);
        Assert.Equal(loops, steps);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive);

        w.Step(30);
        Assert.Equal(end, t.Position.X);
        Assert.Equal(loops, steps);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Endless_loops_keep_going()
    {
        using var w = new TweenWorld();
        var t = w.NewTransform();
        int completions = 0;
        // 0.11 s is not a whole number of frames, so loops only keep time if each carries its overshoot into the next.
        var tween = w.Tweens.Move(t, new Vector3(1, 0, 0), 0.11f)
            .SetEase(EaseKind.Linear)
            .SetLoops(Tween.Endless, LoopType.Yoyo)
            .OnComplete(() => completions++);

        w.Step(1000);
        float x = t.Position.X;
        w.Step(3);

        Assert.True(tween.IsPlaying);
        // 1003 frames at 6.6 frames a loop make 151.97 loops, so 151 are done. Dropping the
        // overshoot would stretch each loop to 7 frames and give only 143.
        Assert.Equal(151, tween.CompletedLoops);
        Assert.NotEqual(x, t.Position.X);
        Assert.InRange(t.Position.X, 0f, 1f);
        Assert.Equal(0, completions);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_loop_count_of_zero_or_below_minus_one_is_refused(int loops)
    {
        using var w = new TweenWorld();
        var tween = w.Tweens.Move(w.NewTransform(), Vector3.One, 1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetLoops(loops));
    }
}
