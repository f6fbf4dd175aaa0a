using System.Collections;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Timing;

/// <summary>
/// A running timed routine: an iterator that yields waits. The handle stays valid after the routine ends
/// (it is never recycled), so holding one and calling <see cref="Stop"/> late is always safe.
/// </summary>
public sealed class Routine
{
    // The iterator running now; the ones it was started from wait below it. Most routines never nest, so the
    // stack beneath is made only when one does.
    private IEnumerator? _top;
    private Stack<IEnumerator>? _below;
    internal WaitKind Wait;
    internal double WaitUntilTime;
    internal Func<bool>? WaitCondition;
    internal bool ConditionMeansWhile;
    internal Routine? WaitFor;

    internal Routine(Behaviour? owner, IEnumerator body)
    {
        Owner = owner;
        _top = body;
    }

    internal bool HasBody => _top is not null;

    internal IEnumerator Top => _top ?? throw new InvalidOperationException("the routine has ended");

    internal void Push(IEnumerator nested)
    {
        if (_top is not null) (_below ??= new Stack<IEnumerator>()).Push(_top);
        _top = nested;
    }

    /// <summary>Drops the iterator on top; the one below it goes on.</summary>
    internal void Pop() => _top = _below is { Count: > 0 } below ? below.Pop() : null;

    public Behaviour? Owner { get; }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        _top = null;
        _below?.Clear();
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
