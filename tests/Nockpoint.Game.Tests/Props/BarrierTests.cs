/*
 * Runs a barrier with its own fast tuning in a headless host, without the rest of the battlefield.
 * The constructor builds, resets and shows it, so each test starts with a moving barrier and a
 * turn count of zero. The tests cover the count that starts the spin, the reset that ends it, a
 * pause at the turning point, and a barrier built inside a scene build.
 */
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Game.Combat.Props;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Tests.Props;

public sealed class BarrierTests : IDisposable
{
    // A short, fast run: a turn at the bottom about every fifth of a second.
    private static readonly BarrierTuning Fast = new()
    {
        X = 0f,
        StartY = 0.5f,
        minAndMaxY = new Vector2(0f, 1f),
        speedMove = 10f,
        speedRotate = 90f,
        Size = new Vector2(0.9f, 3.4f),
    };

    private readonly HeadlessHost _host = new();
    private readonly BarrierController _barrier;

    public BarrierTests()
    {
        _barrier = BarrierBuilder.Build(_host.World, Fast);
        _barrier.OnStart();
        _barrier.GameObject.SetActive(true);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void TheTenthTurnAtTheBottomStartsTheSpin(int turns, bool spins)
    {
        Assert.True(_host.StepUntil(() => _barrier.countMove == turns));
        // At 90 degrees a second a frame turns the barrier by 1.5 degrees, so a single spinning
        // frame already passes the 1 degree checked below.
        _host.Step(2);

        Assert.Equal(spins, _barrier.isRotate);
        Assert.Equal(spins, _barrier.Transform.Rotation > 1f);
    }

    [Fact]
    public void TheSpinLastsUntilTheResetWhichPutsTheBarrierBackUprightAtItsStart()
    {
        Assert.True(_host.StepUntil(() => _barrier.countMove == 10));
        _host.RunFor(1.0);
        // Turns go on being counted while it spins.
        Assert.True(_barrier.countMove > 12);
        Assert.True(_barrier.isRotate);
        Assert.InRange(_barrier.Transform.Rotation, 80f, 100f);

        _barrier.OnStart();

        Assert.Equal(0, _barrier.countMove);
        Assert.False(_barrier.isRotate);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), _barrier.Transform.Position);
        Assert.Equal(0f, _barrier.Transform.Rotation);
        // A few more frames show that the spin doesn't pick up again after the reset.
        _host.Step(3);
        Assert.Equal(0f, _barrier.Transform.Rotation);
    }

    [Fact]
    public void APauseAtTheBottomCountsOneTurnNotOneAFrame()
    {
        Assert.True(_host.StepUntil(() => _barrier.Transform.Position.Y <= 0f));
        _host.World.Time.TimeScale = 0f;
        // The barrier stays at or below its lowest point for 30 frames of frozen time; counting by
        // position alone would add a turn in each of them.
        _host.Step(30);
        _host.World.Time.TimeScale = 1f;
        _host.Step(3);

        Assert.Equal(1, _barrier.countMove);
        Assert.True(_barrier.Transform.Position.Y > 0f);
    }

    [Fact]
    public void ABarrierMadeWithinASceneBuildAndResetBeforeItWasShownStartsFromItsStart()
    {
        using var host = new HeadlessHost();
        host.World.BeginBuild();
        var barrier = BarrierBuilder.Build(host.World, Fast with { X = 2f, StartY = 0.8f });
        host.World.EndBuild();

        barrier.OnStart();
        barrier.GameObject.SetActive(true);
        host.Step();

        Assert.Equal(2f, barrier.Transform.Position.X);
        // One frame at speed 10 moves it about 0.17, from 0.8 down to 0.63. A second frame's
        // movement would fall below the range.
        Assert.InRange(barrier.Transform.Position.Y, 0.6f, 0.8f);
    }
}
