namespace Nockpoint.Engine.Timing;

/// <summary>Yielded by a routine: resume on the first frame the condition holds (checked after the frame's updates).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
