/*
 * Assembles a jointed figure out of bodies, colliders and hinges. Build makes the root, the torso
 * and the head, then an arm and a leg for each side from the torso outward, since a hinge needs
 * its parent's body to exist already. Centres and joints are written as offsets from the hips;
 * Part and Head turn them into world positions, and Hinge converts the joint to the part's local
 * space.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Physics;

/// <summary>A twelve-part stick figure of capsules held by limited hinges, standing with its hips at the given point.</summary>
internal sealed class Ragdoll
{
    public const int PartLayer = 10;

    private Ragdoll(GameObject root) => Root = root;

    public GameObject Root { get; }

    public List<Rigidbody2D> Parts { get; } = new();

    /// <summary>
    /// Hinges[i] belongs to Parts[i + 1], because the torso comes first and has no hinge.
    /// </summary>
    public List<HingeJoint2D> Hinges { get; } = new();

    public static Ragdoll Build(World world, Vector2 hips)
    {
        var ragdoll = new Ragdoll(new GameObject(world, "ragdoll"));
        var torso = ragdoll.Part("Torso", hips, new Vector2(0, 0.6f), new Vector2(0.3f, 1.2f), null, default, 0, 0);
        ragdoll.Head(hips, torso);
        foreach (float side in new[] { -1f, 1f })
        {
            string s = side < 0 ? "L_" : "R_";
            // The joint lies at the part's upper end: centre 0.85 plus half of 0.7 is 1.2. The
            // lower arm hangs from the other end, at 0.5.
            var upperArm = ragdoll.Part(s + "ArmUpper", hips, new Vector2(0.05f * side, 0.85f), new Vector2(0.15f, 0.7f), torso, new Vector2(0.05f * side, 1.2f), -90, 90);
            ragdoll.Part(s + "ArmLower", hips, new Vector2(0.05f * side, 0.15f), new Vector2(0.12f, 0.7f), upperArm, new Vector2(0.05f * side, 0.5f), 0, 120);
            var upperLeg = ragdoll.Part(s + "LegUpper", hips, new Vector2(0.08f * side, -0.4f), new Vector2(0.18f, 0.8f), torso, new Vector2(0.08f * side, 0f), -60, 60);
            var lowerLeg = ragdoll.Part(s + "LegLower", hips, new Vector2(0.08f * side, -1.2f), new Vector2(0.15f, 0.8f), upperLeg, new Vector2(0.08f * side, -0.8f), -120, 0);
            // The 0.1 is not multiplied by side, so both feet point towards positive x.
            ragdoll.Part(s + "Foot", hips, new Vector2(0.08f * side + 0.1f, -1.65f), new Vector2(0.3f, 0.1f), lowerLeg, new Vector2(0.08f * side, -1.6f), -20, 20);
        }
        return ragdoll;
    }

    private void Head(Vector2 hips, Rigidbody2D torso)
    {
        var go = new GameObject(Root.World, "Head", Root.Transform) { Layer = PartLayer };
        go.Transform.Position = new Vector3(hips + new Vector2(0, 1.5f), 0);
        var body = go.AddComponent(new Rigidbody2D());
        go.AddComponent(new CircleCollider2D { Radius = 0.3f });
        Hinge(go, torso, hips + new Vector2(0, 1.2f), -30, 30);
        Parts.Add(body);
    }

    private Rigidbody2D Part(string name, Vector2 hips, Vector2 centre, Vector2 size, Rigidbody2D? parent, Vector2 joint, float lower, float upper)
    {
        var go = new GameObject(Root.World, name, Root.Transform) { Layer = PartLayer };
        go.Transform.Position = new Vector3(hips + centre, 0);
        var body = go.AddComponent(new Rigidbody2D());
        // Only a part wider than it is tall, here the foot, gets a box; the rest become capsules.
        if (size.X > size.Y) go.AddComponent(new BoxCollider2D { Size = size });
        else go.AddComponent(new CapsuleCollider2D { Size = size });
        if (parent is not null) Hinge(go, parent, hips + joint, lower, upper);
        Parts.Add(body);
        return body;
    }

    private void Hinge(GameObject go, Rigidbody2D parent, Vector2 worldJoint, float lower, float upper)
    {
        // The part must already stand at its final position, because the anchor is worked out from
        // its transform.
        var hinge = go.AddComponent(new HingeJoint2D { ConnectedBody = parent, Anchor = go.Transform.InverseTransformPoint(worldJoint) });
        hinge.SetLimits(lower, upper);
        Hinges.Add(hinge);
    }
}
