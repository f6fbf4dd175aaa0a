using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Tests.Combat;

namespace Nockpoint.Game.Tests.Outfit;

public sealed class HelmetFirstTouchTests : IDisposable
{
    private const int Knight = 8;
    private const float Speed = 40f;

    private readonly BattlefieldFixture _f = new();
    private readonly ScriptedFighter _player;
    private readonly ScriptedFighter _enemy;

    public HelmetFirstTouchTests()
    {
        (_player, _enemy) = _f.Duel();
    }

    public void Dispose() => _f.Dispose();

    // The step that first reaches the helmet ends with the arrow's head this far past the head's centre, well inside
    // both: the helmet and the head under it are reached in one step.
    [Theory]
    [InlineData(true, -0.3f)]
    [InlineData(true, -0.15f)]
    [InlineData(true, 0f)]
    [InlineData(false, -0.3f)]
    [InlineData(false, 0f)]
    public void AFastArrowSticksInTheFirstThingItReachesAtTheHead_WhereItReachedIt(bool helmeted, float stepEndsPastCentre)
    {
        if (helmeted)
        {
            OutfitController.Dress(_enemy, OutfitTemplates.For(_f.Data)[Knight].outfit!);
            _f.Host.Step();
        }
        float curHp = _enemy.curHp;
        var head = _enemy.bodyPart[(int)BodyPartKind.Head].GameObject;
        var struck = helmeted ? _enemy.helmet! : head;
        var (centre, radius) = Circle(struck.GetComponent<CircleCollider2D>()!);
        var headCentre = Flat(head.Transform.Position);

        var arrow = ShootLevel(new Vector2(headCentre.X + stepEndsPastCentre, headCentre.Y + 0.1f), steps: 2);
        _f.Seconds(0.3);

        Assert.False(arrow.isFly);
        Assert.Same(struck.Transform, arrow.Transform.Parent);
        if (helmeted) Assert.Equal(curHp, _enemy.curHp);
        else Assert.True(_enemy.curHp < curHp, "the bare head took no damage");
        // Its tip sits about its set depth inside the surface it reached, not where the step left it.
        var tip = arrow.Transform.TransformPoint(new Vector2(-BowGeometry.ArrowHead, 0f));
        Assert.InRange(Vector2.Distance(tip, centre), radius - 2f * Arrow.Penetration, radius);
    }

    /// <summary>A level player's arrow whose head-trigger centre is at <paramref name="endOfLastStep"/> after <paramref name="steps"/> steps.</summary>
    private Arrow ShootLevel(Vector2 endOfLastStep, int steps)
    {
        var bow = _player.bow!;
        var arrow = _f.World.Pool.Spawn(bow.Arrow!, null).GetComponent<Arrow>()!;
        arrow.OnPreStart(_player.ID);
        arrow.ownArrow = OwnArrow.Player;
        // Loosed rightward, an arrow is a mirrored picture with its head on the right.
        arrow.Transform.LocalScale = new Vector2(-1f, 1f);
        arrow.Transform.Rotation = 0f;
        var trigger = arrow.GetComponent<CircleCollider2D>()!;
        float headToRoot = -trigger.Offset.X;
        arrow.Transform.Position = new Vector3(endOfLastStep.X - headToRoot - steps * Speed * 0.02f, endOfLastStep.Y, 0f);
        arrow.horizontalSpeed = Speed;
        arrow.verticalSpeed = 0f;
        arrow.OnStart(bow.damage, bow.timeFreeze);
        return arrow;
    }

    private static (Vector2 Centre, float Radius) Circle(CircleCollider2D collider) =>
        (collider.Transform.TransformPoint(collider.Offset), collider.Radius);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
