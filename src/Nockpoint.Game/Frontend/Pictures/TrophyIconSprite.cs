/*
 * Assembles the cup from overlapping shapes in a square box, alternating two golds so that
 * neighbouring parts stand apart.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The best-score trophy: a cup with two handles on a stem and a stepped base.</summary>
public sealed class TrophyIconSprite() : Sprite("trophy icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        var gold = MenuPalette.Gold * tint;
        var dark = MenuPalette.GoldDark * tint;

        // The handles are whole rings; the cup painted next hides their inner sides.
        renderer.Ring(At(box, 0.24f, 0.28f), w * 0.08f, w * 0.13f, dark);
        renderer.Ring(At(box, 0.76f, 0.28f), w * 0.08f, w * 0.13f, dark);
        Span<Vector2> cup = [At(box, 0.20f, 0.08f), At(box, 0.34f, 0.50f), At(box, 0.66f, 0.50f), At(box, 0.80f, 0.08f)];
        renderer.ConvexPolygon(cup, gold);
        // Rounds off the cup's flat bottom, reaching down to 0.61.
        renderer.Circle(At(box, 0.5f, 0.44f), w * 0.17f, gold);
        // The stem overlaps both the bowl and the upper step, which starts at 0.72 while the stem
        // ends at 0.74.
        renderer.Rect(Part(box, 0.45f, 0.56f, 0.10f, 0.18f), dark);
        renderer.RoundedRect(Part(box, 0.30f, 0.72f, 0.40f, 0.11f), w * 0.03f, gold);
        renderer.RoundedRect(Part(box, 0.22f, 0.83f, 0.56f, 0.11f), w * 0.03f, dark);
        renderer.Rect(Part(box, 0.32f, 0.14f, 0.06f, 0.22f), MenuPalette.GoldLight * tint);
    }
}
