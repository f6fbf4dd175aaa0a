/*
 * Builds the small worlds that the physics tests run in. The constructor starts a headless host
 * and fetches the physics of that host's world, and the factory methods then place objects in it
 * and attach bodies, colliders or recorders. Tests advance time through Steps, which bypasses the
 * host's frame loop, or through Host when they need whole frames.
 */
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Physics;

/// <summary>A headless world with its physics, and short ways to make bodies and step exactly.</summary>
internal sealed class PhysicsScene : IDisposable
{
    /// <summary>
    /// Turns speeds into distances per step: 40 units per second is 0.8 units a step.
    /// </summary>
    public const float Dt = 0.02f;

    public PhysicsScene()
    {
        Host = new HeadlessHost();
        Physics = PhysicsWorld2D.For(World);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public PhysicsWorld2D Physics { get; }

    public GameObject Object(string name, float x = 0, float y = 0, Transform? parent = null)
    {
        var go = new GameObject(World, name, parent);
        go.Transform.Position = new Vector3(x, y, 0);
        return go;
    }

    public Rigidbody2D Body(string name, float x, float y, RigidbodyType2D type = RigidbodyType2D.Dynamic) =>
        Object(name, x, y).AddComponent(new Rigidbody2D { BodyType = type });

    public CircleCollider2D Circle(GameObject go, float radius, bool trigger = false) =>
        go.AddComponent(new CircleCollider2D { Radius = radius, IsTrigger = trigger });

    public BoxCollider2D Box(GameObject go, float width, float height, bool trigger = false) =>
        go.AddComponent(new BoxCollider2D { Size = new Vector2(width, height), IsTrigger = trigger });

    public ContactRecorder Recorder(GameObject go, List<string> log) => go.AddComponent(new ContactRecorder { Log = log });

    /// <summary>Physics steps of 0.02 s, without the rest of the frame.</summary>
    public void Steps(int count, Action<int>? beforeEach = null)
    {
        for (int i = 0; i < count; i++)
        {
            // Runs before the step, so a move or force given for index i takes effect in that same
            // step.
            beforeEach?.Invoke(i);
            Physics.Step(Dt);
        }
    }

    public void Dispose() => Host.Dispose();
}
