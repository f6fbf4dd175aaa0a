/*
 * Solid contacts arrive through the two handler delegates, trigger changes and joint breaks
 * through the Add methods, and each waits in a pending list. Deliver swaps the pending and
 * delivering lists, then walks the batch in recorded order, telling A's side and then B's, with
 * broken joints last. A side is the collider's own object, then its body's object if that is
 * another one. The counts in _solidTouching link begin and end calls, so a pair with many fixtures
 * gives one enter and one exit.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Nockpoint.Engine.Scene;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// Collects contact changes while the simulation runs and hands them to behaviours once it has finished, so game
/// code never runs inside the solver. Events raised while delivering (a body switched off in a callback, say) wait
/// for the next delivery.
/// </summary>
internal sealed class ContactEventQueue
{
    /// <summary>
    /// Touching fixture contacts per collider pair, 1 or more; a pair with none has no entry.
    /// </summary>
    private readonly Dictionary<ColliderPair, int> _solidTouching = new();
    private List<ContactEvent> _pending = new(64);
    private List<ContactEvent> _delivering = new(64);
    private List<Joint2D> _pendingBreaks = new();
    private List<Joint2D> _deliveringBreaks = new();

    public ContactEventQueue()
    {
        BeginContactHandler = OnBeginContact;
        EndContactHandler = OnEndContact;
    }

    public BeginContactDelegate BeginContactHandler { get; }

    public EndContactDelegate EndContactHandler { get; }

    public TriggerContact2D CurrentTrigger { get; private set; }

    public bool IsDelivering { get; private set; }

    public void AddTriggerEnter(Collider2D a, Collider2D b, Vector2 point, float fraction, bool swept, Vector2 rewindA, Vector2 rewindB)
    {
        ref var e = ref Next(ContactEventKind.TriggerEnter, a, b);
        e.PointCount = 1;
        e.Point0 = point;
        e.Fraction = fraction;
        e.Swept = swept;
        e.RewindA = rewindA;
        e.RewindB = rewindB;
    }

    public void AddTriggerExit(Collider2D a, Collider2D b) => Next(ContactEventKind.TriggerExit, a, b);

    public void AddJointBreak(Joint2D joint) => _pendingBreaks.Add(joint);

    /// <summary>
    /// Swapping first sends events raised by handlers to the other list, so the loop never walks a
    /// list that grows. Both delivering lists must be empty between calls; the finally block sees
    /// to that even when a handler throws, and the rest of the batch is then dropped.
    /// </summary>
    public void Deliver()
    {
        (_pending, _delivering) = (_delivering, _pending);
        (_pendingBreaks, _deliveringBreaks) = (_deliveringBreaks, _pendingBreaks);
        IsDelivering = true;
        try
        {
            for (int i = 0; i < _delivering.Count; i++)
            {
                var e = _delivering[i];
                switch (e.Kind)
                {
                    case ContactEventKind.TriggerEnter:
                        // An earlier handler in the batch may have disabled or destroyed either
                        // collider, so enters check again. Exits don't, as leaving the simulation
                        // is itself a way for a contact to end.
                        if (!e.A.IsLive || !e.B.IsLive) break;
                        CurrentTrigger = new TriggerContact2D(e.A, e.B, e.Point0, e.Fraction, e.Swept, e.RewindA, e.RewindB);
                        DeliverTrigger(e.A, e.BodyA, e.B, enter: true);
                        CurrentTrigger = new TriggerContact2D(e.B, e.A, e.Point0, e.Fraction, e.Swept, e.RewindB, e.RewindA);
                        DeliverTrigger(e.B, e.BodyB, e.A, enter: true);
                        break;
                    case ContactEventKind.TriggerExit:
                        DeliverTrigger(e.A, e.BodyA, e.B, enter: false);
                        DeliverTrigger(e.B, e.BodyB, e.A, enter: false);
                        break;
                    case ContactEventKind.CollisionEnter:
                    case ContactEventKind.CollisionExit:
                        bool enter = e.Kind == ContactEventKind.CollisionEnter;
                        if (enter && (!e.A.IsLive || !e.B.IsLive)) break;
                        // The stored normal runs from A to B, but a receiver expects it to point
                        // toward itself, so A gets it negated. If A moves at (3, 0) into a resting
                        // B with normal (1, 0), A sees velocity (3, 0) and normal (-1, 0), and B
                        // sees (-3, 0) and (1, 0).
                        var forA = new Collision2D(e.B, e.A, e.VelocityA - e.VelocityB, -e.Normal, e.PointCount, e.Point0, e.Point1);
                        DeliverCollision(e.A, e.BodyA, forA, enter);
                        var forB = new Collision2D(e.A, e.B, e.VelocityB - e.VelocityA, e.Normal, e.PointCount, e.Point0, e.Point1);
                        DeliverCollision(e.B, e.BodyB, forB, enter);
                        break;
                }
            }
            for (int i = 0; i < _deliveringBreaks.Count; i++) DeliverBreak(_deliveringBreaks[i]);
        }
        finally
        {
            IsDelivering = false;
            _delivering.Clear();
            _deliveringBreaks.Clear();
            CurrentTrigger = default;
        }
    }

    /// <summary>Forgets everything (the world is being reset).</summary>
    public void Clear()
    {
        _pending.Clear();
        _pendingBreaks.Clear();
        // A count left behind would make the pair's next first touch look like a further fixture,
        // and its enter would be lost.
        _solidTouching.Clear();
    }

    private bool OnBeginContact(Contact contact)
    {
        if (!TryGetColliders(contact, out var a, out var b)) return true;
        var key = ColliderPair.Of(a, b);
        _solidTouching.TryGetValue(key, out int count);
        _solidTouching[key] = count + 1;
        // A compound pair (a capsule's three fixtures, say) reports once, on its first touching fixture.
        if (count > 0) return true;

        // The manifold normal runs from FixtureA to FixtureB, so the event keeps a and b in
        // fixture order; only the key is sorted by id.
        contact.GetWorldManifold(out AVector2 normal, out FixedArray2<AVector2> points);
        int pointCount = contact.Manifold.PointCount;
        var p0 = points[0];
        var p1 = pointCount > 1 ? points[1] : p0;
        // Velocities are taken at the middle of the contact, so a body's spin counts as well as
        // its linear motion.
        var mid = pointCount > 1 ? (p0 + p1) * 0.5f : p0;
        var bodyA = contact.FixtureA.Body;
        var bodyB = contact.FixtureB.Body;
        ref var e = ref Next(ContactEventKind.CollisionEnter, a, b);
        e.Normal = normal.ToNumerics();
        e.PointCount = pointCount;
        e.Point0 = p0.ToNumerics();
        e.Point1 = p1.ToNumerics();
        e.VelocityA = bodyA.GetLinearVelocityFromWorldPoint(ref mid).ToNumerics();
        e.VelocityB = bodyB.GetLinearVelocityFromWorldPoint(ref mid).ToNumerics();
        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (!TryGetColliders(contact, out var a, out var b)) return;
        var key = ColliderPair.Of(a, b);
        // A pair whose count was forgotten by Clear gets no exit.
        if (!_solidTouching.TryGetValue(key, out int count)) return;
        // With three capsule fixtures touching, the first two ends only lower the count from 3 to
        // 1; the last one raises the exit.
        if (count > 1)
        {
            _solidTouching[key] = count - 1;
            return;
        }
        _solidTouching.Remove(key);
        var bodyA = contact.FixtureA.Body;
        var bodyB = contact.FixtureB.Body;
        ref var e = ref Next(ContactEventKind.CollisionExit, a, b);
        e.VelocityA = bodyA.LinearVelocity.ToNumerics();
        e.VelocityB = bodyB.LinearVelocity.ToNumerics();
    }

    // A new event in place at the end of the queue, with what every event has.
    private ref ContactEvent Next(ContactEventKind kind, Collider2D a, Collider2D b)
    {
        // The ref points into the list's storage, so callers fill it before anything else is
        // appended; growth would move the items and leave the ref on the old array.
        ref var e = ref ListSlot.Append(_pending);
        e.Kind = kind;
        e.A = a;
        e.B = b;
        // LastOwner outlives Detach, which clears Owner, so an exit still finds the body's object;
        // it is null if the collider never had a body.
        e.BodyA = a.LastOwner;
        e.BodyB = b.LastOwner;
        return ref e;
    }

    private static bool TryGetColliders(Contact contact, out Collider2D a, out Collider2D b)
    {
        a = null!;
        b = null!;
        if (contact.FixtureA.Tag is not ColliderPart pa || contact.FixtureB.Tag is not ColliderPart pb) return false;
        // Sensor pairs come in through the AddTrigger methods; taking them here would report them
        // as solid contacts too.
        if (contact.FixtureA.IsSensor || contact.FixtureB.IsSensor) return false;
        a = pa.Collider;
        b = pb.Collider;
        return true;
    }

    private static void DeliverTrigger(Collider2D self, Rigidbody2D? body, Collider2D other, bool enter)
    {
        var go = self.GameObject;
        DeliverTriggerTo(go, other, enter);
        // The inequality keeps a body on the collider's own object from hearing the event twice.
        if (body is not null && body.GameObject != go) DeliverTriggerTo(body.GameObject, other, enter);
    }

    private static void DeliverTriggerTo(GameObject go, Collider2D other, bool enter)
    {
        // Exits are held to this too: an object hidden while touching doesn't hear its own exit.
        if (!go.ActiveInHierarchy) return;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ITriggerHandler handler || !IsReceiving(components[i])) continue;
            if (enter) handler.OnTriggerEnter2D(other);
            else handler.OnTriggerExit2D(other);
        }
    }

    private static void DeliverCollision(Collider2D self, Rigidbody2D? body, in Collision2D collision, bool enter)
    {
        var go = self.GameObject;
        DeliverCollisionTo(go, collision, enter);
        if (body is not null && body.GameObject != go) DeliverCollisionTo(body.GameObject, collision, enter);
    }

    private static void DeliverCollisionTo(GameObject go, in Collision2D collision, bool enter)
    {
        if (!go.ActiveInHierarchy) return;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Asked for each component just before its call, so a behaviour destroyed by an
            // earlier handler is skipped.
            if (components[i] is not ICollisionHandler handler || !IsReceiving(components[i])) continue;
            if (enter) handler.OnCollisionEnter2D(collision);
            else handler.OnCollisionExit2D(collision);
        }
    }

    private static void DeliverBreak(Joint2D joint)
    {
        // Only behaviours on the joint's own object are told.
        var go = joint.GameObject;
        if (!go.ActiveInHierarchy) return;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IJointBreakHandler handler && IsReceiving(components[i])) handler.OnJointBreak2D(joint);
        }
    }

    // Disabled behaviours hear contacts too, so one can switch itself back on in response.
    private static bool IsReceiving(Component c) => c is Behaviour { Awoken: true } b && !b.IsDestroyed;
}
