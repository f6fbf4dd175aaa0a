namespace Nockpoint.Engine.Audio;

/// <summary>The device of hosts without sound: never ready, every call does nothing.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public static readonly SilentAudioDevice Instance = new();

    public bool IsReady => false;

    public int Load(PcmClip clip) => -1;

    public void PlayEffect(int clip, float volume)
    {
    }

    public void PlayMusic(int clip, float volume)
    {
    }

    public void StopMusic()
    {
    }

    public void Update(float realDeltaSeconds)
    {
    }
}
