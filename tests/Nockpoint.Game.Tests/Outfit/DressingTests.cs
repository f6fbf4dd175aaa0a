/*
 * Dresses fighters in outfits and checks what that changes: hit points, the helmet, where pieces
 * hang, skin colour and draw order. A test starts from the two fighters of one shared battlefield,
 * puts an outfit on through OutfitController.Dress and steps the host once before it looks at the
 * result. Tests that need a hit then fire a real arrow through ShootAtHead and read the target's
 * curHp. The arrow always comes from _player's bow, so that bow's damage sets the expected loss
 * whoever wears the outfit.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Tests.Combat;

namespace Nockpoint.Game.Tests.Outfit;

public sealed class DressingTests : IDisposable
{
    /// <summary>
    /// Outfit ids, used both as indexes into the templates and into _f.Data.Outfits, so the two
    /// lists must keep the same order.
    /// </summary>
    private const int Squire = 3;
    private const int Knight = 8;
    private const int Templar = 13;
    private const int DragonKnight = 17;

    private readonly BattlefieldFixture _f = new();
    private readonly ScriptedFighter _player;
    private readonly ScriptedFighter _enemy;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the arrows, damage or
    /// outfits of another.
    /// </summary>
    public DressingTests()
    {
        (_player, _enemy) = _f.Duel();
    }

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(Squire, 0)]
    [InlineData(Knight, 1)]
    [InlineData(DragonKnight, 3)]
    public void AnOutfitAddsItsHitPointsAndAHelmetThatStopsItsCountAndOneMoreArrows(int id, int countBlockArrow)
    {
        // Read before dressing: the later check fails if the bonus is missing or is added twice,
        // once by Dress and once by AddHp.
        float hp = _enemy.hp;
        var outfit = Dress(_enemy, id);
        outfit.AddHp();
        float curHp = _enemy.curHp;

        Assert.Equal(hp + _f.Data.Outfits[id].hpAdded, _enemy.hp);
        var helmet = _enemy.helmet!;
        Assert.Equal(CombatTags.Helmet, helmet.Tag);
        Assert.Same(_enemy, helmet.GetComponent<Helmet>()!.stickMan);
        Assert.Equal(countBlockArrow, helmet.GetComponent<Helmet>()!.countBlockArrow);

        // The bound is inclusive because the arrow that knocks the helmet off is stopped as well.
        // With a count of 1 the loop shoots twice, and with 0 it still shoots once.
        for (int i = 0; i <= countBlockArrow; i++)
        {
            // Checked before each shot: the helmet must still be on the head until the last arrow
            // of the loop lands.
            Assert.Same(Head(_enemy), helmet.Transform.Parent);
            var arrow = ShootAtHead(_enemy);
            Assert.Same(helmet.Transform, arrow.Transform.Parent);
        }
        Assert.Equal(curHp, _enemy.curHp);
        // After the last arrow the helmet hangs from the fighter's root instead of the head, which
        // is how its release shows.
        Assert.Same(_enemy.Transform, helmet.Transform.Parent);

        // Knocked off, it falls away; the next arrow finds the head.
        _f.Seconds(1.5);
        ShootAtHead(_enemy);
        Assert.Equal(curHp - 2f * _player.bow!.damage, _enemy.curHp, 4);
    }

    [Theory]
    [InlineData("soft hood")]
    [InlineData("nothing on the head")]
    [InlineData("helmet without a body")]
    public void AnOutfitWithoutARigidHeadPieceGivesNoHelmet(string outfit)
    {
        // Two cases use outfits 0 and 4 of the game data, so reordering that table or changing
        // their head pieces changes what is tested here. The third is built by hand.
        var template = outfit switch
        {
            "soft hood" => OutfitTemplates.For(_f.Data)[0].outfit!,
            "nothing on the head" => OutfitTemplates.For(_f.Data)[4].outfit!,
            _ => OutfitTemplates.Create(ParadeHelmet()),
        };
        float curHp = _enemy.curHp;

        OutfitController.Dress(_enemy, template);
        _f.Host.Step();

        Assert.Null(_enemy.helmet);
        Assert.Null(_enemy.GameObject.GetComponentInChildren<Helmet>());
        ShootAtHead(_enemy);
        Assert.Equal(curHp - 2f * _player.bow!.damage, _enemy.curHp, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePiecesGoOnTheirBodyParts_TheCapeBehindTheTorso_AndTheBodyTakesTheSkin(bool player)
    {
        var wearer = player ? _player : _enemy;
        var outfit = Dress(wearer, Templar);
        var holder = wearer.GetComponent<AddOutfitStickMan>()!;

        Assert.Same(outfit, holder.outfit);
        foreach (var part in outfit.outfitParts)
        {
            // The enum value is the index into the wearer's bodyPart array. On an outfit part,
            // bodyPart is instead the piece's own transform, which must be a child of the
            // wearer's.
            var bodyPart = wearer.bodyPart[(int)part.bodyPart_StickMan].Transform;
            Assert.Same(bodyPart, part.bodyPart!.Parent);
            Assert.Equal(bodyPart.Position, part.bodyPart.Position);
        }
        int torso = wearer.bodyPart[(int)BodyPartKind.Torso].GameObject.GetComponent<LimbRenderer>()!.SortingOrder;
        Assert.True(Piece(outfit, OutfitPieceKind.Cape).SortingOrder < torso);
        Assert.True(Piece(outfit, OutfitPieceKind.Chestplate).SortingOrder >= torso);
        var skin = _f.Data.Outfits[Templar].skin;
        foreach (var body in wearer.bodyPart) Assert.Equal(skin, body.GameObject.GetComponent<IHasColor>()!.Color);
    }

    [Fact]
    public void ADressedFighterDrawsItsHelmetOverItsHeadAndAllocatesNothingAFrame()
    {
        Dress(_player, Knight);
        // These steps run before the measurement, so that one-time allocations of dressing and
        // first drawing are not counted.
        _f.Host.Step(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _f.Host.Step(300);
        // Whole-number division: 4799 bytes over the 300 frames give 15 and pass, 4800 give 16 and
        // fail.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 300;

        var head = _f.World.MainCamera!.WorldToWindow(Flat(Head(_player).Position));
        // Takes the outfit's first piece to be its helmet; a reordered piece list would search for
        // the wrong colour.
        var steel = _f.Data.Outfits[Knight].Pieces[0].Color;
        var skin = _f.Data.Outfits[Knight].skin;
        var commands = _f.Host.Renderer.Commands;
        int face = -1;
        int helmet = -1;
        // Later commands overwrite earlier matches, so both indexes end at the last match, and a
        // higher index means drawn later, on top. Positions are compared in window coordinates,
        // hence the WorldToWindow call above.
        for (int i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            if (c.Kind == DrawKind.Circle && c.Color == skin && Vector2.Distance(c.A, head) < 2f) face = i;
            if (c.Kind == DrawKind.Polygon && c.Color == steel && Vector2.Distance(c.A, head) < 30f) helmet = i;
        }
        Assert.True(face >= 0, "the head was not drawn in the outfit's skin");
        Assert.True(helmet > face, $"the helmet (command {helmet}) was not drawn over the head (command {face})");
        Assert.True(perFrame < 16, $"a frame allocated {perFrame} bytes");
    }

    private OutfitController Dress(StickMan wearer, int id)
    {
        var outfit = OutfitController.Dress(wearer, OutfitTemplates.For(_f.Data)[id].outfit!);
        _f.Host.Step();
        return outfit;
    }

    /// <summary>
    /// Sets owner, position and speed before OnStart, then runs the world long enough to land: at
    /// 25 units a second the 3.5 units to the head take about 0.14 s of the 0.4 s.
    /// </summary>
    private Arrow ShootAtHead(StickMan target)
    {
        var head = Head(target).Position;
        var bow = _player.bow!;
        var arrow = _f.World.Pool.Spawn(bow.Arrow!, null).GetComponent<Arrow>()!;
        arrow.OnPreStart(_player.ID);
        arrow.ownArrow = OwnArrow.Player;
        arrow.Transform.Position = new Vector3(head.X - 3.5f, head.Y + 0.12f, 0f);
        arrow.horizontalSpeed = 25f;
        arrow.verticalSpeed = 1f;
        arrow.OnStart(bow.damage, bow.timeFreeze);
        _f.Seconds(0.4);
        return arrow;
    }

    private static Engine.Scene.Transform Head(StickMan fighter) => fighter.bodyPart[(int)BodyPartKind.Head].Transform;

    /// <summary>
    /// Single throws when the outfit has no piece of this kind or more than one, so ask only for
    /// kinds it holds once.
    /// </summary>
    private static OutfitPieceRenderer Piece(OutfitController outfit, OutfitPieceKind kind) =>
        outfit.outfitParts.Select(p => (OutfitPieceRenderer)p.sprite!).Single(p => p.Kind == kind);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    // A helmet worn for show: hard headwear, but without a rigid body it stops nothing.
    private static OutfitData ParadeHelmet() => new()
    {
        Id = 0,
        nameOutfit = "Parade",
        idAnim = "1",
        hpAdded = 0,
        hpUpgraded = 2f,
        costUpgrade = 100,
        skin = Color.Black,
        Pieces = [new OutfitPieceData { BodyPart = BodyPartKind.Head, Kind = OutfitPieceKind.Helmet, Color = Color.White, Trim = Color.Black }],
    };
}
