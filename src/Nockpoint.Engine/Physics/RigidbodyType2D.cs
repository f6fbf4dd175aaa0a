namespace Nockpoint.Engine.Physics;

/// <summary>How a <see cref="Rigidbody2D"/> moves.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, forces, contacts and joints.</summary>
    Dynamic = 0,

    /// <summary>Moved only by its velocity, <see cref="Rigidbody2D.MovePosition"/> or its transform; pushes dynamic bodies, is never pushed.</summary>
    Kinematic = 1,

    /// <summary>Does not move in the simulation; only its transform moves it.</summary>
    Static = 2,
}
