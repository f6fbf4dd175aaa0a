using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tweening;

// Moves a transform to a world point along one or more hops: the straight blend plus a parabola on y that
// rises by the jump power at the middle of each hop and is back to zero at its ends.
internal sealed class JumpTween : Tween
{
    private readonly Transform _transform;
    private readonly float _power;
    private readonly int _jumps;

    public JumpTween(Transform transform, Vector3 to, float power, int jumps, float seconds)
        : base(transform, TweenProperty.Position, new Vector4(to, 0f), seconds)
    {
        if (jumps < 1) throw new ArgumentOutOfRangeException(nameof(jumps), jumps, "a jump tween makes one or more hops");
        if (!float.IsFinite(power)) throw new ArgumentOutOfRangeException(nameof(power), power, "the jump power is a finite height");
        _transform = transform;
        _power = power;
        _jumps = jumps;
    }

    private protected override Vector4 Read() => new(_transform.Position, 0f);

    private protected override void Write(Vector4 value) => _transform.Position = new Vector3(value.X, value.Y, value.Z);

    private protected override void Apply(Vector4 from, Vector4 to, float eased)
    {
        var p = Blend(from, to, eased);
        float hop = eased * _jumps;
        hop -= MathF.Floor(hop);
        p.Y += _power * 4f * hop * (1f - hop);
        Write(p);
    }
}
