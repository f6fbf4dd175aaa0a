using System.Numerics;

namespace Nockpoint.Engine.Physics;

/// <summary>The first collider a ray met.</summary>
/// <param name="Collider">The collider hit.</param>
/// <param name="Point">Where the ray met its surface, world units.</param>
/// <param name="Normal">Unit surface normal at <paramref name="Point"/>, facing the ray's origin.</param>
/// <param name="Distance">World units from the origin to <paramref name="Point"/>.</param>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    /// <summary>The body of the collider hit, or null for a static one.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
}
