/*
 * Tells ContactEventQueue.Deliver which handler call a queued event becomes.
 */
namespace Nockpoint.Engine.Physics;

internal enum ContactEventKind
{
    TriggerEnter,
    TriggerExit,
    CollisionEnter,
    CollisionExit,
}
