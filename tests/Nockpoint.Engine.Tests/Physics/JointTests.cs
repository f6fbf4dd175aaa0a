/*
 * Checks hinge, fixed and distance joints by stepping a small scene and measuring the bodies. Most
 * tests hang a moving body from a kinematic one, which gravity does not move, so any drift from
 * the pivot comes from the joint. Where a joint could fail for just a moment, the callback passed
 * to Steps keeps the worst value seen, since the final pose alone would hide it. The Arm helper
 * builds the pinned arm that the hinge tests share, and BreakRecorder collects break callbacks.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Physics;

public class JointTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hinge_with_limits_keeps_the_swinging_arm_within_them(bool useLimits)
    {
        using var scene = new PhysicsScene();
        var shoulder = scene.Body("shoulder", 0, 0, RigidbodyType2D.Kinematic);
        var (arm, hinge) = Arm(scene, shoulder);
        if (useLimits) hinge.SetLimits(-30, 30);

        float lowest = 0, highest = 0, worstGap = 0;
        scene.Steps(100, _ =>
        {
            // The arm starts level at 0 and hangs out to the right, so falling turns it to
            // negative angles.
            float relative = arm.Transform.Rotation - shoulder.Transform.Rotation;
            lowest = MathF.Min(lowest, relative);
            highest = MathF.Max(highest, relative);
            // The anchor should stay on the shoulder at the origin, so its distance from there is
            // the joint's error.
            worstGap = MathF.Max(worstGap, Vector2.Distance(arm.Transform.TransformPoint(hinge.Anchor), Vector2.Zero));
        });

        if (useLimits)
        {
            // The solver lets a limit give a few degrees when the arm slams into it, and rests within its 2° slop.
            Assert.InRange(lowest, -36f, -27f);
            Assert.InRange(highest, -36f, 36f);
            Assert.InRange(hinge.JointAngle, -32.5f, -29f);
        }
        else
        {
            // Without limits the arm swings towards straight down, -90, and so passes well below
            // the -30 that stops it in the other case.
            Assert.True(lowest < -80f, $"a free arm swings down, reached {lowest}");
        }
        Assert.True(worstGap < 0.02f, $"the arm stays pinned, drifted {worstGap}");
    }

    [Fact]
    public void Destroying_a_hinge_lets_the_arm_fall_free()
    {
        using var scene = new PhysicsScene();
        var shoulder = scene.Body("shoulder", 0, 0, RigidbodyType2D.Kinematic);
        var (arm, hinge) = Arm(scene, shoulder);
        scene.Steps(50);
        Assert.True(hinge.IsActive);
        // The arm's centre is 0.5 from the pin, so a pinned arm cannot hang much below -0.5; the
        // -3 checked later can be reached only by falling free.
        Assert.InRange(arm.Transform.Position.Y, -0.6f, 0f);

        hinge.Destroy();
        scene.Steps(50);

        Assert.True(hinge.IsRemoved);
        Assert.False(hinge.IsActive);
        Assert.True(arm.Transform.Position.Y < -3f, $"the arm fell to {arm.Transform.Position.Y}");
    }

    [Fact]
    public void A_hinge_breaks_under_more_than_its_break_force_and_tells_its_object()
    {
        using var scene = new PhysicsScene();
        var shoulder = scene.Body("shoulder", 0, 0, RigidbodyType2D.Kinematic);
        var (arm, hinge) = Arm(scene, shoulder);
        // The recorder goes on the arm's object, the one that holds the hinge, because that is the
        // object told of the break.
        var breaks = arm.GameObject.AddComponent(new BreakRecorder());
        hinge.BreakForce = 50f;
        // The arm's own swinging weight must stay under the break force, so that the break below
        // is due to the impulse.
        scene.Steps(20);
        Assert.False(hinge.IsBroken);

        arm.AddForce(new Vector2(0, -30f), ForceMode2D.Impulse);
        scene.Steps(1);

        Assert.True(hinge.IsBroken);
        // Single also requires that the break was reported exactly once.
        Assert.Same(hinge, Assert.Single(breaks.Broken));
        scene.Steps(20);
        Assert.True(arm.Transform.Position.Y < -1f);
    }

    /// <summary>
    /// The screen edges are tried both with no thickness and as walls 4 units thick.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(4f)]
    public void A_ragdoll_falls_onto_the_screen_floor_and_settles_in_one_piece(float wallThickness)
    {
        using var scene = new PhysicsScene();
        var camera = scene.Object("camera").AddComponent(new Camera { OrthographicSize = 5f });
        var edges = ScreenEdges.Create(scene.World, camera, layer: 12, thickness: wallThickness);
        // Ragdoll parts do not collide with each other, so the hinges and their limits alone keep
        // the pose.
        scene.Physics.SetLayerCollision(Ragdoll.PartLayer, Ragdoll.PartLayer, false);
        var ragdoll = Ragdoll.Build(scene.World, new Vector2(-1f, 2f));
        // A shove, so it tumbles rather than standing in balance.
        ragdoll.Parts[0].AddForce(new Vector2(6f, 2f), ForceMode2D.Impulse);

        scene.Steps(400);

        // OrthographicSize is half the view height, so the floor is at y -5, and the half width is
        // 5 * 1280 / 720, about 8.89.
        float halfWidth = 5f * 1280f / 720f;
        foreach (var part in ragdoll.Parts)
        {
            var p = part.Transform.Position;
            Assert.True(part.LinearVelocity.Length() < 0.3f, $"{part.GameObject.Name} still moves at {part.LinearVelocity}");
            Assert.InRange(p.X, -halfWidth, halfWidth);
            Assert.InRange(p.Y, -5f, -3f);
        }
        foreach (var hinge in ragdoll.Hinges)
        {
            // The limits may give a little under load, so 5 degrees are allowed on either side.
            Assert.InRange(hinge.JointAngle, hinge.LowerAngle - 5f, hinge.UpperAngle + 5f);
            var own = hinge.Transform.TransformPoint(hinge.Anchor);
            var other = hinge.ConnectedBody!.Transform.TransformPoint(hinge.ConnectedAnchor);
            // Both anchors are turned into world points; on a hinge that holds they coincide.
            Assert.True(Vector2.Distance(own, other) < 0.05f, $"{hinge.GameObject.Name} came apart by {Vector2.Distance(own, other)}");
        }
        Assert.Equal(12, edges.Layer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fixed_joint_holds_pose_and_a_distance_joint_holds_only_the_distance(bool distance)
    {
        using var scene = new PhysicsScene();
        var pivot = scene.Body("pivot", 0, 0, RigidbodyType2D.Kinematic);
        var box = scene.Body("box", 1f, 0);
        scene.Box(box.GameObject, 0.3f, 0.3f);
        // No length is set on the distance joint, so it has to keep the 1 unit that separates the
        // bodies at the start.
        if (distance) box.GameObject.AddComponent(new DistanceJoint2D { ConnectedBody = pivot });
        else box.GameObject.AddComponent(new FixedJoint2D { ConnectedBody = pivot });

        float lowest = 0f, worstStretch = 0f;
        scene.Steps(50, _ =>
        {
            var at = box.Transform.Position;
            lowest = MathF.Min(lowest, at.Y);
            // Both joints must keep the box 1 unit from the pivot at the origin, so this check is
            // shared and only the sag tells them apart.
            worstStretch = MathF.Max(worstStretch, MathF.Abs(new Vector2(at.X, at.Y).Length() - 1f));
        });

        Assert.True(worstStretch < 0.03f, $"the box stays 1 unit from the pivot, strayed by {worstStretch}");
        if (distance)
        {
            Assert.True(lowest < -0.9f, $"a rod lets the box swing down, lowest {lowest}");
        }
        else
        {
            Assert.True(lowest > -0.05f, $"a weld holds the box level, it sagged to {lowest}");
            // The third argument is a tolerance, here 2 degrees, not a number of decimals.
            Assert.Equal(0f, box.Transform.Rotation, 2f);
        }
    }

    /// <summary>A 1-unit arm lying to the right of a shoulder at the origin, pinned there.</summary>
    private static (Rigidbody2D Arm, HingeJoint2D Hinge) Arm(PhysicsScene scene, Rigidbody2D shoulder)
    {
        var arm = scene.Body("arm", 0.5f, 0);
        scene.Box(arm.GameObject, 1f, 0.2f);
        // The anchor is in the arm's own space: the centre at x 0.5 plus -0.5 puts the pin on the
        // origin, at the arm's left end.
        var hinge = arm.GameObject.AddComponent(new HingeJoint2D { ConnectedBody = shoulder, Anchor = new Vector2(-0.5f, 0) });
        return (arm, hinge);
    }

    private sealed class BreakRecorder : Behaviour, IJointBreakHandler
    {
        public List<Joint2D> Broken { get; } = new();

        public void OnJointBreak2D(Joint2D joint) => Broken.Add(joint);
    }
}
