using System.Collections;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Timing;

/// <summary>
/// A running timed routine: an iterator that yields waits. The handle stays valid after the routine ends
/// (it is never recycled), so holding one and calling <see cref="Stop"/> late is always safe.
/// </summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal WaitKind Wait;
    internal double WaitUntilTime;
    internal Func<bool>? WaitCondition;
    internal bool ConditionMeansWhile;
    internal Routine? WaitFor;

    internal Routine(Behaviour? owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Behaviour? Owner { get; }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Stack.Clear();
        WaitCondition = null;
        WaitFor = null;
    }

    internal enum WaitKind
    {
        NextFrame,
        Scaled,
        Realtime,
        EndOfFrame,
        Condition,
        Routine,
    }
}
