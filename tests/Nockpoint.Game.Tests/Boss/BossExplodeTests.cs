/*
 * Tests the boss's death blast, a set of flares and sparks shown in random numbers pass after
 * pass. xUnit makes a new instance of the class for each test, so each has its own battlefield and
 * a blast that has already had its first frame. EffectDestroyBoss starts two routines, one for
 * flares and one for sparks, and ReActiveEffect stops them and hides the pieces. Tests narrow the
 * random range through min and max, then step frames and count the active pieces.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat.Boss;
using Nockpoint.Game.Tests.Combat;

namespace Nockpoint.Game.Tests.Boss;

public sealed class BossExplodeTests : IDisposable
{
    private readonly BattlefieldFixture _f = new();
    private readonly BossExplode _explode;

    public BossExplodeTests()
    {
        _explode = BossExplodeBuilder.Build(_f.World);
        _explode.Transform.Position = new Vector3(6f, -1f, 0f);
        // The blast sorts its children into lists on its first frame, so without this step the
        // lists would not be ready for the tests.
        _f.Host.Step();
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void OnItsFirstFrameItSortsItsPiecesAndSetsTheSparksFree()
    {
        Assert.Same(_explode, _f.World.Services.Get<BossExplode>());
        Assert.Equal(BossExplodeBuilder.FlareCount, _explode.listObjBossExplode.Count);
        Assert.Equal(BossExplodeBuilder.FlareCount, _explode.listTwsBossExplode.Count);
        Assert.Equal(BossExplodeBuilder.SparkCount, _explode.listObjBossExplodeGun.Count);
        Assert.Equal(BossExplodeBuilder.SparkCount, _explode.listRig2DBossExplode.Count);
        // Sparks are detached so they can fly on their own, while flares stay children and keep to
        // the blast's place.
        Assert.All(_explode.listObjBossExplodeGun, s => Assert.Null(s.Transform.Parent));
        Assert.All(_explode.listObjBossExplode, f => Assert.Same(_explode.Transform, f.Transform.Parent));
    }

    [Fact]
    public void StartedInTheFrameItIsMadeItStillShowsItsFullRange()
    {
        var fresh = BossExplodeBuilder.Build(_f.World);
        // Started before the first frame, when the pieces are not yet sorted. One step later the
        // range must still reach the full flare count.
        fresh.EffectDestroyBoss();
        _f.Host.Step();

        Assert.Equal(BossExplodeBuilder.FlareCount, fresh.max);
        // The upper bound of the draw is exclusive, hence max - 1.
        Assert.InRange(Shown(fresh.listObjBossExplode), fresh.min, fresh.max - 1);
        Assert.Equal(1, Shown(fresh.listObjBossExplodeGun));
    }

    [Fact]
    public void WithAnEmptyRangeEachKindStillShowsOnePieceAPass()
    {
        // Nothing can be drawn from an empty range, yet one piece of each kind must still appear.
        _explode.min = 0;
        _explode.max = 0;
        _explode.EffectDestroyBoss();

        int flaresSeen = 0;
        int sparksSeen = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            _f.Host.Step();
            int flares = Shown(_explode.listObjBossExplode);
            int sparks = Shown(_explode.listObjBossExplodeGun);
            Assert.InRange(flares, 0, 1);
            Assert.InRange(sparks, 0, 1);
            flaresSeen += flares;
            sparksSeen += sparks;
        }
        // The sums count frames with a piece showing. More than 30 of 90 rules out a blast that
        // flashes once and stops, while leaving room for the gaps between passes.
        Assert.True(flaresSeen > 30 && sparksSeen > 30, $"flares {flaresSeen}, sparks {sparksSeen} frames");
    }

    [Fact]
    public void AFlareFlashesOutToARandomLengthTurnedByItsAngleAndGoesAfterAPass()
    {
        // With an exclusive maximum, a range from 1 to 2 can only draw 1, so the first flare is
        // sure to be the one shown.
        _explode.min = 1;
        _explode.max = 2;
        _explode.EffectDestroyBoss();
        var flare = _explode.listObjBossExplode[0];
        Assert.True(flare.ActiveSelf);

        _f.Host.Step(4);
        float angle = flare.Transform.LocalRotation;
        float length = flare.Transform.LocalScale.X;
        Assert.Equal(MathF.Round(angle), angle);
        Assert.InRange(angle, 0f, 359f);
        Assert.InRange(MathF.Abs(length), 0.6f, 1.5f);
        // The angle is a whole number and its parity picks the side: 37 degrees gives a negative X
        // scale, 120 a positive one.
        Assert.Equal(angle % 2 == 1 ? -1 : 1, MathF.Sign(length));
        Assert.Equal(1f, flare.Transform.LocalScale.Y);

        _explode.ReActiveEffect();
        Assert.False(flare.ActiveSelf);
    }

    [Fact]
    public void ASparkFliesOutAndComesBackToTheBlastWhenItGoes()
    {
        _explode.min = 1;
        _explode.max = 2;
        _explode.EffectDestroyBoss();
        // Only the first spark: the next pass would shoot it again as soon as it is back.
        _explode.StopCoroutine(_explode.routineEffectGun);
        var spark = _explode.listObjBossExplodeGun[0];
        var home = _explode.Transform.Position;
        Assert.True(spark.ActiveSelf);

        _f.Host.Step(15);
        Assert.True(spark.ActiveSelf);
        // Measured while the spark is still out, since its position is reset to the blast once it
        // is hidden.
        float flown = Vector3.Distance(home, spark.Transform.Position);

        _f.Seconds(0.1);
        Assert.False(spark.ActiveSelf);
        Assert.Equal(home, spark.Transform.Position);
        // A zero draw of its direction leaves it where it started.
        Assert.True(flown > 2f || flown == 0f, $"flew {flown}");
    }

    [Fact]
    public void ARunningBlastAllocatesNothingAFrame()
    {
        _explode.EffectDestroyBoss();
        // Two seconds of warm-up keep first-use costs such as JIT compilation and list growth out
        // of the measured windows.
        _f.Seconds(2);

        // The best of three windows: a steady cost shows in each, a one-off of a loaded machine's in one at most.
        long perFrame = long.MaxValue;
        for (int window = 0; window < 3; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            _f.Host.Step(100);
            // Whole-number division over 100 frames: 1500 bytes give 15 and pass, 1600 give 16 and
            // fail. The counter covers this thread only, so other tests running in parallel don't
            // add to it.
            perFrame = Math.Min(perFrame, (GC.GetAllocatedBytesForCurrentThread() - before) / 100);
        }

        Assert.True(perFrame < 16, $"a frame of the blast allocated {perFrame} bytes");
    }

    [Fact]
    public void StoppedItShowsNothingMore()
    {
        _explode.EffectDestroyBoss();
        _f.Seconds(0.5);
        _explode.ReActiveEffect();

        // Checked on each of 60 frames, because a routine left running would show a piece only now
        // and then.
        for (int frame = 0; frame < 60; frame++)
        {
            _f.Host.Step();
            Assert.Equal(0, Shown(_explode.listObjBossExplode) + Shown(_explode.listObjBossExplodeGun));
        }
        Assert.False(_explode.routineActiveEffect!.IsRunning);
        Assert.False(_explode.routineEffectGun!.IsRunning);
    }

    [Fact]
    public void TheSparksGoWithTheBlastAndItLeavesTheServices()
    {
        // The array keeps hold of the sparks whatever happens to the list. They are no longer
        // children of the blast, so destroying it doesn't take them along unless it does so
        // itself.
        var sparks = _explode.listObjBossExplodeGun.ToArray();
        _f.World.Destroy(_explode.GameObject);
        _f.Host.Step(2);
        Assert.All(sparks, s => Assert.True(s.IsDestroyed));
        Assert.Null(_f.World.Services.TryGet<BossExplode>());

        var again = BossExplodeBuilder.Build(_f.World);
        Assert.Same(again, _f.World.Services.Get<BossExplode>());
    }

    /// <summary>
    /// Counts each piece by its own active flag, without regard to its parent's state.
    /// </summary>
    private static int Shown(List<GameObject> pieces)
    {
        int n = 0;
        foreach (var p in pieces) if (p.ActiveSelf) n++;
        return n;
    }
}
