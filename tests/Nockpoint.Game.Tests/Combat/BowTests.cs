/*
 * Checks what a release of the bow sends out: the number of arrows, how they fan or follow each
 * other, what gets counted, and how the flight matches the preview's dots. xUnit builds the class
 * anew for each test, so no test sees another's fixture or shot counts. Duel puts up a player and
 * an enemy, and Shoot takes a bow through StartDraw, ContinueBowDraw and FireArrow. The outcome is
 * read from the arrow container, the recorder and the saved counter, after Seconds or Host.Step
 * has moved time on where arrows leave later.
 */
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Game.Combat;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Combat;

public sealed class BowTests : IDisposable
{
    /// <summary>
    /// Left and down, about 3.23 units long, so far beyond the 0.2-unit pull that shoots nothing.
    /// </summary>
    private static readonly Vector3 Drag = new(-3f, -1.2f, 0f);

    private readonly BattlefieldFixture _f = new();
    private readonly RecordingShots _shots = new();

    public BowTests()
    {
        _f.Context.ShotTracker = _shots;
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// trackerCalls holds the count given to each OnFireArrow call and adds up to arrows: bow 7
    /// reports its three as 1 then 2, bow 11 as 1, 1 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, new[] { 1 })]
    [InlineData(3, 2, new[] { 1, 1 })]
    [InlineData(5, 2, new[] { 1, 1 })]
    [InlineData(7, 3, new[] { 1, 2 })]
    [InlineData(11, 3, new[] { 1, 1, 1 })]
    public void EachShotCountsEveryArrowOfTheVolley(int bowId, int arrows, int[] trackerCalls)
    {
        var (player, _) = _f.Duel(bowId);

        Shoot(player.bow!);
        // Long enough for the third arrow of a volley in turn, which leaves about 0.2 s after the
        // release, and for the bow to hold an arrow again. It must also be short enough that no
        // arrow has landed, since FlyingArrows leaves those out.
        _f.Seconds(0.35);

        Assert.Equal(arrows, _f.Preferences.Plain.GetInt(PreferenceKeys.arrowShootedCount));
        Assert.Equal(trackerCalls, _shots.Counts);
        Assert.Equal(arrows, FlyingArrows().Count);
        Assert.True(player.canFire);
        Assert.NotNull(player.bow!.currentArrow);
    }

    [Fact]
    public void ATogetherVolleyLeavesAtOnceFannedByTheBowsSpread()
    {
        var (player, _) = _f.Duel(7);
        var bow = player.bow!;
        float spread = bow.diffAngleToTripleArrow;

        Shoot(bow);

        // No time has passed since the shot, so all three arrows must have left within FireArrow
        // itself.
        var flying = FlyingArrows();
        Assert.Equal(3, flying.Count);
        // Sorting makes v[1] the middle arrow whatever the order in the container: the speeds are
        // m - spread, m and m + spread.
        var v = flying.Select(a => a.verticalSpeed).Order().ToArray();
        Assert.Equal(v[1] - spread, v[0], 4);
        Assert.Equal(v[1] + spread, v[2], 4);
        Assert.All(flying, a => Assert.Equal(flying[0].horizontalSpeed, a.horizontalSpeed));
    }

    [Fact]
    public void ADiscreteVolleyLeavesATenthOfASecondApartWithOneSpeed()
    {
        var (player, _) = _f.Duel(11);

        Shoot(player.bow!);
        var counts = new List<int> { FlyingArrows().Count };
        // The extra 0.05 s puts the later looks midway between releases, so a frame more or less
        // cannot move an arrow across a look.
        _f.Seconds(0.05);
        for (int i = 0; i < 3; i++)
        {
            _f.Seconds(0.1);
            counts.Add(FlyingArrows().Count);
        }

        // Looked at 0, 0.15, 0.25 and 0.35 s after the release.
        Assert.Equal(new[] { 1, 2, 3, 3 }, counts);
        var flying = FlyingArrows();
        // The arrows have flown for different times by now, so this also needs flight to leave the
        // horizontal speed alone. Vertical speeds could not be compared this way, as gravity
        // changes them.
        Assert.Single(flying.Select(a => a.horizontalSpeed).Distinct());
        Assert.Equal(1, _f.Preferences.Plain.GetInt(PreferenceKeys.arrowShootedCount) - 2);
    }

    [Fact]
    public void ADoubleTogetherVolleysSecondArrowDropsByOneAndAHalfSpreads()
    {
        var (player, _) = _f.Duel(3);
        float spread = player.bow!.diffAngleToTripleArrow;

        Shoot(player.bow);

        var v = FlyingArrows().Select(a => a.verticalSpeed).Order().ToArray();
        Assert.Equal(2, v.Length);
        // With a spread of 2 and a first arrow at 9, the second would leave at 9 - 3 = 6.
        Assert.Equal(v[1] - 1.5f * spread, v[0], 4);
    }

    [Fact]
    public void AnEnemysShotsAreNotCounted()
    {
        var (_, enemy) = _f.Duel();

        // The drag is (3, 0.6, 0) and is fired without a draw. Its x is positive, yet the arrow
        // must go left, so the side comes from the way the enemy faces.
        enemy.bow!.FireArrow(new Vector3(1f, 0.2f, 0f) * 3f, isAuto: true);

        Assert.Single(FlyingArrows());
        Assert.Equal(0, _f.Preferences.Plain.GetInt(PreferenceKeys.arrowShootedCount));
        Assert.Empty(_shots.Counts);
        Assert.True(FlyingArrows()[0].horizontalSpeed < 0, "an enemy on the right shoots left");
    }

    [Fact]
    public void ADragOfAFifthOfAUnitShootsNothingAndLeavesTheBowReady()
    {
        var (player, _) = _f.Duel();
        var bow = player.bow!;
        // Cleared first, or the check below that the bow is ready again would pass without
        // FireArrow doing anything.
        bow.isInitial = false;

        // The length is √(0.12² + 0.16²) = 0.2, with neither part zero, so it is the length of the
        // pull that counts and not one axis.
        bow.FireArrow(new Vector3(-0.12f, -0.16f, 0f), isAuto: false);

        Assert.Empty(FlyingArrows());
        Assert.True(bow.isInitial);
        Assert.True(player.canFire);
    }

    /// <summary>
    /// Bow 14 sends three arrows at once. Both the effect value and the flame object are checked on
    /// each, because an arrow could carry the effect without showing it.
    /// </summary>
    [Fact]
    public void SpecialArrowsGoOnEveryArrowOfTheVolley()
    {
        var (player, _) = _f.Duel(14);

        Shoot(player.bow!);

        var flying = FlyingArrows();
        Assert.Equal(3, flying.Count);
        Assert.All(flying, a => Assert.Equal(ArrowEffect.Fire, a.effect));
        Assert.All(flying, a => Assert.True(a.effectFireArrow!.ActiveSelf));
    }

    /// <summary>
    /// Level 3 multiplies the base damage of 1.5 by 1 + 3 × 0.3 = 1.9, which gives 2.85.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(3, 1.5f * 1.9f)]
    public void APlayersBowGainsThirtyPercentDamageAnUpgradeLevel(int level, float damage)
    {
        // Stored before Duel puts up the fighters, so that the level is there when the player's
        // bow gets its damage.
        _f.Inventory.BowLevels.Replace([level, 0, 0]);
        _f.Inventory.CurrentBow.Set(0);

        var (player, enemy) = _f.Duel();

        Assert.Equal(damage, player.bow!.damage, 4);
        // The same 3 in both rows: the player's upgrade level must not reach the enemy's bow.
        Assert.Equal(3f, enemy.bow!.damage);
    }

    [Fact]
    public void TheShotFliesThroughThePreviewsDots()
    {
        _f.MatchState.LongPreview = false;
        var (player, _) = _f.Duel();
        var bow = player.bow!;
        bow.StartDraw();
        bow.ContinueBowDraw(Drag, isAuto: false);
        // The dots are copied before the shot because FireArrow empties the pool, as the check
        // after it shows.
        var dots = new List<Vector2>();
        var pool = _f.Field.Host.poolTF;
        for (int i = 0; i < pool.ChildCount; i++) dots.Add(Flat(pool.GetChild(i).Position));
        // Kept now, since the bow takes up another arrow after a shot and currentArrow would then
        // be the wrong one.
        var arrow = bow.currentArrow!;

        bow.FireArrow(Drag, isAuto: false);
        Assert.Equal(0, pool.ChildCount);
        float v0 = arrow.verticalSpeed;
        var met = new HashSet<int>();
        for (int frame = 0; frame < 70 && arrow.isFly; frame++)
        {
            _f.Host.Step();
            // Each physics step takes gravity × 0.02 off the vertical speed, so the speed lost
            // tells how many steps have run. With a gravity of 20, a loss of 2 means 2 / 0.4 = 5
            // steps, which is dot 2.
            int steps = (int)MathF.Round((v0 - arrow.verticalSpeed) / (arrow.gravity * 0.02f));
            // Dot k of the short preview marks physics step 2k + 1.
            if (steps % 2 == 1 && steps / 2 < dots.Count && arrow.isFly)
            {
                Assert.Equal(dots[steps / 2].X, arrow.Transform.Position.X, 3);
                Assert.Equal(dots[steps / 2].Y, arrow.Transform.Position.Y, 3);
                // Frames and physics steps do not run one to one, so two frames can show the same
                // step. The set counts that step once.
                met.Add(steps);
            }
        }

        Assert.Equal(30, dots.Count);
        // Without a least number of matches the test would pass even if the arrow stopped before
        // it was compared with anything.
        Assert.True(met.Count >= 10, $"the arrow was compared with {met.Count} dots");
    }

    [Fact]
    public void ATripleTogetherBowPreviewsThreeRows()
    {
        _f.MatchState.LongPreview = true;
        var (player, _) = _f.Duel(7);
        var bow = player.bow!;
        bow.isInitial = false;

        bow.ContinueBowDraw(Drag, isAuto: false);

        // Three rows of five dots, one row for each arrow of the volley.
        Assert.Equal(15, _f.Field.Host.poolTF.ChildCount);
    }

    [Fact]
    public void ADeadFightersBowDropsTheArrowsItHolds()
    {
        var (_, enemy) = _f.Duel(7);
        // Taken before the hit, while the bow still holds it.
        var held = enemy.bow!.currentArrow!;

        enemy.GetHit(20f, BodyPartKind.Torso, 0f);
        // The bow does not start to fall within GetHit, so the checks need some time to pass.
        _f.Seconds(0.3);

        Assert.True(held.rigid!.Simulated);
        Assert.Equal(RigidbodyType2D.Dynamic, held.rigid.BodyType);
        Assert.Null(held.Transform.Parent);
        Assert.True(enemy.bow.rigid!.Simulated);
    }

    /// <summary>
    /// Fires a whole shot with no frame in between. The preview and the shot get the same drag, so
    /// both aim alike.
    /// </summary>
    private void Shoot(BowScript bow)
    {
        bow.StartDraw();
        bow.ContinueBowDraw(Drag, isAuto: false);
        bow.FireArrow(Drag, isAuto: false);
    }

    private List<Arrow> FlyingArrows()
    {
        var list = new List<Arrow>();
        var container = _f.Field.Host.arrowManager;
        for (int i = 0; i < container.ChildCount; i++)
        {
            // The pattern fails both for a child without an Arrow and for an arrow that no longer
            // flies, so arrows lying in the container are not counted.
            if (container.GetChild(i).GameObject.GetComponent<Arrow>() is { isFly: true } arrow) list.Add(arrow);
        }
        return list;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
