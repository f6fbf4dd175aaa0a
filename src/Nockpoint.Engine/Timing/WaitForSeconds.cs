namespace Nockpoint.Engine.Timing;

/// <summary>Yielded by a routine: resume after this many scaled seconds. Immutable, so one instance can be cached and reused.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
