using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Tweening;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// Pops an object in each time it is shown: it grows from nothing to its own size, in 0.5 s for the objects
/// whose name contains "trum" and 0.3 s for the others.
/// </summary>
public sealed class AutoScale : Behaviour
{
    public const float Seconds = 0.3f;
    public const float LongSeconds = 0.5f;

    /// <summary>The running pop-in.</summary>
    public Tween? TwsBoss;

    private Vector2? _fullScale;

    protected override void OnEnable()
    {
        // The full size is taken once, so a pop-in cut short by hiding does not shrink the next one.
        var full = _fullScale ??= Transform.LocalScale;
        Transform.Position = Vector3.Zero;
        Transform.LocalScale = Vector2.Zero;
        float seconds = GameObject.Name.Contains("trum", StringComparison.Ordinal) ? LongSeconds : Seconds;
        TwsBoss = Tweens.For(World).Scale(Transform, full, seconds).SetEase(EaseKind.Linear);
    }
}
