/*
 * Pins down when the engine calls a behaviour's callbacks as objects are built, shown, hidden and
 * destroyed. Each test builds objects in a headless host's world, steps frames by hand and
 * compares the shared log that CallbackRecorder fills with the exact expected order. Two small
 * behaviours, ProbeOnAwake and ActionOnUpdate, let a test run its own code from inside a callback.
 */
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Scene;

public class LifecycleTests
{
    [Fact]
    public void Frame_runs_callbacks_in_engine_order()
    {
        // A frame of 0.025 s is longer than one 0.02 s physics step but shorter than two, so the
        // second frame runs exactly one FixedUpdate.
        using var host = new HeadlessHost { FrameSeconds = 0.025 };
        var log = new List<string>();
        var go = new GameObject(host.World, "a");
        go.AddComponent(new CallbackRecorder { Log = log });

        // Awake and OnEnable run during AddComponent itself, before any frame, while Start waits
        // for the first step.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, log);
        log.Clear();

        // The first frame has no elapsed time, so no physics step; the second has one 0.02 s step.
        host.Step();
        Assert.Equal(new[] { "a.Start", "a.Update", "a.LateUpdate" }, log);
        log.Clear();

        host.Step();
        Assert.Equal(new[] { "a.FixedUpdate", "a.Update", "a.LateUpdate" }, log);
    }

    [Fact]
    public void Template_tree_wakes_only_after_it_is_whole()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        string? childSeenByParent = null;
        var template = new Template("pair", w =>
        {
            var parent = new GameObject(w, "parent");
            // The probe is attached before the child exists. If Awake ran as soon as the component
            // was added, Find would return null and childSeenByParent would stay null.
            parent.AddComponent(new ProbeOnAwake(() => childSeenByParent = parent.Transform.Find("child")?.GameObject.Name));
            var child = new GameObject(w, "child", parent.Transform);
            child.AddComponent(new CallbackRecorder { Log = log });
            return parent;
        });

        host.World.Instantiate(template);

        Assert.Equal("child", childSeenByParent);
        Assert.Equal(new[] { "child.Awake", "child.OnEnable" }, log);
    }

    [Fact]
    public void Start_waits_for_the_next_frame_when_created_during_update()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var spawner = new GameObject(host.World, "spawner");
        spawner.AddComponent(new ActionOnUpdate(w =>
        {
            // Frame 2 is the last one of Step(2), so the log checked right after it shows what the
            // new object gets within its frame of creation: Awake and OnEnable, but no Start.
            if (w.Time.FrameCount == 2) new GameObject(w, "late").AddComponent(new CallbackRecorder { Log = log });
        }));

        host.Step(2);
        Assert.Equal(new[] { "late.Awake", "late.OnEnable" }, log);
        host.Step();
        // FixedUpdate entries are filtered out because how many physics steps fall in a frame
        // depends on the frame length, which this test leaves at its default.
        Assert.Equal(new[] { "late.Awake", "late.OnEnable", "late.Start", "late.Update", "late.LateUpdate" }, log.Where(NotPhysics));
    }

    [Fact]
    public void Hidden_object_gets_no_updates_and_start_waits_until_shown()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var go = new GameObject(host.World, "a");
        // Hiding comes before AddComponent, so even Awake is held back until the object is shown.
        go.SetActive(false);
        go.AddComponent(new CallbackRecorder { Log = log });

        host.Step(3);
        Assert.Empty(log);

        go.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate" }, log.Where(NotPhysics));
    }

    [Fact]
    public void Hiding_a_parent_disables_children_but_not_those_already_hidden()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var parent = new GameObject(host.World, "p");
        var shown = new GameObject(host.World, "shown", parent.Transform);
        var hidden = new GameObject(host.World, "hidden", parent.Transform);
        shown.AddComponent(new CallbackRecorder { Log = log });
        hidden.AddComponent(new CallbackRecorder { Log = log });
        hidden.SetActive(false);
        // Drops the setup callbacks, including the OnDisable that hiding the second child has just
        // logged, so that only the parent's effect is left to compare.
        log.Clear();

        parent.SetActive(false);
        Assert.Equal(new[] { "shown.OnDisable" }, log);
        Assert.False(shown.ActiveInHierarchy);
        // Hiding the parent changes the child's state in the hierarchy but leaves its own flag
        // set, so showing the parent again can bring it back.
        Assert.True(shown.ActiveSelf);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var victim = new GameObject(host.World, "v");
        victim.AddComponent(new CallbackRecorder { Log = log });
        var killer = new GameObject(host.World, "k");
        bool aliveAfterDestroyCall = false;
        killer.AddComponent(new ActionOnUpdate(w =>
        {
            if (w.Time.FrameCount != 2) return;
            w.Destroy(victim);
            // Sampled inside the callback, straight after the Destroy call, since by the time Step
            // returns the victim is already gone.
            aliveAfterDestroyCall = !victim.IsDestroyed;
        }));

        host.Step(2);

        Assert.True(aliveAfterDestroyCall);
        Assert.True(victim.IsDestroyed);
        // Takes the log from the first OnDisable to its end, so any callback after OnDestroy fails
        // the test too. Without an OnDisable, IndexOf gives -1, Skip keeps the whole log and the
        // comparison fails.
        Assert.Equal(new[] { "v.OnDisable", "v.OnDestroy" }, log.Skip(log.IndexOf("v.OnDisable")));
        // The victim still got its update in the frame it was destroyed in, and none after.
        Assert.Equal(2, log.Count(l => l == "v.Update"));
        host.Step();
        Assert.Equal(2, log.Count(l => l == "v.Update"));
    }

    [Fact]
    public void Delayed_destroy_uses_scaled_time()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "x");
        host.World.Destroy(go, 0.5f);
        // With a time scale of 0 the 0.5 s delay makes no progress, however long the host runs. At
        // scale 1, running for 0.6 is enough to pass it.
        host.World.Time.TimeScale = 0;
        host.RunFor(2);
        Assert.False(go.IsDestroyed);
        host.World.Time.TimeScale = 1;
        host.RunFor(0.6);
        Assert.True(go.IsDestroyed);
    }

    private static bool NotPhysics(string entry) => !entry.EndsWith(".FixedUpdate", StringComparison.Ordinal);

    private sealed class ProbeOnAwake(Action probe) : Behaviour
    {
        protected override void Awake() => probe();
    }

    /// <summary>
    /// Runs the given action in every Update, so an action meant for one frame has to check
    /// FrameCount itself.
    /// </summary>
    private sealed class ActionOnUpdate(Action<World> action) : Behaviour
    {
        protected override void Update() => action(World);
    }
}
