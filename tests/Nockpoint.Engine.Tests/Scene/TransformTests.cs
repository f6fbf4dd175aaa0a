using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Scene;

public class TransformTests
{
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

        a.Transform.SetParent(b.Transform, worldPositionStays: true);
        Near(new Vector3(3, 4, 0), a.Transform.Position);
        Assert.Equal(30f, a.Transform.Rotation, 3);

        var c = new GameObject(host.World, "c");
        c.Transform.LocalPosition = new Vector3(1, 0, 0);
        c.Transform.SetParent(b.Transform, worldPositionStays: false);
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
        Assert.Equal(720f, go.Transform.Rotation);
    }

    [Fact]
    public void An_object_cannot_become_its_own_descendant()
    {
        using var host = new HeadlessHost();
        var a = new GameObject(host.World, "a");
        var b = new GameObject(host.World, "b", a.Transform);
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }
}
