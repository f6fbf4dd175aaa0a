using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Match;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Combat.Enemy;

/// <summary>
/// An AI stick man's shot cycle, shared by the campaign's enemies and bosses. Each cycle it waits a level-dependent
/// time, decides by chance whether to shoot (raising a free shield now and then), asks its bow for an aim at the
/// player, turns its bow to the solution's angle, then draws to its force, shoots, and a while later nocks the next
/// arrow. The hooks are where a boss differs from an ordinary enemy.
/// </summary>
public abstract class AiStickMan : StickMan
{
    private const float Rad2Deg = 57.29578f;
    private const float Deg2Rad = 0.017453292f;

    private static readonly WaitForSeconds RespawnWait = new(1f);

    /// <summary>The row it stands in.</summary>
    public int idPosition;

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

    /// <summary>The match manager and displays this fighter's death and shield reach.</summary>
    protected MatchContext Match { get; private set; } = null!;

    private Progress _progress = null!;

    /// <summary>The campaign level being played; the cadence and the aim grow with it.</summary>
    protected int Level => _progress.Level.Value;

    /// <summary>Seconds it stands idle after it comes onto the field, before its first wait.</summary>
    protected virtual float FirstIdleSeconds => 1f;

    protected override void Awake()
    {
        base.Awake();
        _progress = World.Services.Get<Progress>();
        Match = MatchContext.For(World);
    }

    /// <summary>Sets the damage of its arrows and its hit points (full).</summary>
    public virtual void OnStart(float damage, float hp)
    {
        this.damage = damage;
        this.hp = hp;
        curHp = hp;
    }

    protected override void Start()
    {
        base.Start();
        isFire = true;
        StartCoroutine(RespawnArrow(false, FirstIdleSeconds));
    }

    protected override void Update()
    {
        if (!MatchState.IsRunning || isFreeze) return;
        base.Update();
        if (isFire || isDie) return;

        int level = Level;
        if (!isCountFire)
        {
            OnWaitStarted();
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
        // The smoothed frame time only fades out after time stops; a paused fighter must not go on aiming.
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

    /// <summary>After <paramref name="timeRespawn"/> seconds a living fighter (with a new arrow, if asked) starts its next wait.</summary>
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
        OnArrowRespawned();
    }

    /// <summary>A wait is about to start.</summary>
    protected virtual void OnWaitStarted()
    {
    }

    /// <summary>The wait is over and the chance says shoot; nothing has been aimed yet.</summary>
    protected virtual void OnShootDecided()
    {
    }

    /// <summary>Whether a shooting decision at <paramref name="level"/> also raises a free shield, for a draw from 0 to 99.</summary>
    protected virtual bool RaisesShield(int level, int roll) => EnemyRules.RaisesShield(level, waitTime, roll);

    /// <summary>The wait is over and the chance says not to shoot: a new wait follows.</summary>
    protected virtual void OnNoShot()
    {
        isCountFire = false;
        isFiring = false;
    }

    /// <summary>The next arrow is ready (or the first idle is over) and the next wait starts on the next frame.</summary>
    protected virtual void OnArrowRespawned()
    {
    }

    // The wait is over: shoot or wait again; a shot may come with a shield, and aims straight or off target.
    private void Decide(int level)
    {
        if (!EnemyRules.Shoots(level, Random.Range(0, 100)))
        {
            OnNoShot();
            return;
        }
        OnShootDecided();

        if (Match.MatchManager?.player1 is { isDie: false } && RaisesShield(level, Random.Range(0, 100)))
            GetShieldItem(EnemyRules.ShieldSeconds, true);

        float u = Random.Range(0f, 1f);
        if (bow is not null)
        {
            bow.CalculateAngleAndForceToTarget(EnemyRules.IsOffTargetShot(level, u));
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

    /// <summary>The bow's last aim solution: angle in degrees, and force.</summary>
    protected (float Angle, float Force) LastSolution() =>
        bow is null ? (rdAngleFire, rdForceFire) : (bow.angleAutoFire * Rad2Deg, bow.forceAutoFire);

    // The bow shaft's local turn in degrees, from 0 to 360.
    private float ShaftAngle()
    {
        float a = bow?.BowShaft?.LocalRotation ?? 0f;
        a %= 360f;
        return a < 0f ? a + 360f : a;
    }
}
