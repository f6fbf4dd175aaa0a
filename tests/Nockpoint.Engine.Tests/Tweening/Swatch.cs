using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.Tests.Tweening;

// A bare colour holder that is not a component, as a plain IHasColor target.
internal sealed class Swatch : IHasColor
{
    public Color Color { get; set; } = Color.White;
}
