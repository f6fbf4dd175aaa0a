using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The campaign's heal button, face and picture in one so dimming it dims both: a green disc with a white cross.</summary>
internal sealed class HealItemSprite() : Sprite("heal item")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        Disc(renderer, box, MenuPalette.Green * tint, MenuPalette.GreenLip * tint);
        var ink = MenuPalette.Text * tint;
        renderer.RoundedRect(Part(box, 0.40f, 0.22f, 0.20f, 0.52f), w * 0.05f, ink);
        renderer.RoundedRect(Part(box, 0.24f, 0.38f, 0.52f, 0.20f), w * 0.05f, ink);
    }
}
