/*
 * Layers board, paper and clip in a centred square, then adds three rows of a tick and a bar on
 * the paper.
 */
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The daily missions: a clipboard with ticked lines.</summary>
internal sealed class ClipboardIconSprite() : Sprite("clipboard icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        renderer.RoundedRect(Part(box, 0.16f, 0.12f, 0.68f, 0.80f), w * 0.08f, MenuPalette.Wood * tint);
        renderer.RoundedRect(Part(box, 0.22f, 0.20f, 0.56f, 0.66f), w * 0.04f, MenuPalette.Text * tint);
        // The clip spans 0.06 to 0.18, straddling the board's top edge at 0.12.
        renderer.RoundedRect(Part(box, 0.36f, 0.06f, 0.28f, 0.12f), w * 0.04f, MenuPalette.Slate * tint);
        for (int i = 0; i < 3; i++)
        {
            // Row centres fall at 0.36, 0.52 and 0.68, within the paper's 0.20 to 0.86. The tick's
            // two strokes share their low corner, where the round ends make a smooth joint.
            float y = 0.36f + i * 0.16f;
            Stroke(renderer, At(box, 0.29f, y), At(box, 0.33f, y + 0.04f), w * 0.035f, MenuPalette.Green * tint);
            Stroke(renderer, At(box, 0.33f, y + 0.04f), At(box, 0.40f, y - 0.04f), w * 0.035f, MenuPalette.Green * tint);
            renderer.RoundedRect(Part(box, 0.46f, y - 0.025f, 0.26f, 0.05f), w * 0.02f, MenuPalette.Muted * tint);
        }
    }
}
