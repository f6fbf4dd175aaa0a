/*
 * Builds a jointed figure in a standing pose, each part a child object of one root with its own
 * rigidbody and collider. Build calls Part from the torso outwards, because each hinge needs the
 * parent body that an earlier call returned. Centres and joints are both offsets from the hips,
 * not from the parent part.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Bench;

/// <summary>A twelve-part stick figure of capsules joined by limited hinges, hips at the given point.</summary>
internal static class BenchRagdoll
{
    public const int PartLayer = 10;

    public static List<Rigidbody2D> Build(World world, Vector2 hips, string name)
    {
        var root = new GameObject(world, name);
        var parts = new List<Rigidbody2D>();
        var torso = Part(root, parts, "Torso", hips, new(0, 0.6f), new(0.3f, 1.2f), null, default, 0, 0);
        var head = Part(root, parts, "Head", hips, new(0, 1.5f), new(0.6f, 0.6f), torso, new(0, 1.2f), -30, 30);
        _ = head;
        foreach (float side in new[] { -1f, 1f })
        {
            string s = side < 0 ? "L_" : "R_";
            var upperArm = Part(root, parts, s + "ArmUpper", hips, new(0.05f * side, 0.85f), new(0.15f, 0.7f), torso, new(0.05f * side, 1.2f), -90, 90);
            Part(root, parts, s + "ArmLower", hips, new(0.05f * side, 0.15f), new(0.12f, 0.7f), upperArm, new(0.05f * side, 0.5f), 0, 120);
            var upperLeg = Part(root, parts, s + "LegUpper", hips, new(0.08f * side, -0.4f), new(0.18f, 0.8f), torso, new(0.08f * side, 0f), -60, 60);
            var lowerLeg = Part(root, parts, s + "LegLower", hips, new(0.08f * side, -1.2f), new(0.15f, 0.8f), upperLeg, new(0.08f * side, -0.8f), -120, 0);
            // The 0.1 is not multiplied by side, so both feet extend towards positive X: their
            // centres lie at 0.02 and 0.18.
            Part(root, parts, s + "Foot", hips, new(0.08f * side + 0.1f, -1.65f), new(0.3f, 0.1f), lowerLeg, new(0.08f * side, -1.6f), -20, 20);
        }
        return parts;
    }

    private static Rigidbody2D Part(GameObject root, List<Rigidbody2D> parts, string name, Vector2 hips, Vector2 centre, Vector2 size,
        Rigidbody2D? parent, Vector2 joint, float lower, float upper)
    {
        var go = new GameObject(root.World, name, root.Transform) { Layer = PartLayer };
        // Must precede the hinge, whose anchor is converted with this transform: the head's centre
        // at 1.5 and joint at 1.2 give a local anchor 0.3 below its centre.
        go.Transform.Position = new Vector3(hips + centre, 0);
        var body = go.AddComponent(new Rigidbody2D());
        if (name == "Head") go.AddComponent(new CircleCollider2D { Radius = size.X / 2 });
        else if (size.X > size.Y) go.AddComponent(new BoxCollider2D { Size = size });
        else go.AddComponent(new CapsuleCollider2D { Size = size });
        // The torso has no parent, so its joint and limits go unused.
        if (parent is not null)
        {
            var hinge = go.AddComponent(new HingeJoint2D { ConnectedBody = parent, Anchor = go.Transform.InverseTransformPoint(hips + joint) });
            hinge.SetLimits(lower, upper);
        }
        parts.Add(body);
        return body;
    }
}
