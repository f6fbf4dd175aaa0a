/*
 * Sets up a boss fight for tests: the fixture's battlefield, a player, fake match seams and one
 * boss in a chosen row. The constructor writes level, side and VIP access first, then spawns the
 * player, swaps the combat host and HUD, and only then brings on the boss and runs one frame.
 * Tests act on the exposed boss and manager and move time with Seconds or Step. Disposing the
 * arena disposes the fixture.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Boss;
using Nockpoint.Game.Match;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;
using Nockpoint.Game.Tests.Combat;

namespace Nockpoint.Game.Tests.Boss;

/// <summary>
/// A battlefield with the player on the left and a boss made from the shipped boss template standing in a row on the
/// right, brought on the way the boss entry leaves it (bow started, the HUD's boss bar, idle pose, hittable), with a
/// fake match manager and HUD in the match's seams.
/// </summary>
internal sealed class BossArena : IDisposable
{
    public const float BossDamage = 3f;
    public const float BossHp = 30f;

    public BossArena(int level = 10, int row = 0, int control = 0, bool vip = false)
    {
        Field = new BattlefieldFixture();
        Field.Progress.Level.Set(level);
        Field.Settings.ControlSide.Set(control);
        Field.Inventory.VipAccess.Set(vip ? 1 : 0);
        // Control side 1 mirrors the whole arena: the player stands at 11.5 instead of -11.5 and
        // the boss takes the left.
        bool bossOnTheLeft = control == 1;
        var side = bossOnTheLeft ? DirectionFire.Left : DirectionFire.Right;
        Player = Field.Field.Spawn(FighterKind.Player, bossOnTheLeft ? 11.5f : -11.5f, Battlefield.StandingY + 0.3f, side);

        var combat = CombatContext.For(World);
        var teleport = World.Instantiate(EffectTemplates.Effect("effectTeleport", ParticleStyles.ShieldSpark));
        teleport.SetActive(false);
        // The fake keeps the current combat host as its inner one, so it must be built before the
        // host is replaced below. The cast throws if something else has already taken that place.
        MatchManager = new GameObject(World, "Manager").AddComponent(new FakeMatchManager
        {
            Inner = (StandaloneCombatHost)combat.Host,
            Characters = Field.Field.characterTF,
            Teleport = teleport,
            Target = Player,
        });
        combat.Host = MatchManager;
        var match = MatchContext.For(World);
        match.MatchManager = MatchManager;
        match.Hud = Hud;

        // The HUD has to be in the match context by now, because SpawnHealthBar hands the boss the
        // HUD's bar.
        Boss = SpawnBoss(row);
        Field.Host.Step();
    }

    public BattlefieldFixture Field { get; }

    public World World => Field.World;

    public GameController Profile => Field.Profile;

    public FakeMatchManager MatchManager { get; }

    public FakeMatchHud Hud { get; } = new();

    public ScriptedFighter Player { get; }

    public BossController Boss { get; }

    /// <summary>
    /// Built anew on each read, so two reads give separate templates.
    /// </summary>
    public Template BossTemplate => FighterTemplates.Create<BossController>(Field.Data.Fighters.Boss, FighterKind.Boss);

    public IReadOnlyList<EnemyPosition> Rows => Field.Data.Fighters.Enemy.postionEnemys;

    public void Seconds(double seconds) => Field.Seconds(seconds);

    public void Step(int frames = 1) => Field.Host.Step(frames);

    public void Dispose() => Field.Dispose();

    private BossController SpawnBoss(int row)
    {
        bool onTheLeft = Field.Settings.ControlSide.Value == 1;
        var go = World.Instantiate(BossTemplate, Field.Field.characterTF);
        go.Tag = CombatTags.Enemy;
        var boss = go.GetComponent<BossController>()!;
        boss.OnStart(BossDamage, BossHp);
        boss.isPlayer = false;
        boss.idPosition = row;
        // Half a unit inside the row's left bound. A bound of 5 gives x = 5.5, or -5.5 when
        // mirrored. The row must be a valid index into Rows.
        float x = Rows[row].minXAndY.X + 0.5f;
        go.Transform.Position = new Vector3(onTheLeft ? -x : x, Rows[row].minXAndY.Y, 0f);
        go.Transform.LocalScale = new Vector2(onTheLeft ? 1f : -1f, 1f);
        boss.dirFire = onTheLeft ? DirectionFire.Right : DirectionFire.Left;
        var bow = World.Instantiate(BowTemplates.For(Field.Data.Bows)[0], boss.bowParent).GetComponent<BowScript>()!;
        bow.Transform.LocalPosition = Vector3.Zero;
        bow.stickMan = boss;
        boss.bow = bow;
        // The bow starts only after it has its owner and the owner has it, and it gets the same
        // damage as the boss.
        bow.OnStart(BossDamage);
        boss.SpawnHealthBar();
        boss.SetIdle();
        return boss;
    }
}
