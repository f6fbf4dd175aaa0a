namespace Nockpoint.Engine.Scene;

/// <summary>A piece of a scene object: data or behaviour attached to exactly one <see cref="Scene.GameObject"/>.</summary>
public abstract class Component
{
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    /// <summary>The world the object lives in: its clock, random source, input and services.</summary>
    public World World => GameObject.World;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>True once the owning object has been destroyed (after the end of the frame it was destroyed in).</summary>
    public bool IsDestroyed => _gameObject?.IsDestroyed ?? true;

    internal void Attach(GameObject owner) => _gameObject = owner;

    internal void CallOnAttached() => OnAttached();

    internal void CallOnEnable() => OnEnable();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    /// <summary>Called when the component is attached (before any callback of a behaviour).</summary>
    protected virtual void OnAttached()
    {
    }

    /// <summary>Called once when the object or the component is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Called when the object becomes active in the hierarchy.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Called when the object stops being active in the hierarchy, and before destruction.</summary>
    protected virtual void OnDisable()
    {
    }
}
