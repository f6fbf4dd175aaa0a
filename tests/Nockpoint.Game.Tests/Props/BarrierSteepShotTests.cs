using System.Numerics;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Tests.Combat;

namespace Nockpoint.Game.Tests.Props;

public sealed class BarrierSteepShotTests : IDisposable
{
    private readonly BattlefieldFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(40f, 60f)]
    [InlineData(45f, 70f)]
    [InlineData(50f, 80f)]
    public void ASteepFastArrowSticksInsideThePostNotOutOfItsBack(float speed, float degreesDown)
    {
        var (player, _) = _f.Duel();
        var barrier = _f.Field.Barrier;
        barrier.speedMove = 0f;
        barrier.OnStart();
        barrier.GameObject.SetActive(true);
        _f.Host.Step();

        var centre = barrier.Transform.Position;
        var size = _f.Data.Barrier.Size;
        float top = centre.Y + size.Y * 0.5f;
        // Coming down from the left onto the top face a little before its far edge, timed so that the second step
        // ends with the tip most of a step past the face: further along than the post is wide there.
        var entry = new Vector2(centre.X + size.X * 0.5f - 0.3f, top);
        float radians = degreesDown * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(radians), -MathF.Sin(radians));
        float step = speed * 0.02f;
        var arrow = Launch(player, entry + direction * (0.7f * step - BowGeometry.ArrowHead - 2f * step), direction * speed);
        _f.Seconds(0.3);

        Assert.False(arrow.isFly);
        Assert.Same(barrier.Transform, arrow.Transform.Parent);
        var tip = arrow.Transform.TransformPoint(new Vector2(-BowGeometry.ArrowHead, 0f));
        Assert.InRange(tip.X, centre.X - size.X * 0.5f, centre.X + size.X * 0.5f);
        // Sunk in by about its set depth from where it struck the top, not by the rest of its step.
        Assert.InRange(tip.Y, top - 2f * Arrow.Penetration, top);
    }

    private Arrow Launch(StickMan shooter, Vector2 from, Vector2 velocity)
    {
        var bow = shooter.bow!;
        var arrow = _f.World.Pool.Spawn(bow.Arrow!, null).GetComponent<Arrow>()!;
        arrow.OnPreStart(shooter.ID);
        arrow.ownArrow = OwnArrow.Player;
        // A rightward arrow is a mirrored picture, its head along the flight from the first step.
        arrow.Transform.LocalScale = new Vector2(-1f, 1f);
        arrow.Transform.Rotation = MathF.Atan2(velocity.Y, velocity.X) * 180f / MathF.PI;
        arrow.Transform.Position = new Vector3(from, 0f);
        arrow.horizontalSpeed = velocity.X;
        arrow.verticalSpeed = velocity.Y;
        arrow.OnStart(bow.damage, bow.timeFreeze);
        return arrow;
    }
}
