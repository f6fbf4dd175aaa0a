using System.Diagnostics;

namespace Nockpoint.Bench;

/// <summary>The measured frames of a run: each frame's cost in microseconds and the bytes allocated over them.</summary>
internal sealed class FrameCosts(int frames)
{
    private readonly double[] _micros = new double[frames];
    private int _count;

    public long AllocatedBytes { get; set; }

    public int Count => _count;

    public void Add(double micros) => _micros[_count++] = micros;

    /// <summary>Adds a frame that began at <paramref name="startTimestamp"/> (a stopwatch reading) with the thread's allocation count at <paramref name="allocatedBefore"/>.</summary>
    public void Record(long startTimestamp, long allocatedBefore)
    {
        long end = Stopwatch.GetTimestamp();
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Add((end - startTimestamp) * 1_000_000.0 / Stopwatch.Frequency);
    }

    public double Median => Sorted()[_count / 2];

    /// <summary>The frame cost that 99 % of frames stay at or under.</summary>
    public double P99 => Sorted()[(int)Math.Ceiling(_count * 0.99) - 1];

    public double Mean => _micros.AsSpan(0, _count).ToArray().Average();

    public double Max => Sorted()[_count - 1];

    public double AllocatedPerFrame => _count == 0 ? 0 : AllocatedBytes / (double)_count;

    private double[] Sorted()
    {
        var copy = _micros.AsSpan(0, _count).ToArray();
        Array.Sort(copy);
        return copy;
    }
}
