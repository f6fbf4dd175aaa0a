namespace Nockpoint.Engine.Timing;

/// <summary>The source of real time for a host: seconds since the host started, never slowed by the time scale.</summary>
public interface IClock
{
    double Seconds { get; }
}
