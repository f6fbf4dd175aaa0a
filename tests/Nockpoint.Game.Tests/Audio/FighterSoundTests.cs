/*
 * Checks which sound effects a hit on the enemy sets off in a campaign match. Each test starts a
 * session with the audio preference already stored, puts a recording device in place through
 * Listen, and then hits the enemy and reads the recorded calls. The preference has to be set
 * before the session spawns the enemy, because the setting at spawn decides whether it makes any
 * sound.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Engine.Audio;
using Nockpoint.Game.Audio;
using Nockpoint.Game.State;
using Nockpoint.Game.Tests.Match;

namespace Nockpoint.Game.Tests.Audio;

public sealed class FighterSoundTests
{
    [Theory]
    [InlineData(BodyPartKind.Torso, "effect:trungnguoi")]
    [InlineData(BodyPartKind.Head, "effect:headshot")]
    public void AHitOnAnEnemyPlaysItsClipOnceWhenEffectsWereOnAtItsSpawn(BodyPartKind part, string clip)
    {
        using var duel = new CampaignSession(3, stores: p => p.Plain.SetInt(PreferenceKeys.audio, 1));
        var device = Listen(duel);

        duel.Enemy.GetHit(1f, part, 0f);

        Assert.Single(device.Calls, c => c == clip);
    }

    [Fact]
    public void AnEnemySpawnedWithEffectsOffMakesNoSound()
    {
        using var duel = new CampaignSession(3, stores: p => p.Plain.SetInt(PreferenceKeys.audio, 0));
        var device = Listen(duel);

        duel.Enemy.GetHit(1f, BodyPartKind.Torso, 0f);
        duel.Enemy.GetHit(100f, BodyPartKind.Torso, 0f);

        // Only effect calls are ruled out; music may still be recorded.
        Assert.DoesNotContain(device.Calls, c => c.StartsWith("effect:", StringComparison.Ordinal));
    }

    // The session's host has no sound; a service on a recording device takes over the seams, clips loaded.
    private static RecordingAudioDevice Listen(CampaignSession duel)
    {
        var device = new RecordingAudioDevice();
        // The device is registered before the service is installed, so the service picks it up.
        duel.World.Services.Set<IAudioDevice>(device);
        SoundService.Install(duel.World).Load(GeneratedSounds.Bank);
        return device;
    }
}
