namespace Nockpoint.Game.Audio;

/// <summary>
/// The rhythm of the background music: 36 s of music, 10 s of silence, and again. A phase starts when its time is
/// 0 (the cycle's first frame, a flip, or a <see cref="Restart"/>); time is scaled frame time, so a pause holds it.
/// </summary>
public sealed class MusicCycle
{
    public const float MusicSeconds = 36f;
    public const float SilenceSeconds = 10f;

    private bool _phaseStarted;

    /// <summary>True in the music phase, false in the silence.</summary>
    public bool IsMusicPhase { get; private set; } = true;

    /// <summary>Seconds spent in the current phase.</summary>
    public float Time { get; private set; }

    /// <summary>Back to the start of a music phase; the next frame starts a new track.</summary>
    public void Restart()
    {
        IsMusicPhase = true;
        Time = 0f;
        _phaseStarted = false;
    }

    /// <summary>One frame of <paramref name="deltaSeconds"/>: returns the phase that starts in this frame, if one does.</summary>
    public MusicCue Advance(float deltaSeconds)
    {
        var cue = MusicCue.None;
        // A frame of no time (the first frame, a pause) at the start of a phase must not start it twice.
        if (Time == 0f && !_phaseStarted)
        {
            cue = IsMusicPhase ? MusicCue.StartMusic : MusicCue.StartSilence;
            _phaseStarted = true;
        }
        Time += deltaSeconds;
        if (Time > (IsMusicPhase ? MusicSeconds : SilenceSeconds))
        {
            Time = 0f;
            IsMusicPhase = !IsMusicPhase;
            _phaseStarted = false;
        }
        return cue;
    }
}
