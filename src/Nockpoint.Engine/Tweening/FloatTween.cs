using System.Numerics;

namespace Nockpoint.Engine.Tweening;

// Blends any number through a getter and a setter: score counters, fill amounts, volumes.
internal sealed class FloatTween : Tween
{
    private readonly Func<float> _getter;
    private readonly Action<float> _setter;

    public FloatTween(Func<float> getter, Action<float> setter, float to, float seconds, object? target)
        : base(target, TweenProperty.Value, new Vector4(to, 0f, 0f, 0f), seconds)
    {
        _getter = getter;
        _setter = setter;
    }

    private protected override Vector4 Read() => new(_getter(), 0f, 0f, 0f);

    private protected override void Write(Vector4 value) => _setter(value.X);
}
