namespace Nockpoint.Engine.Scene;

// The phases of a frame, in the order the game loop calls them.
public sealed partial class World
{
    /// <summary>Behaviours created since the last frame join the update lists.</summary>
    internal void ApplyPendingLists()
    {
        if (_pendingLists.Count == 0) return;
        foreach (var b in _pendingLists)
        {
            if (b.IsDestroyed) continue;
            if ((b.Callbacks & BehaviourCallbacks.Update) != 0) _updates.Add(b);
            if ((b.Callbacks & BehaviourCallbacks.FixedUpdate) != 0) _fixedUpdates.Add(b);
            if ((b.Callbacks & BehaviourCallbacks.LateUpdate) != 0) _lateUpdates.Add(b);
        }
        _pendingLists.Clear();
    }

    /// <summary>Start for every behaviour that is awake, enabled and has not started; ones added meanwhile wait for the next call.</summary>
    internal void RunStarts()
    {
        int count = _pendingStart.Count;
        if (count == 0) return;
        for (int i = 0; i < count; i++)
        {
            var b = _pendingStart[i];
            if (b.Started || !b.IsActiveAndEnabled) continue;
            b.Started = true;
            b.CallStart();
        }
        // Keep the ones that were hidden or disabled before their first frame, and the ones added during Start.
        _pendingStart.RemoveAll(static b => b.Started || b.IsDestroyed);
    }

    internal void RunFixedUpdate()
    {
        int count = _fixedUpdates.Count;
        for (int i = 0; i < count; i++)
        {
            var b = _fixedUpdates[i];
            if (b.Started && b.IsActiveAndEnabled) b.CallFixedUpdate();
        }
    }

    internal void StepFixedSystems(float dt)
    {
        int count = _fixedSystems.Count;
        for (int i = 0; i < count; i++) _fixedSystems[i].Step(dt);
    }

    internal void RunUpdate()
    {
        int count = _updates.Count;
        for (int i = 0; i < count; i++)
        {
            var b = _updates[i];
            if (b.Started && b.IsActiveAndEnabled) b.CallUpdate();
        }
    }

    internal void RunEndOfFrameSystems()
    {
        int count = _endOfFrameSystems.Count;
        for (int i = 0; i < count; i++) _endOfFrameSystems[i].EndFrame();
    }

    internal void TickFrameSystems()
    {
        // A system made during a tick (the first tween, started by a click) joins on the next frame.
        int count = _frameSystems.Count;
        for (int i = 0; i < count; i++) _frameSystems[i].Tick(Time);
    }

    internal void RunLateUpdate()
    {
        int count = _lateUpdates.Count;
        for (int i = 0; i < count; i++)
        {
            var b = _lateUpdates[i];
            if (b.Started && b.IsActiveAndEnabled) b.CallLateUpdate();
        }
    }

    /// <summary>Carries out the frame's destroys, and the delayed ones whose time has come.</summary>
    internal void ProcessDestroys()
    {
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = _delayedDestroys[i];
            if (target.IsDestroyed)
            {
                _delayedDestroys.RemoveAt(i);
            }
            else if (Time.TimeSinceStart >= at)
            {
                _delayedDestroys.RemoveAt(i);
                Destroy(target);
            }
        }

        if (_destroyQueue.Count == 0) return;
        // OnDestroy may destroy more; those go in this same pass.
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            var go = _destroyQueue[i];
            if (go.IsDestroyed) continue;
            DestroyNow(go);
        }
        _destroyQueue.Clear();
        CompactLists();
    }

    /// <summary>Destroys at once, without waiting for the end of the frame (scene unloads).</summary>
    internal void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        if (go.ActiveInHierarchy && go.ActiveSelf)
        {
            // Hide first so OnDisable runs down the tree and routines stop.
            go.SetActive(false);
        }
        DestroyTree(go);
        go.Transform.SetParent(null, false);
    }

    private void DestroyTree(GameObject go)
    {
        for (int i = go.Transform.ChildCount - 1; i >= 0; i--) DestroyTree(go.Transform.GetChild(i).GameObject);
        Routines.StopAllOn(go);
        foreach (var c in go.Components)
        {
            if (c is Behaviour { Awoken: false }) continue;
            c.CallOnDestroy();
        }
        go.IsDestroyed = true;
    }

    private void CompactLists()
    {
        _objects.RemoveAll(static g => g.IsDestroyed);
        _updates.RemoveAll(static b => b.IsDestroyed);
        _fixedUpdates.RemoveAll(static b => b.IsDestroyed);
        _lateUpdates.RemoveAll(static b => b.IsDestroyed);
        _pendingStart.RemoveAll(static b => b.IsDestroyed);
    }

    /// <summary>Destroys every object of older scenes that is not kept across loads, at once.</summary>
    internal void UnloadSceneObjects()
    {
        var roots = new List<GameObject>();
        foreach (var go in _objects)
        {
            if (go.Transform.Parent is null && !go.DontDestroyOnLoad && !go.IsDestroyed) roots.Add(go);
        }
        foreach (var go in roots) DestroyNow(go);
        _destroyQueue.Clear();
        _delayedDestroys.RemoveAll(static d => d.Target.IsDestroyed);
        Pool.Clear();
        CompactLists();
    }
}
