/*
 * Checks that rescaling a body outside the simulation allocates next to nothing, and that its
 * collider has the current scale once it returns. The host first runs with the body in and then
 * out of the simulation, so that one-time allocations fall before the measured loop.
 */
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Physics;

public class ResizedBodyTests
{
    [Fact]
    public void A_body_out_of_the_simulation_can_shrink_every_frame_without_rebuilding_and_takes_its_size_when_back()
    {
        using var host = new HeadlessHost();
        var physics = PhysicsWorld2D.For(host.World);
        var coin = new GameObject(host.World, "coin");
        var body = coin.AddComponent(new Rigidbody2D { GravityScale = 0 });
        coin.AddComponent(new CircleCollider2D { Radius = 1f });
        host.Step(3);
        body.Simulated = false;
        host.Step(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            coin.Transform.LocalScale = new Vector2(1f - i * 0.01f);
            host.Step();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < 1024, $"{allocated} bytes while a hidden-from-physics body shrank");

        coin.Transform.LocalScale = new Vector2(0.5f);
        body.Simulated = true;
        host.Step();
        var found = new List<Collider2D>();
        // Radius 1 at scale 0.5 ends at 0.5, so a probe covering 0.7 to 0.9 misses and one
        // covering 0.35 to 0.45 hits.
        Assert.Equal(0, physics.OverlapCircle(new Vector2(0.8f, 0), 0.1f, PhysicsWorld2D.AllLayers, found));
        Assert.Equal(1, physics.OverlapCircle(new Vector2(0.4f, 0), 0.05f, PhysicsWorld2D.AllLayers, found));
    }
}
