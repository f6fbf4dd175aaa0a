namespace Nockpoint.Engine.Rendering;

/// <summary>
/// A picture drawn from code into a rectangle: an icon, a panel frame, a cloud. The game's pictures are all
/// vector drawings, so a sprite is a drawing routine rather than a texture.
/// </summary>
public abstract class Sprite
{
    protected Sprite(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>Draws into <paramref name="rect"/> (window pixels), tinted by <paramref name="tint"/>.</summary>
    public abstract void Draw(IRenderer renderer, RectF rect, Color tint);

    public override string ToString() => Name;
}
