/*
 * Checks how a body moves: free fall, gravity scale, forces, frozen axes, leaving and rejoining
 * the simulation, and teleporting. The first test runs whole frames through the host; the others
 * take exact steps of 0.02 s, so 50 steps make one second and the expected values come from plain
 * motion formulas. The Names helper at the end also serves the trigger tests.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;

namespace Nockpoint.Engine.Tests.Physics;

public class RigidbodyTests
{
    [Fact]
    public void Body_falls_under_gravity_in_the_game_loop_and_its_transform_follows()
    {
        using var scene = new PhysicsScene();
        var body = scene.Body("ball", 0, 0);
        scene.Circle(body.GameObject, 0.25f);

        // The margin of 1e-4 is there because a float sum of 0.02 steps can end just short of 1.
        Assert.True(scene.Host.StepUntil(() => scene.World.Time.FixedTime >= 1f - 1e-4f, 200));

        // Half of 9.81 times one second squared is 4.905. Stepwise integration strays from that:
        // raising the velocity before each of 50 moves gives 5.003, which the tolerance of 0.15
        // still admits.
        Assert.Equal(-4.905f, body.Transform.Position.Y, 0.15f);
        Assert.Equal(0f, body.Transform.Position.X, 1e-4f);
        Assert.Equal(-9.81f, body.LinearVelocity.Y, 0.05f);
        Assert.Equal(body.Position.Y, body.Transform.Position.Y, 1e-5f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void Gravity_scale_multiplies_the_fall(float scale)
    {
        using var scene = new PhysicsScene();
        var body = scene.Body("ball", 0, 0);
        body.GravityScale = scale;
        scene.Circle(body.GameObject, 0.25f);

        scene.Steps(50);

        // The error grows with the fall, so the tolerance does too; the fixed 0.01 keeps it above
        // zero for a scale of 0.
        Assert.Equal(-4.905f * scale, body.Transform.Position.Y, 0.01f + 0.15f * scale);
    }

    [Theory]
    [InlineData(ForceMode2D.Impulse, 1)]
    [InlineData(ForceMode2D.Force, 50)]
    public void Impulse_and_force_change_velocity_by_their_size_over_the_mass(ForceMode2D mode, int steps)
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var body = scene.Body("crate", 0, 0);
        body.Mass = 2f;
        scene.Box(body.GameObject, 0.5f, 0.5f);

        // An impulse of 4 N·s once, or a force of 4 N for one second: both give 4 / 2 = 2 units per second.
        scene.Steps(steps, _ => body.AddForce(new Vector2(4f, 0f), mode));

        Assert.Equal(2f, body.LinearVelocity.X, 0.01f);
        Assert.Equal(0f, body.AngularVelocity, 0.01f);
    }

    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezeAll, false, false)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY, true, false)]
    [InlineData(RigidbodyConstraints2D.FreezePositionX, false, true)]
    [InlineData(RigidbodyConstraints2D.None, true, true)]
    public void Constraints_hold_their_axes_until_cleared(RigidbodyConstraints2D constraints, bool movesX, bool movesY)
    {
        using var scene = new PhysicsScene();
        var body = scene.Body("part", 0, 0);
        scene.Box(body.GameObject, 0.3f, 0.3f);
        // Set before the constraints, so freezing X must also stop speed the body already has.
        body.LinearVelocity = new Vector2(3f, 0f);
        body.Constraints = constraints;

        // Half a second: a free X covers 3 * 0.5 = 1.5 units and a free Y falls about 1.23, both
        // well past the 0.5 tested below.
        scene.Steps(25);

        var p = body.Transform.Position;
        Assert.Equal(movesX, MathF.Abs(p.X) > 0.5f);
        Assert.Equal(movesY, MathF.Abs(p.Y) > 0.5f);
        if (!movesX) Assert.Equal(0f, p.X, 1e-4f);
        if (!movesY) Assert.Equal(0f, p.Y, 1e-4f);

        body.Constraints = RigidbodyConstraints2D.None;
        // Measured from the present height, since a body that was free in Y has already fallen.
        float y = p.Y;
        scene.Steps(25);
        Assert.True(body.Transform.Position.Y < y - 0.5f, "a body set loose falls");
    }

    [Fact]
    public void Simulated_off_freezes_the_body_and_it_touches_nothing_until_switched_back_on()
    {
        using var scene = new PhysicsScene();
        var log = new List<string>();
        var body = scene.Body("ball", 0, 0);
        scene.Circle(body.GameObject, 0.2f);
        scene.Recorder(body.GameObject, log);
        body.LinearVelocity = new Vector2(5f, 0f);
        body.GravityScale = 0f;
        var zone = scene.Object("zone", 0.5f, 0);
        // The zone spans x from 0 to 1, so the ball at the origin overlaps it from the start; an
        // empty log therefore shows that the body is left out, not that it is out of reach.
        scene.Box(zone, 1f, 1f, trigger: true);
        body.Simulated = false;

        scene.Steps(50);

        Assert.Equal(Vector3.Zero, body.Transform.Position);
        Assert.Empty(log);
        // The ball's circle covers this point too, so the query must skip it while it is not
        // simulated.
        Assert.Equal(new[] { "zone" }, Names(scene.Physics, Vector2.Zero, 0.1f));

        body.Simulated = true;
        scene.Steps(1);

        Assert.Equal(new[] { "ball:enter:zone" }, log);
        // One step at the old speed of 5 moves it 0.1, so the velocity set earlier has survived
        // the pause.
        Assert.True(body.Transform.Position.X > 0.05f);
    }

    [Fact]
    public void Moving_the_transform_of_a_dynamic_body_teleports_it_and_keeps_its_velocity()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var body = scene.Body("ball", 0, 0);
        scene.Circle(body.GameObject, 0.2f);
        body.LinearVelocity = new Vector2(1f, 0f);
        scene.Steps(10);

        body.Transform.Position = new Vector3(-5f, 3f, 0f);
        scene.Steps(10);

        // Ten steps at 1 unit per second add 0.2 to the new position of -5.
        Assert.Equal(-4.8f, body.Transform.Position.X, 0.01f);
        Assert.Equal(3f, body.Transform.Position.Y, 0.01f);
        Assert.Equal(1f, body.LinearVelocity.X, 1e-3f);
    }

    /// <summary>
    /// Names of the colliders' objects in ordinal order, so callers need not care how the query
    /// sorts. An object appears once for each of its colliders found.
    /// </summary>
    internal static string[] Names(PhysicsWorld2D physics, Vector2 center, float radius, int mask = PhysicsWorld2D.AllLayers)
    {
        var found = new List<Collider2D>();
        physics.OverlapCircle(center, radius, mask, found);
        return found.Select(c => c.GameObject.Name).Order(StringComparer.Ordinal).ToArray();
    }
}
