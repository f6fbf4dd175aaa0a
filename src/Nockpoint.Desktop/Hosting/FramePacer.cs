using System.Diagnostics;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// Holds the window's frames to the target rate on a beat that does not drift: each frame ends on the beat after
/// the last one, so a wait that woke late is made up by a shorter one and frames average the target exactly. Most of
/// a wait sleeps; the last stretch spins, since a sleep can wake a millisecond late. A frame more than a beat late
/// starts the beat again from itself instead of hurrying the frames after it.
/// </summary>
internal sealed class FramePacer
{
    private static readonly long SpinTicks = Stopwatch.Frequency / 800;

    private long _beat;
    private long _previous;

    /// <summary>The length of the last frame, in seconds; a sixtieth before the first has ended.</summary>
    public double LastFrameSeconds { get; private set; } = 1.0 / 60.0;

    /// <summary>Marks the start of the first frame.</summary>
    public void Start() => _beat = _previous = Stopwatch.GetTimestamp();

    /// <summary>Waits for the next beat at <paramref name="framesPerSecond"/> (not at all when it is zero or less).</summary>
    public void EndFrame(int framesPerSecond)
    {
        long now = Stopwatch.GetTimestamp();
        if (framesPerSecond > 0)
        {
            long period = Stopwatch.Frequency / framesPerSecond;
            _beat += period;
            if (now - _beat > period) _beat = now;
            while (_beat - Stopwatch.GetTimestamp() > SpinTicks) Thread.Sleep(1);
            while (Stopwatch.GetTimestamp() < _beat) Thread.SpinWait(64);
            now = Stopwatch.GetTimestamp();
        }
        LastFrameSeconds = (double)(now - _previous) / Stopwatch.Frequency;
        _previous = now;
    }
}
