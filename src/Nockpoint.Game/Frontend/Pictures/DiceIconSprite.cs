/*
 * Draws the die in a centred square as two equal blocks, the pale face 0.04 higher than the dark
 * one, which leaves a lip showing below.
 */
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>A die showing five: the random unlock.</summary>
internal sealed class DiceIconSprite() : Sprite("dice icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        renderer.RoundedRect(Part(box, 0.1f, 0.12f, 0.8f, 0.8f), w * 0.16f, MenuPalette.GoldDark * tint);
        renderer.RoundedRect(Part(box, 0.1f, 0.08f, 0.8f, 0.8f), w * 0.16f, MenuPalette.Bone * tint);
        var pip = MenuPalette.PanelSolid * tint;
        float r = w * 0.075f;
        // The pips are placed around the face's centre, (0.50, 0.48) rather than the box's, with
        // the corner ones 0.20 away each way.
        renderer.Circle(At(box, 0.30f, 0.28f), r, pip);
        renderer.Circle(At(box, 0.70f, 0.28f), r, pip);
        renderer.Circle(At(box, 0.50f, 0.48f), r, pip);
        renderer.Circle(At(box, 0.30f, 0.68f), r, pip);
        renderer.Circle(At(box, 0.70f, 0.68f), r, pip);
    }
}
