/*
 * Drops a ball into a zone and checks that the whole ball object is switched off, with the zone as
 * a trigger and as a solid collider. A second ball beside the zone must stay active.
 */
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat.Props;

namespace Nockpoint.Game.Tests.Props;

public sealed class DestroyAllTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhateverFallsIntoTheZoneIsHiddenBodyAndAll(bool zoneIsTrigger)
    {
        using var host = new HeadlessHost();
        var zone = new GameObject(host.World, "KillZone");
        zone.AddComponent(new BoxCollider2D { Size = new Vector2(10f, 1f), IsTrigger = zoneIsTrigger });
        zone.AddComponent<DestroyAll>();
        // The zone is 10 wide and centred on 0, so it reaches x = 5: this ball falls onto it and
        // the one at 8 misses.
        var falling = Ball(host.World, x: 0f);
        var aside = Ball(host.World, x: 8f);

        host.RunFor(1.0);

        // The collider is on the child, yet the parent with the body is what must go inactive.
        Assert.False(falling.ActiveSelf);
        Assert.True(aside.ActiveSelf);
        Assert.True(zone.ActiveSelf);
    }

    // A body whose shape sits on a child object, as the fighters' parts and the coins have it.
    private static GameObject Ball(World world, float x)
    {
        var go = new GameObject(world, "Ball");
        go.Transform.Position = new Vector3(x, 2f, 0f);
        go.AddComponent<Rigidbody2D>();
        new GameObject(world, "Shape", go.Transform).AddComponent(new CircleCollider2D { Radius = 0.3f });
        return go;
    }
}
