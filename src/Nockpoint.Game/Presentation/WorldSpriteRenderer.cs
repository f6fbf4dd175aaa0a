using System.Numerics;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation;

/// <summary>Draws one of the game's sprites (a sky, a cloud, the ground) into an upright rectangle of the world around its object.</summary>
public sealed class WorldSpriteRenderer : Renderable, IHasColor
{
    public Sprite? Sprite { get; set; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public override void Draw(DrawContext context)
    {
        if (Sprite is null) return;
        var p = Transform.Position;
        Sprite.Draw(context.Renderer, WorldDraw.Rect(context, new Vector2(p.X, p.Y), Size), Color);
    }
}
