using Nockpoint.Engine.Audio;

namespace Nockpoint.Game.Tests.Audio;

/// <summary>
/// A recording device that reports itself not ready, so the sound service starts no bank of its own in the
/// background to land in the middle of a test; the test loads the shared bank instead. Every call is recorded.
/// </summary>
internal sealed class PreloadedAudioDevice : IAudioDevice
{
    public RecordingAudioDevice Recorder { get; } = new();

    public bool IsReady => false;

    /// <summary>The clip on the music voice, or null when it is silent.</summary>
    public string? Music => Recorder.Music;

    public int Load(PcmClip clip) => Recorder.Load(clip);

    public void PlayEffect(int clip, float volume) => Recorder.PlayEffect(clip, volume);

    public void PlayMusic(int clip, float volume) => Recorder.PlayMusic(clip, volume);

    public void StopMusic() => Recorder.StopMusic();

    public void Update(float realDeltaSeconds) => Recorder.Update(realDeltaSeconds);
}
