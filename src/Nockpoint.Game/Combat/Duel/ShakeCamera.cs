using System.Numerics;
using Nockpoint.Engine.Mathematics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat.Duel;

/// <summary>
/// The camera kick of a headshot: the camera jumps against the arrow's direction for a few frames and springs back
/// to the origin on every physics step. Lives on the camera's object; the last one made is in the world's services.
/// </summary>
public sealed class ShakeCamera : Behaviour, ICameraShake
{

    /// <summary>The object moved; the camera itself unless set.</summary>
    public Transform? cam;

    /// <summary>Seconds the spring takes to bring the camera back, per axis.</summary>
    public float smoothTimeX = 0.1f;

    public float smoothTimeY = 0.1f;

    public Vector2 velocity;

    /// <summary>Frames of kick left (the duration counts frames, so 0.1 kicks once).</summary>
    public float shakeTimer;

    /// <summary>How far each frame of the kick moves the camera, world units.</summary>
    public Vector2 shakeAmount;

    protected override void Awake()
    {
        World.Services.Set(this);
        cam ??= Transform;
        var context = CombatContext.For(World);
        context.CameraShake ??= this;
    }

    protected override void OnEnable() => shakeTimer = -1f;

    protected override void OnDestroy()
    {
        if (World.Services.TryGet<ShakeCamera>() == this) World.Services.Remove<ShakeCamera>();
        var context = CombatContext.For(World);
        if (context.CameraShake == this) context.CameraShake = null;
    }

    /// <summary>Kicks the camera <paramref name="shakePwr"/> units against <paramref name="angle"/> (degrees) for <paramref name="shakeDur"/> frames.</summary>
    public void Shake(float shakePwr, float shakeDur, float angle)
    {
        float radians = angle * (MathF.PI / 180f);
        shakeAmount = -shakePwr * new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        shakeTimer = shakeDur;
    }

    protected override void Update()
    {
        if (shakeTimer <= 0f || cam is null) return;
        cam.Position += new Vector3(shakeAmount, 0f);
        shakeTimer -= 1f;
    }

    protected override void FixedUpdate()
    {
        if (cam is null) return;
        var p = cam.Position;
        float dt = Time.FixedDeltaTime;
        float x = Mathf2.SmoothDamp(p.X, 0f, ref velocity.X, smoothTimeX, dt);
        float y = Mathf2.SmoothDamp(p.Y, 0f, ref velocity.Y, smoothTimeY, dt);
        cam.Position = new Vector3(x, y, p.Z);
    }
}
