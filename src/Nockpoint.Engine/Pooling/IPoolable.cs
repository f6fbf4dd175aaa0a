namespace Nockpoint.Engine.Pooling;

/// <summary>A component that wants to know when its object is taken from a pool and when it goes back.</summary>
public interface IPoolable
{
    /// <summary>Called each time the object is handed out, after it is placed and shown.</summary>
    void OnTakenFromPool();

    /// <summary>Called when the object is returned, before it is hidden.</summary>
    void OnReturnedToPool();
}
