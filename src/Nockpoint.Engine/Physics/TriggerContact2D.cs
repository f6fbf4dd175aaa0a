using System.Numerics;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// Details of the trigger enter being delivered, read through <see cref="PhysicsWorld2D.CurrentTrigger"/> inside
/// <see cref="ITriggerHandler.OnTriggerEnter2D"/>. Contacts are found after the step, but each is timed along the
/// step's motion: <see cref="Fraction"/> tells when it began, and <see cref="RewindOffset"/> and
/// <see cref="OtherRewindOffset"/> take both bodies back to where they first touched (an arrow uses them to stick
/// where it struck, not where the step left it, however deep that is). A body's enters of one step arrive in the
/// order it reached them.
/// </summary>
/// <param name="Collider">The receiver's own collider.</param>
/// <param name="Other">The collider touched.</param>
/// <param name="Point">Approximate contact point at first touch, world units.</param>
/// <param name="Fraction">When in the step the contact began, 0 (start; also when neither body moved) to 1 (end).</param>
/// <param name="Swept">True when a fast body's sweep over the step found or timed the contact; false when it was found by overlap at the step's end and timed along the motion afterwards.</param>
/// <param name="RewindOffset">World offset from the receiver's body position at the end of the step to its position at first contact; zero for a collider without a moving body.</param>
/// <param name="OtherRewindOffset">The same for the other collider's body.</param>
public readonly record struct TriggerContact2D(
    Collider2D Collider,
    Collider2D Other,
    Vector2 Point,
    float Fraction,
    bool Swept,
    Vector2 RewindOffset,
    Vector2 OtherRewindOffset);
