using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tweening;

// Turns a transform to an angle in degrees. Angles are not wrapped, so 0 to 720 spins twice.
internal sealed class RotationTween : Tween
{
    private readonly Transform _transform;
    private readonly bool _local;

    public RotationTween(Transform transform, float degrees, float seconds, bool local)
        : base(transform, TweenProperty.Rotation, new Vector4(degrees, 0f, 0f, 0f), seconds)
    {
        _transform = transform;
        _local = local;
    }

    private protected override Vector4 Read() => new(_local ? _transform.LocalRotation : _transform.Rotation, 0f, 0f, 0f);

    private protected override void Write(Vector4 value)
    {
        if (_local) _transform.LocalRotation = value.X;
        else _transform.Rotation = value.X;
    }
}
