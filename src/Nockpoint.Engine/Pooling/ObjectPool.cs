using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Pooling;

/// <summary>
/// Keeps hidden instances of templates for reuse, so arrows, dots, texts and coins cost no allocation in play.
/// Returning an object twice, or one the pool never handed out, throws.
/// </summary>
public sealed class ObjectPool
{
    private readonly World _world;
    private readonly Dictionary<Template, Stack<GameObject>> _free = new();
    private readonly Dictionary<GameObject, Template> _out = new();
    private readonly HashSet<GameObject> _idle = new();
    private readonly List<IPoolable> _hooks = new();
    private GameObject? _root;

    public ObjectPool(World world)
    {
        _world = world;
    }

    /// <summary>Instances handed out and not yet returned.</summary>
    public int OutCount => _out.Count;

    /// <summary>Builds instances ahead of play so the first use costs nothing.</summary>
    public void Prewarm(Template template, int count)
    {
        var list = new List<GameObject>(count);
        for (int i = 0; i < count; i++) list.Add(Spawn(template, null));
        foreach (var go in list) Return(go);
    }

    /// <summary>Takes an instance of <paramref name="template"/> and puts it under <paramref name="parent"/>, at its local origin.</summary>
    public GameObject Spawn(Template template, Transform? parent) => Spawn(template, parent, null, 0f);

    /// <summary>Takes an instance and places it at a world position and rotation (degrees) under <paramref name="parent"/>.</summary>
    public GameObject Spawn(Template template, Transform? parent, Vector3? worldPosition, float worldRotation)
    {
        GameObject? go = null;
        if (_free.TryGetValue(template, out var stack))
        {
            while (stack.Count > 0)
            {
                var candidate = stack.Pop();
                _idle.Remove(candidate);
                if (!candidate.IsDestroyed && !candidate.IsPendingDestroy)
                {
                    go = candidate;
                    break;
                }
            }
        }

        if (go is null)
        {
            go = _world.Instantiate(template, parent);
        }
        else
        {
            go.Transform.SetParent(parent, false);
            go.Transform.LocalPosition = Vector3.Zero;
            go.Transform.LocalRotation = 0f;
        }

        if (worldPosition is Vector3 p)
        {
            go.Transform.Position = p;
            go.Transform.Rotation = worldRotation;
        }

        _out[go] = template;
        go.SetActive(true);
        _hooks.Clear();
        go.GetComponentsInChildren(_hooks, includeInactive: true);
        foreach (var h in _hooks) h.OnTakenFromPool();
        _hooks.Clear();
        return go;
    }

    /// <summary>Hands an instance back: it is hidden and kept for the next <see cref="Spawn(Template, Transform?)"/>.</summary>
    public void Return(GameObject go)
    {
        if (!_out.Remove(go, out var template))
        {
            string why = _idle.Contains(go) ? "it was already returned" : "the pool did not hand it out";
            throw new InvalidOperationException($"Cannot return '{go.Name}' to the pool: {why}.");
        }

        _hooks.Clear();
        go.GetComponentsInChildren(_hooks, includeInactive: true);
        foreach (var h in _hooks) h.OnReturnedToPool();
        _hooks.Clear();

        go.SetActive(false);
        go.Transform.SetParent(Root.Transform, false);
        if (!_free.TryGetValue(template, out var stack)) _free[template] = stack = new Stack<GameObject>();
        stack.Push(go);
        _idle.Add(go);
    }

    public bool IsOut(GameObject go) => _out.ContainsKey(go);

    /// <summary>Forgets every instance; a scene load destroys them with the scene.</summary>
    internal void Clear()
    {
        _free.Clear();
        _out.Clear();
        _idle.Clear();
        _root = null;
    }

    private GameObject Root => _root is { IsDestroyed: false } ? _root : _root = new GameObject(_world, "[Pool]");
}
