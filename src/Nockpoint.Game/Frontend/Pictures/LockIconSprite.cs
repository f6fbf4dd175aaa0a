/*
 * Builds the picture from fractions of a square box, painting back to front so each part covers
 * the one before.
 */
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>A padlock: the cover of an item not yet owned.</summary>
internal sealed class LockIconSprite() : Sprite("lock icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        // The arc is centred on 0.42, the body's top edge, so its two ends meet the body.
        Arc(renderer, At(box, 0.5f, 0.42f), w * 0.2f, 180f, 360f, w * 0.09f, MenuPalette.Pole * tint);
        renderer.RoundedRect(Part(box, 0.22f, 0.42f, 0.56f, 0.44f), w * 0.08f, MenuPalette.Gold * tint);
        renderer.Circle(At(box, 0.5f, 0.60f), w * 0.07f, MenuPalette.GoldDark * tint);
        renderer.Rect(Part(box, 0.47f, 0.62f, 0.06f, 0.14f), MenuPalette.GoldDark * tint);
    }
}
