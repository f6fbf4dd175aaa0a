/*
 * Builds the chest from overlapping blocks in a centred square, back to front: lid, body, gold
 * bands, then lock and keyhole.
 */
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The starter pack: a wooden chest with gold bands and a lock.</summary>
internal sealed class ChestIconSprite() : Sprite("chest icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var wood = MenuPalette.Wood * tint;
        var dark = MenuPalette.WoodDark * tint;
        var gold = MenuPalette.Gold * tint;
        // Lid and body are each a dark block with a wood one inset by 0.03, which leaves the dark
        // edge as an outline.
        renderer.RoundedRect(Part(box, 0.12f, 0.20f, 0.76f, 0.30f), w * 0.12f, dark);
        renderer.RoundedRect(Part(box, 0.15f, 0.23f, 0.70f, 0.26f), w * 0.10f, wood);
        renderer.RoundedRect(Part(box, 0.12f, 0.46f, 0.76f, 0.38f), w * 0.05f, dark);
        renderer.Rect(Part(box, 0.15f, 0.49f, 0.70f, 0.32f), wood);
        // This band spans 0.44 to 0.50 and hides the join, where the body's top at 0.46 overlaps
        // the lid's bottom at 0.50.
        renderer.Rect(Part(box, 0.12f, 0.44f, 0.76f, 0.06f), gold);
        renderer.Rect(Part(box, 0.24f, 0.20f, 0.07f, 0.64f), gold);
        renderer.Rect(Part(box, 0.69f, 0.20f, 0.07f, 0.64f), gold);
        renderer.RoundedRect(Part(box, 0.42f, 0.42f, 0.16f, 0.18f), w * 0.03f, gold);
        renderer.Circle(At(box, 0.5f, 0.50f), w * 0.03f, dark);
    }
}
