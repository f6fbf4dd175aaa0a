using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat.Props;

/// <summary>
/// A kill zone: whatever touches one of its colliders, as a trigger or as a solid, is hidden. What is hidden is
/// the thing that touched: the object of the body the collider belongs to, or the collider's own object when it
/// has no body (a body's shape often sits on a child object, which alone would leave the body in play).
/// </summary>
public sealed class DestroyAll : Behaviour, ITriggerHandler, ICollisionHandler
{
    public void OnTriggerEnter2D(Collider2D other) => Hide(other);

    public void OnCollisionEnter2D(Collision2D collision) => Hide(collision.Collider);

    private static void Hide(Collider2D other)
    {
        var body = other.AttachedRigidbody;
        (body is null ? other.GameObject : body.GameObject).SetActive(false);
    }
}
