using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Match;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat.Enemy;

/// <summary>
/// The campaign's AI stick man. Each shot cycle it waits a level-dependent time, decides by chance whether to shoot
/// (raising a free shield now and then on high levels), asks its bow for an aim at the player, turns its bow to the
/// solution's angle, then draws to its force, shoots, and a second later nocks the next arrow.
/// </summary>
public partial class EnemyController : StickMan
{
    private const float Rad2Deg = 57.29578f;
    private const float Deg2Rad = 0.017453292f;

    private static readonly WaitForSeconds RespawnWait = new(1f);

    /// <summary>The three rows of the enemy area, row 0 to row 2.</summary>
    public PostionEnemy[] postionEnemys = [];

    /// <summary>The row this enemy stands in.</summary>
    public int idPostion;

    /// <summary>Damage of its arrows, handed to its bow at spawn.</summary>
    public float damage;

    /// <summary>How fast it turns its bow toward the aim, degrees per second.</summary>
    public float accelAngle;

    /// <summary>How fast it draws toward the aim force, force per second.</summary>
    public float accelForce;

    /// <summary>Seconds waited in the current wait.</summary>
    public float curTime;

    /// <summary>An arrow is on its way and the next is not ready: the AI is idle.</summary>
    public bool isFire;

    /// <summary>A wait has been started.</summary>
    public bool isCountFire;

    /// <summary>The AI is turning, drawing and shooting.</summary>
    public bool isFiring;

    /// <summary>The aim solution: angle in degrees, and force.</summary>
    public float rdAngleFire;

    public float rdForceFire;

    /// <summary>The bow's current angle in degrees and draw force.</summary>
    public float angleFire;

    public float forceFire;

    /// <summary>Length of the current wait, seconds.</summary>
    public float waitTime;

    private MatchContext _match = null!;

    protected override void Awake()
    {
        base.Awake();
        _match = MatchContext.For(World);
    }

    /// <summary>Sets the damage of its arrows and its hit points (full).</summary>
    public void OnStart(float damage, float hp)
    {
        this.damage = damage;
        this.hp = hp;
        curHp = hp;
    }

    protected override void Start()
    {
        base.Start();
        // Idle for its first second on the field.
        isFire = true;
        StartCoroutine(RespawnArrow(false, 1f));
    }

    protected override void Update()
    {
        var profile = GameController.instance;
        if (profile is null || profile.stateGame != StateGame.RunningGame || isFreeze) return;
        base.Update();
        if (isFire || isDie) return;

        int level = profile.level;
        if (!isCountFire)
        {
            isCountFire = true;
            isFiring = false;
            curTime = 0f;
            waitTime = EnemyRules.WaitTime(level);
            angleFire = ShaftAngle();
            forceFire = 0f;
        }
        else if (isFiring)
        {
            Fire();
        }
        else
        {
            curTime += Time.DeltaTime;
            if (curTime >= waitTime && !isDie) Decide(level);
        }
    }

    /// <summary>One frame of turning the bow toward the aim angle, then drawing toward the aim force, and the shot once both are reached.</summary>
    public void Fire()
    {
        if (bow is null) return;
        bow.drawingBow = true;
        // The smoothed frame time only fades out after time stops; a paused enemy must not go on aiming.
        float t = Time.DeltaTime > 0f ? Time.SmoothDeltaTime : 0f;
        float s = rdAngleFire - angleFire >= 0f ? 1f : -1f;
        angleFire += s * t * accelAngle;
        if ((s > 0f && angleFire > rdAngleFire) || (s < 0f && angleFire < rdAngleFire))
        {
            angleFire = rdAngleFire;
            forceFire = MathF.Min(forceFire + t * accelForce, rdForceFire);
        }

        var direction = new Vector3(1f, MathF.Tan(angleFire * Deg2Rad), 0f);
        bow.EnemyContinueBowDraw(direction, true, forceFire);
        if (forceFire == rdForceFire && angleFire == rdAngleFire)
        {
            isFire = true;
            bow.FireArrow(direction * forceFire, true);
            bow.drawingBow = false;
            StartCoroutine(RespawnArrow(true, 1f));
        }
    }

    /// <summary>After <paramref name="timeRespawn"/> seconds a living enemy (with a new arrow, if asked) starts its next wait.</summary>
    public IEnumerator RespawnArrow(bool isSpawnArrow, float timeRespawn)
    {
        yield return timeRespawn == 1f ? RespawnWait : new WaitForSeconds(timeRespawn);
        if (isDie) yield break;
        if (isSpawnArrow)
        {
            bow?.BeginBowDraw(false);
            SetIdle();
        }
        isFire = false;
        isCountFire = false;
        isFiring = false;
    }

    // The wait is over: shoot or wait again; a shot may come with a shield, and aims straight or off target.
    private void Decide(int level)
    {
        if (!EnemyRules.Shoots(level, Random.Range(0, 100)))
        {
            isCountFire = false;
            isFiring = false;
            return;
        }

        if (_match.Manager?.player1 is { isDie: false } && EnemyRules.RaisesShield(level, waitTime, Random.Range(0, 100)))
            GetShieldItem(EnemyRules.ShieldSeconds, true);

        float u = Random.Range(0f, 1f);
        if (bow is not null)
        {
            bow.CaculateAngleAndForceToTarget(EnemyRules.IsOffTargetShot(level, u));
            rdAngleFire = bow.angleAutoFire * Rad2Deg;
            rdForceFire = bow.forceAutoFire;
        }

        if (stickManAnimation is not null)
        {
            stickManAnimation.stateStickMan = StateStickMan.Shooting;
            stickManAnimation.OnShooting();
        }
        Fire();
        isFiring = true;
    }

    // The bow shaft's local turn in degrees, from 0 to 360.
    private float ShaftAngle()
    {
        float a = bow?.BowShaft?.LocalRotation ?? 0f;
        a %= 360f;
        return a < 0f ? a + 360f : a;
    }
}
