using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tweening;

/// <summary>
/// Shorthands that start tweens on the target's own world: <c>transform.TweenMove(to, 0.3f)</c> is
/// <c>Tweens.For(transform.GameObject.World).Move(transform, to, 0.3f)</c>. Times are seconds.
/// </summary>
public static class TweenExtensions
{
    public static Tween TweenMove(this Transform transform, Vector3 to, float seconds) =>
        Of(transform).Move(transform, to, seconds);

    public static Tween TweenMoveLocal(this Transform transform, Vector3 to, float seconds) =>
        Of(transform).MoveLocal(transform, to, seconds);

    public static Tween TweenJump(this Transform transform, Vector3 to, float power, int jumps, float seconds) =>
        Of(transform).Jump(transform, to, power, jumps, seconds);

    public static Tween TweenRotate(this Transform transform, float degrees, float seconds) =>
        Of(transform).Rotate(transform, degrees, seconds);

    public static Tween TweenRotateLocal(this Transform transform, float degrees, float seconds) =>
        Of(transform).RotateLocal(transform, degrees, seconds);

    public static Tween TweenRotateBy(this Transform transform, float degrees, float seconds) =>
        Of(transform).RotateBy(transform, degrees, seconds);

    public static Tween TweenScale(this Transform transform, float to, float seconds) =>
        Of(transform).Scale(transform, to, seconds);

    public static Tween TweenScale(this Transform transform, Vector2 to, float seconds) =>
        Of(transform).Scale(transform, to, seconds);

    public static Tween TweenAnchored(this RectTransform rect, Vector2 to, float seconds) =>
        Tweens.For(rect.World).MoveAnchored(rect, to, seconds);

    /// <summary>Tints a component that has a colour (a sprite renderer, an image, a label).</summary>
    public static Tween TweenTint<T>(this T target, Color to, float seconds) where T : Component, IHasColor =>
        Tweens.For(target.World).Tint(target, to, seconds);

    public static Tween TweenFade<T>(this T target, float alpha, float seconds) where T : Component, IHasColor =>
        Tweens.For(target.World).Fade(target, alpha, seconds);

    /// <summary>Kills the tweens of this transform (its position, rotation and scale); see <see cref="Tweens.Kill"/>.</summary>
    public static int KillTweens(this Transform transform, bool complete = false) =>
        Of(transform).Kill(transform, complete);

    /// <summary>Kills the tweens whose target is this component (an anchored position, a tint).</summary>
    public static int KillTweens(this Component component, bool complete = false) =>
        Tweens.For(component.World).Kill(component, complete);

    private static Tweens Of(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Tweens.For(transform.GameObject.World);
    }
}
