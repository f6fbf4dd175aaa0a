/*
 * Checks the camera kick that follows a headshot, first on a bare camera in a headless host and
 * then in a real duel. A kick moves the camera against the arrow's direction, and a spring returns
 * it to rest within a second.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat.Duel;

namespace Nockpoint.Game.Tests.Match;

public sealed class ShakeCameraTests
{
    [Fact]
    public void EachHeadshotKicksTheCameraOnceAgainstTheArrowAndTheSpringBringsItBack()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "Main Camera");
        go.AddComponent<Camera>();
        var shake = go.AddComponent<ShakeCamera>();
        host.Step();

        // An arrow flying down-right at -30 degrees: the camera jumps up-left.
        shake.Shake(0.2f, 0.1f, -30f);
        host.Step();
        // The offset is 0.2 against the angle: -0.2 × cos(-30°) is about -0.173 across, and -0.2 ×
        // sin(-30°) is 0.1 up.
        Assert.Equal(-0.2f * MathF.Cos(-MathF.PI / 6), go.Transform.Position.X, 0.0001f);
        Assert.Equal(0.1f, go.Transform.Position.Y, 0.0001f);

        host.Step();
        float afterOne = go.Transform.Position.X;
        Assert.InRange(afterOne, -0.2f, -0.0001f);

        shake.Shake(0.2f, 0.1f, -30f);
        host.Step();
        // The second kick adds to what is left of the first, so the camera ends up further out
        // than one kick alone could push it.
        Assert.True(go.Transform.Position.X < afterOne - 0.15f, "the second headshot kicks again");

        host.RunFor(1.0);
        Assert.Equal(0f, go.Transform.Position.X, 0.001f);
        Assert.Equal(0f, go.Transform.Position.Y, 0.001f);
        Assert.Same(shake, host.World.Services.Get<ShakeCamera>());
    }

    [Fact]
    public void AHeadshotOnTheEnemyKicksTheDuelsCameraButAHitOnThePlayerDoesNot()
    {
        using var duel = new CampaignSession(1);
        var camera = duel.World.MainCamera!.Transform;
        duel.Player.GetHit(0.5f, BodyPartKind.Head, 0f);
        duel.Step();
        Assert.Equal(0f, camera.Position.X);

        // Half a point of damage does not kill, so the kick comes from the hit itself. At 180
        // degrees the arrow flies left and the camera moves 0.2 to the right.
        duel.Enemy.GetHit(0.5f, BodyPartKind.Head, 180f);
        duel.Step();
        Assert.Equal(0.2f, camera.Position.X, 0.001f);
        duel.Seconds(1);
        Assert.Equal(0f, camera.Position.X, 0.001f);
    }
}
