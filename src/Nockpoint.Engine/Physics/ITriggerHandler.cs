namespace Nockpoint.Engine.Physics;

/// <summary>
/// Implemented by a behaviour that wants trigger contacts. It is called after each physics step for every collider
/// on its object or on colliders of the rigid body on its object, as in the engine the game was designed for; disabled
/// behaviours are called too, hidden objects are not.
/// </summary>
public interface ITriggerHandler
{
    /// <summary>A collider of this object started touching <paramref name="other"/>, one of them being a trigger.</summary>
    void OnTriggerEnter2D(Collider2D other);

    /// <summary>The contact ended: they separated, or one was hidden, disabled or destroyed.</summary>
    void OnTriggerExit2D(Collider2D other)
    {
    }
}
