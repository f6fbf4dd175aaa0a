/*
 * Drives iterator-based routines against the times held by GameTime. Start runs a new routine to
 * its first wait and parks it in _added; ResumeAfterUpdate and ResumeEndOfFrame both go through
 * Resume, which merges _added into _running, asks IsReady about each live routine and hands the
 * ready ones to Advance. Advance steps the iterator on top of the routine's stack and records the
 * next wait on the Routine itself, where IsReady reads it in a later pass. Timed waits only move
 * on once GameTime.BeginFrame has run for the frame.
 */
using System.Collections;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Timing;

/// <summary>
/// Runs timed routines: after the frame's updates it resumes those whose wait is over; after drawing it resumes
/// those waiting for the end of the frame. Routines started while others run join on the next pass.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly GameTime _time;
    private readonly List<Routine> _running = new();
    /// <summary>
    /// Kept apart so that a Start made from inside a running routine does not change _running while
    /// Resume walks it.
    /// </summary>
    private readonly List<Routine> _added = new();

    public RoutineScheduler(GameTime time)
    {
        _time = time;
    }

    /// <summary>
    /// Includes routines that have been stopped but not yet swept out by Resume.
    /// </summary>
    public int Count => _running.Count + _added.Count;

    /// <summary>Starts a routine; it runs to its first wait before this call returns.</summary>
    public Routine Start(Behaviour? owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(owner, body);
        // An inactive owner gets back a handle that has already ended, with none of the body run.
        if (owner is not null && !owner.GameObject.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        Advance(routine);
        if (routine.IsRunning) _added.Add(routine);
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        // Stop only marks the routine and clears its state, so neither list changes during these
        // loops.
        foreach (var r in _running)
        {
            if (r.Owner == owner) r.Stop();
        }
        foreach (var r in _added)
        {
            if (r.Owner == owner) r.Stop();
        }
    }

    /// <summary>Stops every routine whose owner sits on this object.</summary>
    public void StopAllOn(GameObject gameObject)
    {
        foreach (var r in _running)
        {
            if (r.Owner?.GameObject == gameObject) r.Stop();
        }
        foreach (var r in _added)
        {
            if (r.Owner?.GameObject == gameObject) r.Stop();
        }
    }

    /// <summary>Stops every routine; used when the host is torn down.</summary>
    public void StopEverything()
    {
        foreach (var r in _running) r.Stop();
        foreach (var r in _added) r.Stop();
        _running.Clear();
        _added.Clear();
    }

    internal void ResumeAfterUpdate() => Resume(endOfFrame: false);

    internal void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        if (_added.Count > 0)
        {
            _running.AddRange(_added);
            _added.Clear();
        }

        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            // A routine resumed earlier in this pass may have stopped this one, which nulls the
            // WaitCondition and WaitFor that IsReady relies on.
            if (!r.IsRunning) continue;
            if (IsReady(r, endOfFrame)) Advance(r);
        }

        _running.RemoveAll(static r => !r.IsRunning);
    }

    private bool IsReady(Routine r, bool endOfFrame)
    {
        switch (r.Wait)
        {
            case Routine.WaitKind.EndOfFrame:
                return endOfFrame;
            case Routine.WaitKind.NextFrame:
                return !endOfFrame;
            case Routine.WaitKind.Scaled:
                return !endOfFrame && _time.TimeSinceStart >= r.WaitUntilTime;
            case Routine.WaitKind.Realtime:
                return !endOfFrame && _time.RealtimeSinceStartup >= r.WaitUntilTime;
            case Routine.WaitKind.Condition:
                if (endOfFrame) return false;
                bool holds = r.WaitCondition!();
                return r.ConditionMeansWhile ? !holds : holds;
            case Routine.WaitKind.Routine:
                // If the awaited routine sits earlier in _running and ends in this pass, the
                // waiter resumes in the same pass; otherwise it resumes on a later one.
                return !endOfFrame && !r.WaitFor!.IsRunning;
            default:
                return false;
        }
    }

    /// <summary>
    /// Keeps stepping within one call until a wait has to be recorded or the routine ends; nested
    /// iterators and conditions already met cost no frame.
    /// </summary>
    private void Advance(Routine r)
    {
        while (r.IsRunning)
        {
            var top = r.Top;
            bool more = top.MoveNext();

            // A routine may stop itself (or be stopped) while it runs, even in its last step
            // (a routine that hides its own object as it ends); Stop has cleared the stack then.
            if (!r.IsRunning) return;

            if (!more)
            {
                // A finished nested iterator gives way to the one that yielded it, which is
                // stepped at once.
                r.Pop();
                if (!r.HasBody)
                {
                    r.Stop();
                    return;
                }
                continue;
            }

            switch (top.Current)
            {
                case null:
                    r.Wait = Routine.WaitKind.NextFrame;
                    return;
                case WaitForSeconds s:
                    r.Wait = Routine.WaitKind.Scaled;
                    // The deadline counts from the frame's time: 0.5 seconds yielded at 2.0 is
                    // ready on the first update pass at 2.5 or later.
                    r.WaitUntilTime = _time.TimeSinceStart + s.Seconds;
                    return;
                case WaitForSecondsRealtime s:
                    r.Wait = Routine.WaitKind.Realtime;
                    r.WaitUntilTime = _time.RealtimeSinceStartup + s.Seconds;
                    return;
                case WaitForEndOfFrame:
                    r.Wait = Routine.WaitKind.EndOfFrame;
                    return;
                case WaitUntil u:
                    if (u.Condition()) continue;
                    r.Wait = Routine.WaitKind.Condition;
                    r.WaitCondition = u.Condition;
                    r.ConditionMeansWhile = false;
                    return;
                case WaitWhile w:
                    if (!w.Condition()) continue;
                    r.Wait = Routine.WaitKind.Condition;
                    r.WaitCondition = w.Condition;
                    r.ConditionMeansWhile = true;
                    return;
                case Routine other:
                    if (!other.IsRunning) continue;
                    r.Wait = Routine.WaitKind.Routine;
                    r.WaitFor = other;
                    return;
                case IEnumerator nested:
                    r.Push(nested);
                    continue;
                default:
                    // Any other yielded object, such as a boxed number, waits one frame just as
                    // null does.
                    r.Wait = Routine.WaitKind.NextFrame;
                    return;
            }
        }
    }
}
