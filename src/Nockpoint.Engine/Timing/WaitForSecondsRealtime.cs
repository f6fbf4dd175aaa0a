namespace Nockpoint.Engine.Timing;

/// <summary>Yielded by a routine: resume after this many real seconds, even while the time scale is 0.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
