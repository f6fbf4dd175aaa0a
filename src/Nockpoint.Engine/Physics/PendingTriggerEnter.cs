using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// A trigger enter found during a step, held until the step's enters are timed and put in the order they were
/// reached. A is the collider whose test found it; the parts and children are the ones found touching, kept to
/// measure when a contact found only at the step's end began.
/// </summary>
internal struct PendingTriggerEnter
{
    public Collider2D A;
    public Collider2D B;
    public ColliderPart PartA;
    public int ChildA;
    public ColliderPart PartB;
    public int ChildB;

    /// <summary>The body whose contacts this one is ordered among: of the two, the one that moved further.</summary>
    public Rigidbody2D? Mover;

    /// <summary>Where the mover's first enter of the step stands in the order found; a body's enters go out together.</summary>
    public int Rank;

    /// <summary>Its place among the step's enters as found, which breaks ties of rank and time.</summary>
    public int Found;

    public AVector2 Point;
    public float Fraction;
    public bool Swept;
    public Vector2 RewindA;
    public Vector2 RewindB;
}
