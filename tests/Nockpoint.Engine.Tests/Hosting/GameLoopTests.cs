/*
 * Checks how the game loop turns frame time into fixed steps and when newly added frame systems
 * start to run. The tests drive a HeadlessHost by hand, so time passes only through Step and
 * RunFor. StepCounter counts the FixedUpdate calls, and Spawner adds another system from inside
 * its own Tick.
 */
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;

namespace Nockpoint.Engine.Tests.Hosting;

public class GameLoopTests
{
    private sealed class StepCounter : Behaviour
    {
        public int Steps;

        protected override void FixedUpdate() => Steps++;
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time_and_stop_at_time_scale_zero()
    {
        using var host = new HeadlessHost();
        var counter = new GameObject(host.World, "c").AddComponent(new StepCounter());
        host.Step();

        host.RunFor(1.0);
        // About 50 steps in a scaled second means 0.02 s a step; one either way is allowed because
        // time left over from a frame can fall on either side.
        Assert.InRange(counter.Steps, 49, 51);

        host.World.Time.TimeScale = 0;
        int before = counter.Steps;
        host.RunFor(1.0);
        Assert.Equal(before, counter.Steps);

        host.World.Time.TimeScale = 2;
        host.RunFor(1.0);
        // The count still stands at before after the pause, so the difference is the doubled
        // second alone: 2 / 0.02 = 100 steps.
        Assert.InRange(counter.Steps - before, 98, 102);
    }

    [Fact]
    public void A_single_stall_drops_steps_quietly_but_a_slow_machine_is_reported()
    {
        var log = new MemoryLog();
        using var host = new HeadlessHost(log: log);
        new GameObject(host.World, "c").AddComponent(new StepCounter());
        host.Step();

        // A frame of half a second asks for 25 steps of 0.02 s, more than the loop will run at
        // once. The first such frame only raises the dropped count; the second in a row is logged.
        host.FrameSeconds = 0.5;
        host.Step();
        Assert.True(host.Loop.DroppedFixedSteps > 0);
        Assert.DoesNotContain(log.Lines, l => l.Contains("behind"));

        host.Step();
        Assert.Contains(log.Lines, l => l.Contains("behind"));
    }
}

public class FrameSystemTests
{
    private sealed class Spawner(World world) : IFrameSystem
    {
        public int Ticks;
        public Spawner? Child;

        public void Tick(Nockpoint.Engine.Timing.GameTime time)
        {
            Ticks++;
            // The frame check holds the child back until the second frame, so that Step(2) ends
            // with the very tick that adds it.
            if (Child is null && world.Time.FrameCount > 1) world.AddFrameSystem(Child = new Spawner(world));
        }
    }

    [Fact]
    public void A_system_added_during_a_tick_joins_on_the_next_frame()
    {
        using var host = new HeadlessHost();
        var first = new Spawner(host.World);
        host.World.AddFrameSystem(first);
        host.Step(2);
        Assert.NotNull(first.Child);
        Assert.Equal(0, first.Child!.Ticks);
        host.Step();
        Assert.Equal(1, first.Child.Ticks);
    }
}
