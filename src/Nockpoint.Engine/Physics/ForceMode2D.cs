namespace Nockpoint.Engine.Physics;

/// <summary>How a force passed to <see cref="Rigidbody2D.AddForce"/> is applied.</summary>
public enum ForceMode2D
{
    /// <summary>A force in newtons acting over the next physics step; call it every step for a continuous push.</summary>
    Force = 0,

    /// <summary>An instant change of momentum in newton-seconds (velocity change = impulse / mass).</summary>
    Impulse = 1,
}
