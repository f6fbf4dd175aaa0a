/*
 * Checks which trigger and collision callbacks bodies raise, in what order and with what contact
 * data. Recorders write lines such as "ball:enter:wall" into a list, bodies are moved by velocity,
 * MovePosition, gravity or their transform, and the list is compared after a number of exact
 * steps. Sizes and speeds decide whether a contact can be found by overlap at the end of a step or
 * only by a sweep between two step ends. The layer and visibility tests also use queries, which
 * must agree with the callbacks.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;

namespace Nockpoint.Engine.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void Trigger_enter_fires_once_and_exit_on_leaving_for_both_objects_and_the_body_object()
    {
        using var scene = new PhysicsScene();
        var log = new List<string>();
        var zone = scene.Object("zone", 3, 0);
        scene.Box(zone, 1f, 1f, trigger: true);
        scene.Recorder(zone, log);
        // The collider sits on a child without a body of its own, so it belongs to the mover's body.
        var mover = scene.Body("mover", 0, 0, RigidbodyType2D.Kinematic);
        // That is 0.1 per step: after 30 steps the mover is at x = 3, in the middle of the zone,
        // and after 60 at x = 6, well past it.
        mover.LinearVelocity = new Vector2(5f, 0f);
        scene.Recorder(mover.GameObject, log);
        var hitbox = scene.Object("hitbox", 0, 0.1f, mover.Transform);
        scene.Circle(hitbox, 0.2f);
        scene.Recorder(hitbox, log);

        scene.Steps(30);
        // Three lines for one contact: the collider's object and its body's object are both told
        // of the zone, while the zone is told of the collider's object. They are sorted because
        // the order among them is not checked.
        Assert.Equal(new[] { "hitbox:enter:zone", "mover:enter:zone", "zone:enter:hitbox" }, log.Order(StringComparer.Ordinal));

        log.Clear();
        scene.Steps(30);
        Assert.Equal(new[] { "hitbox:exit:zone", "mover:exit:zone", "zone:exit:hitbox" }, log.Order(StringComparer.Ordinal));
        Assert.Equal(6f, mover.Transform.Position.X, 0.01f);
        Assert.Equal(6f, hitbox.Transform.Position.X, 0.01f);
    }

    public enum Drive
    {
        /// <summary>
        /// The test hands over a new target position before each step.
        /// </summary>
        KinematicMovePosition,
        /// <summary>
        /// The velocity is set once and the simulation does the moving.
        /// </summary>
        DynamicVelocity,
    }

    [Theory]
    [InlineData(Drive.KinematicMovePosition, false)]
    [InlineData(Drive.KinematicMovePosition, true)]
    [InlineData(Drive.DynamicVelocity, false)]
    [InlineData(Drive.DynamicVelocity, true)]
    public void A_fast_small_body_does_not_pass_through_a_thin_trigger_unseen(Drive drive, bool continuousTriggers)
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var log = new List<string>();
        // At 40 units per second the ball's step ends fall at x = 4.8 and 5.6: neither touches the wall at 5.
        var wall = scene.Object("wall", 5f, 0);
        scene.Box(wall, 0.02f, 2f, trigger: true);
        var ball = scene.Body("ball", 0, 0, drive == Drive.DynamicVelocity ? RigidbodyType2D.Dynamic : RigidbodyType2D.Kinematic);
        // The assertions are the same for both values, so a solid ball meeting a trigger must be
        // swept whether or not this is set.
        ball.ContinuousTriggers = continuousTriggers;
        scene.Circle(ball.GameObject, 0.05f);
        var recorder = scene.Recorder(ball.GameObject, log);
        if (drive == Drive.DynamicVelocity) ball.LinearVelocity = new Vector2(40f, 0f);

        scene.Steps(10, i =>
        {
            // The target is where this step should end, hence i + 1: the first step goes to 0.8
            // and the tenth to 8.
            if (drive == Drive.KinematicMovePosition) ball.MovePosition(new Vector2(40f * PhysicsScene.Dt * (i + 1), 0f));
        });

        // It passed through in one step: the enter that step, the exit the next.
        Assert.Equal(new[] { "ball:enter:wall", "ball:exit:wall" }, log);
        var contact = Assert.Single(recorder.TriggerContacts);
        Assert.True(contact.Swept);
        Assert.Equal(5f, contact.Point.X, 0.05f);
        // Adding the rewind offset to the position at the callback gives the position at first
        // touch. The ball's edge meets the wall's face at 5 - 0.01 - 0.05 = 4.94, so from 5.6 the
        // offset is about -0.66.
        float struckAt = recorder.EnterPositions[0].X + contact.RewindOffset.X;
        Assert.InRange(struckAt, 4.85f, 5f);
        Assert.Equal(8f, ball.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void Enters_of_one_step_arrive_in_the_order_they_happened()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var log = new List<string>();
        // In one step the ball goes from 4.8 through a thin wall at 5 into a block it ends inside: the block is
        // found first (an overlap at the step's end), the wall only by the sweep, yet the wall was met first.
        var wall = scene.Object("wall", 5f, 0);
        scene.Box(wall, 0.02f, 2f, trigger: true);
        var block = scene.Object("block", 5.6f, 0);
        scene.Box(block, 0.3f, 2f, trigger: true);
        var ball = scene.Body("ball", 4.8f, 0, RigidbodyType2D.Kinematic);
        scene.Circle(ball.GameObject, 0.05f);
        var recorder = scene.Recorder(ball.GameObject, log);
        // Puts the ball at its start without any contact: it reaches to 4.85, while the wall
        // begins at 4.99 and the block at 5.45.
        scene.Steps(1);

        ball.MovePosition(new Vector2(5.6f, 0f));
        scene.Steps(1);

        Assert.Equal(new[] { "ball:enter:wall", "ball:enter:block" }, log);
        // The fraction tells how far through the step the touch came: about (4.94 - 4.8) / 0.8 =
        // 0.18 for the wall and (5.4 - 4.8) / 0.8 = 0.75 for the block.
        Assert.True(recorder.TriggerContacts[0].Fraction < recorder.TriggerContacts[1].Fraction);
    }

    [Fact]
    public void An_arrow_head_moved_by_code_strikes_a_held_head_it_would_skip_between_steps()
    {
        using var scene = new PhysicsScene();
        var log = new List<string>();
        // A living fighter's part: a dynamic body held by its constraints, with a trigger head of 0.3 units.
        var head = scene.Body("Head", 5.35f, 0);
        // Gravity stays on in this test, so the constraints are what keep the head in the arrow's
        // path.
        head.Constraints = RigidbodyConstraints2D.FreezeAll;
        scene.Circle(head.GameObject, 0.15f, trigger: true);
        scene.Recorder(head.GameObject, log);
        var arrow = scene.Body("arrow", 0, 0, RigidbodyType2D.Kinematic);
        scene.Box(arrow.GameObject, 0.1f, 0.03f, trigger: true);
        scene.Recorder(arrow.GameObject, log);

        // The head covers 5.2 to 5.5. The arrow's tip is at 4.85 after six steps and its tail at
        // 5.55 after seven, so no step ends in an overlap.
        scene.Steps(10, i => arrow.MovePosition(new Vector2(40f * PhysicsScene.Dt * (i + 1), 0f)));

        // Both colliders are triggers and both objects have recorders, so each side gets its own
        // enter and exit.
        Assert.Equal(new[] { "Head:enter:arrow", "Head:exit:arrow", "arrow:enter:Head", "arrow:exit:Head" }, log.Order(StringComparer.Ordinal));
        Assert.Equal(5.35f, head.Transform.Position.X, 1e-4f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_layer_matrix_decides_whether_bodies_meet(bool collide)
    {
        using var scene = new PhysicsScene();
        // Layer 8 is the ball's, layer 9 that of the ground and the zone; this one pair governs
        // solid contacts and triggers alike.
        scene.Physics.SetLayerCollision(8, 9, collide);
        var log = new List<string>();
        var ground = scene.Object("ground", 0, 0);
        ground.Layer = 9;
        scene.Box(ground, 10f, 0.2f);
        var zone = scene.Object("zone", 0, 0.6f);
        zone.Layer = 9;
        scene.Box(zone, 2f, 0.3f, trigger: true);
        var ball = scene.Body("ball", 0, 1.5f);
        ball.GameObject.Layer = 8;
        scene.Circle(ball.GameObject, 0.25f);
        var recorder = scene.Recorder(ball.GameObject, log);

        scene.Steps(60);

        if (collide)
        {
            // There is no exit, because the ball comes to rest still inside the zone: it spans 0.1
            // to 0.6 and the zone begins at 0.45.
            Assert.Equal(new[] { "ball:enter:zone", "ball:hit:ground" }, log);
            // Ground top at 0.1 plus the radius of 0.25.
            Assert.Equal(0.35f, ball.Transform.Position.Y, 0.03f);
            var hit = Assert.Single(recorder.Collisions);
            // In the report given to the ball, OtherCollider is the ball's own collider, not the
            // ground's.
            Assert.Same(ball.GetComponent<CircleCollider2D>(), hit.OtherCollider);
            Assert.Equal(0f, hit.Normal.X, 0.01f);
            // The normal points up, out of the ground towards the ball.
            Assert.Equal(1f, hit.Normal.Y, 0.01f);
            // A fall of 1.15 units ends at about 4.7 units per second, so -3 leaves ample room.
            Assert.True(hit.RelativeVelocity.Y < -3f, $"the ball struck downward at {hit.RelativeVelocity}");
        }
        else
        {
            Assert.Empty(log);
            // Without contacts, 1.2 seconds of fall take it from 1.5 to about -5.6.
            Assert.True(ball.Transform.Position.Y < -2f);
        }
    }

    // Shapes are kept by layer; one whose object changes layer after it was built meets what its new layer meets.
    [Fact]
    public void An_object_moved_to_another_layer_meets_what_that_layer_meets()
    {
        using var scene = new PhysicsScene();
        scene.Physics.SetLayerCollision(3, 4, false);
        var log = new List<string>();
        var zone = scene.Object("zone", 0, 0);
        zone.Layer = 4;
        scene.Box(zone, 2f, 2f, trigger: true);
        scene.Recorder(zone, log);
        var crate = scene.Body("crate", 0, 0, RigidbodyType2D.Kinematic);
        crate.GameObject.Layer = 3;
        scene.Circle(crate.GameObject, 0.3f);
        scene.Steps(2);
        // The two shapes lie on top of each other, so only the layer matrix can keep the log
        // empty.
        Assert.Empty(log);
        Assert.Equal(new[] { "crate" }, RigidbodyTests.Names(scene.Physics, Vector2.Zero, 0.1f, 1 << 3));

        // Layers 5 and 4 may meet. Neither object moves, so the enter in the next step has to come
        // from the change of layer alone.
        crate.GameObject.Layer = 5;
        scene.Steps(1);

        Assert.Equal(new[] { "zone:enter:crate" }, log);
        // The query must file the shape under its new layer only: nothing is left on 3, and the
        // crate is found on 5.
        Assert.Empty(RigidbodyTests.Names(scene.Physics, Vector2.Zero, 0.1f, 1 << 3));
        Assert.Equal(new[] { "crate" }, RigidbodyTests.Names(scene.Physics, Vector2.Zero, 0.1f, 1 << 5));
    }

    [Fact]
    public void A_kinematic_body_moved_by_its_transform_reports_the_static_trigger_it_enters()
    {
        using var scene = new PhysicsScene();
        var log = new List<string>();
        var zone = scene.Object("zone", 2, 0);
        scene.Box(zone, 1f, 1f, trigger: true);
        var mover = scene.Body("mover", 0, 0, RigidbodyType2D.Kinematic);
        scene.Box(mover.GameObject, 0.4f, 0.4f);
        scene.Recorder(mover.GameObject, log);

        // The mover's right side starts at 0.2 and the zone at 1.5, so they meet after about 13 of
        // the 15 steps. It ends inside the zone, which is why no exit is expected.
        scene.Steps(15, _ => mover.Transform.Position += new Vector3(0.1f, 0, 0));

        Assert.Equal(new[] { "mover:enter:zone" }, log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hidden_or_disabled_collider_leaves_contacts_and_queries_and_comes_back(bool hideObject)
    {
        using var scene = new PhysicsScene();
        var log = new List<string>();
        var zone = scene.Object("zone", 0, 0);
        scene.Box(zone, 2f, 2f, trigger: true);
        scene.Recorder(zone, log);
        var crate = scene.Body("crate", 0, 0, RigidbodyType2D.Kinematic);
        var collider = scene.Circle(crate.GameObject, 0.3f);
        scene.Steps(1);
        Assert.Equal(new[] { "zone:enter:crate" }, log);

        if (hideObject) crate.GameObject.SetActive(false);
        else collider.Enabled = false;
        // Asked before the next step: a query must leave the collider out at once, while the exit
        // callback comes with the step.
        Assert.Equal(new[] { "zone" }, RigidbodyTests.Names(scene.Physics, Vector2.Zero, 0.1f));
        scene.Steps(1);
        Assert.Equal(new[] { "zone:enter:crate", "zone:exit:crate" }, log);
        // The pair must be dropped along with the exit, or the return below could not count as a
        // new enter.
        Assert.Equal(0, scene.Physics.TriggerPairCount);

        if (hideObject) crate.GameObject.SetActive(true);
        else collider.Enabled = true;
        // The crate has not moved; coming back into an overlap is enough for a fresh enter.
        scene.Steps(1);
        Assert.Equal(new[] { "zone:enter:crate", "zone:exit:crate", "zone:enter:crate" }, log);
        Assert.Equal(new[] { "crate", "zone" }, RigidbodyTests.Names(scene.Physics, Vector2.Zero, 0.1f));
    }

    // A body keeps the fixtures of colliders hidden with it (a pooled arrow builds none anew); a child collider that
    // stays hidden when its body comes back must still take no part.
    [Fact]
    public void A_child_collider_still_hidden_when_its_body_is_shown_again_stays_out()
    {
        using var scene = new PhysicsScene();
        var log = new List<string>();
        var zone = scene.Object("zone", 0, 0);
        scene.Box(zone, 2f, 2f, trigger: true);
        scene.Recorder(zone, log);
        var crate = scene.Body("crate", 0, 0, RigidbodyType2D.Kinematic);
        var lid = scene.Object("lid", 0, 0, crate.Transform);
        scene.Circle(lid, 0.3f);
        scene.Steps(1);
        Assert.Equal(new[] { "zone:enter:lid" }, log);

        crate.GameObject.SetActive(false);
        // The lid is now hidden in its own right as well as through its parent, so showing the
        // crate again must not bring it back.
        lid.SetActive(false);
        scene.Steps(1);
        crate.GameObject.SetActive(true);
        // Two steps, so that an enter arriving one step late would show up in the log too.
        scene.Steps(2);

        Assert.Equal(new[] { "zone:enter:lid", "zone:exit:lid" }, log);
        Assert.Equal(new[] { "zone" }, RigidbodyTests.Names(scene.Physics, Vector2.Zero, 0.1f));
        // Once shown itself, the lid has to be found again, so staying out must not have lost its
        // shape for good.
        lid.SetActive(true);
        scene.Steps(1);
        Assert.Equal(new[] { "lid", "zone" }, RigidbodyTests.Names(scene.Physics, Vector2.Zero, 0.1f));
    }
}
