using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tweening;

// Moves a transform to a point in world units, in the world or in its parent's space.
internal sealed class PositionTween : Tween
{
    private readonly Transform _transform;
    private readonly bool _local;

    public PositionTween(Transform transform, Vector3 to, float seconds, bool local)
        : base(transform, TweenProperty.Position, new Vector4(to, 0f), seconds)
    {
        _transform = transform;
        _local = local;
    }

    private protected override Vector4 Read() => new(_local ? _transform.LocalPosition : _transform.Position, 0f);

    private protected override void Write(Vector4 value)
    {
        var p = new Vector3(value.X, value.Y, value.Z);
        if (_local) _transform.LocalPosition = p;
        else _transform.Position = p;
    }
}
