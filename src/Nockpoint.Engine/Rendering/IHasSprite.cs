namespace Nockpoint.Engine.Rendering;

/// <summary>Something that shows one picture at a time, in the world or in the interface.</summary>
public interface IHasSprite
{
    Sprite? Sprite { get; set; }
}
