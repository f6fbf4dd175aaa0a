using Nockpoint.Engine.Audio;
using Nockpoint.Engine.Mathematics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Audio;

/// <summary>
/// The game's one sound service: the clip library, the music cycle on the music voice, and the effects of the
/// fighters, the arrows and the screens. The settings decide: <see cref="GameSettings.Music"/> switches the music
/// source, <see cref="GameSettings.Effects"/> the interface effects and, through <see cref="SetAudio"/> at each
/// spawn, a fighter's own voice. A fighter's or arrow's source is its voice object: it sounds while active.
/// Until the clips are generated every call is silent. The service lives for the whole run, but the music belongs
/// to the game scene: the cycle waits for it, and each load of it starts the menu's theme afresh.
/// </summary>
public sealed class SoundService : IFrameSystem, ICombatSound, IScreenSound, IProfileAudioReceiver
{
    private const float EffectVolume = 0.7f;
    private const float MusicVolume = 0.6f;

    private readonly IAudioDevice _device;
    private readonly GameSettings _settings;
    private readonly MatchState _match;
    private readonly GameRandom _random;
    private readonly ILog _log;
    private readonly Dictionary<string, int> _clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unknown = new(StringComparer.Ordinal);
    private Task<SoundBank>? _generating;
    private long _generatingSince;
    private bool _musicEnabled;
    private bool _musicBegun;
    private string? _musicClip;

    public SoundService(IAudioDevice device, GameSettings settings, MatchState match, GameRandom random, ILog log)
    {
        _device = device;
        _settings = settings;
        _match = match;
        _random = random;
        _log = log;
        _musicEnabled = settings.IsMusicOn;
    }

    public MusicCycle Cycle { get; } = new();

    /// <summary>Whether the clips are in the device and sounds can be heard.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The clip the music source holds (null before the first music phase).</summary>
    public string? MusicClip => _musicClip;

    /// <summary>Whether the music source is switched on.</summary>
    public bool IsMusicEnabled => _musicEnabled;

    /// <summary>The screen controller whose source plays the interface effects, once it has handed it over.</summary>
    public UIManager? Screen { get; private set; }

    /// <summary>
    /// Makes the world's sound service: registered for the screens, the profile and combat, ticked each frame, and
    /// generating its clips in the background when the host's device can play them. A host without sound
    /// registers no <see cref="IAudioDevice"/> and gets a silent one.
    /// </summary>
    public static SoundService Install(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var services = world.Services;
        var device = services.TryGet<IAudioDevice>() ?? SilentAudioDevice.Instance;
        var service = new SoundService(device, services.Get<GameSettings>(), services.Get<MatchState>(), world.Random, world.Log);
        services.Set(service);
        services.Set<IScreenSound>(service);
        services.Set<IProfileAudioReceiver>(service);
        CombatContext.For(world).Sound = service;
        world.AddFrameSystem(service);
        world.OnTeardown(device.StopMusic);
        world.Scenes.SceneLoaded += index =>
        {
            if (index == NockpointGame.GameSceneIndex) service.RestartMusic();
        };
        if (device.IsReady) service.StartGenerating();
        return service;
    }

    /// <summary>Generates the clips on a worker thread; they are handed to the device on the frame they are ready.</summary>
    public void StartGenerating()
    {
        if (_generating is not null) return;
        _generatingSince = System.Diagnostics.Stopwatch.GetTimestamp();
        _generating = Task.Run(SoundBank.Generate);
    }

    /// <summary>
    /// Puts the clips into the device and, once the music has begun, starts the music phase afresh so it is heard.
    /// Runs on the game's thread.
    /// </summary>
    public void Load(SoundBank bank)
    {
        ArgumentNullException.ThrowIfNull(bank);
        foreach (var clip in bank.Clips) _clips[clip.Name] = _device.Load(clip);
        IsLoaded = true;
        if (_musicBegun) Cycle.Restart();
    }

    public void Tick(GameTime time)
    {
        if (_generating is { IsCompleted: true } done)
        {
            _generating = null;
            if (done.IsCompletedSuccessfully)
            {
                Load(done.Result);
                _log.Info($"audio: {done.Result.Clips.Count} clips made and loaded in {System.Diagnostics.Stopwatch.GetElapsedTime(_generatingSince).TotalMilliseconds:F0} ms");
            }
            else _log.Error($"audio: the sounds could not be made; the game runs silently ({done.Exception?.GetBaseException().Message})");
        }

        switch (_musicBegun ? Cycle.Advance(time.DeltaTime) : MusicCue.None)
        {
            case MusicCue.StartMusic:
                _musicClip = _match.IsRunning ? (_random.Range(0, 2) == 0 ? ClipNames.BattleMusic1 : ClipNames.BattleMusic2) : ClipNames.MenuMusic;
                PlayMusicSource();
                break;
            case MusicCue.StartSilence:
                _device.StopMusic();
                break;
        }
        _device.Update(time.UnscaledDeltaTime);
    }

    /// <summary>Switches the music source by the music setting: on, it plays its clip from the start at once.</summary>
    public void SetSound()
    {
        if (_settings.IsMusicOn) TurnOnSound();
        else TurnOffSound();
    }

    public void TurnOnSound()
    {
        _musicEnabled = true;
        PlayMusicSource();
    }

    public void TurnOffSound()
    {
        _musicEnabled = false;
        _device.StopMusic();
    }

    /// <summary>Switches a fighter's voice by the effects setting; the match manager applies it at each spawn.</summary>
    public void SetAudio(GameObject audioSource)
    {
        ArgumentNullException.ThrowIfNull(audioSource);
        audioSource.SetActive(_settings.AreEffectsOn);
    }

    public void TurnOnAudio(GameObject audioSource) => audioSource.SetActive(true);

    public void TurnOffAudio(GameObject audioSource) => audioSource.SetActive(false);

    /// <summary>Plays a clip in a fighter's or an arrow's voice; whether that voice is switched on decides, not the settings.</summary>
    public void SetAudioHuman(GameObject audioSource, string clip)
    {
        if (audioSource.ActiveInHierarchy) PlayEffect(clip);
    }

    public void SetAudioOther(string clip)
    {
        if (_settings.Effects.Value != 0) PlayEffect(clip);
    }

    public void SetAudioOtherGold(string clip)
    {
        if (_settings.Effects.Value != 0) PlayEffect(clip);
    }

    /// <summary>An interface clip on a source of its own (a black-list entry's stamp), when effects are on.</summary>
    public void SetAudioOther(string clip, GameObject audioSource)
    {
        ArgumentNullException.ThrowIfNull(audioSource);
        if (_settings.Effects.Value != 0) PlayEffect(clip);
    }

    /// <summary>
    /// A new music phase from the next frame, its track chosen by the match state then, whatever the music setting,
    /// so the source never keeps a clip of the screen before; the source is switched on when the setting is.
    /// </summary>
    public void RestartMusic()
    {
        _musicBegun = true;
        Cycle.Restart();
        if (_settings.IsMusicOn) _musicEnabled = true;
    }

    public void StopMusic() => TurnOffSound();

    public void AdoptScreenAudio(UIManager screen) => Screen = screen;

    /// <summary>The profile's first frame comes after the first-run defaults: the switches are read then, and the music follows its one.</summary>
    public void AdoptProfileAudio(GameController profile)
    {
        _settings.Music.Load();
        _settings.Effects.Load();
        SetSound();
    }

    private void PlayMusicSource()
    {
        if (!_musicEnabled || _musicClip is null) return;
        if (TryGetClip(_musicClip, out int handle)) _device.PlayMusic(handle, MusicVolume);
    }

    private void PlayEffect(string clip)
    {
        if (TryGetClip(clip, out int handle)) _device.PlayEffect(handle, EffectVolume);
    }

    private bool TryGetClip(string clip, out int handle)
    {
        handle = -1;
        if (!IsLoaded) return false;
        if (_clips.TryGetValue(clip, out handle)) return true;
        if (_unknown.Add(clip)) _log.Warn($"audio: no clip named '{clip}'");
        return false;
    }
}
