/*
 * Checks the overlap and ray queries of the physics world against shapes placed by hand. The
 * queries run without a step before them, so a collider has to be found as soon as it has been
 * made. Expected results follow from the shapes' positions and sizes, while layer masks, trigger
 * settings and active state decide which shapes in reach count.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;

namespace Nockpoint.Engine.Tests.Physics;

public class QueryTests
{
    [Fact]
    public void OverlapCircle_finds_exactly_the_colliders_within_reach()
    {
        using var scene = new PhysicsScene();
        // The query below has radius 1 at the origin, so a circle of 0.2 is in reach up to a
        // centre distance of 1.2: 1.1 is in, 1.3 is out.
        scene.Circle(scene.Object("near_circle", 1.1f, 0), 0.2f);
        var far = scene.Circle(scene.Object("far_circle", 1.3f, 0), 0.2f);
        // Its bounding box overlaps the circle's, its nearest corner (0.8, 0.8) is 1.13 away.
        scene.Box(scene.Object("box_corner_out", 1.3f, 1.3f), 1f, 1f);
        // Its top side lies at -1.4 + 0.5 = -0.9, just inside the radius.
        scene.Box(scene.Object("box_side_in", 0, -1.4f), 1f, 1f);
        // Three fixtures (two ends and a middle), reported once.
        scene.Object("capsule_in", -1.15f, 0).AddComponent(new CapsuleCollider2D { Size = new Vector2(0.4f, 2f) });
        scene.Circle(scene.Object("trigger_in", 0, 0.5f), 0.1f, trigger: true);
        // Sits at the centre of the query, so only its layer can keep it out; the hidden object
        // below likewise depends on being inactive.
        var masked = scene.Object("masked", 0, 0);
        masked.Layer = 5;
        scene.Circle(masked, 0.5f);
        var hidden = scene.Object("hidden", 0, 0);
        scene.Circle(hidden, 0.5f);
        hidden.SetActive(false);
        var floor = scene.Object("floor_edge").AddComponent(new EdgeCollider2D());
        floor.SetPoints(new[] { new Vector2(-3f, -0.95f), new Vector2(3f, -0.95f) });
        // A radius of 0.25 scaled by 4 reaches to 0.9 from the centre; unscaled it would stop at 1.65.
        var scaled = scene.Object("scaled_in", 1.9f, 0);
        scaled.Transform.LocalScale = new Vector2(4f, 4f);
        scene.Circle(scaled, 0.25f);
        var body = scene.Body("body_child_in", -3f, 0, RigidbodyType2D.Kinematic);
        scene.Circle(scene.Object("child_of_body_in", -0.7f, 0.5f, body.Transform), 0.2f);

        // The list is refilled, not appended to.
        var found = new List<Collider2D> { far };
        // The mask has every bit set but that of layer 5.
        int count = scene.Physics.OverlapCircle(Vector2.Zero, 1f, ~(1 << 5), found);

        // Sorted, because the order of the results is not part of the check.
        var names = found.Select(c => c.GameObject.Name).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(new[] { "box_side_in", "capsule_in", "child_of_body_in", "floor_edge", "near_circle", "scaled_in", "trigger_in" }, names);
        Assert.Equal(found.Count, count);
    }

    [Fact]
    public void OverlapCircle_without_a_list_returns_one_match_or_null_and_can_skip_triggers()
    {
        using var scene = new PhysicsScene();
        scene.Circle(scene.Object("part", 2, 0), 0.5f, trigger: true);

        // The trigger starts at x = 1.5; this query reaches 1.6, the next only -0.4.
        Assert.Equal("part", scene.Physics.OverlapCircle(new Vector2(1f, 0f), 0.6f)?.GameObject.Name);
        Assert.Null(scene.Physics.OverlapCircle(new Vector2(-1f, 0f), 0.6f));
        scene.Physics.QueriesHitTriggers = false;
        Assert.Null(scene.Physics.OverlapCircle(new Vector2(1f, 0f), 0.6f));
    }

    [Theory]
    [InlineData(PhysicsWorld2D.AllLayers, "near_wall", 4.5f)]
    [InlineData(~(1 << 3), "far_wall", 7.5f)]
    public void Raycast_reports_the_first_collider_on_the_mask_with_point_normal_and_distance(int mask, string expected, float distance)
    {
        using var scene = new PhysicsScene();
        var near = scene.Object("near_wall", 5, 0);
        near.Layer = 3;
        scene.Box(near, 1f, 4f);
        scene.Box(scene.Object("far_wall", 8, 0), 1f, 4f);

        // The direction has length 2, yet the distance comes back in world units: 4.5 to the near
        // face (5 - 0.5), not 2.25.
        Assert.True(scene.Physics.Raycast(new Vector2(0, 1), new Vector2(2, 0), out var hit, 100f, mask));

        Assert.Equal(expected, hit.Collider.GameObject.Name);
        Assert.Equal(distance, hit.Distance, 0.02f);
        Assert.Equal(distance, hit.Point.X, 0.02f);
        Assert.Equal(1f, hit.Point.Y, 1e-3f);
        Assert.Equal(-1f, hit.Normal.X, 1e-3f);
        // A length of 4 ends before the nearest face at 4.5.
        Assert.False(scene.Physics.Raycast(new Vector2(0, 1), Vector2.UnitX, out _, 4f, mask));
    }
}
