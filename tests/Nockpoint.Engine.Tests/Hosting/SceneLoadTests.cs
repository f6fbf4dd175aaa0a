/*
 * Checks the scene manager's ways of loading: at once, at the end of the frame, and in the
 * background with activation held back. StepScene reports a set number of preparation steps and,
 * when built, leaves a root object called after the scene, so a test can find out by name which
 * scene is live. Nothing queued takes effect until the host steps.
 */
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Hosting;

public class SceneLoadTests
{
    private sealed class StepScene(string name, int steps) : SceneDefinition
    {
        public override string Name => name;

        public int Builds { get; private set; }

        public override IEnumerable<float> Prepare(World world)
        {
            // Reports even shares that end at exactly 1: four steps give 0.25, 0.5, 0.75 and 1.
            for (int i = 1; i <= steps; i++) yield return i / (float)steps;
        }

        public override void Build(World world)
        {
            Builds++;
            new GameObject(world, name + "-root");
        }
    }

    [Fact]
    public void Held_load_stops_at_point_nine_until_allowed_then_replaces_the_scene()
    {
        using var host = new HeadlessHost();
        var first = new StepScene("first", 1);
        var second = new StepScene("second", 4);
        host.World.Scenes.Register(0, first);
        host.World.Scenes.Register(1, second);
        host.World.Scenes.LoadSceneNow(0);
        // Marked to outlive the swap, in contrast to first-root, which must be destroyed by it.
        var keeper = new GameObject(host.World, "keeper") { DontDestroyOnLoad = true };
        var firstRoot = host.World.Find("first-root")!;

        var op = host.World.Scenes.LoadSceneAsync(1);
        // Set before the first step, since the load could otherwise finish on its own within the
        // ten frames below.
        op.AllowSceneActivation = false;
        var seen = new List<float>();
        for (int i = 0; i < 10; i++)
        {
            host.Step();
            seen.Add(op.Progress);
        }

        Assert.Equal(0.9f, seen[^1]);
        // Pairs each reading with the next one, so progress may stand still but never fall.
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second >= p.First));
        Assert.All(seen, p => Assert.InRange(p, 0f, 0.9f));
        Assert.False(op.IsDone);
        // Preparation is over, yet Build has not run: building waits for activation, and the old
        // scene stays until then.
        Assert.Equal(0, second.Builds);

        op.AllowSceneActivation = true;
        host.Step();

        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal(1, host.World.Scenes.ActiveSceneIndex);
        Assert.True(firstRoot.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        Assert.NotNull(host.World.Find("second-root"));
    }

    [Fact]
    public void Load_scene_swaps_at_the_end_of_the_frame()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Register(0, new StepScene("a", 1));
        host.World.Scenes.Register(1, new StepScene("b", 1));
        host.World.Scenes.LoadSceneNow(0);

        host.World.Scenes.LoadScene(1);
        // The old scene is still whole after the call; the swap comes with the step.
        Assert.NotNull(host.World.Find("a-root"));
        host.Step();
        Assert.Null(host.World.Find("a-root"));
        Assert.NotNull(host.World.Find("b-root"));
    }

    [Fact]
    public void Unknown_scene_index_is_refused()
    {
        using var host = new HeadlessHost();
        // The call itself throws for an index nobody registered, with no step needed.
        Assert.Throws<ArgumentOutOfRangeException>(() => host.World.Scenes.LoadScene(7));
    }
}
