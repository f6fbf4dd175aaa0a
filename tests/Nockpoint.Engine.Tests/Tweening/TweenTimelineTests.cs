/*
 * Checks when tweens begin, advance and end, frame by frame at 60 frames a second. Each test
 * starts a tween in a TweenWorld, steps to a chosen frame and compares the value with one worked
 * out by hand; a half-second tween takes 30 frames. Delay, restart, pause, unscaled time,
 * unwrapped rotation and tweens chained from a completion action are covered.
 */
using System.Numerics;
using Nockpoint.Engine.Tweening;

namespace Nockpoint.Engine.Tests.Tweening;

public class TweenTimelineTests
{
    [Fact]
    public void Move_lands_exactly_on_its_target_on_the_last_frame_and_completes_once()
    {
        using var w = new TweenWorld();
        var t = w.NewTransform();
        t.Position = new Vector3(1, 2, 0);
        // These values have no exact binary form, so the exact comparison on the last frame needs
        // the tween to write the target itself and not an interpolated near miss.
        var target = new Vector3(4.3f, -7.1f, 0.5f);
        int completions = 0;
        var tween = w.Tweens.Move(t, target, 0.5f).OnComplete(() => completions++);

        // One frame short of the 30, so an ending that comes a frame early fails here.
        w.Step(29);
        Assert.NotEqual(target, t.Position);
        Assert.True(tween.IsActive);
        Assert.Equal(0, completions);

        w.Step();
        Assert.Equal(target, t.Position);
        Assert.False(tween.IsActive);
        Assert.True(tween.IsComplete);
        Assert.Equal(1, completions);

        w.Step(30);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Delay_holds_the_target_then_reads_the_start_value_when_it_begins()
    {
        using var w = new TweenWorld();
        var t = w.NewTransform();
        w.Tweens.Move(t, new Vector3(10, 0, 0), 0.5f).SetEase(EaseKind.Linear).SetDelay(0.25f);

        w.Step(10);
        Assert.Equal(Vector3.Zero, t.Position);
        // Moved by hand while the delay is still running, so the tween has to pick up 4 as its
        // start and not the 0 it was created at.
        t.Position = new Vector3(4, 0, 0);

        // Five frames finish the 15-frame delay and 15 more play half the move: 4 + (10 - 4) / 2 =
        // 7. A start read at creation would give 5.
        w.Step(5 + 15);
        Assert.Equal(7f, t.Position.X, 1e-3f);
    }

    [Fact]
    public void Restart_plays_again_from_the_original_start_value()
    {
        using var w = new TweenWorld();
        var t = w.NewTransform();
        var tween = w.Tweens.Move(t, new Vector3(10, 0, 0), 0.5f).SetEase(EaseKind.Linear);
        w.Step(15);
        Assert.Equal(5f, t.Position.X, 1e-3f);

        tween.Restart();
        // Restart puts the start value back at once, without waiting for a frame.
        Assert.Equal(0f, t.Position.X);

        w.Step(15);
        Assert.Equal(5f, t.Position.X, 1e-3f);
        w.Step(14);
        Assert.True(tween.IsActive);
        w.Step();
        Assert.Equal(10f, t.Position.X);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Pause_holds_the_tween_and_play_carries_on_from_there()
    {
        using var w = new TweenWorld();
        var t = w.NewTransform();
        var tween = w.Tweens.Move(t, new Vector3(10, 0, 0), 0.5f).SetEase(EaseKind.Linear);
        w.Step(10);
        tween.Pause();
        var held = t.Position;

        w.Step(20);
        Assert.Equal(held, t.Position);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);

        tween.Play();
        // Ten frames before the pause and 19 after make 29, so one is left; the 20 paused frames
        // do not count.
        w.Step(19);
        Assert.True(tween.IsActive);
        w.Step();
        Assert.Equal(10f, t.Position.X);
    }

    [Fact]
    public void Real_time_tweens_run_while_time_is_stopped_and_scaled_ones_freeze()
    {
        using var w = new TweenWorld();
        var scaledTarget = w.NewTransform("scaled");
        var realTarget = w.NewTransform("real");
        var scaled = w.Tweens.Move(scaledTarget, new Vector3(10, 0, 0), 0.5f);
        var real = w.Tweens.Move(realTarget, new Vector3(10, 0, 0), 0.5f).SetUnscaledTime();
        // Stopping time after both tweens exist shows that the scale is read as they run, not
        // fixed when they are created.
        w.World.Time.TimeScale = 0;

        w.Step(30);

        Assert.Equal(Vector3.Zero, scaledTarget.Position);
        Assert.True(scaled.IsActive);
        Assert.Equal(new Vector3(10, 0, 0), realTarget.Position);
        Assert.True(real.IsComplete);
    }

    /// <summary>
    /// Angles run straight from start to end through whole turns. From 400 to -320 is -720 degrees,
    /// so three quarters of the way is 400 - 540 = -140. RotateBy adds to the start instead: 30 +
    /// 720 = 750.
    /// </summary>
    [Theory]
    [InlineData(0f, 720f, false, 540f, 720f)]
    [InlineData(30f, 720f, true, 570f, 750f)]
    [InlineData(400f, -320f, false, -140f, -320f)]
    public void Rotation_is_not_wrapped(float start, float degrees, bool by, float atThreeQuarters, float end)
    {
        using var w = new TweenWorld();
        var t = w.NewTransform();
        t.Rotation = start;
        var tween = by ? w.Tweens.RotateBy(t, degrees, 1f) : w.Tweens.Rotate(t, degrees, 1f);
        tween.SetEase(EaseKind.Linear);

        w.Step(45);
        Assert.Equal(atThreeQuarters, t.Rotation, 1e-2f);
        w.Step(15);
        Assert.Equal(end, t.Rotation);
    }

    [Fact]
    public void A_tween_started_by_a_completion_action_begins_on_the_next_frame()
    {
        using var w = new TweenWorld();
        var t = w.NewTransform();
        w.Tweens.Move(t, new Vector3(10, 0, 0), 0.5f)
            .OnComplete(() => w.Tweens.Move(t, new Vector3(40, 0, 0), 0.5f).SetEase(EaseKind.Linear));

        w.Step(30);
        Assert.Equal(10f, t.Position.X);
        w.Step();
        // The new tween covers 30 units in 30 frames, so its first frame adds 1. A reading of
        // exactly 10 on the frame before shows that it did not advance on the frame that created
        // it.
        Assert.Equal(11f, t.Position.X, 1e-3f);
    }
}
