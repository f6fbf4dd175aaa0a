/*
 * Checks that physics steps and overlap queries allocate no managed memory once warm. Six
 * kinematic arrows cross five thin trigger posts; the first 300 steps warm up the world, the next
 * 300 are measured, and the counted enters prove that contacts were really made.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Physics;

public class StepAllocationTests
{
    [Fact]
    public void Steps_with_fast_trigger_bodies_entering_and_leaving_allocate_nothing_once_warm()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        for (int i = 0; i < 5; i++) scene.Box(scene.Object($"post{i}", -4f + 2f * i, 0), 0.05f, 3f, trigger: true);
        var arrows = new List<Rigidbody2D>();
        var counters = new List<TriggerCounter>();
        for (int i = 0; i < 6; i++)
        {
            var arrow = scene.Body($"arrow{i}", -6f, -1f + 0.4f * i, RigidbodyType2D.Kinematic);
            // An arrow 0.1 wide moves 0.8 per step, so it can be on either side of a 0.05 post at
            // both step ends.
            arrow.ContinuousTriggers = true;
            scene.Box(arrow.GameObject, 0.1f, 0.03f, trigger: true);
            arrows.Add(arrow);
            counters.Add(arrow.GameObject.AddComponent(new TriggerCounter()));
        }
        // The scene holds 11 colliders, so 16 slots never have to grow.
        var queryResults = new List<Collider2D>(16);

        // Back and forth across the posts at 40 units per second; made once, so the test itself allocates nothing.
        Action<int> move = step =>
        {
            // Fifteen positions from -6 to 5.2, then a jump back to -6. 300 steps are 20 full
            // rounds, so the measured run repeats the warm-up.
            float x = -6f + 0.8f * (step % 15);
            for (int i = 0; i < arrows.Count; i++) arrows[i].MovePosition(new Vector2(x, arrows[i].Position.Y));
            scene.Physics.OverlapCircle(Vector2.Zero, 1f, PhysicsWorld2D.AllLayers, queryResults);
        };

        scene.Steps(300, move);
        long before = GC.GetAllocatedBytesForCurrentThread();
        scene.Steps(300, move);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Summed only after the measurement, because LINQ may allocate.
        int enters = counters.Sum(c => c.Enters);
        Assert.True(enters > 300, $"the arrows kept striking the posts ({enters} enters)");
        Assert.Equal(0, allocated);
    }

    private sealed class TriggerCounter : Behaviour, ITriggerHandler
    {
        public int Enters { get; private set; }

        public void OnTriggerEnter2D(Collider2D other) => Enters++;
    }
}
