using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Physics;

/// <summary>Writes every contact callback it gets into a shared log as "receiver:kind:other".</summary>
internal sealed class ContactRecorder : Behaviour, ITriggerHandler, ICollisionHandler
{
    public List<string> Log { get; set; } = new();

    public List<Collision2D> Collisions { get; } = new();

    public List<TriggerContact2D> TriggerContacts { get; } = new();

    /// <summary>The receiver's own position at each trigger enter.</summary>
    public List<System.Numerics.Vector3> EnterPositions { get; } = new();

    /// <summary>Runs on each trigger enter, after it is logged.</summary>
    public Action<Collider2D>? OnEnter { get; set; }

    public void OnTriggerEnter2D(Collider2D other)
    {
        Log.Add($"{GameObject.Name}:enter:{other.GameObject.Name}");
        TriggerContacts.Add(PhysicsWorld2D.For(World).CurrentTrigger);
        EnterPositions.Add(Transform.Position);
        OnEnter?.Invoke(other);
    }

    public void OnTriggerExit2D(Collider2D other) => Log.Add($"{GameObject.Name}:exit:{other.GameObject.Name}");

    public void OnCollisionEnter2D(Collision2D collision)
    {
        Log.Add($"{GameObject.Name}:hit:{collision.GameObject.Name}");
        Collisions.Add(collision);
    }

    public void OnCollisionExit2D(Collision2D collision) => Log.Add($"{GameObject.Name}:left:{collision.GameObject.Name}");
}
