using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// Draws a picture in the world: <see cref="Size"/> world units at scale one, centred on the object and
/// stretched by its scale. Rotation is not applied; the pictures it carries (skies, boards) stand upright.
/// </summary>
public sealed class WorldSpriteRenderer : Renderable, IHasColor, IHasSprite
{
    private Sprite? _sprite;
    private Vector2 _size = Vector2.One;
    private Color _color = Color.White;

    public Sprite? Sprite
    {
        get => _sprite;
        set => SetContent(ref _sprite, value);
    }

    /// <summary>Width and height in world units at a scale of one: the sprite's bounds.</summary>
    public Vector2 Size
    {
        get => _size;
        set => SetContent(ref _size, value);
    }

    public Color Color
    {
        get => _color;
        set => SetContent(ref _color, value);
    }

    public override void Draw(DrawContext context)
    {
        if (Sprite is null || Color.A <= 0f) return;
        var scale = Transform.LossyScale;
        var centre = Transform.Position;
        var half = new Vector2(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Y)) / 2f;
        var topLeft = context.ToWindow(new Vector2(centre.X - half.X, centre.Y + half.Y));
        var bottomRight = context.ToWindow(new Vector2(centre.X + half.X, centre.Y - half.Y));
        Sprite.Draw(context.Renderer, new RectF(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y), Color);
    }
}
