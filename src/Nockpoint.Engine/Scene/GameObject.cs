namespace Nockpoint.Engine.Scene;

/// <summary>
/// A scene object: a name, a tag, a layer, an active flag, a <see cref="Scene.Transform"/> and components.
/// Created in a <see cref="World"/>; destroying it is deferred to the end of the frame.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;
    private bool _isDestroyed;

    public GameObject(World world, string name = "GameObject", Transform? parent = null)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        if (parent is not null) Transform.SetParent(parent, false);
        world.Register(this);
    }

    public World World { get; }

    public string Name { get; set; }

    /// <summary>A tag such as "Player", "Enemy" or "Arrow"; "Untagged" by default.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>A layer number 0 to 31, used by physics filters.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Shown, not destroyed, and so is every parent up the chain; kept up to date as those change.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public bool IsDestroyed
    {
        get => _isDestroyed;
        internal set
        {
            _isDestroyed = value;
            RefreshActiveInHierarchy();
        }
    }

    /// <summary>Set by <see cref="World.Destroy(GameObject)"/>; the object goes at the end of the frame.</summary>
    public bool IsPendingDestroy { get; internal set; }

    /// <summary>Survives scene loads (the profile and a few services).</summary>
    public bool DontDestroyOnLoad { get; set; }

    /// <summary>The scene generation the object was made in; objects of older scenes go on a scene load.</summary>
    internal int SceneGeneration { get; set; }

    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.CallOnAttached();
        World.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t) return t;
        }
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t) results.Add(t);
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>Shows or hides the object. Hiding runs OnDisable down the tree and stops the tree's routines.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        bool was = ActiveInHierarchy;
        _activeSelf = value;
        RefreshActiveInHierarchy();
        OnHierarchyActiveMaybeChanged(was);
    }

    internal void OnParentChanged(bool wasActive)
    {
        RefreshActiveInHierarchy();
        OnHierarchyActiveMaybeChanged(wasActive);
    }

    // Only the subtree below a change can change with it, and a child whose state stays keeps its children's.
    private void RefreshActiveInHierarchy()
    {
        bool now = _activeSelf && !_isDestroyed && (Transform.Parent?.GameObject._activeInHierarchy ?? true);
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.RefreshActiveInHierarchy();
    }

    private void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        bool now = ActiveInHierarchy;
        if (now == wasActive) return;
        World.PropagateActive(this, now);
    }

    public override string ToString() => Name;
}
