using Nockpoint.Engine.Audio;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Game.Audio;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Audio;

/// <summary>
/// A world with the profile models, a recording audio device and the installed sound service, clips loaded, and
/// (unless told not to) the game scene up, which the music waits for.
/// </summary>
internal sealed class SoundRig : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly PreloadedAudioDevice _audio = new();

    public SoundRig(bool music = true, bool effects = true, bool gameScene = true)
    {
        Host = new HeadlessHost(seed: 7);
        Host.FrameSeconds = 0.25;
        Preferences = Preferences.Open(_folder.Path, new MemoryLog());
        PlayerProfile.Register(World.Services, Preferences, World.Log);
        World.Services.Set<IAudioDevice>(_audio);
        Settings = World.Services.Get<GameSettings>();
        Settings.Music.Set(music ? 1 : 0);
        Settings.Effects.Set(effects ? 1 : 0);
        Match = World.Services.Get<MatchState>();
        Service = SoundService.Install(World);
        Service.Load(GeneratedSounds.Bank);
        if (gameScene) StandInGameScene.Show(World);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public Preferences Preferences { get; }

    public RecordingAudioDevice Device => _audio.Recorder;

    public GameSettings Settings { get; }

    public MatchState Match { get; }

    public SoundService Service { get; }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / (float)Host.FrameSeconds);
        for (int i = 0; i < frames; i++) Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        Preferences.Dispose();
        _folder.Dispose();
    }
}
