using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Bench;

/// <summary>
/// A fast trigger projectile moved by code each step, like the game's arrows: a ballistic flight, its nose turned
/// along its velocity, sent back across the screen when it leaves it.
/// </summary>
internal sealed class BenchArrow : Behaviour, ITriggerHandler
{
    private const float Gravity = 1f;

    private Vector2 _velocity;
    private Random _random = null!;

    public Rigidbody2D Body { get; private set; } = null!;

    public int Hits { get; private set; }

    public static BenchArrow Create(World world, int index, Random random)
    {
        var go = new GameObject(world, $"arrow{index}") { Layer = 11 };
        var body = go.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic, ContinuousTriggers = true });
        go.AddComponent(new BoxCollider2D { Size = new Vector2(0.8f, 0.06f), IsTrigger = true });
        var arrow = go.AddComponent(new BenchArrow());
        arrow.Body = body;
        arrow._random = random;
        arrow.Launch();
        return arrow;
    }

    /// <summary>One flight step of <paramref name="dt"/> seconds.</summary>
    public void Advance(float dt)
    {
        var p = Body.Position;
        if (MathF.Abs(p.X) > 12f || p.Y < -7f || p.Y > 12f)
        {
            Launch();
            return;
        }
        Body.MovePosition(p + _velocity * dt);
        _velocity.Y -= Gravity * dt;
        Transform.Rotation = MathF.Atan2(_velocity.Y, _velocity.X) * 180f / MathF.PI;
    }

    public void OnTriggerEnter2D(Collider2D other) => Hits++;

    private void Launch()
    {
        bool fromLeft = _random.Next(2) == 0;
        float speed = 25f + 15f * (float)_random.NextDouble();
        float y = -4f + 7f * (float)_random.NextDouble();
        Transform.Position = new Vector3(fromLeft ? -11f : 11f, y, 0f);
        _velocity = new Vector2(fromLeft ? speed : -speed, 2f * (float)_random.NextDouble() - 1f);
    }
}
