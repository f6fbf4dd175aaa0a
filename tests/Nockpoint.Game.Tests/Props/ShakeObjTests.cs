/*
 * Presses the S key on an object with ShakeObj and follows its local position through the shake,
 * which must stay within the shake's power, and back to rest.
 */
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat.Props;

namespace Nockpoint.Game.Tests.Props;

public sealed class ShakeObjTests
{
    [Fact]
    public void TheKeySShakesTheObjectWithinItsPowerForATenthOfASecondThenPutsItBack()
    {
        using var host = new HeadlessHost();
        // The parent stands away from the origin, so mixing up local and world positions would
        // show.
        var parent = new GameObject(host.World, "Panel");
        parent.Transform.Position = new Vector3(5f, 5f, 0f);
        var go = new GameObject(host.World, "Shaken", parent.Transform);
        go.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
        var shake = go.AddComponent<ShakeObj>();
        host.Step();
        Assert.Same(shake, host.World.Services.Get<ShakeObj>());

        host.Input.KeyDown(KeyCode.S);
        var start = go.Transform.LocalPosition;
        int moved = 0;
        // Six frames are the tenth of a second; the two stepped afterwards give the shake time to
        // end and restore the position.
        for (int frame = 0; frame < 6; frame++)
        {
            host.Step();
            var p = go.Transform.LocalPosition;
            Assert.InRange(Vector3.Distance(p, start), 0f, shake.power + 1e-5f);
            // One frame may happen to leave it in place, hence five of six below.
            if (p != start) moved++;
        }
        Assert.True(moved >= 5, $"shook on {moved} of the first 6 frames");

        host.Step(2);
        Assert.Equal(start, go.Transform.LocalPosition);
        Assert.False(shake.shouldShake);
        Assert.Equal(ShakeObj.KeyShakeSeconds, shake.dur);
    }
}
