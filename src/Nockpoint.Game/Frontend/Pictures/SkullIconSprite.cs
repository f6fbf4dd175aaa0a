/*
 * Lays light bone shapes first and then dark ones that look like holes, all by fractions of a
 * square box.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The boss black list: a skull.</summary>
internal sealed class SkullIconSprite() : Sprite("skull icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var bone = MenuPalette.Bone * tint;
        var dark = MenuPalette.PanelSolid * tint;
        renderer.Circle(At(box, 0.5f, 0.42f), w * 0.33f, bone);
        // The jaw starts at 0.56, inside the cranium, which reaches down to 0.75, so they join as
        // one shape.
        renderer.RoundedRect(Part(box, 0.32f, 0.56f, 0.36f, 0.30f), w * 0.06f, bone);
        renderer.Circle(At(box, 0.38f, 0.45f), w * 0.09f, dark);
        renderer.Circle(At(box, 0.62f, 0.45f), w * 0.09f, dark);
        Span<Vector2> nose = [At(box, 0.5f, 0.56f), At(box, 0.555f, 0.66f), At(box, 0.445f, 0.66f)];
        renderer.ConvexPolygon(nose, dark);
        // Gaps between teeth, at x 0.40, 0.49 and 0.58, ending at 0.86 with the jaw.
        for (int i = 0; i < 3; i++) renderer.Rect(Part(box, 0.40f + i * 0.09f, 0.74f, 0.025f, 0.12f), dark);
    }
}
