using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.Tweening;

// Blends only the alpha of a tint, leaving its colour as it is.
internal sealed class FadeTween : Tween
{
    private readonly IHasColor _target;

    public FadeTween(IHasColor target, float alpha, float seconds)
        : base(target, TweenProperty.Color, new Vector4(alpha, 0f, 0f, 0f), seconds)
    {
        _target = target;
    }

    private protected override Vector4 Read() => new(_target.Color.A, 0f, 0f, 0f);

    private protected override void Write(Vector4 value) => _target.Color = _target.Color.WithAlpha(value.X);
}
