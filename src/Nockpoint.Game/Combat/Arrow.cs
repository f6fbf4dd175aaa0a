using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Pooling;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The projectile. Nocked by a bow, launched with two speeds, it flies by its own simple model one physics step at
/// a time, turns its head along its path, and settles its fate on the first contact: it sticks in a body part
/// (dealing damage), the ground or a helmet, bounces off a shield, knocks an opposing arrow, or warns a boss.
/// Its head points along its local −x axis.
/// </summary>
public sealed partial class Arrow : Behaviour, ITriggerHandler, IPoolable
{
    /// <summary>How far a stuck arrow's head sinks into what it hit, world units.</summary>
    public const float Penetration = 0.12f;

    public OwnArrow ownArrow;
    public int ID;

    /// <summary>The fighter whose bow loosed it, for the kills it makes; set at launch.</summary>
    public StickMan? shooter;
    public Rigidbody2D? rigid;
    public TrailRenderer2D? trailRenderer;
    public GameObject? effectFireArrow;
    public GameObject? effectIce;
    public GameObject? effectExplosion;

    /// <summary>Current velocity, world units per second; set by the bow before launch.</summary>
    public float horizontalSpeed;

    public float verticalSpeed;

    /// <summary>Vertical speed lost per second.</summary>
    public float gravity = 1f;

    public bool isFly;
    /// <summary>What the arrow does besides its damage; its bow marks it when nocked.</summary>
    public ArrowEffect effect;

    /// <summary>0 until the first body, ground, helmet or shield stop, then 1.</summary>
    public int countCollider;

    public float damage;
    public float timeFreeze;
    public bool isReset;
    public float curTime;

    /// <summary>Seconds a stuck arrow stays before it goes back to the pool.</summary>
    public float timeReset = 3f;

    /// <summary>The layers a blast searches.</summary>
    public int layerPlayerAndArrow = CombatLayers.PlayerAndArrow;

    /// <summary>The arrow's two pictures, head and shaft; child 0 also marks where flame and frost sit.</summary>
    public Renderable[] parts = [];

    /// <summary>The sorting order of the pictures in flight; a stuck arrow is drawn behind what it hit.</summary>
    public int flyingOrder = 6;

    private CombatContext? _contextCache;

    private CombatContext _context => _contextCache ??= CombatContext.For(World);

    private GameSettings? _settingsCache;

    private GameSettings _settings => _settingsCache ??= World.Services.Get<GameSettings>();

    private GameController? _runCache;

    // The run's measure of the visible world.
    private GameController _run => _runCache ??= World.Services.Get<GameController>();

    /// <summary>The current velocity.</summary>
    public Vector2 Velocity => new(horizontalSpeed, verticalSpeed);

    protected override void Awake()
    {
        rigid ??= GetComponent<Rigidbody2D>();
    }

    /// <summary>Nocking: held by the bow, not flying, no trail.</summary>
    public void OnPreStart(int ID)
    {
        this.ID = ID;
        Transform.LocalScale = Vector2.One;
        if (trailRenderer is not null)
        {
            trailRenderer.Clear();
            trailRenderer.Visible = false;
        }
        if (rigid is not null)
        {
            rigid.Simulated = false;
            rigid.BodyType = RigidbodyType2D.Kinematic;
            rigid.LinearVelocity = Vector2.Zero;
        }
        countCollider = 0;
        isFly = false;
        horizontalSpeed = 0f;
        verticalSpeed = 0f;
        isReset = false;
        curTime = 0f;
        SetOrder(flyingOrder);
    }

    /// <summary>A special arrow shows its flame or its frost.</summary>
    public void OnAddItem()
    {
        switch (effect)
        {
            case ArrowEffect.Fire:
                effectFireArrow = ShowEffect(effectFireArrow, _context.Host.effectFireArrow);
                break;
            case ArrowEffect.Ice:
                effectIce = ShowEffect(effectIce, _context.Host.effectIceArrow);
                break;
        }
    }

    /// <summary>Launch: the arrow leaves the bow for the arrow container and flies.</summary>
    public void OnStart(float damage, float timeFreeze)
    {
        this.damage = damage;
        this.timeFreeze = timeFreeze;
        GameObject.Layer = ownArrow == OwnArrow.Enemy ? CombatLayers.EnemyArrows : CombatLayers.Arrows;
        GameObject.SetActive(true);
        Transform.SetParent(_context.Host.arrowManager, true);
        isFly = true;
        if (rigid is not null) rigid.Simulated = true;
        if (trailRenderer is not null)
        {
            trailRenderer.Clear();
            trailRenderer.Visible = true;
        }
    }

    protected override void FixedUpdate()
    {
        float dt = Time.DeltaTime;
        if (IsOffScreen())
        {
            isFly = false;
            ReturnToPool();
            return;
        }

        if (isFly)
        {
            var host = _context.Host;
            if (Transform.Parent != host.arrowManager) Transform.SetParent(host.arrowManager, true);
            if (host.isRestartGame)
            {
                ReturnToPool();
                return;
            }
            // Move first, then lose speed: after b steps the arrow is where the preview's dot b is.
            var p = Transform.Position;
            rigid?.MovePosition(new Vector2(p.X + horizontalSpeed * dt, p.Y + verticalSpeed * dt));
            verticalSpeed -= gravity * dt;
        }

        if (isReset)
        {
            curTime += dt;
            if (timeReset < curTime)
            {
                isFly = false;
                ReturnToPool();
            }
        }
    }

    protected override void LateUpdate()
    {
        if (!isFly) return;
        float dt = Time.DeltaTime;
        float dx = horizontalSpeed * dt;
        float dy = verticalSpeed * dt;
        if (dx == 0f && dy == 0f) return;
        float degrees = MathF.Atan2(dy, dx) * 57.29578f;
        // A leftward arrow is a mirrored picture.
        if (horizontalSpeed < 0f) degrees += 180f;
        Transform.Rotation = degrees;
    }

    public void OnTakenFromPool()
    {
    }

    public void OnReturnedToPool()
    {
        isFly = false;
        isReset = false;
        effectFireArrow?.SetActive(false);
        effectIce?.SetActive(false);
    }

    /// <summary>The arrow's rotation in degrees, 0 to 360.</summary>
    public float RotationDegrees()
    {
        float r = Transform.Rotation % 360f;
        return r < 0f ? r + 360f : r;
    }

    private bool IsOffScreen()
    {
        var profile = _run;
        var camera = World.MainCamera;
        if (camera is null) return false;
        var p = Transform.Position;
        var c = camera.Transform.Position;
        return MathF.Abs(p.X - c.X) > profile.width + 3f || MathF.Abs(p.Y - c.Y) > 4f * profile.height;
    }

    private void ReturnToPool()
    {
        if (World.Pool.IsOut(GameObject)) World.Pool.Return(GameObject);
    }

    private GameObject? ShowEffect(GameObject? effect, Template template)
    {
        effect ??= World.Instantiate(template, Transform);
        var anchor = Transform.ChildCount > 0 ? Transform.GetChild(0) : Transform;
        effect.Transform.Position = anchor.Position;
        effect.SetActive(true);
        effect.GetComponent<ParticleGroup>()?.Play();
        return effect;
    }

    private void SetOrder(int order)
    {
        foreach (var part in parts) part.SortingOrder = order;
    }
}
