using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat.Props;

/// <summary>
/// Shakes its object about where it stood: each frame of a shake the object jumps to a random point within
/// <see cref="power"/> of its start, until the shake's time runs out and it settles back. The key S starts a short
/// shake, to try the effect. The last one made is in the world's services.
/// </summary>
public sealed class ShakeObj : Behaviour
{
    /// <summary>Seconds of the shake the key S starts.</summary>
    public const float KeyShakeSeconds = 0.1f;


    /// <summary>How far the object may jump from its start, world units.</summary>
    public float power = 0.2f;

    /// <summary>Seconds of shake left.</summary>
    public float dur = 1f;

    /// <summary>How fast the shake's time runs out: 1 is real seconds, 2 twice as fast.</summary>
    public float slowDownAmount = 1f;

    public Transform? ObjTransform;

    /// <summary>Local position the object shakes about and returns to.</summary>
    public Vector3 startPos;

    /// <summary>The length of the shake, restored when one ends.</summary>
    public float initalDur;

    public bool shouldShake;

    protected override void Awake()
    {
        World.Services.Set(this);
    }

    protected override void Start()
    {
        ObjTransform = Transform;
        startPos = Transform.LocalPosition;
        initalDur = dur;
    }

    protected override void OnDestroy()
    {
        if (World.Services.TryGet<ShakeObj>() == this) World.Services.Remove<ShakeObj>();
    }

    /// <summary>Starts a shake of <paramref name="duration"/> seconds.</summary>
    public void ActiveShake(float duration)
    {
        dur = duration;
        initalDur = duration;
        shouldShake = true;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.S)) ActiveShake(KeyShakeSeconds);
        if (!shouldShake || ObjTransform is null) return;
        if (dur > 0f)
        {
            ObjTransform.LocalPosition = startPos + InsideUnitSphere() * power;
            dur -= Time.DeltaTime * slowDownAmount;
        }
        else
        {
            shouldShake = false;
            dur = initalDur;
            ObjTransform.LocalPosition = startPos;
        }
    }

    // Rejection sampling: even over the ball, and from the world's seeded source so a run can be replayed.
    private Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Random.Range(-1f, 1f), Random.Range(-1f, 1f), Random.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }
}
