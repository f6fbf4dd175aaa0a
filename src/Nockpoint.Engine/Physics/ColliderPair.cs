namespace Nockpoint.Engine.Physics;

/// <summary>Two colliders in a fixed order (lower id first), the key of a contact that lasts over steps.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    private ColliderPair(Collider2D a, Collider2D b)
    {
        A = a;
        B = b;
    }

    public Collider2D A { get; }

    public Collider2D B { get; }

    public static ColliderPair Of(Collider2D x, Collider2D y) => x.Id < y.Id ? new ColliderPair(x, y) : new ColliderPair(y, x);

    public bool Equals(ColliderPair other) => A.Id == other.A.Id && B.Id == other.B.Id;

    public override bool Equals(object? obj) => obj is ColliderPair p && Equals(p);

    public override int GetHashCode() => unchecked((A.Id * 486187739) ^ B.Id);
}
