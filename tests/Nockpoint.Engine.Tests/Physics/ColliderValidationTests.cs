/*
 * Checks how the physics components report bad settings, and that unusual but valid shapes collide
 * as drawn. Bad values are refused by the setter or method that receives them, with an
 * ArgumentException. Setups that can be judged only as a whole, such as a joint without a body,
 * are accepted at first and stop the next step with an InvalidOperationException. Both kinds of
 * message name the object, here 'thing'.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;

namespace Nockpoint.Engine.Tests.Physics;

public class ColliderValidationTests
{
    [Theory]
    [InlineData("radius", "radius of CircleCollider2D on 'thing' must be positive")]
    [InlineData("box", "size of BoxCollider2D on 'thing' must be positive")]
    [InlineData("concave", "PolygonCollider2D on 'thing': the points do not form a convex polygon")]
    [InlineData("two points", "PolygonCollider2D on 'thing' needs 3 to 8 points, not 2")]
    [InlineData("flat", "PolygonCollider2D on 'thing': the points enclose no area")]
    [InlineData("edge", "EdgeCollider2D on 'thing' needs at least 2 points, not 1")]
    [InlineData("mass", "mass of the Rigidbody2D on 'thing' must be a positive number")]
    [InlineData("limits", "HingeJoint2D on 'thing': lower angle 10 is above upper angle -10")]
    public void Bad_settings_are_refused_with_the_object_and_the_problem(string setting, string message)
    {
        using var scene = new PhysicsScene();
        var go = scene.Object("thing");

        // The switch strings must match the InlineData above; an unknown one would throw nothing
        // and fail at the NotNull check.
        var error = Record.Exception(() =>
        {
            switch (setting)
            {
                case "radius": go.AddComponent(new CircleCollider2D()).Radius = 0f; break;
                // One negative side is enough to be refused, even though the other is positive.
                case "box": go.AddComponent(new BoxCollider2D()).Size = new Vector2(1f, -1f); break;
                // The point (1, 0.3) dents the outline: the path turns right there and left at the
                // other corners.
                case "concave": go.AddComponent(new PolygonCollider2D()).SetPoints(new Vector2[] { new(0, 0), new(2, 0), new(1, 0.3f), new(1, 2) }); break;
                case "two points": go.AddComponent(new PolygonCollider2D()).SetPoints(new Vector2[] { new(0, 0), new(1, 0) }); break;
                // Three points are enough in number, but they lie on one line, so the area is
                // zero.
                case "flat": go.AddComponent(new PolygonCollider2D()).SetPoints(new Vector2[] { new(0, 0), new(1, 0), new(2, 0) }); break;
                case "edge": go.AddComponent(new EdgeCollider2D()).SetPoints(new Vector2[] { new(0, 0) }); break;
                case "mass": go.AddComponent(new Rigidbody2D()).Mass = 0f; break;
                case "limits": go.AddComponent(new HingeJoint2D()).SetLimits(10f, -10f); break;
            }
        });

        Assert.NotNull(error);
        // Types derived from ArgumentException, such as ArgumentOutOfRangeException, pass as well.
        Assert.IsAssignableFrom<ArgumentException>(error);
        Assert.Contains(message, error!.Message);
    }

    [Theory]
    [InlineData("joint without body", "HingeJoint2D on 'thing' needs a Rigidbody2D on the same object")]
    [InlineData("layer", "'thing' is on layer 40; physics layers are 0 to 31")]
    public void Broken_scene_setups_stop_the_step_with_the_object_named(string setup, string message)
    {
        using var scene = new PhysicsScene();
        var go = scene.Object("thing");
        if (setup == "layer")
        {
            go.Layer = 40;
            scene.Circle(go, 0.5f);
        }
        else
        {
            go.AddComponent(new HingeJoint2D());
        }

        // The setup above lies outside this check, so the test also requires that setting the
        // layer and adding the joint do not throw by themselves.
        var error = Assert.Throws<InvalidOperationException>(() => scene.Steps(1));

        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_polygon_in_either_winding_and_a_mirrored_box_collide_like_their_outlines()
    {
        using var scene = new PhysicsScene();
        var clockwise = scene.Object("clockwise", 0, 0).AddComponent(new PolygonCollider2D());
        // With y up, these points run clockwise: a triangle with its flat side on top and its tip
        // at (0, -1).
        clockwise.SetPoints(new Vector2[] { new(-1, 1), new(1, 1), new(0, -1) });
        var mirrored = scene.Object("mirrored", 3, 0);
        mirrored.Transform.LocalScale = new Vector2(-2f, 1f);
        scene.Box(mirrored, 1f, 1f);

        Assert.Equal(new[] { "clockwise" }, RigidbodyTests.Names(scene.Physics, new Vector2(0, 0.9f), 0.05f));
        // This spot lies inside the triangle's bounding box but outside the triangle, whose right
        // edge is at x 0.25 when y is -0.5. It would be hit if the box were used for the shape.
        Assert.Empty(RigidbodyTests.Names(scene.Physics, new Vector2(0.8f, -0.5f), 0.05f));
        // Twice as wide, mirrored: it spans x 2 to 4.
        Assert.Equal(new[] { "mirrored" }, RigidbodyTests.Names(scene.Physics, new Vector2(3.9f, 0.4f), 0.05f));
        Assert.Empty(RigidbodyTests.Names(scene.Physics, new Vector2(4.2f, 0f), 0.05f));
    }
}
