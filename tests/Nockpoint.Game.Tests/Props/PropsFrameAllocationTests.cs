/*
 * Guards the props against allocating memory every frame by running them all together on one
 * battlefield and measuring this thread's allocations.
 */
using System.Numerics;
using Nockpoint.Game.Combat.Props;
using Nockpoint.Game.Tests.Combat;

namespace Nockpoint.Game.Tests.Props;

public sealed class PropsFrameAllocationTests
{
    [Fact]
    public void ASpinningBarrierDriftingCloudsACrownAndFireworksAllocateNothingAFrame()
    {
        using var f = new BattlefieldFixture();
        f.Settings.Effects.Set(1);
        var (_, enemy) = f.Duel();
        var barrier = f.Field.Barrier;
        barrier.OnStart();
        barrier.isRotate = true;
        barrier.GameObject.SetActive(true);
        CrownController.Attach(enemy);
        FireWorkController.Create(f.World, null, new Vector2(-3f, 5f), 0.3f);
        // Two seconds of warm-up let the fireworks go off several times, so that first-use
        // allocations stay out of the measurement.
        f.Host.Step(120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        f.Host.Step(300);
        // An average in whole bytes: the limit of 16 allows just under 4800 bytes over the 300
        // frames.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 300;

        Assert.True(perFrame < 16, $"a frame allocated {perFrame} bytes");
    }
}
