/*
 * Checks that contact callbacks may change the scene while physics is stepping, but may not start
 * another step. A trigger zone carries a ContactRecorder whose OnEnter makes the change as a ball
 * enters, and the asserts then look at the log, the surviving bodies and an overlap query.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;

namespace Nockpoint.Engine.Tests.Physics;

public class CallbackSafetyTests
{
    [Fact]
    public void Bodies_destroyed_hidden_switched_off_or_added_in_callbacks_leave_the_steps_sound()
    {
        using var scene = new PhysicsScene();
        var log = new List<string>();
        scene.Box(scene.Object("ground", 0, -2f), 10f, 0.2f);
        var zone = scene.Object("zone", 0, 0);
        scene.Box(zone, 4f, 1f, trigger: true);
        var recorder = scene.Recorder(zone, log);
        var balls = new List<Rigidbody2D>();
        // The balls start at x -1.5, -0.5, 0.5 and 1.5, above a zone that spans x -2 to 2, so all
        // four fall into it.
        for (int i = 0; i < 4; i++)
        {
            var ball = scene.Body($"ball{i}", -1.5f + i, 1.2f);
            scene.Circle(ball.GameObject, 0.2f);
            balls.Add(ball);
        }
        Rigidbody2D? spawned = null;
        recorder.OnEnter = other =>
        {
            switch (other.GameObject.Name)
            {
                case "ball0":
                    scene.World.Destroy(other.GameObject);
                    break;
                case "ball1":
                    other.GameObject.SetActive(false);
                    break;
                case "ball2":
                    other.AttachedRigidbody!.Simulated = false;
                    break;
                case "ball3":
                    // At x 4 the new ball is clear of the zone, so it logs no enter, but it is
                    // still above the ground, which reaches x 5.
                    spawned = scene.Body("spawned", 4f, 0f);
                    scene.Circle(spawned.GameObject, 0.2f);
                    break;
            }
        };

        // Through the whole frame loop, so the destroy is carried out at the end of a frame.
        scene.Host.RunFor(1.0);

        // The balls fall side by side, so the names are sorted and the test does not rest on the
        // order of callbacks within a step.
        Assert.Equal(new[] { "zone:enter:ball0", "zone:enter:ball1", "zone:enter:ball2", "zone:enter:ball3" }, log.Where(l => l.Contains("enter")).Order(StringComparer.Ordinal));
        Assert.True(balls[0].IsDestroyed);
        Assert.Equal(new[] { "ball3", "spawned" }, Bodies(scene));
        // The spawned ball is about 4 units from the query centre, beyond the radius of 3, so it
        // is rightly absent.
        Assert.Equal(new[] { "ball3", "ground", "zone" }, RigidbodyTests.Names(scene.Physics, new Vector2(0, -1f), 3f));
        Assert.NotNull(spawned);
        Assert.True(spawned!.Transform.Position.Y < -1f, "a body added in a callback is simulated");
        // The ground's top is at -2 + 0.1 = -1.9, and a ball of radius 0.2 rests at -1.7.
        Assert.Equal(-1.7f, balls[3].Transform.Position.Y, 0.03f);
        Assert.Contains("zone:exit:ball1", log);
    }

    [Fact]
    public void Stepping_the_physics_from_inside_its_own_callback_is_refused()
    {
        using var scene = new PhysicsScene();
        var zone = scene.Object("zone", 0, 0);
        scene.Box(zone, 1f, 1f, trigger: true);
        var recorder = scene.Recorder(zone, new List<string>());
        var ball = scene.Body("ball", 0, 0, RigidbodyType2D.Kinematic);
        scene.Circle(ball.GameObject, 0.2f);
        Exception? refused = null;
        // The exception is caught inside the callback, so the outer step runs on. If the callback
        // never ran, refused would stay null and the type check would fail.
        recorder.OnEnter = _ => refused = Record.Exception(() => scene.Physics.Step(PhysicsScene.Dt));

        scene.Steps(1);

        Assert.IsType<InvalidOperationException>(refused);
    }

    private static string[] Bodies(PhysicsScene scene)
    {
        var names = new List<string>();
        foreach (var go in new[] { "ball0", "ball1", "ball2", "ball3", "spawned" })
        {
            var found = scene.World.Find(go);
            if (found?.GetComponent<Rigidbody2D>() is { Simulated: true, IsDestroyed: false }) names.Add(go);
        }
        return names.ToArray();
    }
}
