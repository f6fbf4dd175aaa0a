using System.Diagnostics;
using System.Text;

namespace Nockpoint.Desktop.Hosting;

/// <summary>When the steps of a start were done, in milliseconds after the process started, for the log.</summary>
internal sealed class StartupTimes
{
    // The process's age is read once; the steps after it are timed by the stopwatch, which is cheaper to read.
    private readonly double _ageAtStart = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    private readonly long _start = Stopwatch.GetTimestamp();
    private readonly StringBuilder _steps = new();

    /// <summary>Milliseconds since the process started.</summary>
    public double Now() => _ageAtStart + Stopwatch.GetElapsedTime(_start).TotalMilliseconds;

    public void Mark(string step)
    {
        if (_steps.Length > 0) _steps.Append(", ");
        _steps.Append(step).Append(" at ").Append(Now().ToString("F0", System.Globalization.CultureInfo.InvariantCulture)).Append(" ms");
    }

    public override string ToString() => _steps.ToString();
}
