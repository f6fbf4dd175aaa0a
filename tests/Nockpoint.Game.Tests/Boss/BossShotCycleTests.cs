/*
 * Covers the boss between blows: what its template sets up, how it takes the HUD's bar, and the
 * cycle from idling through waiting to shooting. Each test builds an arena whose boss has just
 * been set idle, then moves time to the point of interest. State is often set to a wrong or
 * extreme value first, so the check shows what the boss itself changed.
 */
using Nockpoint.Engine.Physics;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Boss;

namespace Nockpoint.Game.Tests.Boss;

public sealed class BossShotCycleTests
{
    [Fact]
    public void TheTemplateGivesTheBossAHiddenTeleportZoneAndItsStartingRow()
    {
        using var arena = new BossArena();
        var data = arena.Field.Data.Fighters.Boss;
        // A separate copy straight from the template, because the arena's own boss has had its row
        // overwritten.
        var boss = arena.World.Instantiate(arena.BossTemplate).GetComponent<BossController>()!;

        var zone = boss.checkTeleport!;
        Assert.False(zone.ActiveSelf);
        Assert.Equal(CombatTags.CheckTeleport, zone.Tag);
        Assert.Equal(CombatLayers.BodyParts, zone.Layer);
        Assert.True(zone.GetComponent<CircleCollider2D>()!.IsTrigger);
        Assert.Same(boss, zone.GetComponent<CheckTeleport>()!.boss);
        Assert.Same(boss.BodyRoot, zone.Transform.Parent);
        Assert.True(boss.isBoss);
        Assert.Equal(data.idPosition, boss.idPosition);
        Assert.Equal(data.accelAngle, boss.accelAngle);
        Assert.Equal(data.accelForce, boss.accelForce);
    }

    [Fact]
    public void TheBossTakesTheHudsBossBarAsItIsWithoutHealing()
    {
        using var arena = new BossArena();
        var boss = arena.Boss;
        boss.curHp = 12f;
        // The bar starts full so that the drop is visible: 12 of 30 hit points is 0.4.
        arena.Hud.BossBar.FillAmount = 1f;

        boss.SpawnHealthBar();

        Assert.Equal(12f, boss.curHp);
        Assert.Same(arena.Hud.BossBar, boss.healthBar);
        Assert.Equal(0.4f, arena.Hud.BossBar.FillAmount, 4);
        Assert.Null(boss.healthBarObject);
    }

    [Fact]
    public void OnStartSetsTheBossStandingWithFullHitPoints()
    {
        using var arena = new BossArena();
        var boss = arena.Boss;
        boss.isMove = true;
        boss.curHp = 1f;

        boss.OnStart(4f, 40f);

        Assert.False(boss.isMove);
        Assert.Equal((4f, 40f, 40f), (boss.damage, boss.hp, boss.curHp));
    }

    [Fact]
    public void TheBossIdlesTwoSecondsThenStartsAWaitFromTheBowsLastAim()
    {
        using var arena = new BossArena();
        var boss = arena.Boss;
        // The aim is kept in radians and the boss's angle in degrees, so 0.5 becomes about 28.65.
        boss.bow!.angleAutoFire = 0.5f;
        boss.bow.forceAutoFire = 3.25f;

        // 1.9 s and then 0.15 s more fall on either side of the two-second idle.
        arena.Seconds(1.9);
        Assert.True(boss.isFire);
        Assert.False(boss.isCountFire);

        arena.Seconds(0.15);
        Assert.False(boss.isFire);
        Assert.True(boss.isCountFire);
        Assert.Equal(0.5f * 57.29578f, boss.rdAngleFire, 3);
        Assert.Equal(3.25f, boss.rdForceFire);
    }

    [Theory]
    [InlineData(200, false, true)]
    [InlineData(200, true, false)]
    [InlineData(30, false, false)]
    public void AReadiedArrowArmsTheZoneOnlyForABossStandingStillAboveLevel30(int level, bool moving, bool armed)
    {
        using var arena = new BossArena(level);
        var boss = arena.Boss;
        // Lets the opening idle pass first, since it sets up a wait of its own.
        arena.Seconds(2.1);
        boss.isMove = moving;
        // A wait this long beats every draw wherever the level allows a teleport at all.
        boss.waitTime = 1000f;

        // The arrow is readied after 0.05 s and the zone is read after 0.1 s. At level 30 the
        // teleport factor is 0, so even the huge wait time gives 0.
        boss.StartCoroutine(boss.RespawnArrow(true, 0.05f));
        arena.Seconds(0.1);

        Assert.Equal(armed, boss.checkTeleport!.ActiveSelf);
    }

    [Fact]
    public void ABossThatDecidesToShootStopsDodging()
    {
        using var arena = new BossArena(level: 200);
        var boss = arena.Boss;
        arena.Seconds(2.1);
        boss.checkTeleport!.SetActive(true);

        // Waits at most 300 frames and stops on the first one with the boss firing, so the zone
        // set active above must already be off at that moment.
        Assert.True(arena.Field.Host.StepUntil(() => boss.isFiring, 300), "the boss shoots at last");

        Assert.False(boss.checkTeleport.ActiveSelf);
    }
}
