using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>
/// A stick-man archer standing with his bow raised, for the panels that show a fighter: the next boss, an outfit
/// won. The image's colour is the figure's; the bow keeps its wood.
/// </summary>
internal sealed class StickManPreviewSprite() : Sprite("stick man preview")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        float line = w * 0.05f;
        var body = tint;
        var wood = MenuPalette.Wood.WithAlpha(tint.A);

        var neck = At(box, 0.42f, 0.32f);
        var hip = At(box, 0.42f, 0.62f);
        var grip = At(box, 0.74f, 0.40f);
        var draw = At(box, 0.50f, 0.40f);

        // The bow first, so the drawing hand lies over its string.
        var bowCentre = At(box, 0.62f, 0.40f);
        float bowRadius = w * 0.22f;
        var top = OnCircle(bowCentre, bowRadius, -65f);
        var bottom = OnCircle(bowCentre, bowRadius, 65f);
        renderer.Line(top, draw, w * 0.015f, MenuPalette.Pole.WithAlpha(tint.A));
        renderer.Line(draw, bottom, w * 0.015f, MenuPalette.Pole.WithAlpha(tint.A));
        Arc(renderer, bowCentre, bowRadius, -65f, 65f, w * 0.045f, wood);

        Stroke(renderer, neck, hip, line, body);
        Stroke(renderer, neck, grip, line, body);
        Stroke(renderer, neck, At(box, 0.50f, 0.46f), line, body);
        Stroke(renderer, At(box, 0.50f, 0.46f), draw, line, body);
        Stroke(renderer, hip, At(box, 0.30f, 0.90f), line, body);
        Stroke(renderer, hip, At(box, 0.56f, 0.90f), line, body);
        renderer.Circle(At(box, 0.40f, 0.20f), w * 0.11f, body);
        // A headband in the outfit's colour, darker, so the head reads as worn.
        renderer.RoundedRect(Part(box, 0.29f, 0.15f, 0.22f, 0.05f), w * 0.02f, (body * new Color(0.6f, 0.6f, 0.6f, 1f)));
    }
}
