/*
 * Keeps each call's cost as a raw sample, converted from Stopwatch ticks on adding, and works out
 * the statistics afresh on request, so adding and reading can alternate.
 */
using System.Diagnostics;
using System.Globalization;

namespace Nockpoint.Bench;

/// <summary>Costs of single calls, in microseconds, and their median, p99 and max.</summary>
internal sealed class WriteTimings
{
    private readonly List<double> _micros = new(16384);

    public int Count => _micros.Count;

    public void Add(long startTimestamp, long endTimestamp) =>
        _micros.Add((endTimestamp - startTimestamp) * 1_000_000.0 / Stopwatch.Frequency);

    public void AddAll(WriteTimings other) => _micros.AddRange(other._micros);

    public double Percentile(double fraction)
    {
        if (_micros.Count == 0)
            return 0;
        // Sorting a copy leaves the samples in the order they were added.
        var sorted = _micros.ToArray();
        Array.Sort(sorted);
        // Nearest rank, without interpolation: 0.5 of 4 samples gives rank 2, index 1, the lower
        // middle one. The clamp turns fraction 0's index of -1 into 0.
        int index = Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1);
        return sorted[index];
    }

    public double Max => _micros.Count == 0 ? 0 : _micros.Max();

    public int CountOver(double micros) => _micros.Count(m => m > micros);

    public string Summary() => string.Create(CultureInfo.InvariantCulture,
        $"n={Count} median_us={Percentile(0.5):F1} p99_us={Percentile(0.99):F1} max_us={Max:F1} over_1ms={CountOver(1000)}");
}
