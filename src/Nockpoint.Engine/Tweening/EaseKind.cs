namespace Nockpoint.Engine.Tweening;

/// <summary>The shape of a tween's progress over time; see <see cref="Ease.Evaluate"/>.</summary>
public enum EaseKind
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}
