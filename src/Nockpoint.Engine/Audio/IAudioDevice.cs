namespace Nockpoint.Engine.Audio;

/// <summary>
/// The machine's sound output as the game uses it: clips are loaded once, effects play and overlap freely, and one
/// music voice plays a long clip until it is stopped or replaced. A device that is not ready (no sound card, a
/// headless run) accepts every call and plays nothing. Volumes are gains in [0, 1].
/// </summary>
public interface IAudioDevice
{
    /// <summary>Whether sound can be heard at all.</summary>
    bool IsReady { get; }

    /// <summary>Takes a clip into the device; returns the handle the play calls use.</summary>
    int Load(PcmClip clip);

    /// <summary>Plays a loaded clip once, beside whatever else is playing.</summary>
    void PlayEffect(int clip, float volume);

    /// <summary>Starts a loaded clip on the music voice from its beginning, replacing what the voice played.</summary>
    void PlayMusic(int clip, float volume);

    /// <summary>Silences the music voice.</summary>
    void StopMusic();

    /// <summary>Called once a frame on the game's thread, for devices that feed or fade their voices.</summary>
    void Update(float realDeltaSeconds);
}
