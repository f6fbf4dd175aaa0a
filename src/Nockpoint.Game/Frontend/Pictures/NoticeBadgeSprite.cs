using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The notice on a button: a red disc with a white rim and an exclamation mark.</summary>
internal sealed class NoticeBadgeSprite() : Sprite("notice badge")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        renderer.Circle(box.Center, w * 0.5f, MenuPalette.Text * tint);
        renderer.Circle(box.Center, w * 0.42f, MenuPalette.Red * tint);
        renderer.RoundedRect(Part(box, 0.43f, 0.20f, 0.14f, 0.40f), w * 0.06f, MenuPalette.Text * tint);
        renderer.Circle(At(box, 0.5f, 0.74f), w * 0.08f, MenuPalette.Text * tint);
    }
}
