using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The settings: a gear with eight teeth; its hole shows <paramref name="hole"/>, the colour it sits on.</summary>
internal sealed class GearIconSprite(Color hole) : Sprite("gear icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var c = box.Center;
        var metal = MenuPalette.Text * tint;
        var tooth = new RectF(c.X - w * 0.09f, c.Y - w * 0.42f, w * 0.18f, w * 0.84f);
        for (int i = 0; i < 4; i++) renderer.Rect(tooth, metal, i * 45f, new Vector2(0.5f, 0.5f));
        renderer.Circle(c, w * 0.32f, metal);
        renderer.Circle(c, w * 0.13f, hole * tint);
    }
}
