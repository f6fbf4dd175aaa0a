/*
 * Checks a firework's timer through its two visible effects, the particles and the recorded
 * sounds. The constructor puts in the recording sound and turns effects on before a firework is
 * created; one test turns them off again to show that the burst remains and the sound doesn't.
 */
using System.Numerics;
using Nockpoint.Game.Combat.Props;
using Nockpoint.Game.Tests.Combat;

namespace Nockpoint.Game.Tests.Props;

public sealed class FireWorkControllerTests : IDisposable
{
    // 31 frames of a sixtieth of a second: 0.5167 s is the first count beyond it.
    private const float Interval = 0.51f;

    private readonly BattlefieldFixture _f = new();
    private readonly RecordingSound _sound = new();

    public FireWorkControllerTests()
    {
        _f.Context.Sound = _sound;
        _f.Settings.Effects.Set(1);
    }

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(false, 3)] // frames 31, 62 and 93
    [InlineData(true, 4)] // and one on showing
    public void AFireworkGoesOffEachTimeTheIntervalIsPassed(bool isPlayOnFirst, int bangs)
    {
        var fireWork = FireWorkController.Create(_f.World, null, new Vector2(0f, 4f), Interval, isPlayOnFirst);

        // 96 frames, so the burst after the one at frame 93, due at frame 124, is out of reach.
        _f.Seconds(1.6);

        Assert.Equal(bangs, _sound.Played.Count);
        Assert.All(_sound.Played, p => Assert.Equal("FireWork:fireWork", p));
        Assert.True(fireWork.fireWork1!.ParticleCount > 0);
    }

    [Fact]
    public void WithEffectsOffItBurstsSilentlyAndShowingItAgainStartsTheCountAfresh()
    {
        _f.Settings.Effects.Set(0);
        var fireWork = FireWorkController.Create(_f.World, null, new Vector2(0f, 4f), Interval, isPlayOnFirst: false);
        _f.Host.Step(25);

        fireWork.GameObject.SetActive(false);
        fireWork.GameObject.SetActive(true);
        // 50 frames have passed in all, more than the 31 a burst needs, but hiding and showing
        // restarted the count at 25. Seven more make 32.
        _f.Host.Step(25);
        Assert.Equal(0, fireWork.fireWork1!.ParticleCount);

        _f.Host.Step(7);
        Assert.True(fireWork.fireWork1.ParticleCount > 0);
        Assert.Empty(_sound.Played);
    }
}
