namespace Nockpoint.Engine.Timing;

/// <summary>A clock that moves only when told to; the headless host and the tests step frames with it.</summary>
public sealed class ManualClock : IClock
{
    public double Seconds { get; set; }

    public void Advance(double seconds) => Seconds += seconds;
}
