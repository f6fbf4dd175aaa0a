namespace Nockpoint.Game.Audio;

/// <summary>What the music cycle asks for in a frame.</summary>
public enum MusicCue
{
    None,
    StartMusic,
    StartSilence,
}
