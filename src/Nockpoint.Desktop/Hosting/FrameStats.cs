using System.Diagnostics;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// Frame timing for the log: the first frame (which pays for JIT and shader compilation) is reported on its own;
/// the steady frames after it by their mean length, the part spent before the buffer swap, and managed allocations.
/// </summary>
internal sealed class FrameStats
{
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
        Frames++;
    }

    public string Summary()
    {
        int steady = Frames - 1;
        if (steady <= 0) return $"{Frames} frame";
        double seconds = Stopwatch.GetElapsedTime(_steadyStart).TotalSeconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - _steadyAllocated;
        return $"{Frames} frames; after the first: {1000 * seconds / steady:F2} ms a frame, {1000 * _busySeconds / steady:F2} ms of it busy before the swap, {allocated / steady} bytes allocated a frame";
    }
}
