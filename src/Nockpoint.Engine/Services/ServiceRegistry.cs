namespace Nockpoint.Engine.Services;

/// <summary>
/// The machine's services as the game reaches them (preferences, sound, adverts, web pages, files), one per
/// interface type. The host fills it before the first scene loads; tests put fakes in it.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();

    public void Set<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} service has been registered with the host.");

    public T? TryGet<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Forgets the service of type <typeparamref name="T"/>, so a scene's object does not outlive its scene there.</summary>
    public void Remove<T>() where T : class => _services.Remove(typeof(T));
}
