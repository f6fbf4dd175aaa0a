using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>A rounded frame around a store item: the random unlock's highlight.</summary>
internal sealed class RingSprite(Color color, float thickness, float radius) : Sprite("ring")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint) => renderer.RoundedRectOutline(rect, radius, thickness, color * tint);
}
