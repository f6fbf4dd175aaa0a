using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;

namespace Nockpoint.Game.Combat.Boss;

/// <summary>
/// The blast the scene plays where the boss falls: flares that flash out from the centre at random angles and
/// lengths, and sparks shot out in random directions, a few of each every 0.15 s until it is stopped. Its pieces
/// are its direct children: those named "boss_explode_1" are flares (each with a <see cref="TweenScale"/>), those
/// named "boss_explode_2" sparks (each with a rigid body); the sparks leave their parent on the first frame so
/// they fly freely. The last one made is in the world's services.
/// </summary>
public sealed class BossExplode : Behaviour
{
    public const string BurstPieceName = "boss_explode_1";
    public const string ShotPieceName = "boss_explode_2";

    private const float PassSeconds = 0.15f;
    private const float FlareSeconds = 0.038f;
    private const float SparkSeconds = 0.3f;
    private const float Rad2Deg = 57.29578f;

    // A piece due to go in the same frame as a pass wakes is gone before the pass looks at it.
    private const float DueSlack = 0.001f;

    private static readonly WaitForSeconds PassWait = new(PassSeconds);


    /// <summary>The flares, and the scale tween of each, in the same order.</summary>
    public readonly List<GameObject> listObjBossExplode = new();
    public readonly List<TweenScale> listTwsBossExplode = new();

    /// <summary>The sparks, and the rigid body of each, in the same order.</summary>
    public readonly List<GameObject> listObjBossExplodeGun = new();
    public readonly List<Rigidbody2D> listRig2DBossExplode = new();

    public Routine? routineActiveEffect;
    public Routine? routineEffectGun;

    /// <summary>The range of pieces per pass: from <see cref="min"/> up to <see cref="max"/> − 1, at least one.</summary>
    public int min;
    public int max;

    /// <summary>The push given to a spark, newtons for one physics step.</summary>
    public float force;

    /// <summary>The effect object's own body, stopped when the blast starts.</summary>
    public Rigidbody2D? rigid;

    private float[] _flareGoesAt = [];
    private float[] _sparkGoesAt = [];
    private WaitForSeconds[] _sparkWaits = [];
    private bool _sorted;

    protected override void Awake()
    {
        World.Services.Set(this);
        rigid ??= GameObject.GetComponent<Rigidbody2D>();
    }

    protected override void Start() => SortPieces();

    /// <summary>Starts the blast where the effect object is; a blast already running starts over.</summary>
    public void EffectDestroyBoss()
    {
        // Started in the frame it was made, it sorts its pieces first.
        SortPieces();
        if (rigid is not null) rigid.LinearVelocity = Vector2.Zero;
        StopCoroutine(routineActiveEffect);
        StopCoroutine(routineEffectGun);
        var home = Transform.Position;
        foreach (var spark in listObjBossExplodeGun)
        {
            if (!spark.ActiveSelf) spark.Transform.Position = home;
        }
        routineActiveEffect = StartCoroutine(Flares());
        routineEffectGun = StartCoroutine(Sparks());
    }

    /// <summary>Stops the blast and hides every piece.</summary>
    public void ReActiveEffect()
    {
        StopCoroutine(routineActiveEffect);
        StopCoroutine(routineEffectGun);
        foreach (var flare in listObjBossExplode) flare.SetActive(false);
        for (int i = 0; i < listObjBossExplodeGun.Count; i++) PutSparkBack(i);
    }

    protected override void Update()
    {
        float now = Time.TimeSinceStart + DueSlack;
        for (int i = 0; i < _flareGoesAt.Length; i++)
        {
            if (listObjBossExplode[i].ActiveSelf && _flareGoesAt[i] <= now) listObjBossExplode[i].SetActive(false);
        }
        for (int i = 0; i < _sparkGoesAt.Length; i++)
        {
            if (listObjBossExplodeGun[i].ActiveSelf && _sparkGoesAt[i] <= now) PutSparkBack(i);
        }
    }

    protected override void OnDestroy()
    {
        if (World.Services.TryGet<BossExplode>() == this) World.Services.Remove<BossExplode>();
        // The sparks left the effect object; they go with it.
        foreach (var spark in listObjBossExplodeGun) World.Destroy(spark);
    }

    private void SortPieces()
    {
        if (_sorted) return;
        _sorted = true;
        var own = Transform;
        for (int i = 0; i < own.ChildCount; i++)
        {
            var child = own.GetChild(i).GameObject;
            if (child.Name.Contains(ShotPieceName, StringComparison.Ordinal))
            {
                if (child.GetComponent<Rigidbody2D>() is not { } body) continue;
                listObjBossExplodeGun.Add(child);
                listRig2DBossExplode.Add(body);
            }
            else if (child.Name.Contains(BurstPieceName, StringComparison.Ordinal))
            {
                if (child.GetComponent<TweenScale>() is not { } tween) continue;
                listObjBossExplode.Add(child);
                listTwsBossExplode.Add(tween);
            }
        }
        foreach (var spark in listObjBossExplodeGun)
        {
            spark.Transform.SetParent(null, true);
            spark.Transform.LocalScale = Vector2.One;
        }
        _flareGoesAt = new float[listObjBossExplode.Count];
        _sparkGoesAt = new float[listObjBossExplodeGun.Count];
        _sparkWaits = new WaitForSeconds[listObjBossExplodeGun.Count + 1];
    }

    private IEnumerator Flares()
    {
        while (true)
        {
            int n = PiecesThisPass(listObjBossExplode.Count);
            int shown = Math.Min(n, listObjBossExplode.Count);
            for (int i = 0; i < shown; i++)
            {
                if (!listObjBossExplode[i].ActiveSelf) Flare(i);
            }
            yield return PassWait;
        }
    }

    private IEnumerator Sparks()
    {
        while (true)
        {
            int count = PiecesThisPass(listObjBossExplodeGun.Count);
            var wait = SparkWait(count);
            for (int i = 0; i < count; i++)
            {
                if (i < listObjBossExplodeGun.Count && !listObjBossExplodeGun[i].ActiveSelf) Spark(i);
                yield return wait;
            }
        }
    }

    // The range only ever narrows to what there is; an empty draw still shows one piece.
    private int PiecesThisPass(int pieces)
    {
        if (max > pieces) max = pieces;
        int n = Random.Range(min, max);
        return n <= 0 ? 1 : n;
    }

    private void Flare(int i)
    {
        float s = Random.Range(0.6f, 1.5f);
        int c = Random.Range(0, 360);
        var tween = listTwsBossExplode[i];
        tween.from = new Vector2(0f, 1f);
        tween.to = new Vector2(c % 2 == 1 ? -s : s, 1f);
        tween.duration = FlareSeconds;
        var piece = listObjBossExplode[i];
        piece.Transform.LocalRotation = c;
        piece.SetActive(true);
        tween.PlayForward();
        _flareGoesAt[i] = Time.TimeSinceStart + PassSeconds;
    }

    private void Spark(int i)
    {
        var d = new Vector2(Random.Range(-10, 10), Random.Range(-10, 10));
        var body = listRig2DBossExplode[i];
        var piece = listObjBossExplodeGun[i];
        body.LinearVelocity = Vector2.Zero;
        piece.SetActive(true);
        piece.Transform.Rotation = (int)(MathF.Atan2(d.Y, d.X) * Rad2Deg);
        var along = d == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(d);
        body.AddForce(along * force);
        _sparkGoesAt[i] = Time.TimeSinceStart + SparkSeconds;
    }

    private void PutSparkBack(int i)
    {
        var piece = listObjBossExplodeGun[i];
        piece.SetActive(false);
        piece.Transform.Position = Transform.Position;
    }

    // Each pass of sparks spreads over 0.15 s; its waits are made once per count.
    private WaitForSeconds SparkWait(int count)
    {
        if (count >= _sparkWaits.Length) return new WaitForSeconds(PassSeconds / count);
        return _sparkWaits[count] ??= new WaitForSeconds(PassSeconds / count);
    }
}
