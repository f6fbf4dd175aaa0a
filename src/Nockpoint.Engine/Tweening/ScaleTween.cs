/*
 * Feeds a transform's two scale axes through the base Tween, which times and blends them as X and
 * Y.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tweening;

// Scales a transform's local scale to a factor per axis.
internal sealed class ScaleTween : Tween
{
    private readonly Transform _transform;

    public ScaleTween(Transform transform, Vector2 to, float seconds)
        : base(transform, TweenProperty.Scale, new Vector4(to, 0f, 0f), seconds)
    {
        _transform = transform;
    }

    private protected override Vector4 Read() => new(_transform.LocalScale, 0f, 0f);

    /// <summary>
    /// Back and elastic eases overshoot, so a factor can pass its target on the way.
    /// </summary>
    private protected override void Write(Vector4 value) => _transform.LocalScale = new Vector2(value.X, value.Y);
}
