using Nockpoint.Engine.Audio;
using Nockpoint.Engine.Services;
using Raylib_cs;

namespace Nockpoint.Desktop.Audio;

/// <summary>
/// The machine's sound output on raylib's audio device. Without a sound card raylib's device fails to open without
/// saying so, and sounds loaded then are invalid (an alias of one crashes), so nothing is loaded or played unless
/// <see cref="IsReady"/>, and the game runs silently when it is false. Each effect has a few voices, so the same
/// clip can overlap itself; the music voice fades out over a few frames when stopped instead of cutting.
/// </summary>
public sealed class DesktopAudioDevice : IAudioDevice, IDisposable
{
    private const int VoicesPerEffect = 4;
    private const float MusicFadeSeconds = 0.08f;

    private readonly List<Sound[]> _clips = new();
    private readonly List<int> _nextVoice = new();
    private bool _open;
    private Sound _music;
    private bool _musicPlaying;
    private float _musicVolume;
    private float _fade;

    private DesktopAudioDevice(bool ready)
    {
        _open = ready;
    }

    /// <summary>Whether sound can be played: the device opened and is still there. False for the headless host and machines without sound.</summary>
    public bool IsReady => _open && Raylib.IsAudioDeviceReady();

    /// <summary>Opens the default output device; a failure is logged and leaves a silent device.</summary>
    public static DesktopAudioDevice Open(ILog log)
    {
        Raylib.InitAudioDevice();
        bool ready = Raylib.IsAudioDeviceReady();
        if (ready) log.Info("audio: output device ready");
        else log.Warn("audio: no sound device could be opened; the game runs silently");
        return new DesktopAudioDevice(ready);
    }

    /// <summary>A device that never plays, for runs without a window.</summary>
    public static DesktopAudioDevice Silent() => new(false);

    public int Load(PcmClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voices = Array.Empty<Sound>();
        if (IsReady)
        {
            var sound = LoadSound(clip);
            if (Raylib.IsSoundValid(sound))
            {
                voices = new Sound[VoicesPerEffect];
                voices[0] = sound;
                for (int i = 1; i < voices.Length; i++) voices[i] = Raylib.LoadSoundAlias(sound);
            }
        }
        _clips.Add(voices);
        _nextVoice.Add(0);
        return _clips.Count - 1;
    }

    // raylib copies the samples into its own buffer in the device's format, so the clip's array is only lent for the call.
    private static unsafe Sound LoadSound(PcmClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    public void PlayEffect(int clip, float volume)
    {
        if (!IsReady || (uint)clip >= (uint)_clips.Count) return;
        var voices = _clips[clip];
        if (voices.Length == 0) return;
        // A free voice if there is one, else the one started longest ago.
        int pick = -1;
        for (int i = 0; i < voices.Length && pick < 0; i++)
        {
            if (!Raylib.IsSoundPlaying(voices[i])) pick = i;
        }
        if (pick < 0)
        {
            pick = _nextVoice[clip];
            Raylib.StopSound(voices[pick]);
        }
        _nextVoice[clip] = (pick + 1) % voices.Length;
        Raylib.SetSoundVolume(voices[pick], Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(voices[pick]);
    }

    public void PlayMusic(int clip, float volume)
    {
        if (!IsReady || (uint)clip >= (uint)_clips.Count || _clips[clip].Length == 0) return;
        if (_musicPlaying) Raylib.StopSound(_music);
        // The music uses the clip's last voice, which effects leave to it unless the clip is also played as one.
        _music = _clips[clip][VoicesPerEffect - 1];
        _musicVolume = Math.Clamp(volume, 0f, 1f);
        _fade = 0f;
        Raylib.SetSoundVolume(_music, _musicVolume);
        Raylib.PlaySound(_music);
        _musicPlaying = true;
    }

    public void StopMusic()
    {
        if (_musicPlaying && _fade == 0f) _fade = MusicFadeSeconds;
    }

    public void Update(float realDeltaSeconds)
    {
        if (!_musicPlaying || _fade <= 0f) return;
        if (!IsReady)
        {
            _musicPlaying = false;
            return;
        }
        _fade -= realDeltaSeconds;
        if (_fade <= 0f)
        {
            Raylib.StopSound(_music);
            _musicPlaying = false;
            _fade = 0f;
            return;
        }
        Raylib.SetSoundVolume(_music, _musicVolume * _fade / MusicFadeSeconds);
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        foreach (var voices in _clips)
        {
            for (int i = voices.Length - 1; i >= 1; i--) Raylib.UnloadSoundAlias(voices[i]);
            if (voices.Length > 0) Raylib.UnloadSound(voices[0]);
        }
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
