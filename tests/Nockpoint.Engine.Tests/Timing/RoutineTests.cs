/*
 * Tests when coroutines started on a behaviour resume, and what stops them. Make builds a headless
 * host with one runner; each test starts iterator methods on it, advances frames with Step or
 * RunFor, and reads what the bodies recorded in captured locals. A body runs up to its first yield
 * inside StartCoroutine, so its first entry exists before any further frame.
 */
using System.Collections;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;

namespace Nockpoint.Engine.Tests.Timing;

public class RoutineTests
{
    /// <summary>
    /// Has no behaviour of its own; it only gives the coroutines an owner that can be disabled or
    /// hidden.
    /// </summary>
    private sealed class Runner : Behaviour
    {
    }

    /// <summary>
    /// Steps once so that the new object has been through a frame before a test starts its
    /// routines. The caller owns the host and must dispose it.
    /// </summary>
    private static (HeadlessHost Host, Runner Runner) Make()
    {
        var host = new HeadlessHost();
        var runner = new GameObject(host.World, "runner").AddComponent(new Runner());
        host.Step();
        return (host, runner);
    }

    [Fact]
    public void Routine_runs_to_its_first_wait_at_once_then_resumes_after_update()
    {
        var (host, runner) = Make();
        using var _ = host;
        var log = new List<int>();
        IEnumerator Body()
        {
            log.Add(1);
            yield return null;
            log.Add(2);
            yield return null;
            log.Add(3);
        }

        var routine = runner.StartCoroutine(Body());
        // No step has been taken since the start, so the 1 was added during StartCoroutine itself.
        Assert.Equal(new[] { 1 }, log);
        host.Step();
        Assert.Equal(new[] { 1, 2 }, log);
        host.Step();
        Assert.Equal(new[] { 1, 2, 3 }, log);
        // The step that ran the last statement also finished the routine; no extra frame is
        // needed.
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Scaled_wait_freezes_under_time_scale_zero_but_real_wait_does_not()
    {
        var (host, runner) = Make();
        using var _ = host;
        bool scaledDone = false, realDone = false;
        IEnumerator Scaled()
        {
            yield return new WaitForSeconds(0.5f);
            scaledDone = true;
        }
        IEnumerator Real()
        {
            yield return new WaitForSecondsRealtime(0.5f);
            realDone = true;
        }

        // Set before either routine starts, so the scaled wait gets no time at all, while one
        // simulated second is twice what the real wait needs.
        host.World.Time.TimeScale = 0;
        runner.StartCoroutine(Scaled());
        runner.StartCoroutine(Real());
        host.RunFor(1.0);

        Assert.True(realDone);
        Assert.False(scaledDone);
        Assert.Equal(0f, host.World.Time.DeltaTime);

        host.World.Time.TimeScale = 1;
        // The full 0.5 s is still to be waited, as the frozen second did not count; 0.05 s more
        // leaves room for frame rounding.
        host.RunFor(0.55);
        Assert.True(scaledDone);
    }

    [Fact]
    public void Scaled_wait_resumes_on_the_first_frame_past_its_time()
    {
        var (host, runner) = Make();
        using var _ = host;
        float resumedAt = -1;
        float startedAt = host.World.Time.TimeSinceStart;
        IEnumerator Body()
        {
            yield return new WaitForSeconds(0.1f);
            resumedAt = host.World.Time.TimeSinceStart;
        }

        runner.StartCoroutine(Body());
        host.RunFor(0.2);

        // The wait may not end early, and may end at most one frame of 1/60 s late: between 0.1
        // and about 0.1168 s, with 0.0001 for float rounding.
        Assert.InRange(resumedAt - startedAt, 0.1f, 0.1f + 1f / 60f + 1e-4f);
    }

    [Fact]
    public void Hiding_the_object_stops_its_routines_for_good()
    {
        var (host, runner) = Make();
        using var _ = host;
        int ticks = 0;
        IEnumerator Body()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        var routine = runner.StartCoroutine(Body());
        host.Step(3);
        runner.GameObject.SetActive(false);
        // Noted while hidden. Showing the object again must not revive the routine, so three more
        // steps leave the count as it is.
        int atHide = ticks;
        runner.GameObject.SetActive(true);
        host.Step(3);

        Assert.False(routine.IsRunning);
        Assert.Equal(atHide, ticks);
    }

    [Fact]
    public void Disabling_the_behaviour_keeps_its_routines()
    {
        var (host, runner) = Make();
        using var _ = host;
        int ticks = 0;
        IEnumerator Body()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        runner.StartCoroutine(Body());
        runner.Enabled = false;
        host.Step(3);
        // One tick at the start plus one for each of three steps. Disabling the behaviour, unlike
        // hiding its object, leaves the routine running.
        Assert.Equal(4, ticks);
    }

    /// <summary>
    /// Chains three kinds of wait in one routine, so the log shows in which frame each of them lets
    /// go.
    /// </summary>
    [Fact]
    public void Waits_for_end_of_frame_condition_and_nested_routines()
    {
        var (host, runner) = Make();
        using var _ = host;
        var log = new List<string>();
        bool gate = false;
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            log.Add("inner done");
        }
        IEnumerator Outer()
        {
            yield return WaitForEndOfFrame.Instance;
            log.Add("end of frame");
            yield return new WaitUntil(() => gate);
            log.Add("gate");
            yield return Inner();
            log.Add("after inner");
        }

        runner.StartCoroutine(Outer());
        host.Step();
        // The end-of-frame wait is over within this same step, after which the routine stops at
        // the closed gate.
        Assert.Equal(new[] { "end of frame" }, log);
        host.Step(3);
        Assert.Equal(new[] { "end of frame" }, log);
        gate = true;
        host.Step();
        // One step passes the gate and also runs the nested routine to its first yield, just as a
        // direct start would.
        Assert.Equal(new[] { "end of frame", "gate", "inner" }, log);
        host.Step();
        // The outer routine goes on in the very step in which the inner one ends, without losing a
        // frame.
        Assert.Equal(new[] { "end of frame", "gate", "inner", "inner done", "after inner" }, log);
    }

    [Fact]
    public void Stopping_a_finished_or_stopped_handle_is_harmless()
    {
        var (host, runner) = Make();
        using var _ = host;
        IEnumerator Body()
        {
            yield return new WaitForSeconds(10);
        }

        // The ten-second wait ensures that the routine is still pending when it is stopped.
        var r = runner.StartCoroutine(Body());
        runner.StopCoroutine(r);
        // A second stop, now through the handle, and then a null handle must both pass without an
        // exception.
        r.Stop();
        runner.StopCoroutine(null);
        Assert.False(r.IsRunning);
        host.Step();
    }
}
