using System.Diagnostics;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// Frame timing for the log: the first frame (which pays for JIT and shader compilation) is reported on its own;
/// the steady frames after it by their mean and median length, the part spent before the buffer swap, and managed
/// allocations. Frame lengths are counted in tenths of a millisecond, so the median costs no memory per frame.
/// </summary>
internal sealed class FrameStats
{
    // Tenths of a millisecond; a longer frame counts in the last bin.
    private readonly int[] _lengths = new int[10_000];

    private long _frameStart;
    private long _steadyStart;
    private long _steadyAllocated;
    private double _busySeconds;

    public int Frames { get; private set; }

    public void BeginFrame() => _frameStart = Stopwatch.GetTimestamp();

    /// <summary>The frame's own work is done; what follows is the swap and the wait for the frame rate.</summary>
    public void EndBusy()
    {
        if (Frames > 0) _busySeconds += Stopwatch.GetElapsedTime(_frameStart).TotalSeconds;
    }

    public void EndFrame()
    {
        if (Frames == 0)
        {
            _steadyStart = Stopwatch.GetTimestamp();
            _steadyAllocated = GC.GetAllocatedBytesForCurrentThread();
        }
        else
        {
            int tenths = (int)(Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds * 10.0);
            _lengths[Math.Clamp(tenths, 0, _lengths.Length - 1)]++;
        }
        Frames++;
    }

    /// <summary>The median length of the steady frames, in milliseconds: the middle of its tenth of a millisecond.</summary>
    public double MedianMilliseconds
    {
        get
        {
            int steady = Frames - 1;
            if (steady <= 0) return 0;
            int middle = (steady + 1) / 2, seen = 0;
            for (int i = 0; i < _lengths.Length; i++)
            {
                seen += _lengths[i];
                if (seen >= middle) return (i + 0.5) / 10.0;
            }
            return _lengths.Length / 10.0;
        }
    }

    public string Summary()
    {
        int steady = Frames - 1;
        if (steady <= 0) return $"{Frames} frame";
        double seconds = Stopwatch.GetElapsedTime(_steadyStart).TotalSeconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - _steadyAllocated;
        return $"{Frames} frames; after the first: {1000 * seconds / steady:F2} ms a frame (median {MedianMilliseconds:F2} ms), {1000 * _busySeconds / steady:F2} ms of it busy before the swap, {allocated / steady} bytes allocated a frame";
    }
}
