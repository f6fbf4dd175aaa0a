using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Match;

namespace Nockpoint.Bench;

/// <summary>
/// Enemy arrows kept in flight over the battlefield: taken from the pool, launched from the left edge high over the
/// player, and sent back to the left edge when they reach the right (an enemy's arrows pass through enemies), so the
/// same arrows fly for the whole run. One that stopped is launched afresh.
/// </summary>
internal sealed class ArrowFlock
{
    private const float StartX = -15.5f;
    private const float WrapX = 14f;

    private readonly World _world;
    private readonly MatchManager _manager;
    private readonly Template _template;
    private readonly Random _random;
    private readonly Arrow[] _arrows;

    public ArrowFlock(World world, MatchManager manager, int count, Random random)
    {
        _world = world;
        _manager = manager;
        _template = manager.player1!.bow!.Arrow!;
        _random = random;
        _arrows = new Arrow[count];
        for (int i = 0; i < count; i++) _arrows[i] = Launch();
    }

    public int Wraps { get; private set; }

    /// <summary>Before a frame: wraps the arrows that crossed the field and relaunches the ones that stopped.</summary>
    public void KeepFlying()
    {
        for (int i = 0; i < _arrows.Length; i++)
        {
            var a = _arrows[i];
            if (!a.isFly)
            {
                _arrows[i] = Launch();
                continue;
            }
            var p = a.Transform.Position;
            if (p.X < WrapX && p.Y > -3f) continue;
            a.Transform.Position = new Vector3(StartX, StartHeight(), 0f);
            a.verticalSpeed = StartRise();
            Wraps++;
        }
    }

    private Arrow Launch()
    {
        var go = _world.Pool.Spawn(_template, _manager.arrowManager);
        var a = go.GetComponent<Arrow>()!;
        a.OnPreStart(99);
        a.ownArrow = OwnArrow.Enemy;
        go.Transform.Position = new Vector3(StartX, StartHeight(), 0f);
        a.horizontalSpeed = 30f + 10f * (float)_random.NextDouble();
        a.verticalSpeed = StartRise();
        a.OnStart(0f, 0f);
        return a;
    }

    private float StartHeight() => 2f + 6f * (float)_random.NextDouble();

    private float StartRise() => 6f * (float)_random.NextDouble() - 1f;
}
