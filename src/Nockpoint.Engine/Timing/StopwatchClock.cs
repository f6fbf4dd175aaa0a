using System.Diagnostics;

namespace Nockpoint.Engine.Timing;

/// <summary>The real clock of the desktop host.</summary>
public sealed class StopwatchClock : IClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(_start).TotalSeconds;
}
