using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Combat;

/// <summary>
/// A stick man on the battlefield, whoever drives it: a ragdoll of rigid bodies held in its pose while it lives,
/// a bow in its hands, hit points with a health bar, item effects and floating texts. Player, enemy and boss
/// fighters derive from it; each has its own fall (<see cref="OnFallen"/>) and <see cref="DestroyFighter"/>. A kill
/// applies no match rule here: it is raised in <see cref="CombatContext.Events"/> for the rules of the mode played.
/// Every position of the fighter is the world position of its body root, the root's first child.
/// </summary>
public abstract partial class StickMan : Behaviour
{
    /// <summary>1 for player one, 2 for player two; enemies and bosses keep their template's value. Arrows carry it.</summary>
    public int ID;
    public bool isPlayer;
    public bool isBoss;

    /// <summary>A draw is in progress.</summary>
    public bool isClick;

    public DirectionFire dirFire;

    /// <summary>The twelve body parts by <see cref="BodyPartKind"/>; element 1 is the torso.</summary>
    public Rigidbody2D[] bodyPart = [];

    /// <summary>The object the fighter's voice sounds from.</summary>
    public GameObject? audioSource;

    public StickManAnimation? stickManAnimation;

    public Transform? headParent;
    public Transform? armToBowParent;
    public Transform? armToLineBowUpperParent;
    public Transform? armToLineBowLowerParent;
    public Transform? armToBowUpperParent;
    public Transform? armToBowLowerParent;
    public Transform? bowParent;

    /// <summary>x: spawn area bound; y: lowest height of a moving fighter.</summary>
    public Vector2 minXAndMinY;

    /// <summary>x: spawn area bound; y: highest height of a moving fighter.</summary>
    public Vector2 maxXAndMaxY;

    /// <summary>Length of each segment of the drawing arm, measured at creation.</summary>
    public float r0;

    public bool isMove;

    /// <summary>Vertical speed of a moving fighter, world units per second.</summary>
    public float speed;

    public bool isDie;
    public bool isShield;
    public float hp;
    public float curHp;
    public bool isFreeze;

    /// <summary>The boss's entry jump is running: it neither moves nor can be hit.</summary>
    public bool isJump;

    public BowScript? bow;
    public GameObject? helmet;
    public Vector3 dirMove;

    /// <summary>The bow is ready for a new shot.</summary>
    public bool canFire;

    public GameObject? effectFreeze;
    public ParticleGroup? effectSmallFire;
    public ParticleGroup? effectDeadFire;
    public ParticleGroup? effectHeal;
    public GameObject? effectShield;

    /// <summary>The fill of the health bar.</summary>
    public IFillAmount? healthBar;

    public Template? templateHealthBar;
    public Template? templateHeadShotTxt;
    public Template? templateDamageGotTxt;
    public Template? templateCoinEffect;

    /// <summary>The last headshot text shown.</summary>
    public GameObject? headShottxt;

    public Transform? effectSmallFireParent;
    public Transform? effectDeadFireParent;

    /// <summary>The running shield timer.</summary>
    public Routine? effectItem;

    /// <summary>The running health-bar run-down.</summary>
    public Routine? animHealthBarFollower;

    /// <summary>The pooled health bar whose first child is <see cref="healthBar"/>; null for a bar of the HUD.</summary>
    public GameObject? healthBarObject;

    /// <summary>The colour of this fighter's health bar.</summary>
    public Nockpoint.Engine.Rendering.Color healthBarColor = new(0.3f, 0.85f, 0.4f);

    /// <summary>The hinges that hold the limp body together, with their limits for a fighter facing right.</summary>
    public HingeJoint2D[] ragdollJoints = [];

    private static readonly WaitForSeconds TickWait = new(0.02f);
    private readonly List<Arrow> _stuckArrows = new();
    private CombatContext? _context;
    private bool _limp;

    /// <summary>The body root: where the fighter is.</summary>
    public Transform BodyRoot => Transform.ChildCount > 0 ? Transform.GetChild(0) : Transform;

    /// <summary>The world position of the body root.</summary>
    public Vector3 Position => BodyRoot.Position;

    protected CombatContext Context => _context ??= CombatContext.For(World);

    /// <summary>The first blow that left no hit points has been dealt; the kill has been told.</summary>
    public bool hasFallen { get; private set; }

    protected GameSettings Settings { get; private set; } = null!;

    protected MatchState MatchState { get; private set; } = null!;

    protected override void Awake()
    {
        Settings = World.Services.Get<GameSettings>();
        MatchState = World.Services.Get<MatchState>();
        curHp = hp;
        if (armToLineBowUpperParent is not null && armToLineBowLowerParent is not null)
        {
            var a = armToLineBowUpperParent.Position;
            var b = armToLineBowLowerParent.Position;
            r0 = Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        }
        stickManAnimation ??= GameObject.GetComponentInChildren<StickManAnimation>(includeInactive: true);
    }

    protected override void Start()
    {
        dirMove = Vector3.UnitY;
        canFire = true;
    }

    /// <summary>The movement of a moving fighter; subclasses call it first in their own frame step.</summary>
    protected override void Update()
    {
        if (!isMove || isDie || isJump) return;
        Move(Time.DeltaTime * speed);
        bow?.RenderBowString();
    }

    /// <summary>Bounces the body root between the two heights of the fighter's area.</summary>
    public void Move(float distance)
    {
        var root = BodyRoot;
        float y = root.Position.Y;
        if (y <= minXAndMinY.Y) dirMove = Vector3.UnitY;
        else if (y >= maxXAndMaxY.Y) dirMove = -Vector3.UnitY;
        root.Position += dirMove * distance;
    }

    /// <summary>What happens after death, some seconds later; each subclass has its own.</summary>
    public abstract IEnumerator DestroyFighter();

    /// <summary>Starts the bow's release: it falls with its unfired arrows.</summary>
    public void ReleaseBow()
    {
        if (bow is not null) bow.StartCoroutine(bow.ReleaseBow());
    }

    /// <summary>The body goes limp: it falls as a ragdoll from now on.</summary>
    public void Active()
    {
        if (_limp) return;
        _limp = true;
        if (isFreeze)
        {
            isFreeze = false;
            effectFreeze?.SetActive(false);
        }
        foreach (var part in bodyPart) part.Constraints = RigidbodyConstraints2D.None;
        stickManAnimation?.OnShooting();
        if (armToLineBowUpperParent is not null && armToLineBowLowerParent is not null)
        {
            // The drawing arm straightens before it falls.
            armToLineBowUpperParent.LocalRotation = armToLineBowLowerParent.LocalRotation;
        }
        Simulate(armToLineBowLowerParent);
        Simulate(armToLineBowUpperParent);
        Simulate(armToBowLowerParent);
        Simulate(armToBowUpperParent);
        LimitRagdoll();
    }

    /// <summary>Shows the pose animator's idle state.</summary>
    public void SetIdle()
    {
        if (stickManAnimation is null) return;
        stickManAnimation.stateStickMan = StateStickMan.Idle;
        stickManAnimation.OnIdle();
    }

    /// <summary>A mirrored fighter bends the other way, so its hinge limits are mirrored too.</summary>
    private void LimitRagdoll()
    {
        bool mirrored = Transform.LossyScale.X * Transform.LossyScale.Y < 0;
        foreach (var hinge in ragdollJoints)
        {
            if (hinge.IsRemoved) continue;
            float lower = hinge.LowerAngle;
            float upper = hinge.UpperAngle;
            if (mirrored) hinge.SetLimits(-upper, -lower);
            else hinge.UseLimits = true;
        }
    }

    private bool IsGoing()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.IsPendingDestroy) return true;
        }
        return false;
    }

    private static void Simulate(Transform? joint)
    {
        var body = joint?.GameObject.GetComponentInChildren<Rigidbody2D>(includeInactive: true);
        if (body is not null) body.Simulated = true;
    }

    protected override void OnDisable()
    {
        // Arrows stuck in the body would go down with it; they belong to the pool.
        if (!IsGoing()) return;
        _stuckArrows.Clear();
        GameObject.GetComponentsInChildren(_stuckArrows, includeInactive: true);
        foreach (var arrow in _stuckArrows)
        {
            if (World.Pool.IsOut(arrow.GameObject)) World.Pool.Return(arrow.GameObject);
        }
        _stuckArrows.Clear();
    }
}
