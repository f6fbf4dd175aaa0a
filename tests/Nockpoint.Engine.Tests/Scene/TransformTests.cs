/*
 * Checks how world position, rotation, scale and active state follow from a chain of parents, and
 * that they stay right when something changes after they were read. Simple cases compare with
 * values worked out by hand. The chain tests build nested transforms with Chain, read them, change
 * one link, and let AssertFresh compare each transform with a newly built copy that has the same
 * local values. A result kept from before the change would differ from that copy.
 */
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Scene;

public class TransformTests
{
    /// <summary>
    /// Compares by distance, because rotation goes through sines and cosines and rarely lands on
    /// exact floats.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Child_position_follows_parent_translation_rotation_and_scale()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject(host.World, "p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalRotation = 90;
        parent.Transform.LocalScale = new Vector2(2, 2);
        var child = new GameObject(host.World, "c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // Scale applies first, then rotation, then translation: (1, 0) doubles to (2, 0), turns 90
        // degrees to (0, 2) and moves by (10, 0) to (10, 2).
        Near(new Vector3(10, 2, 0), child.Transform.Position);
        Assert.Equal(90f, child.Transform.Rotation, 3);
    }

    [Fact]
    public void Reparenting_keeps_or_resets_the_world_place()
    {
        using var host = new HeadlessHost();
        var a = new GameObject(host.World, "a");
        a.Transform.Position = new Vector3(3, 4, 0);
        a.Transform.LocalRotation = 30;
        var b = new GameObject(host.World, "b");
        b.Transform.Position = new Vector3(-2, 1, 0);
        b.Transform.LocalRotation = -45;
        b.Transform.LocalScale = new Vector2(0.5f, 0.5f);

        // To keep a's world rotation of 30 under a parent turned by -45, its local rotation has to
        // become 75. Its local position is likewise recomputed against b's offset, turn and half
        // scale.
        a.Transform.SetParent(b.Transform, worldPositionStays: true);
        Near(new Vector3(3, 4, 0), a.Transform.Position);
        Assert.Equal(30f, a.Transform.Rotation, 3);

        var c = new GameObject(host.World, "c");
        c.Transform.LocalPosition = new Vector3(1, 0, 0);
        c.Transform.SetParent(b.Transform, worldPositionStays: false);
        // Without worldPositionStays the local values are left untouched, so the comparison can be
        // exact.
        Assert.Equal(new Vector3(1, 0, 0), c.Transform.LocalPosition);
    }

    [Fact]
    public void Mirrored_parent_turns_children_the_other_way()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject(host.World, "p");
        parent.Transform.LocalScale = new Vector2(-1, 1);
        var child = new GameObject(host.World, "c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        child.Transform.LocalRotation = 20;

        Near(new Vector3(-1, 0, 0), child.Transform.Position);
        // A parent mirrored on one axis reverses the sense of turning, so a local 20 reads as -20
        // in the world. The setter has to apply the same flip backwards: a world rotation of -50
        // is stored as a local 50.
        Assert.Equal(-20f, child.Transform.Rotation, 3);
        child.Transform.Rotation = -50;
        Assert.Equal(50f, child.Transform.LocalRotation, 3);
    }

    [Fact]
    public void Rotation_is_never_wrapped()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "spin");
        go.Transform.LocalRotation = 720;
        // Two full turns look the same as 0 but must read back as 720, so the check is exact and
        // not modulo 360.
        Assert.Equal(720f, go.Transform.Rotation);
    }

    [Fact]
    public void An_object_cannot_become_its_own_descendant()
    {
        using var host = new HeadlessHost();
        var a = new GameObject(host.World, "a");
        var b = new GameObject(host.World, "b", a.Transform);
        // b is already a child of a, so accepting this would close a loop, and walks up the Parent
        // links, such as the one in AssertFresh, would not end.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    [Fact]
    public void Moving_a_parent_moves_every_descendant_already_read()
    {
        using var host = new HeadlessHost();
        var chain = Chain(host.World, 8);
        var leaf = chain[^1];
        // Reading the leaf before the changes matters: it gives the engine the chance to keep a
        // result that the moves below must then invalidate.
        var before = leaf.Position;
        float turnedBefore = leaf.Rotation;

        chain[0].Position += new Vector3(2, -1, 0);
        chain[1].LocalRotation += 90;

        foreach (var t in chain) AssertFresh(host.World, t);
        Assert.NotEqual(before, leaf.Position);
        // The leaf turns by +90 and not -90, because the only mirrored link, index 2, lies below
        // the link that was turned. A turn made beneath the mirror would reach the leaf with its
        // sign reversed.
        Assert.Equal(turnedBefore + 90f, leaf.Rotation, 3);
    }

    [Fact]
    public void Mirroring_a_parent_after_its_children_were_read_mirrors_them()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject(host.World, "p");
        var child = new GameObject(host.World, "c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0.5f, 0);
        child.Transform.LocalRotation = 20;
        // This read has to come before the parent is mirrored, or the test would only cover a
        // child computed for the first time.
        Near(new Vector3(1, 0.5f, 0), child.Transform.Position);

        parent.Transform.LocalScale = new Vector2(-1, 1);

        Near(new Vector3(-1, 0.5f, 0), child.Transform.Position);
        Assert.Equal(-20f, child.Transform.Rotation, 3);
        Assert.Equal(new Vector2(-1, 1), child.Transform.LossyScale);
    }

    // Each change, and whether the leaf keeps its place in the world through it.
    public static TheoryData<string, bool> Changes => new()
    {
        { "root local position", false },
        { "middle local rotation", false },
        { "middle local scale", false },
        { "middle mirrored", false },
        { "root non-uniform scale", false },
        { "root world position", false },
        { "middle world position", false },
        { "middle world rotation", false },
        { "leaf local position", false },
        { "middle to another parent, staying", true },
        { "middle to another parent, not staying", false },
        { "middle to the top", true },
        { "root under another", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_up_the_chain_reaches_a_descendant_read_before_it(string change, bool keepsWorldPlace)
    {
        using var host = new HeadlessHost();
        var chain = Chain(host.World, 4);
        // With four links the leaf is chain[3], and chain[2], the mirrored one, sits between it
        // and the middle, so each change higher up reaches the leaf through a mirror.
        var (root, middle, leaf) = (chain[0], chain[1], chain[^1]);
        var other = new GameObject(host.World, "other").Transform;
        other.LocalPosition = new Vector3(-3, 2, 0);
        other.LocalRotation = 35;
        // The scale is uniform so that a turned child under this parent is not sheared. That lets
        // the middle keep its world pose through position, rotation and scale alone.
        other.LocalScale = new Vector2(1.5f, 1.5f);
        // Reads each world property of each link, so that anything the transforms remember is
        // filled in before the change.
        foreach (var t in chain) _ = (t.Position, t.Rotation, t.LossyScale, t.LocalToWorld);
        var worldBefore = leaf.Position;
        float rotationBefore = leaf.Rotation;

        // The labels must match the names in Changes exactly. There is no default case, so a name
        // added there needs its own case here to have any effect.
        switch (change)
        {
            case "root local position": root.LocalPosition += new Vector3(1, 2, 0.5f); break;
            case "middle local rotation": middle.LocalRotation -= 75; break;
            case "middle local scale": middle.LocalScale = new Vector2(2, 2); break;
            case "middle mirrored": middle.LocalScale = new Vector2(-1, 1); break;
            // Unequal axes above turned children shear the world matrix. The comparison with a
            // copy still holds, since the copy goes through the same chain.
            case "root non-uniform scale": root.LocalScale = new Vector2(3, 0.5f); break;
            case "root world position": root.Position = new Vector3(-4, 1, 0); break;
            case "middle world position": middle.Position = new Vector3(5, 5, 0); break;
            case "middle world rotation": middle.Rotation = 200; break;
            case "leaf local position": leaf.LocalPosition = new Vector3(0, -2, 0); break;
            // The leaf stays put only if the middle's scale is carried over along with its
            // position and rotation, as root and other are scaled differently.
            case "middle to another parent, staying": middle.SetParent(other, true); break;
            case "middle to another parent, not staying": middle.SetParent(other, false); break;
            case "middle to the top": middle.SetParent(null, true); break;
            case "root under another": root.SetParent(other, false); break;
        }

        foreach (var t in chain) AssertFresh(host.World, t);
        // Only the true rows check the leaf against its old place. A false row relies on
        // AssertFresh alone and does not assert that the leaf moved.
        if (keepsWorldPlace)
        {
            Near(worldBefore, leaf.Position);
            Assert.Equal(rotationBefore, leaf.Rotation, 3);
        }
    }

    // A chain of transforms, each offset, turned and scaled from its parent.
    private static List<Transform> Chain(World world, int length)
    {
        var chain = new List<Transform>();
        Transform? parent = null;
        for (int i = 0; i < length; i++)
        {
            var t = new GameObject(world, $"n{i}", parent).Transform;
            t.LocalPosition = new Vector3(1f + 0.1f * i, 0.5f, 0.25f);
            t.LocalRotation = 15f * (i + 1);
            // Index 2 is mirrored and unevenly scaled, so chains of four or more links have
            // transforms below a mirror. The rest grow by 1.1, and rotations run 15, 30, 45 and so
            // on, so no two links are alike.
            t.LocalScale = i == 2 ? new Vector2(-1f, 1.2f) : new Vector2(1.1f, 1.1f);
            chain.Add(t);
            parent = t;
        }
        return chain;
    }

    // The world pose of a transform equals that of a copy of its chain that was never read before.
    private static void AssertFresh(World world, Transform t)
    {
        var path = new List<Transform>();
        // Inserting at the front puts the root first, so each copy's parent exists before the copy
        // is made.
        for (var p = t; p is not null; p = p.Parent) path.Insert(0, p);
        Transform? copy = null;
        foreach (var p in path)
        {
            // The copies are added to the same world as separate top-level chains and stay there
            // until the host is disposed. They do not touch the chain under test.
            copy = new GameObject(world, "copy", copy).Transform;
            copy.LocalPosition = p.LocalPosition;
            copy.LocalRotation = p.LocalRotation;
            copy.LocalScale = p.LocalScale;
        }
        Near(copy!.Position, t.Position);
        Assert.Equal(copy.Rotation, t.Rotation, 3);
        Assert.Equal(copy.LossyScale.X, t.LossyScale.X, 4);
        Assert.Equal(copy.LossyScale.Y, t.LossyScale.Y, 4);
        var a = copy.LocalToWorld;
        var b = t.LocalToWorld;
        // Adds up the absolute differences of all six matrix elements, so one wrong element is
        // enough to fail. Depth is not part of the matrix and is covered by the position check
        // above.
        Assert.True(MathF.Abs(a.M11 - b.M11) + MathF.Abs(a.M12 - b.M12) + MathF.Abs(a.M21 - b.M21) + MathF.Abs(a.M22 - b.M22) + MathF.Abs(a.M31 - b.M31) + MathF.Abs(a.M32 - b.M32) < 1e-3f, $"{t.GameObject.Name}: {b} is not {a}");
    }

    [Fact]
    public void Active_in_hierarchy_follows_every_flag_up_the_chain_and_reparenting()
    {
        using var host = new HeadlessHost();
        var a = new GameObject(host.World, "a");
        var b = new GameObject(host.World, "b", a.Transform);
        var c = new GameObject(host.World, "c", b.Transform);
        var hidden = new GameObject(host.World, "hidden");
        hidden.SetActive(false);
        Assert.True(c.ActiveInHierarchy);

        a.SetActive(false);
        Assert.False(c.ActiveInHierarchy);
        // Both flags are now off. Switching a back on must not show c, because b still hides it.
        b.SetActive(false);
        a.SetActive(true);
        Assert.True(a.ActiveInHierarchy);
        Assert.False(c.ActiveInHierarchy);
        b.SetActive(true);
        Assert.True(c.ActiveInHierarchy);

        // Reparenting alone, with no flag changed, has to hide b and also c below it.
        b.Transform.SetParent(hidden.Transform);
        Assert.False(b.ActiveInHierarchy);
        Assert.False(c.ActiveInHierarchy);
        c.Transform.SetParent(a.Transform);
        Assert.True(c.ActiveInHierarchy);
        hidden.SetActive(true);
        Assert.True(b.ActiveInHierarchy);

        // Here c's own flag is off while its new parent is active, so moving it must not show it.
        c.SetActive(false);
        c.Transform.SetParent(hidden.Transform);
        Assert.False(c.ActiveInHierarchy);
    }
}
