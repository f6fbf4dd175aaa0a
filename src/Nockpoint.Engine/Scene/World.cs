using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Mathematics;
using Nockpoint.Engine.Pooling;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Timing;

namespace Nockpoint.Engine.Scene;

/// <summary>
/// Everything one running game owns: its objects and their callbacks, time, the random source, input, routines,
/// the pool, drawing, scenes and services. A host steps it frame by frame through <see cref="GameLoop"/>.
/// </summary>
public sealed partial class World
{
    private readonly List<GameObject> _objects = new();
    private readonly List<Behaviour> _updates = new();
    private readonly List<Behaviour> _fixedUpdates = new();
    private readonly List<Behaviour> _lateUpdates = new();
    private readonly List<Behaviour> _pendingLists = new();
    private readonly List<Behaviour> _pendingStart = new();
    private readonly List<Component> _pendingAwake = new();
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<(GameObject Target, float At)> _delayedDestroys = new();
    private readonly List<IFrameSystem> _frameSystems = new();
    private readonly List<IFixedStepSystem> _fixedSystems = new();
    private readonly List<IEndOfFrameSystem> _endOfFrameSystems = new();
    private readonly List<Action> _teardownActions = new();
    private readonly Stack<List<Component>> _listPool = new();
    private int _buildDepth;

    public World(IClock clock, ILog log, int? seed = null)
    {
        Clock = clock;
        Log = log;
        Time = new GameTime();
        Random = new GameRandom(seed);
        Input = new InputState();
        Routines = new RoutineScheduler(Time);
        Rendering = new RenderSystem();
        Screen = new ScreenInfo();
        Services = new ServiceRegistry();
        Pool = new ObjectPool(this);
        Scenes = new SceneManager(this);
    }

    public IClock Clock { get; }

    public ILog Log { get; }

    public GameTime Time { get; }

    public GameRandom Random { get; }

    public InputState Input { get; }

    public RoutineScheduler Routines { get; }

    public RenderSystem Rendering { get; }

    public ScreenInfo Screen { get; }

    public ServiceRegistry Services { get; }

    public ObjectPool Pool { get; }

    public SceneManager Scenes { get; }

    /// <summary>The camera the world is drawn through and touches are converted with.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>Set when the game asks to quit; the host ends its loop at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }

    public int ObjectCount => _objects.Count;

    public void Quit() => QuitRequested = true;

    public void AddFrameSystem(IFrameSystem system) => _frameSystems.Add(system);

    public void AddFixedStepSystem(IFixedStepSystem system) => _fixedSystems.Add(system);

    public void AddEndOfFrameSystem(IEndOfFrameSystem system) => _endOfFrameSystems.Add(system);

    /// <summary>Runs when the host is torn down; the game clears its static singletons here.</summary>
    public void OnTeardown(Action action) => _teardownActions.Add(action);

    /// <summary>Builds a fresh object tree from a template; its creation callbacks run once the whole tree exists.</summary>
    public GameObject Instantiate(Template template, Transform? parent = null)
    {
        BeginBuild();
        GameObject root;
        try
        {
            root = template.Build(this);
            if (parent is not null) root.Transform.SetParent(parent, false);
        }
        finally
        {
            EndBuild();
        }
        return root;
    }

    /// <summary>Groups object creation so that every creation callback runs after the whole group exists.</summary>
    public void BeginBuild() => _buildDepth++;

    public void EndBuild()
    {
        if (_buildDepth == 0) throw new InvalidOperationException("EndBuild without BeginBuild");
        if (--_buildDepth > 0) return;
        // Awake may add components and objects of its own; those go through the normal path.
        for (int i = 0; i < _pendingAwake.Count; i++)
        {
            var c = _pendingAwake[i];
            if (!c.IsDestroyed && c.GameObject.ActiveInHierarchy) Wake(c);
        }
        _pendingAwake.Clear();
    }

    /// <summary>Destroys an object and its children at the end of this frame, or after <paramref name="delaySeconds"/> of scaled time.</summary>
    public void Destroy(GameObject? go, float delaySeconds = 0f)
    {
        if (go is null || go.IsDestroyed) return;
        if (delaySeconds > 0)
        {
            _delayedDestroys.Add((go, Time.TimeSinceStart + delaySeconds));
            return;
        }
        if (go.IsPendingDestroy) return;
        go.IsPendingDestroy = true;
        _destroyQueue.Add(go);
    }

    /// <summary>The first active object with this name, or null.</summary>
    public GameObject? Find(string name)
    {
        foreach (var go in _objects)
        {
            if (go.Name == name && go.ActiveInHierarchy) return go;
        }
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var go in _objects)
        {
            if (go.Tag == tag && go.ActiveInHierarchy) return go;
        }
        return null;
    }

    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var go in _objects)
        {
            if (!go.ActiveInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    internal void Register(GameObject go)
    {
        go.SceneGeneration = Scenes.Generation;
        _objects.Add(go);
    }

    internal void OnComponentAdded(Component c)
    {
        if (_buildDepth > 0)
        {
            _pendingAwake.Add(c);
            return;
        }
        if (c.GameObject.ActiveInHierarchy) Wake(c);
    }

    private void Wake(Component c)
    {
        if (c is Behaviour b)
        {
            if (b.Awoken) return;
            b.Awoken = true;
            b.Callbacks = BehaviourCallbackCache.For(b.GetType());
            if (!b.Registered)
            {
                b.Registered = true;
                _pendingLists.Add(b);
            }
            b.CallAwake();
            if (b.IsDestroyed || !b.GameObject.ActiveInHierarchy) return;
            if (b.Enabled)
            {
                b.CallOnEnable();
                if (!b.Started) _pendingStart.Add(b);
            }
        }
        else
        {
            c.CallOnEnable();
        }
    }

    internal void PropagateActive(GameObject go, bool active)
    {
        if (_buildDepth > 0) return;
        // Callbacks may show or hide other objects, so each call works on a list of its own.
        var list = _listPool.Count > 0 ? _listPool.Pop() : new List<Component>();
        CollectChangedComponents(go, list);
        try
        {
            ProcessActiveChange(list, active);
        }
        finally
        {
            list.Clear();
            _listPool.Push(list);
        }
    }

    private void ProcessActiveChange(List<Component> list, bool active)
    {
        foreach (var c in list)
        {
            if (c.IsDestroyed) continue;
            if (active)
            {
                if (c is Behaviour b && !b.Awoken)
                {
                    Wake(b);
                    continue;
                }
                if (c is Behaviour { Enabled: false }) continue;
                c.CallOnEnable();
                if (c is Behaviour { Started: false } s && !_pendingStart.Contains(s)) _pendingStart.Add(s);
            }
            else
            {
                if (c is Behaviour hb)
                {
                    Routines.StopAll(hb);
                    if (!hb.Awoken || !hb.Enabled) continue;
                }
                c.CallOnDisable();
            }
        }
    }

    // The object itself and every descendant whose own flag is on: exactly those whose hierarchy state changed.
    private static void CollectChangedComponents(GameObject go, List<Component> into)
    {
        into.AddRange(go.Components);
        for (int i = 0; i < go.Transform.ChildCount; i++)
        {
            var child = go.Transform.GetChild(i).GameObject;
            if (child.ActiveSelf && !child.IsDestroyed) CollectChangedComponents(child, into);
        }
    }

    /// <summary>Ends the world: runs the teardown actions (clearing singletons) and stops every routine.</summary>
    public void TearDown()
    {
        foreach (var a in _teardownActions) a();
        _teardownActions.Clear();
        Routines.StopEverything();
    }
}
