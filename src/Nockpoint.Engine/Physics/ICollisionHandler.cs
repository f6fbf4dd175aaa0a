namespace Nockpoint.Engine.Physics;

/// <summary>
/// Implemented by a behaviour that wants solid contacts (neither collider a trigger, at least one body dynamic).
/// Called after each physics step, like <see cref="ITriggerHandler"/>.
/// </summary>
public interface ICollisionHandler
{
    void OnCollisionEnter2D(Collision2D collision);

    void OnCollisionExit2D(Collision2D collision)
    {
    }
}
