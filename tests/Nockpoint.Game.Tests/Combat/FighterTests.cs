/*
 * Checks what hits, burns, ice, blasts and death do to a fighter, in a duel where the player has
 * 10 hit points and the enemy 6. The recorders go into the context before Duel puts up the two
 * fighters. Tests then call GetHit, GetFireArrow, GetIceArrow or GetBomb directly, with no arrow
 * in flight, and read at once what changes at once. Burning, thawing, falling and coins take time,
 * so those tests run the clock with Seconds first.
 */
using Nockpoint.Game.State.Profile;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Tests.Combat;

public sealed class FighterTests : IDisposable
{
    private readonly BattlefieldFixture _f = new();
    private readonly RecordingSound _sound = new();
    private readonly RecordingShake _shake = new();
    private readonly ScriptedFighter _player;
    private readonly ScriptedFighter _enemy;

    public FighterTests()
    {
        _f.Context.Sound = _sound;
        _f.Context.CameraShake = _shake;
        (_player, _enemy) = _f.Duel();
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// 6 - 1.5 leaves 4.5, and the text shows 1.5 × 10 = 15.
    /// </summary>
    [Fact]
    public void ABodyHitOnAnEnemyShowsTenTimesTheLossInWhite()
    {
        _enemy.GetHit(1.5f, BodyPartKind.L_LegUpper, 170f);

        Assert.Equal(4.5f, _enemy.curHp, 4);
        var text = Assert.Single(Texts());
        Assert.Equal("-15", text.text);
        Assert.Equal(StickMan.BodyHitColor, text.Color);
        Assert.Empty(_shake.Shakes);
        Assert.Contains("Voice:trungnguoi", _sound.Played);
    }

    /// <summary>
    /// The 1.5 is doubled to 3, which leaves 3 of 6 and shows as 30. The hit's angle of 190 is
    /// handed on to the shake unchanged.
    /// </summary>
    [Fact]
    public void AHeadHitTakesDoubleShowsYellowShakesTheCameraAndCallsOutTheHeadshot()
    {
        _f.Settings.Effects.Set(1);

        _enemy.GetHit(1.5f, BodyPartKind.Head, 190f);

        Assert.Equal(3f, _enemy.curHp, 4);
        // Damage texts begin with a minus sign, which keeps other texts such as the call-out from
        // being counted.
        var damage = Assert.Single(Texts(), t => t.text.StartsWith('-'));
        Assert.Equal("-30", damage.text);
        Assert.Equal(StickMan.HeadHitColor, damage.Color);
        Assert.Equal((0.2f, 0.1f, 190f), Assert.Single(_shake.Shakes));
        // The enemy shoots left, so its headshot call-out stands 3.5 units to its left and 3 above.
        var callout = _enemy.headShottxt!;
        Assert.Equal(_enemy.Position.X - 3.5f, callout.Transform.Position.X, 3);
        Assert.Equal(_enemy.Position.Y + 3f, callout.Transform.Position.Y, 3);
        Assert.Contains("Voice:headshot", _sound.Played);
    }

    /// <summary>
    /// The head hit still counts double, 10 - 2 × 3 = 4; only the number and the shake are left
    /// out.
    /// </summary>
    [Fact]
    public void APlayersFighterShowsNoDamageAndShakesNothing()
    {
        _player.GetHit(3f, BodyPartKind.Head, 0f);

        Assert.Equal(4f, _player.curHp, 4);
        Assert.DoesNotContain(Texts(), t => t.text.StartsWith('-'));
        Assert.Empty(_shake.Shakes);
    }

    [Fact]
    public void AfterTheBossHasFallenTheKillingHitLeavesThePlayerAtOne()
    {
        _f.Field.Host.isEndGame = true;

        // Three times the player's 10 hit points, so only the end-of-game rule can keep the
        // fighter alive.
        _player.GetHit(30f, BodyPartKind.Torso, 0f);

        Assert.Equal(1f, _player.curHp);
        Assert.False(_player.isDie);
    }

    [Fact]
    public void TheKillingHitLetsTheBodyGoLimpAndTheBowFall()
    {
        _enemy.GetHit(10f, BodyPartKind.Torso, 180f);

        Assert.True(_enemy.isDie);
        Assert.All(_enemy.bodyPart, b => Assert.Equal(RigidbodyConstraints2D.None, b.Constraints));
        Assert.All(_enemy.bodyPart, b => Assert.True(b.Simulated));
        Assert.Contains("Voice:dead", _sound.Played);
        // The bow is not let go at once: it is still held here and falls within the wait below.
        Assert.False(_enemy.bow!.rigid!.Simulated);
        // Measured before the wait, so that the fall can be told from a small sag: the torso must
        // drop by more than one unit.
        float torsoY = _enemy.bodyPart[1].Transform.Position.Y;

        _f.Seconds(1.5);

        Assert.True(_enemy.bow.rigid.Simulated);
        Assert.True(_enemy.bodyPart[1].Transform.Position.Y < torsoY - 1f, "the body falls");
        // One coin for a body kill, flying from the pool's container.
        Assert.Equal(1, _f.Field.Host.poolTF.ChildCount);
    }

    /// <summary>
    /// A headshot kill gives two coins, so the 10 gold becomes 12.
    /// </summary>
    [Fact]
    public void AHeadshotKillsCoinsEachPayOneGoldOnceWhenTheyReachTheCounter()
    {
        _f.Wallet.Credit(10, GoldReason.Test);

        _enemy.GetHit(5f, BodyPartKind.Head, 180f);
        _f.Seconds(2);
        // After 2 s the coins are still on their way, so nothing is paid yet: the gold comes on
        // arrival and not at the kill.
        Assert.Equal(10, _f.Wallet.Gold.Value);
        _f.Seconds(4);

        Assert.Equal(12, _f.Wallet.Gold.Value);
        Assert.Equal(12, _f.Preferences.Secure.GetInt(Nockpoint.Game.State.PreferenceKeys.gold));
        Assert.Equal(0, _f.Field.Host.poolTF.ChildCount);
        // Two more seconds show that a coin which has arrived does not pay again.
        _f.Seconds(2);
        Assert.Equal(12, _f.Wallet.Gold.Value);
    }

    /// <summary>
    /// The burn takes 1.1 in all, 0.011 a tick on average, and not the 2 passed in, which leaves
    /// 4.9 of 6. A hundred ticks of two frames last about 3.3 s, so 4 s covers them.
    /// </summary>
    [Fact]
    public void AnEnemyOnFireBurnsForOnePointOneAndSurvivesWithMore()
    {
        _enemy.GetFireArrow(2f);
        // A hundred ticks, each after a wait of 0.02 s (at 60 frames a second each wait lasts two frames).
        _f.Seconds(4);

        Assert.Equal(6f - 1.1f, _enemy.curHp, 3);
        Assert.False(_enemy.isDie);
        Assert.False(_enemy.effectSmallFire!.isPlaying && _enemy.effectSmallFire.GameObject.GetComponent<ParticleEffect>()!.isPlaying);
    }

    [Fact]
    public void ABossBurnsForExactlyTheArrowsDamageInTwoSeconds()
    {
        var boss = _f.Field.Spawn(FighterKind.Boss, 6f, Battlefield.StandingY, DirectionFire.Left);
        // Twenty points outlast the burn, so the loss can be read off a living boss: 20 - 4 = 16.
        boss.hp = boss.curHp = 20f;
        _f.Host.Step();

        boss.GetFireArrow(4f);
        _f.Seconds(4);

        Assert.Equal(16f, boss.curHp, 3);
    }

    [Fact]
    public void BurningToDeathCountsAsABodyKill()
    {
        // Less than the 1.1 that a burn takes from an enemy, so the fighter dies partway through
        // it.
        _enemy.curHp = 0.5f;

        _enemy.GetFireArrow(2f);
        _f.Seconds(4);

        Assert.True(_enemy.isDie);
        Assert.Equal(BodyPartKind.Torso, _enemy.killedBy);
        // The health bar must have gone back to the pool by the time the fighter is dead.
        Assert.False(_f.World.Pool.IsOut(_enemy.healthBarObject!));
        Assert.True(_enemy.effectDeadFire is not null);
    }

    [Fact]
    public void AFrozenFighterStandsStillUntilTheIceThawsAndDyingThawsIt()
    {
        var torso = _enemy.stickManAnimation!.torso!;
        _enemy.GetIceArrow(1f);
        // The standing animation moves the torso up and down, so an unchanged height after half a
        // second means that it is paused.
        float y = torso.LocalPosition.Y;
        _f.Seconds(0.5);

        Assert.True(_enemy.isFreeze);
        Assert.True(_enemy.effectFreeze!.ActiveSelf);
        Assert.Equal(y, torso.LocalPosition.Y);

        // 1.1 s after the ice arrow, just past its one second.
        _f.Seconds(0.6);
        Assert.False(_enemy.isFreeze);
        Assert.False(_enemy.effectFreeze.ActiveSelf);
        // Gives the animation time to carry the torso away from the height it was frozen at.
        _f.Seconds(0.3);
        Assert.NotEqual(y, torso.LocalPosition.Y);

        // Five seconds of ice, with no time passing before the kill, so only death can have thawed
        // it.
        _enemy.GetIceArrow(5f);
        _enemy.GetHit(10f, BodyPartKind.Torso, 0f);
        Assert.False(_enemy.isFreeze);
        Assert.False(_enemy.effectFreeze.ActiveSelf);
    }

    [Fact]
    public void ABlastShowsItsDamageOnABossOnly()
    {
        var boss = _f.Field.Spawn(FighterKind.Boss, 6f, Battlefield.StandingY, DirectionFire.Left);
        _f.Host.Step();

        _enemy.GetBomb(1f);
        // Checked before the boss is hit, so that the single text found afterwards must be the
        // boss's.
        Assert.Empty(Texts());
        boss.GetBomb(1f);
        Assert.Equal("-10", Assert.Single(Texts()).text);
    }

    /// <summary>
    /// The third row would put its call-out at -15 - 3.5 = -18.5 if nothing held it on the screen.
    /// </summary>
    [Theory]
    [InlineData(FighterKind.Boss, 15f, DirectionFire.Left, BodyPartKind.Torso)]
    [InlineData(FighterKind.Boss, 15f, DirectionFire.Left, BodyPartKind.Head)]
    [InlineData(FighterKind.Enemy, -15f, DirectionFire.Left, BodyPartKind.Head)]
    public void FloatingTextsStayWhollyOnScreenNearItsEdges(FighterKind kind, float x, DirectionFire facing, BodyPartKind part)
    {
        var fighter = _f.Field.Spawn(kind, x, Battlefield.StandingY, facing);
        _f.Host.Step();
        fighter.GetHit(0.5f, part, 0f);

        // A hit near the right edge flies its number off to the right; one facing the left edge calls out there.
        var renderer = _f.Host.Renderer;
        bool seen = false;
        // The texts move, so each of the 180 frames is checked and not just the first.
        for (int frame = 0; frame < 180; frame++)
        {
            _f.Host.Step();
            foreach (var c in renderer.Commands)
            {
                // Leaves out other texts on the screen. For those kept, A.X is the left edge in
                // pixels and B.X the width.
                if (c.Kind != DrawKind.Text || c.Text is not { } text || (text[0] != '-' && text != "HEADSHOT!")) continue;
                seen = true;
                Assert.True(c.A.X >= 0f && c.A.X + c.B.X <= renderer.Width, $"'{c.Text}' drawn from x {c.A.X} to {c.A.X + c.B.X}, off the {renderer.Width}-pixel screen");
            }
        }
        // Without this the test would pass if no floating text had been drawn at all.
        Assert.True(seen, "no floating text was drawn");
    }

    /// <summary>
    /// Collects from the HUD canvas the texts now showing. Inactive children are skipped, as they
    /// stay on the canvas without being seen.
    /// </summary>
    private List<WorldText> Texts()
    {
        var list = new List<WorldText>();
        var canvas = _f.Context.Hud.canvas;
        for (int i = 0; i < canvas.ChildCount; i++)
        {
            var child = canvas.GetChild(i).GameObject;
            if (child.ActiveSelf && child.GetComponent<WorldText>() is { } text) list.Add(text);
        }
        return list;
    }
}
