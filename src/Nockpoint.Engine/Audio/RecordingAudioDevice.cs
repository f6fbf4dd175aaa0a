namespace Nockpoint.Engine.Audio;

/// <summary>
/// An audio device for tests: it is ready, keeps the loaded clips and records each call as "effect:NAME",
/// "music:NAME" or "stop".
/// </summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly List<PcmClip> _clips = new();

    public bool IsReady => true;

    public IReadOnlyList<PcmClip> Clips => _clips;

    public List<string> Calls { get; } = new();

    /// <summary>The clip on the music voice, or null when it is silent.</summary>
    public string? Music { get; private set; }

    public int Load(PcmClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _clips.Add(clip);
        return _clips.Count - 1;
    }

    public void PlayEffect(int clip, float volume) => Calls.Add("effect:" + _clips[clip].Name);

    public void PlayMusic(int clip, float volume)
    {
        Music = _clips[clip].Name;
        Calls.Add("music:" + Music);
    }

    public void StopMusic()
    {
        Music = null;
        Calls.Add("stop");
    }

    public void Update(float realDeltaSeconds)
    {
    }
}
