using System.Numerics;
using Nockpoint.Engine.Physics;

namespace Nockpoint.Engine.Tests.Physics;

public class TriggerReachTests
{
    // A round trigger inside a larger one at (5, 0), like a head under its helmet. In one step the ball reaches the
    // outer one first, then the inner one, and ends inside both: both are found at the step's end. A fast ball is
    // also swept; a slow one (moving less than half its size) is only tested for overlap.
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Enters_of_one_body_come_in_the_order_it_reached_them_and_tell_where_it_first_touched(bool fast, bool innerMadeFirst)
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var log = new List<string>();
        const float outerRadius = 0.3f;
        const float innerRadius = 0.15f;
        if (innerMadeFirst) scene.Circle(scene.Object("inner", 5f, 0), innerRadius, trigger: true);
        scene.Circle(scene.Object("outer", 5f, 0), outerRadius, trigger: true);
        if (!innerMadeFirst) scene.Circle(scene.Object("inner", 5f, 0), innerRadius, trigger: true);
        float radius = fast ? 0.05f : 0.5f;
        var ball = scene.Body("ball", fast ? 4f : 4.1f, 0, RigidbodyType2D.Kinematic);
        scene.Circle(ball.GameObject, radius);
        var recorder = scene.Recorder(ball.GameObject, log);
        scene.Steps(1);

        ball.MovePosition(new Vector2(fast ? 5f : 4.5f, 0f));
        scene.Steps(1);

        Assert.Equal(new[] { "ball:enter:outer", "ball:enter:inner" }, log);
        Assert.True(recorder.TriggerContacts[0].Fraction < recorder.TriggerContacts[1].Fraction);
        float[] touchesAt = [5f - outerRadius - radius, 5f - innerRadius - radius];
        for (int i = 0; i < 2; i++)
        {
            var contact = recorder.TriggerContacts[i];
            float struckAt = recorder.EnterPositions[i].X + contact.RewindOffset.X;
            Assert.InRange(struckAt, touchesAt[i] - 0.005f, touchesAt[i] + 0.03f);
            Assert.InRange(contact.Point.X, touchesAt[i] + radius - 0.03f, touchesAt[i] + radius + 0.03f);
        }
    }

    [Fact]
    public void When_both_bodies_move_each_is_told_where_it_was_at_first_touch()
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var log = new List<string>();
        var target = scene.Body("target", 5f, 1f, RigidbodyType2D.Kinematic);
        scene.Circle(target.GameObject, 0.3f, trigger: true);
        var ball = scene.Body("ball", 4f, 0, RigidbodyType2D.Kinematic);
        scene.Circle(ball.GameObject, 0.05f);
        var recorder = scene.Recorder(ball.GameObject, log);
        scene.Steps(1);

        // The target drops across the ball's path while the ball crosses under it: they touch about two thirds of
        // the way through the step and are apart again at its end.
        ball.MovePosition(new Vector2(5.5f, 0f));
        target.MovePosition(new Vector2(5f, 0f));
        scene.Steps(1);

        var contact = Assert.Single(recorder.TriggerContacts);
        var ballAt = ball.Position + contact.RewindOffset;
        var targetAt = target.Position + contact.OtherRewindOffset;
        Assert.InRange(Vector2.Distance(ballAt, targetAt), 0.33f, 0.355f);
        Assert.InRange(contact.Fraction, 0.6f, 0.7f);
    }

    // Two fast balls each pass through a thin zone in one step, one early in the step, the other late. Each body's
    // enters are ordered by reach, but one body's early touch does not jump ahead of another body found before it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Enters_of_different_bodies_keep_the_order_they_were_found_in(bool lateMadeFirst)
    {
        using var scene = new PhysicsScene();
        scene.Physics.Gravity = Vector2.Zero;
        var log = new List<string>();
        scene.Box(scene.Object("lateZone", 5f, 0), 0.1f, 0.5f, trigger: true);
        scene.Box(scene.Object("earlyZone", 5f, 3f), 0.1f, 0.5f, trigger: true);
        Rigidbody2D late = null!, early = null!;
        for (int i = 0; i < 2; i++)
        {
            if ((i == 0) == lateMadeFirst) late = Ball(scene, "late", 4f, 0f, log);
            else early = Ball(scene, "early", 4.85f, 3f, log);
        }
        scene.Steps(1);

        // Both touch their zone at x = 4.9 and leave it within the step.
        late.MovePosition(new Vector2(5.2f, 0f));
        early.MovePosition(new Vector2(6.05f, 3f));
        scene.Steps(1);

        string[] expected = lateMadeFirst ? ["late:enter:lateZone", "early:enter:earlyZone"] : ["early:enter:earlyZone", "late:enter:lateZone"];
        Assert.Equal(expected, log.Where(line => line.Contains(":enter:")));
    }

    private static Rigidbody2D Ball(PhysicsScene scene, string name, float x, float y, List<string> log)
    {
        var ball = scene.Body(name, x, y, RigidbodyType2D.Kinematic);
        scene.Circle(ball.GameObject, 0.05f);
        scene.Recorder(ball.GameObject, log);
        return ball;
    }
}
