using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Pooling;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.Tweening;
using Nockpoint.Game.Combat;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// A coin of a kill's reward: pushed out by its fighter, it falls and bounces for 2 s, then shrinks while it flies
/// at a steady speed to the gold counter, where it pays its gold once and goes back to the pool.
/// </summary>
public sealed class CoinEffect : Behaviour, IPoolable
{
    private const float ArriveDistance = 0.1f;

    private static readonly WaitForSeconds Bounce = new(2f);
    private static readonly WaitForSeconds Settle = new(0.25f);

    /// <summary>Slowest and fastest flight to the counter, world units per second.</summary>
    public float minSpeed = 18f;

    public float maxSpeed = 26f;
    public float speed;
    public Renderable? spriteRenderer;
    public Rigidbody2D? rigid;
    /// <summary>The gold this coin pays, once, on arrival or when the match is left; null when it has paid or has none.</summary>
    public GoldReward? reward;

    public bool isRun;
    public bool isDecreaseSpeed;

    private CombatContext _context = null!;

    protected override void Awake()
    {
        _context = CombatContext.For(World);
        spriteRenderer = GetComponent<CoinRenderer>();
        rigid = GetComponent<Rigidbody2D>();
    }

    /// <summary>Starts the coin's way: <paramref name="reward"/> is the gold it pays on arrival.</summary>
    public void OnStartInGame(GoldReward reward)
    {
        isRun = false;
        isDecreaseSpeed = false;
        if (rigid is not null) rigid.Simulated = true;
        this.reward = reward;
        speed = Random.Range(minSpeed, maxSpeed);
        StartCoroutine(Fly());
    }

    protected override void Update()
    {
        if (!isRun) return;
        var target = _context.Hud.goldMainPanel;
        var p = Transform.Position;
        float distance = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(target.X, target.Y));
        if (distance <= ArriveDistance)
        {
            isRun = false;
            reward?.Pay();
            reward = null;
            Transform.LocalScale = Vector2.One;
            _context.Hud.PlayGoldEffect();
            Tweens.For(World).Kill(Transform);
            if (World.Pool.IsOut(GameObject)) World.Pool.Return(GameObject);
            return;
        }
        float t = MathF.Min(1f, speed * Time.DeltaTime / distance);
        Transform.Position = new Vector3(p.X + (target.X - p.X) * t, p.Y + (target.Y - p.Y) * t, p.Z);
    }

    /// <summary>
    /// Pays the coin's gold at once if it has not arrived yet, so coins still flying when the match is left are not
    /// lost with the scene; it pays nothing more on arrival.
    /// </summary>
    public void PayNow()
    {
        if (!World.Pool.IsOut(GameObject)) return;
        reward?.Pay();
        reward = null;
    }

    public void OnTakenFromPool()
    {
        // The spawner pushes the coin before it starts, so its body must be live by then.
        if (rigid is not null) rigid.Simulated = true;
        Transform.LocalScale = Vector2.One;
    }

    public void OnReturnedToPool() => isRun = false;

    private IEnumerator Fly()
    {
        yield return Bounce;
        if (rigid is not null) rigid.Simulated = false;
        yield return Settle;
        Tweens.For(World).Scale(Transform, new Vector2(0.2f, 0.2f), 1.5f).SetEase(EaseKind.Linear);
        isRun = true;
    }
}
