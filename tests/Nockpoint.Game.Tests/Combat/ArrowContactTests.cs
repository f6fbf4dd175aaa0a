/*
 * Covers what an arrow does on touching bodies, shields, helmets, the ground, the boss's warning
 * zone, other arrows or the screen's limit. Tests place arrows through FireAt, which works out a
 * level shot at a body part, or through Fire, which takes the start and velocity as given. Both
 * take the arrow from the world's pool and normally launch it and run the clock before returning,
 * so the checks can follow at once. Outcomes are read from the target's health, isFly, the arrow's
 * parent and whether the pool still counts it as out.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Combat;

public sealed class ArrowContactTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case has its own
    /// battlefield and undamaged fighters.
    /// </summary>
    private readonly BattlefieldFixture _f = new();
    private readonly ScriptedFighter _player;
    private readonly ScriptedFighter _enemy;

    public ArrowContactTests()
    {
        (_player, _enemy) = _f.Duel();
    }

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(Mode.Endless, 10f)]
    [InlineData(Mode.PvP, 8.5f)]
    public void APlayersArrowInAPlayersBodyOnlyHurtsInATwoPlayerMatch(Mode mode, float hpAfter)
    {
        _f.MatchState.SetMode(mode);

        // Shooter and target are the same fighter. The arrow sticks in both modes, but only PvP
        // takes the bow's 1.5 damage: 10 - 1.5 = 8.5.
        var arrow = FireAt(_player, _player, BodyPartKind.Torso);

        Assert.Equal(hpAfter, _player.curHp, 4);
        Assert.Equal("Torso", arrow.Transform.Parent!.GameObject.Name);
        Assert.False(arrow.isFly);
    }

    [Fact]
    public void AnEnemysArrowFliesThroughAnotherEnemy()
    {
        var other = _f.Field.Spawn(FighterKind.Enemy, 2f, Battlefield.StandingY + 0.8f, DirectionFire.Left);
        _f.Host.Step();

        // In 0.25 s at 25 units a second the arrow covers about 6 units, well past a target 3.5
        // away, so isFly still being true means it went through.
        var arrow = FireAt(_enemy, other, BodyPartKind.Torso, seconds: 0.25);

        Assert.Equal(other.hp, other.curHp);
        Assert.True(arrow.isFly);
    }

    [Fact]
    public void AFighterInItsEntryJumpIsNotHit()
    {
        _enemy.isJump = true;

        var arrow = FireAt(_player, _enemy, BodyPartKind.Torso, seconds: 0.25);

        Assert.Equal(_enemy.hp, _enemy.curHp);
        Assert.True(arrow.isFly);
    }

    [Theory]
    [InlineData(BodyPartKind.Head, 2)]
    [InlineData(BodyPartKind.Torso, 1)]
    public void AnArrowTellsThePartByItsKindNotByItsObjectsName(BodyPartKind part, int times)
    {
        // The objects' names are only shown (in input-script paths); swapping them changes nothing.
        _enemy.bodyPart[(int)BodyPartKind.Head].GameObject.Name = nameof(BodyPartKind.Torso);
        _enemy.bodyPart[(int)BodyPartKind.Torso].GameObject.Name = nameof(BodyPartKind.Head);
        float hp = _enemy.curHp;

        var arrow = FireAt(_player, _enemy, part);

        Assert.Equal(part, arrow.Transform.Parent!.GameObject.GetComponent<BodyPart>()!.Kind);
        // A head hit costs twice the bow's damage, a torso hit once.
        Assert.Equal(hp - times * _player.bow!.damage, _enemy.curHp, 4);
    }

    [Fact]
    public void ADeadFighterTakesTheArrowButNoDamage()
    {
        _enemy.GetHit(10f, BodyPartKind.Torso, 0f);
        // Read after the killing blow, so the check below is about the arrow alone.
        float hp = _enemy.curHp;

        // From 2 units away the arrow needs at most 0.08 s, so a 0.1 s run is enough.
        var arrow = FireAt(_player, _enemy, BodyPartKind.Torso, from: 2f, seconds: 0.1);

        Assert.Equal(hp, _enemy.curHp);
        Assert.False(arrow.isFly);
        Assert.NotNull(arrow.Transform.Parent!.GameObject.GetComponent<BodyPart>());
    }

    [Fact]
    public void AShieldSendsOtherFightersArrowsBackToThePoolAndLetsItsOwnThrough()
    {
        _enemy.GetShieldItem(5f, isRevive: true);

        var blocked = FireAt(_player, _enemy, BodyPartKind.Torso, from: 5f);

        Assert.Equal(_enemy.hp, _enemy.curHp);
        Assert.False(_f.World.Pool.IsOut(blocked.GameObject));

        // Starts at the enemy's own body, inside the shield, which lasts 5 s and is still up after
        // the first shot.
        var own = Fire(_enemy, Flat(_enemy.bodyPart[1].Transform.Position), new Vector2(-25f, 0f), seconds: 0.3);
        Assert.True(own.isFly, "the shield's own fighter shoots out through it");
    }

    [Fact]
    public void AHelmetStopsOneArrowMoreThanItsCountAndFallsOffAtTheLast()
    {
        var helmet = Helmet(_enemy, countBlockArrow: 1);

        var first = FireAt(_player, _enemy, BodyPartKind.Head);
        var second = FireAt(_player, _enemy, BodyPartKind.Head);

        Assert.Equal(_enemy.hp, _enemy.curHp);
        Assert.Same(helmet.Transform, first.Transform.Parent);
        Assert.Same(helmet.Transform, second.Transform.Parent);
        // The helmet was created under the head; after its last arrow it hangs from the fighter's
        // root with its constraints released, which lets it fall.
        Assert.Same(_enemy.Transform, helmet.Transform.Parent);
        Assert.Equal(RigidbodyConstraints2D.None, helmet.GetComponent<Rigidbody2D>()!.Constraints);

        // Takes the fallen helmet out of play, so the third arrow reaches the head and costs 2 x
        // 1.5 = 3.
        helmet.SetActive(false);
        FireAt(_player, _enemy, BodyPartKind.Head);
        Assert.Equal(_enemy.hp - 3f, _enemy.curHp, 4);
    }

    [Fact]
    public void AnArrowInTheGroundStaysItsTimeThenGoesBackToThePool()
    {
        var arrow = Fire(_player, new Vector2(-4f, Battlefield.GroundTop + 1f), new Vector2(5f, -20f), seconds: 0.3);

        Assert.False(arrow.isFly);
        Assert.Equal(CombatTags.Ground, arrow.Transform.Parent!.GameObject.Tag);
        _f.Seconds(3.2);
        Assert.False(_f.World.Pool.IsOut(arrow.GameObject));
    }

    [Fact]
    public void AnArrowBeyondTheScreenIsGoneAtTheNextStep()
    {
        // Profile.width is the X of the view's right edge. The arrow starts 2.9 beyond it and
        // moves at most another 1.5 in 0.05 s.
        var arrow = Fire(_player, new Vector2(_f.Profile.width + 2.9f, 4f), new Vector2(30f, 0f), seconds: 0.05);

        Assert.False(_f.World.Pool.IsOut(arrow.GameObject));
    }

    [Fact]
    public void ABombArrowHurtsWhoeverItsBlastFinds()
    {
        // Held back from launching because the effect has to be set before OnStart.
        var arrow = Fire(_player, new Vector2(-2f, Battlefield.GroundTop + 1f), new Vector2(0f, -20f), launch: false);
        arrow.effect = ArrowEffect.Explosive;
        arrow.OnStart(2f, 0f);
        var bystander = _f.Field.Spawn(FighterKind.Player, -0.5f, Battlefield.StandingY, DirectionFire.Right);
        _f.Host.Step();

        _f.Seconds(0.3);

        // The blast takes its full 2 points from a fighter on the shooter's own side, although the
        // mode is Endless, where a direct hit from that side does no harm.
        Assert.Equal(bystander.hp - 2f, bystander.curHp, 4);
    }

    [Fact]
    public void APlayersArrowWarnsTheBossThroughItsZoneAndFliesOn()
    {
        var zone = new GameObject(_f.World, "CheckTeleport") { Tag = CombatTags.CheckTeleport, Layer = CombatLayers.BodyParts };
        zone.Transform.Position = new Vector3(0f, 0f, 0f);
        zone.AddComponent(new BoxCollider2D { Size = new Vector2(1f, 4f), IsTrigger = true });
        zone.AddComponent(new CheckTeleport { boss = _enemy });

        // Flies from -3 to about 4.5, right across the one-unit zone, and must raise a single
        // request without being stopped.
        var arrow = Fire(_player, new Vector2(-3f, 0f), new Vector2(25f, 0f), seconds: 0.3);

        Assert.Equal(1, _f.Field.Host.teleportsAsked);
        Assert.True(arrow.isFly);
    }

    // Arrows of opposite sides meet (a bomb arrow blows up on one); arrows of one side fly through one another.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ArrowsMeetOnlyArrowsOfTheOtherSide(bool secondIsEnemys, bool meet)
    {
        // High above the fighters, so no body gets in the way. Equal height and no vertical speed
        // keep the two level as they fall, and they close the 6 units at 50 a second, meeting
        // after about 0.12 s.
        float y = Battlefield.StandingY + 6f;
        var first = Fire(_player, new Vector2(-3f, y), new Vector2(25f, 0f), launch: false);
        var second = Fire(secondIsEnemys ? _enemy : _player, new Vector2(3f, y), new Vector2(-25f, 0f), launch: false);
        var log = first.GameObject.AddComponent(new ArrowMeetings());
        first.OnStart(0f, 0f);
        second.OnStart(0f, 0f);
        _f.Seconds(0.3);

        Assert.Equal(meet, log.Met);
    }

    /// <summary>
    /// Stays true once any arrow has touched. It doesn't look at the other arrow's owner, so false
    /// means that no contact was reported at all.
    /// </summary>
    private sealed class ArrowMeetings : Behaviour, ITriggerHandler
    {
        public bool Met { get; private set; }

        public void OnTriggerEnter2D(Collider2D other) => Met |= other.GameObject.CompareTag(CombatTags.Arrow);
    }

    /// <summary>
    /// Only the shooter's facing, side and bow matter, not where it stands: the arrow starts beside
    /// the target. For a shooter facing right at a part at X 10, it starts at 6.5 and flies right
    /// at 25 a second, arriving in about 0.14 s of the default 0.4.
    /// </summary>
    private Arrow FireAt(StickMan shooter, StickMan target, BodyPartKind part, float from = 3.5f, double seconds = 0.4)
    {
        var p = target.bodyPart[(int)part].Transform.Position;
        // The torso's pivot is up by the head; its middle is lower.
        if (part == BodyPartKind.Torso) p.Y -= 1.6f;
        float side = shooter.dirFire == DirectionFire.Right ? -1f : 1f;
        // A level shot from a few units in front; the small drop is aimed for.
        var start = new Vector2(p.X + side * from, p.Y + 0.12f);
        return Fire(shooter, start, new Vector2(-side * 25f, 1f), seconds);
    }

    /// <summary>
    /// Identity, owner, position and speeds are all set before OnStart. With launch false the arrow
    /// is returned at that point and seconds is ignored; the caller must then call OnStart and run
    /// the clock itself.
    /// </summary>
    private Arrow Fire(StickMan shooter, Vector2 start, Vector2 velocity, double seconds = 0.4, bool launch = true)
    {
        var bow = shooter.bow!;
        var arrow = _f.World.Pool.Spawn(bow.Arrow!, null).GetComponent<Arrow>()!;
        arrow.OnPreStart(shooter.ID);
        arrow.ownArrow = shooter.isPlayer ? OwnArrow.Player : OwnArrow.Enemy;
        arrow.Transform.Position = new Vector3(start, 0f);
        arrow.horizontalSpeed = velocity.X;
        arrow.verticalSpeed = velocity.Y;
        if (!launch) return arrow;
        arrow.OnStart(bow.damage, bow.timeFreeze);
        _f.Seconds(seconds);
        return arrow;
    }

    /// <summary>
    /// Links helmet and wearer both ways and freezes the body so it stays on the head. The closing
    /// step runs before any arrow is fired at it.
    /// </summary>
    private GameObject Helmet(StickMan wearer, int countBlockArrow)
    {
        var head = wearer.bodyPart[(int)BodyPartKind.Head].Transform;
        var go = new GameObject(_f.World, "Helmet", head) { Tag = CombatTags.Helmet, Layer = CombatLayers.BodyParts };
        go.AddComponent(new Rigidbody2D { Constraints = RigidbodyConstraints2D.FreezeAll });
        go.AddComponent(new CircleCollider2D { Radius = 0.6f, IsTrigger = true });
        go.AddComponent(new Helmet { stickMan = wearer, countBlockArrow = countBlockArrow });
        wearer.helmet = go;
        _f.Host.Step();
        return go;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
