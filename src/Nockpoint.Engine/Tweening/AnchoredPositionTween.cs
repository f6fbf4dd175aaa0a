/*
 * Adapts a RectTransform's two-component anchored position to the four-component values Tween
 * blends, leaving timing, easing and loops to the base class.
 */
using System.Numerics;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tweening;

// Slides an interface element's pivot relative to its anchors, in canvas units.
internal sealed class AnchoredPositionTween : Tween
{
    private readonly RectTransform _rect;

    public AnchoredPositionTween(RectTransform rect, Vector2 to, float seconds)
        : base(rect, TweenProperty.AnchoredPosition, new Vector4(to, 0f, 0f), seconds)
    {
        _rect = rect;
    }

    /// <summary>
    /// Tween calls this once, when the delay is over, to fix the start value.
    /// </summary>
    private protected override Vector4 Read() => new(_rect.AnchoredPosition, 0f, 0f);

    private protected override void Write(Vector4 value) => _rect.AnchoredPosition = new Vector2(value.X, value.Y);
}
