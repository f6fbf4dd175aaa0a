using System.Numerics;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// Details of the trigger enter being delivered, read through <see cref="PhysicsWorld2D.CurrentTrigger"/> inside
/// <see cref="ITriggerHandler.OnTriggerEnter2D"/>. A fast body may have passed through the other collider during the
/// step; then <see cref="Swept"/> is set and <see cref="RewindOffset"/> takes the receiver's body back to where the
/// contact began (an arrow uses it to stick where it struck, not where the step left it).
/// </summary>
/// <param name="Collider">The receiver's own collider.</param>
/// <param name="Other">The collider touched.</param>
/// <param name="Point">Approximate contact point, world units.</param>
/// <param name="Fraction">When in the step the contact began, 0 (start) to 1 (end).</param>
/// <param name="Swept">True when the contact was found by sweeping the step's motion rather than by overlap at its end.</param>
/// <param name="RewindOffset">World offset from the receiver's body position at the end of the step to its position at first contact (zero unless swept).</param>
public readonly record struct TriggerContact2D(
    Collider2D Collider,
    Collider2D Other,
    Vector2 Point,
    float Fraction,
    bool Swept,
    Vector2 RewindOffset);
