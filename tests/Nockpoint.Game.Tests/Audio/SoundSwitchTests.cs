/*
 * Exercises the installed sound service through the seams that combat, screens and the profile
 * use, and reads the outcome from a recording device. Most tests build a rig with the music or
 * effects switch preset, drive the service, then compare the device's call log or its current
 * music. The log is ordered text with "music:" and "effect:" prefixes, which lets a test look at
 * one kind alone. The last test leaves the rig out and waits for clips made in the background.
 */
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Audio;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Audio;

public sealed class SoundSwitchTests
{
    [Fact]
    public void TheServiceAnswersEverySeamOnceInstalled()
    {
        // The three lookups must give the very same object, since switch state and loaded clips
        // live in the service and a second instance would not share them.
        using var rig = new SoundRig();
        Assert.Same(rig.Service, CombatContext.For(rig.World).Sound);
        Assert.Same(rig.Service, rig.World.Services.Get<IScreenSound>());
        Assert.Same(rig.Service, rig.World.Services.Get<IProfileAudioReceiver>());
    }

    [Fact]
    public void WithTheMusicOffTheCycleRunsButNothingIsHeardUntilItIsTurnedOn()
    {
        using var rig = new SoundRig(music: false);
        rig.Service.SetSound();
        // The rig's frames last 0.25 s, so this runs 20 frames of the music cycle with nothing
        // reaching the device.
        rig.Run(5f);
        Assert.DoesNotContain(rig.Device.Calls, c => c.StartsWith("music:", StringComparison.Ordinal));
        Assert.Null(rig.Device.Music);

        // Turned on mid-phase, the source plays the clip it was given at the phase's start, at once.
        rig.Settings.Music.Set(1);
        // The new setting is followed by SetSound and checked with no frame in between, so the
        // service has to act within the call and not on its next update.
        rig.Service.SetSound();
        Assert.Equal("bgNoel", rig.Device.Music);

        rig.Settings.Music.Set(0);
        rig.Service.SetSound();
        Assert.Null(rig.Device.Music);
    }

    [Fact]
    public void AResultScreenSilencesTheMusicAndTheNextScreenRestartsIt()
    {
        using var rig = new SoundRig();
        rig.Run(3f);
        rig.Service.StopMusic();
        // 200 frames, long enough to show that the running cycle doesn't bring the music back by
        // itself after StopMusic.
        rig.Run(50f);
        Assert.Null(rig.Device.Music);

        rig.Service.RestartMusic();
        // One frame is run after the restart before the device is read, unlike the switch test,
        // where SetSound takes effect at once.
        rig.Host.Step();
        Assert.Equal("bgNoel", rig.Device.Music);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InterfaceEffectsFollowTheEffectsSwitchAndPlayOncePerCall(bool effects)
    {
        using var rig = new SoundRig(effects: effects);
        IScreenSound screen = rig.Service;
        screen.SetAudioOther("clickButton");
        screen.SetAudioOtherGold("coinAdd");
        screen.SetAudioOther("endGameWin");
        rig.Service.SetAudioOther("dongDau", new GameObject(rig.World, "Entry"));

        // The exact ordered list catches a dropped, doubled or reordered effect. With the switch
        // off, the same four calls must leave no trace.
        string[] expected = effects ? ["effect:clickButton", "effect:coinAdd", "effect:endGameWin", "effect:dongDau"] : [];
        Assert.Equal(expected, Effects(rig));
    }

    [Fact]
    public void AFighterSpawnedWithEffectsOffStaysSilentUntilTheNextSpawn()
    {
        using var rig = new SoundRig(effects: false);
        ICombatSound combat = CombatContext.For(rig.World).Sound;
        var voice = new GameObject(rig.World, "Voice");

        // SetAudio stands for the spawn and fixes whether this voice may sound. The switch is
        // turned on below between two SetAudioHuman calls, and the second stays silent because
        // SetAudio has not run again.
        combat.SetAudio(voice);
        combat.SetAudioHuman(voice, "trungnguoi");
        rig.Settings.Effects.Set(1);
        combat.SetAudioHuman(voice, "trungnguoi");
        Assert.Empty(Effects(rig));

        combat.SetAudio(voice);
        combat.SetAudioHuman(voice, "dead");
        Assert.Equal(["effect:dead"], Effects(rig));

        // And one spawned while effects were on keeps its voice when they go off.
        rig.Settings.Effects.Set(0);
        // The permission taken at the second SetAudio still holds, so this plays although the
        // switch is now off.
        combat.SetAudioHuman(voice, "headshot");
        Assert.Equal(["effect:dead", "effect:headshot"], Effects(rig));
    }

    [Fact]
    public void NothingPlaysBeforeTheClipsAreReadyAndAnUnknownClipIsLoggedOnce()
    {
        using var rig = new SoundRig();
        rig.Service.SetAudioOther("noSuchClip");
        rig.Service.SetAudioOther("noSuchClip");
        Assert.Empty(Effects(rig));
        var log = (Nockpoint.Engine.Services.MemoryLog)rig.World.Log;
        // Two requests for the missing clip leave a single log line, so a clip asked for
        // repeatedly can't flood the log.
        Assert.Single(log.Lines, l => l.Contains("noSuchClip", StringComparison.Ordinal));

        var device = new Nockpoint.Engine.Audio.RecordingAudioDevice();
        // Built directly and never given a bank, so both the interface and the combat path must do
        // nothing while clips are missing.
        var fresh = new SoundService(device, rig.Settings, rig.Match, rig.World.Random, rig.World.Log);
        fresh.SetAudioOther("clickButton");
        fresh.SetAudioHuman(new GameObject(rig.World, "Voice"), "fire");
        Assert.Empty(device.Calls);
    }

    [Fact]
    public void TheLoadingScreenIsSilentAndTheMenuThemeStartsWithTheGameScene()
    {
        using var rig = new SoundRig(gameScene: false);
        rig.Run(3f);
        Assert.Empty(rig.Device.Calls);

        StandInGameScene.Show(rig.World);
        rig.Host.Step();
        // Comparing the full log also proves the theme was started once, not once per frame or per
        // scene event.
        Assert.Equal(["music:bgNoel"], rig.Device.Calls);
    }

    [Fact]
    public void OnAReadyDeviceTheClipsAreMadeInTheBackgroundAndTheMenuThemeStartsWhenTheyArrive()
    {
        using var host = new Nockpoint.Engine.Hosting.HeadlessHost();
        using var folder = new TempFolder();
        using var preferences = Preferences.Open(folder.Path, new Nockpoint.Engine.Services.MemoryLog());
        Nockpoint.Game.State.Profile.PlayerProfile.Register(host.World.Services, preferences, host.World.Log);
        host.World.Services.Get<Nockpoint.Game.State.Profile.GameSettings>().Music.Set(1);
        var device = new Nockpoint.Engine.Audio.RecordingAudioDevice();
        host.World.Services.Set<Nockpoint.Engine.Audio.IAudioDevice>(device);

        var service = SoundService.Install(host.World);
        StandInGameScene.Show(host.World);
        // Clip making runs in real time, not game time, so each frame is followed by a short
        // sleep. The limit of 12000 rounds at 5 ms allows at least a minute on a slow machine,
        // while a fast one leaves as soon as loading ends.
        for (int i = 0; i < 12000 && !service.IsLoaded; i++)
        {
            host.Step();
            Thread.Sleep(5);
        }

        Assert.True(service.IsLoaded);
        // The same number of clips as the bank test lists by name; adding a clip means changing
        // both.
        Assert.Equal(32, device.Clips.Count);
        host.Step();
        Assert.Equal("bgNoel", device.Music);
    }

    /// <summary>
    /// FindAll keeps the order of the log, so callers can compare sequences and not just contents.
    /// </summary>
    private static List<string> Effects(SoundRig rig) => rig.Device.Calls.FindAll(c => c.StartsWith("effect:", StringComparison.Ordinal));
}
