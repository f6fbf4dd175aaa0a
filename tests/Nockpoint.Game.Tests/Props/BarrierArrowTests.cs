/*
 * Fires one arrow level at the moving barrier on a full battlefield and checks that it stops in
 * the barrier, becomes its child and leaves the enemy unhurt. A second stretch of time then shows
 * that the arrow keeps its place on the barrier as the barrier moves.
 */
using System.Numerics;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Tests.Combat;

namespace Nockpoint.Game.Tests.Props;

public sealed class BarrierArrowTests : IDisposable
{
    private readonly BattlefieldFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void AnArrowFlyingIntoTheMovingBarrierSticksInItsFaceAndRidesWithIt()
    {
        var (player, enemy) = _f.Duel();
        var barrier = _f.Field.Barrier;
        // The barrier begins hidden; it is reset first, then shown, then given a frame before the
        // arrow is loosed.
        Assert.False(barrier.GameObject.ActiveSelf);
        barrier.OnStart();
        barrier.GameObject.SetActive(true);
        _f.Host.Step();

        var bow = player.bow!;
        var arrow = _f.World.Pool.Spawn(bow.Arrow!, null).GetComponent<Arrow>()!;
        arrow.OnPreStart(player.ID);
        arrow.ownArrow = OwnArrow.Player;
        // Loosed from a right-facing player's bow, an arrow is a mirrored picture: its head leads to the right.
        arrow.Transform.LocalScale = new Vector2(-1f, 1f);
        arrow.Transform.Position = new Vector3(-4f, barrier.Transform.Position.Y, 0f);
        arrow.horizontalSpeed = 25f;
        arrow.verticalSpeed = 0f;
        arrow.OnStart(bow.damage, bow.timeFreeze);
        // At speed 25 the arrow could cover 7.5 units, from -4 to 3.5, so it would be well past
        // the barrier had it not been stopped.
        _f.Seconds(0.3);

        Assert.False(arrow.isFly);
        Assert.Same(barrier.Transform, arrow.Transform.Parent);
        float half = _f.Data.Barrier.Size.X * 0.5f;
        // The head lies at negative x in the arrow's own frame, which the mirrored scale turns
        // into the leading, right-hand end.
        var tip = arrow.Transform.TransformPoint(new Vector2(-BowGeometry.ArrowHead, 0f));
        Assert.InRange(tip.X, barrier.Transform.Position.X - half, barrier.Transform.Position.X + half);
        Assert.Equal(enemy.hp, enemy.curHp);

        var offset = arrow.Transform.Position - barrier.Transform.Position;
        float before = barrier.Transform.Position.Y;
        _f.Seconds(0.5);
        Assert.True(MathF.Abs(barrier.Transform.Position.Y - before) > 0.5f, "the barrier moved on");
        var now = arrow.Transform.Position - barrier.Transform.Position;
        Assert.Equal(offset.X, now.X, 3);
        Assert.Equal(offset.Y, now.Y, 3);
    }
}
