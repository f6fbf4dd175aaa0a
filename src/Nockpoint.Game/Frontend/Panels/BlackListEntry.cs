using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.Tweening;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Audio;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// One boss of the black list on a panel: its card slides in from the side, and a beaten boss gets its stamp
/// pressed on. The last stamp of a completed run is followed by the run's fanfare.
/// </summary>
public sealed class BlackListEntry : Behaviour
{
    /// <summary>Seconds the card takes to slide into place, and the stamp to press down.</summary>
    public const float MoveSeconds = 0.1f;

    /// <summary>Seconds from the last stamp to the fanfare.</summary>
    public const float FanfareDelay = 0.5f;

    private RectTransform _card = null!;
    private GameObject _stampGroup = null!;
    private RectTransform _stamp = null!;
    private float _stampStartScale;
    private Action? _arrived;

    /// <summary>Whether the boss shows as beaten (its stamp is on, or on its way).</summary>
    public bool IsStamped { get; private set; }

    /// <summary>Whether the card has reached its place.</summary>
    public bool HasArrived => _card.AnchoredPosition.X == 0f;

    internal void Attach(RectTransform card, GameObject stampGroup, RectTransform stamp, float stampStartScale)
    {
        _card = card;
        _stampGroup = stampGroup;
        _stamp = stamp;
        _stampStartScale = stampStartScale;
    }

    /// <summary>The card slides to its place after <paramref name="delay"/> seconds, and sounds as it lands.</summary>
    public void SlideIn(float delay) =>
        Tweens.For(World).MoveAnchored(_card, new Vector2(0f, _card.AnchoredPosition.Y), MoveSeconds).SetDelay(delay).SetEase(EaseKind.Linear)
            .OnComplete(_arrived ??= Arrived);

    private void Arrived() => World.Services.Get<IScreenSound>().SetAudioOther(ClipNames.BlackList);

    /// <summary>The boss shows as not beaten.</summary>
    public void HideStamp()
    {
        IsStamped = false;
        _stampGroup.SetActive(false);
    }

    /// <summary>The stamp presses down after <paramref name="delay"/> seconds; <paramref name="final"/> follows it with the run's fanfare.</summary>
    public void Stamp(float delay, bool final = false)
    {
        IsStamped = true;
        _stampGroup.SetActive(false);
        _stamp.Transform.LocalScale = new Vector2(_stampStartScale, _stampStartScale);
        StartCoroutine(PressStamp(delay, final));
    }

    private IEnumerator PressStamp(float delay, bool final)
    {
        yield return new WaitForSeconds(delay);
        _stampGroup.SetActive(true);
        Tweens.For(World).Scale(_stamp.Transform, 1f, MoveSeconds);
        yield return new WaitForSeconds(MoveSeconds);
        var sound = World.Services.Get<IScreenSound>();
        sound.SetAudioOther(ClipNames.Stamp);
        if (!final) yield break;
        yield return new WaitForSeconds(FanfareDelay);
        sound.SetAudioOther(ClipNames.BlackListComplete);
    }
}
