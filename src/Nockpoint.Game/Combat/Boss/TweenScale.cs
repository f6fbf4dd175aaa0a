using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat.Boss;

/// <summary>
/// A scale tween kept on its object and played again and again, as an interface kit's tweener is: from
/// <see cref="from"/> to <see cref="to"/> in <see cref="duration"/> seconds of scaled time, linear. Replaying it
/// allocates nothing, so an effect can flash it many times a second.
/// </summary>
public sealed class TweenScale : Behaviour
{
    public Vector2 from = Vector2.One;
    public Vector2 to = Vector2.One;

    /// <summary>Seconds from <see cref="from"/> to <see cref="to"/>.</summary>
    public float duration = 0.1f;

    private float _elapsed;
    private bool _playing;

    public bool IsPlaying => _playing;

    /// <summary>Jumps back to <see cref="from"/> and plays to <see cref="to"/>.</summary>
    public void PlayForward()
    {
        _elapsed = 0f;
        _playing = true;
        Transform.LocalScale = from;
    }

    protected override void Update()
    {
        if (!_playing) return;
        _elapsed += Time.DeltaTime;
        float t = duration > 0f ? MathF.Min(1f, _elapsed / duration) : 1f;
        Transform.LocalScale = Vector2.Lerp(from, to, t);
        if (t >= 1f) _playing = false;
    }
}
