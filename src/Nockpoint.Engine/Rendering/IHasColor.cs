namespace Nockpoint.Engine.Rendering;

/// <summary>Anything with a tint that tweens and effects may change: sprites, interface images, labels.</summary>
public interface IHasColor
{
    Color Color { get; set; }
}
