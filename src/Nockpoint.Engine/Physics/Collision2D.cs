using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// One solid contact as the receiving behaviour sees it. As in the engine the game was written for,
/// <see cref="Collider"/> is the collider that was hit (the other one) and <see cref="OtherCollider"/> is the
/// receiver's own.
/// </summary>
/// <param name="Collider">The collider that was hit.</param>
/// <param name="OtherCollider">The receiver's own collider.</param>
/// <param name="RelativeVelocity">The receiver's velocity minus the other's at the contact, world units per second, at the moment of impact (before the contact was resolved).</param>
/// <param name="Normal">Unit normal at the contact, pointing from the other collider toward the receiver's.</param>
/// <param name="ContactCount">Contact points, 0 to 2 (0 on an exit).</param>
/// <param name="Point0">First contact point in world units.</param>
/// <param name="Point1">Second contact point in world units (when <paramref name="ContactCount"/> is 2).</param>
public readonly record struct Collision2D(
    Collider2D Collider,
    Collider2D OtherCollider,
    Vector2 RelativeVelocity,
    Vector2 Normal,
    int ContactCount,
    Vector2 Point0,
    Vector2 Point1)
{
    /// <summary>The object that was hit.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The rigid body of the collider that was hit, or null for a static collider.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The receiver's own rigid body, or null.</summary>
    public Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;

    /// <summary>The contact point <paramref name="index"/> (0 or 1) in world units.</summary>
    public Vector2 GetContact(int index)
    {
        if ((uint)index >= (uint)ContactCount) throw new ArgumentOutOfRangeException(nameof(index), $"the collision has {ContactCount} contact points");
        return index == 0 ? Point0 : Point1;
    }
}
