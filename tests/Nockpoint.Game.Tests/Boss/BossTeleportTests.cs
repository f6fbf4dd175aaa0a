/*
 * Runs the boss's Teleport routine in a full arena, with the fake match manager hosting it and
 * counting requests. Four tests either start the routine directly or look at what it leaves
 * behind: the new row, the dropped shot, the ended shield and freeze. The last one goes through
 * the whole chain instead, from an arrow entering the checkTeleport zone to the manager's
 * BossTeleport. Time moves only when a test steps the arena, so checks placed straight after
 * StartCoroutine see what the routine did before its first wait.
 */
using System.Numerics;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Tests.Boss;

public sealed class BossTeleportTests
{
    [Theory]
    [InlineData(0, 0, new[] { 1, 2 })]
    [InlineData(1, 0, new[] { 0, 2 })]
    [InlineData(2, 0, new[] { 0, 1 })]
    [InlineData(0, 1, new[] { 1, 2 })]
    [InlineData(2, 1, new[] { 0, 1 })]
    public void TheBossVanishesAndComesBackInAnotherRowOfTheFarRowsXRange(int row, int control, int[] rows)
    {
        // The rows parameter holds the landing rows allowed for the starting row, which is itself
        // never among them: from row 0 the boss may land in 1 or 2.
        using var arena = new BossArena(level: 40, row: row, control: control);
        var boss = arena.Boss;
        var far = arena.Rows[2];
        boss.checkTeleport!.SetActive(true);
        var before = boss.Position;

        arena.MatchManager.StartCoroutine(boss.Teleport());

        Assert.False(boss.GameObject.ActiveSelf);
        var flash = arena.MatchManager.effectTeleport!;
        Assert.True(flash.ActiveSelf);
        Assert.Equal(before, flash.Transform.Position);
        Assert.Contains(boss.idPosition, rows);

        // Still away at 0.45 s and back by 0.55 s, so these two waits pin the absence to about
        // half a second.
        arena.Seconds(0.45);
        Assert.False(boss.GameObject.ActiveSelf);
        arena.Seconds(0.1);
        Assert.True(boss.GameObject.ActiveSelf);
        Assert.False(boss.checkTeleport.ActiveSelf);
        var p = boss.Transform.Position;
        // Height comes from the row landed in, but the X range is that of row 2 whichever row was
        // picked. With control 1 the sides are swapped, so X is negated before the comparison.
        Assert.Equal(arena.Rows[boss.idPosition].minXAndY.Y, p.Y);
        float x = control == 1 ? -p.X : p.X;
        Assert.InRange(x, far.minXAndY.X, far.maxXAndY.X);
    }

    [Fact]
    public void AnAimedShotInProgressIsDroppedForANewWait()
    {
        using var arena = new BossArena(level: 40);
        var boss = arena.Boss;
        arena.Seconds(2.1);
        boss.rdAngleFire = -20f;
        boss.rdForceFire = 4f;
        boss.isCountFire = true;
        boss.isFiring = true;
        arena.Step(2);
        // Shows the draw survives ordinary steps, so the reset checked below must come from the
        // teleport.
        Assert.True(boss.isFiring);

        arena.MatchManager.StartCoroutine(boss.Teleport());
        Assert.True(arena.Field.Host.StepUntil(() => boss.GameObject.ActiveSelf, 60));
        arena.Step();

        Assert.True(boss.isCountFire);
        Assert.False(boss.isFiring);
        Assert.False(boss.isFire);
        Assert.Equal(0f, boss.curTime);
        Assert.Equal(0f, boss.forceFire);
    }

    [Fact]
    public void ASecondCallWhileTheBossIsAwayMovesItOnlyOnce()
    {
        using var arena = new BossArena(level: 40, row: 1);
        var boss = arena.Boss;

        arena.MatchManager.StartCoroutine(boss.Teleport());
        int row = boss.idPosition;
        arena.MatchManager.StartCoroutine(boss.Teleport());

        // A teleport picks a row other than the current one, so a second move would have changed
        // idPosition.
        Assert.Equal(row, boss.idPosition);
        arena.Seconds(0.6);
        Assert.Equal(arena.Rows[row].minXAndY.Y, boss.Transform.Position.Y);
    }

    [Fact]
    public void AShieldOrAFreezeWhoseTimerWasCutShortByTheDodgeEndsWithIt()
    {
        using var arena = new BossArena(level: 40);
        var boss = arena.Boss;
        // Both effects (1.5 s and 3 s) would outlast the 0.6 s run below, so finding them off
        // means the teleport ended them. The direct GetHit lowers the bar despite the shield, and
        // the bar must stay at 0.8 after the return.
        boss.GetShieldItem(1.5f, true);
        boss.GetIceArrow(3f);
        boss.GetHit(6f, BodyPartKind.Torso, 0f);

        arena.MatchManager.StartCoroutine(boss.Teleport());
        arena.Seconds(0.6);

        Assert.False(boss.isShield);
        Assert.False(boss.effectShield!.ActiveSelf);
        Assert.False(boss.isFreeze);
        Assert.False(boss.effectFreeze!.ActiveSelf);
        Assert.Equal(0.8f, arena.Hud.BossBar.FillAmount, 4);
    }

    [Theory]
    [InlineData(BodyPartKind.Head, true)]
    [InlineData(BodyPartKind.Torso, true)]
    [InlineData(BodyPartKind.R_Foot, true)]
    [InlineData(BodyPartKind.Head, false)]
    [InlineData(BodyPartKind.R_Foot, false)]
    public void AFastArrowEntersTheArmedZoneBeforeItCanHitTheBoss(BodyPartKind part, bool armed)
    {
        using var arena = new BossArena(level: 40);
        var boss = arena.Boss;
        boss.checkTeleport!.SetActive(armed);
        var target = boss.bodyPart[(int)part].Transform.Position;
        // The torso's pivot is up by the head; its middle is lower.
        if (part == BodyPartKind.Torso) target.Y -= 1.6f;

        // From the player's side, as fast as the strongest bow shoots, aimed to drop onto the part.
        const float Speed = 50f;
        const float From = 9f;
        var bow = arena.Player.bow!;
        var arrow = arena.World.Pool.Spawn(bow.Arrow!, null).GetComponent<Arrow>()!;
        arrow.OnPreStart(arena.Player.ID);
        arrow.ownArrow = OwnArrow.Player;
        arrow.Transform.Position = new Vector3(target.X - From, target.Y, 0f);
        arrow.horizontalSpeed = Speed;
        // Flight to the part takes 9 / 50 = 0.18 s. A climb of gravity times half that time brings
        // the arrow back to its starting height just as it arrives, well within the 0.4 s run.
        arrow.verticalSpeed = arrow.gravity * From / Speed / 2f;
        arrow.OnStart(bow.damage, bow.timeFreeze);
        arena.Seconds(0.4);

        Assert.Equal(armed ? 1 : 0, arena.MatchManager.TeleportsAsked);
        // Armed, the boss must keep full health; unarmed, the same shot must cost it some, which
        // proves the aim was good.
        Assert.Equal(armed, boss.curHp == boss.hp);
    }
}
