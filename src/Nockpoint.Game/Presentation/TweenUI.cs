using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.Tweening;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The pop-up of a floating text (it appears from nothing, grows to full size while rising half a unit, and goes
/// back to its pool after a while), the pulses and flashing highlight of buttons and pictures, and an endless
/// sideways sway.
/// </summary>
public sealed class TweenUI : Behaviour
{
    /// <summary>The text pops up by scale (the floating texts of fighters).</summary>
    public bool isScale;

    /// <summary>Seconds the growth and the rise take.</summary>
    public float timeTweenY = 0.25f;

    /// <summary>The object sways sideways for ever from where its parent holds it (an arrow inviting a swipe).</summary>
    public bool isPingPongMove;

    /// <summary>The sway goes to the left, 10 units; otherwise to the right, 5.</summary>
    public bool isLeft;

    public const float SwayLeft = -10f;
    public const float SwayRight = 5f;
    public const float SwaySeconds = 2f;

    private Func<float> _getY = null!;
    private Action<float> _setY = null!;

    protected override void Awake()
    {
        _getY = () => Transform.Position.Y;
        _setY = y =>
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(p.X, y, p.Z);
        };
    }

    protected override void OnEnable()
    {
        if (isScale) Transform.LocalScale = Vector2.Zero;
        else if (isPingPongMove) PlaceAtSwayStart();
    }

    protected override void Start()
    {
        if (isScale || !isPingPongMove) return;
        // The flags may be set after the object was enabled, as a builder does.
        PlaceAtSwayStart();
        Sway();
    }

    private void PlaceAtSwayStart()
    {
        if (GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = Vector2.Zero;
        else Transform.LocalPosition = Vector3.Zero;
    }

    private void Sway()
    {
        float x = isLeft ? SwayLeft : SwayRight;
        var tweens = Tweens.For(World);
        var tween = GetComponent<RectTransform>() is { } rect
            ? tweens.MoveAnchored(rect, new Vector2(x, 0f), SwaySeconds)
            : tweens.MoveLocal(Transform, new Vector3(x, 0f, 0f), SwaySeconds);
        tween.SetEase(EaseKind.Linear).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    /// <summary>Starts the pop-up; the object goes back to its pool <paramref name="timeWait"/> seconds later.</summary>
    public void OnStart(float timeWait)
    {
        if (!isScale) return;
        var tweens = Tweens.For(World);
        tweens.Scale(Transform, 1f, timeTweenY).SetEase(EaseKind.Linear);
        tweens.Float(_getY, _setY, Transform.Position.Y + 0.5f, timeTweenY, GameObject).SetEase(EaseKind.Linear);
        StartCoroutine(ReturnAfter(timeWait));
    }

    /// <summary>The flashing highlight: the image blinks to a faint white 12 times in 0.1 s steps, then stays plain white.</summary>
    public void OnStartTweenColor()
    {
        if (GetComponent<UiImage>() is not { } image) return;
        var tweens = Tweens.For(World);
        tweens.Kill(image);
        tweens.Tint(image, new Color(1f, 1f, 1f, FlashAlpha), FlashStepSeconds).SetEase(EaseKind.Linear)
            .SetLoops(FlashSteps, LoopType.Yoyo).OnComplete(() => image.Color = Color.White);
    }

    /// <summary>A strong endless pulse, up to 1.5 times the size and back each second.</summary>
    public void OnStartScaleUpdate() => Pulse(StrongPulse);

    /// <summary>A gentle endless pulse, up to 1.1 times the size.</summary>
    public void OnStartScaleUpdateWatchAds() => Pulse(GentlePulse);

    public void OnEndScaleUpdate() => StopPulse();

    public void OnEndScaleUpdateWatchAds() => StopPulse();

    public const float StrongPulse = 1.5f;
    public const float GentlePulse = 1.1f;
    public const float PulseHalfSeconds = 0.5f;
    public const float FlashAlpha = 0.3f;
    public const float FlashStepSeconds = 0.1f;
    public const int FlashSteps = 12;

    private void Pulse(float size)
    {
        Transform.LocalScale = Vector2.One;
        Tweens.For(World).Scale(Transform, size, PulseHalfSeconds).SetEase(EaseKind.Linear).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    private void StopPulse()
    {
        Tweens.For(World).Kill(Transform);
        Transform.LocalScale = Vector2.One;
    }

    private IEnumerator ReturnAfter(float timeWait)
    {
        yield return new WaitForSeconds(timeWait);
        Tweens.For(World).Kill(Transform);
        Tweens.For(World).Kill(GameObject);
        if (World.Pool.IsOut(GameObject)) World.Pool.Return(GameObject);
    }
}
