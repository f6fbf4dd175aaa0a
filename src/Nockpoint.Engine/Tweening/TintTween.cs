/*
 * Maps red, green, blue and alpha to X, Y, Z and W so the base Tween blends a colour as one
 * vector.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.Tweening;

// Blends all four channels of a tint.
internal sealed class TintTween : Tween
{
    private readonly IHasColor _target;

    public TintTween(IHasColor target, Color to, float seconds)
        : base(target, TweenProperty.Color, new Vector4(to.R, to.G, to.B, to.A), seconds)
    {
        _target = target;
    }

    /// <summary>
    /// The channel order must match the constructor's end value and Write, or channels would mix.
    /// </summary>
    private protected override Vector4 Read()
    {
        var c = _target.Color;
        return new Vector4(c.R, c.G, c.B, c.A);
    }

    private protected override void Write(Vector4 value) => _target.Color = new Color(value.X, value.Y, value.Z, value.W);
}
