namespace Nockpoint.Engine.Services;

/// <summary>
/// The world's services, one per type: the machine's (preferences, sound, adverts, web pages, files), the engine's
/// systems (physics, tweens, interface events) and the game's models and managers. The host fills in the machine's
/// before the first scene loads; tests put fakes in it.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();

    public void Set<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        _services[typeof(T)] = service;
    }

    /// <summary>The required service of type <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">None is registered; the message names the type and what is registered.</exception>
    public T Get<T>() where T : class => TryGet<T>() ?? throw Missing(typeof(T));

    /// <summary>The service of type <typeparamref name="T"/> if one is registered: only for services a world may lack.</summary>
    public T? TryGet<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The service of type <typeparamref name="T"/>, made by <paramref name="create"/> and registered on first use.</summary>
    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        ArgumentNullException.ThrowIfNull(create);
        if (TryGet<T>() is { } existing) return existing;
        var created = create();
        Set(created);
        return created;
    }

    /// <summary>
    /// <see cref="GetOrAdd{T}(Func{T})"/> with the maker's argument passed in, so a static lambda makes it without a
    /// closure: for accessors that run often.
    /// </summary>
    public T GetOrAdd<T, TArg>(TArg arg, Func<TArg, T> create) where T : class
    {
        ArgumentNullException.ThrowIfNull(create);
        if (TryGet<T>() is { } existing) return existing;
        var created = create(arg);
        Set(created);
        return created;
    }

    /// <summary>Forgets the service of type <typeparamref name="T"/>, so a scene's object does not outlive its scene there.</summary>
    public void Remove<T>() where T : class => _services.Remove(typeof(T));

    /// <summary>Forgets <paramref name="service"/> only if it is still the one registered for <typeparamref name="T"/>.</summary>
    public void RemoveIfCurrent<T>(T service) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var current) && ReferenceEquals(current, service)) _services.Remove(typeof(T));
    }

    private InvalidOperationException Missing(Type type)
    {
        var registered = new List<string>(_services.Count);
        foreach (var key in _services.Keys) registered.Add(key.Name);
        registered.Sort(StringComparer.Ordinal);
        string held = registered.Count == 0 ? "none" : string.Join(", ", registered);
        return new InvalidOperationException(
            $"No {type.FullName} service is registered in world.Services; whoever provides it must Set it before it is " +
            $"first needed (the host for the machine's services, its own Awake for a scene's manager). Registered: {held}.");
    }
}
