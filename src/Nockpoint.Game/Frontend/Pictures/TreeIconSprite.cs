/*
 * Builds the tree from the ground up in a square box: trunk, three tiers of branches, baubles,
 * then the star. The order matters because each layer hides part of the one beneath.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Game.Frontend.Pictures.IconGeometry;

namespace Nockpoint.Game.Frontend.Pictures;

/// <summary>The holiday pack: a fir tree with baubles and a star.</summary>
internal sealed class TreeIconSprite() : Sprite("tree icon")
{
    public override void Draw(IRenderer renderer, RectF rect, Color tint)
    {
        var box = Square(rect);
        float w = box.Width;
        renderer.Rect(Part(box, 0.44f, 0.76f, 0.12f, 0.14f), MenuPalette.WoodDark * tint);
        Span<Vector2> low = [At(box, 0.5f, 0.38f), At(box, 0.86f, 0.80f), At(box, 0.14f, 0.80f)];
        Span<Vector2> mid = [At(box, 0.5f, 0.24f), At(box, 0.78f, 0.60f), At(box, 0.22f, 0.60f)];
        Span<Vector2> top = [At(box, 0.5f, 0.10f), At(box, 0.70f, 0.42f), At(box, 0.30f, 0.42f)];
        // Painting from the bottom tier upwards lets each tier's base cover the tip of the one
        // below: the low tip at 0.38 lies under the middle tier, which ends at 0.60. The
        // alternating greens keep the edges visible.
        renderer.ConvexPolygon(low, MenuPalette.LeafDark * tint);
        renderer.ConvexPolygon(mid, MenuPalette.Leaf * tint);
        renderer.ConvexPolygon(top, MenuPalette.LeafDark * tint);
        renderer.Circle(At(box, 0.38f, 0.70f), w * 0.045f, MenuPalette.FlagRed * tint);
        renderer.Circle(At(box, 0.64f, 0.66f), w * 0.045f, MenuPalette.Gold * tint);
        renderer.Circle(At(box, 0.46f, 0.50f), w * 0.04f, MenuPalette.Blue * tint);
        // A four-pointed star: two thin diamonds across each other.
        Span<Vector2> upright = [At(box, 0.5f, 0.02f), At(box, 0.54f, 0.10f), At(box, 0.5f, 0.18f), At(box, 0.46f, 0.10f)];
        Span<Vector2> across = [At(box, 0.42f, 0.10f), At(box, 0.5f, 0.06f), At(box, 0.58f, 0.10f), At(box, 0.5f, 0.14f)];
        // Both diamonds are centred on (0.5, 0.10), the tip of the top tier.
        renderer.ConvexPolygon(upright, MenuPalette.GoldLight * tint);
        renderer.ConvexPolygon(across, MenuPalette.GoldLight * tint);
    }
}
