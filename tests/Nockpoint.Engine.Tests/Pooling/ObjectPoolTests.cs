/*
 * Checks that an object pool reuses what is returned to it, refuses bad returns and skips
 * destroyed instances. Each test starts a headless host, takes the pool from its world and spawns
 * from the shared Dot template, whose Counter component records the pool's hook calls.
 */
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Pooling;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Pooling;

public class ObjectPoolTests
{
    private sealed class Counter : Component, IPoolable
    {
        public int Taken;
        public int Returned;

        public void OnTakenFromPool() => Taken++;

        public void OnReturnedToPool() => Returned++;
    }

    private static readonly Template Dot = new("dot", w =>
    {
        var go = new GameObject(w, "dot");
        go.AddComponent(new Counter());
        return go;
    });

    [Fact]
    public void Returned_instance_is_reused_under_the_new_parent_with_hooks()
    {
        using var host = new HeadlessHost();
        var pool = host.World.Pool;
        var parentA = new GameObject(host.World, "a").Transform;
        var parentB = new GameObject(host.World, "b").Transform;

        var first = pool.Spawn(Dot, parentA);
        // The return must come before the second spawn, because only an idle instance can be
        // handed out again.
        pool.Return(first);
        Assert.False(first.ActiveSelf);

        var second = pool.Spawn(Dot, parentB);
        Assert.Same(first, second);
        Assert.Same(parentB, second.Transform.Parent);
        Assert.True(second.ActiveInHierarchy);
        var counter = second.GetComponent<Counter>()!;
        // Two spawns and one return of the same instance give 2 and 1, so the hooks run on the
        // first spawn as well as on reuse.
        Assert.Equal(2, counter.Taken);
        Assert.Equal(1, counter.Returned);
    }

    [Fact]
    public void Returning_twice_or_a_stranger_throws()
    {
        using var host = new HeadlessHost();
        var pool = host.World.Pool;
        var go = pool.Spawn(Dot, null);
        pool.Return(go);

        var twice = Assert.Throws<InvalidOperationException>(() => pool.Return(go));
        Assert.Contains("already returned", twice.Message);
        var stranger = Assert.Throws<InvalidOperationException>(() => pool.Return(new GameObject(host.World, "x")));
        Assert.Contains("did not hand it out", stranger.Message);
    }

    [Fact]
    public void Destroyed_idle_instances_are_not_handed_out()
    {
        using var host = new HeadlessHost();
        var pool = host.World.Pool;
        var go = pool.Spawn(Dot, null);
        pool.Return(go);
        host.World.Destroy(go);
        // Destruction takes effect at the end of a frame, so a frame must run before the spawn
        // below can meet a destroyed idle instance.
        host.Step();

        var next = pool.Spawn(Dot, null);
        Assert.NotSame(go, next);
        Assert.False(next.IsDestroyed);
    }
}
